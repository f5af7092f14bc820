/*
 * Keeps a whole number only as a split pair whose sum is the value. Every change goes through
 * SetValue, which draws a fresh split, and every read adds the pair up again.
 */
using System.Globalization;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>A whole number kept as two addends, one of them drawn at random on every change.</summary>
public sealed class FakeInt
{
    private int offset1;
    private int offset2;

    public FakeInt()
        : this(0) { }

    public FakeInt(int value) => SetValue(value);

    public void SetValue(int value)
    {
        offset1 = App.Current.Random.Range(-500, 500);
        // A draw of -120 for the value 7 leaves 127 here, and -120 + 127 gives 7 back.
        offset2 = value - offset1;
    }

    public void Add(int n) => SetValue(GetValue() + n);

    public int GetValue() => offset1 + offset2;

    public string GetString() => GetValue().ToString(CultureInfo.InvariantCulture);

    public static FakeInt operator +(FakeInt a, int b) => new(a.GetValue() + b);

    public static FakeInt operator +(int a, FakeInt b) => new(a + b.GetValue());

    public static FakeInt operator +(FakeInt a, FakeInt b) => new(a.GetValue() + b.GetValue());
}
