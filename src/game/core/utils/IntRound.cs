using System.Globalization;

namespace Quobb.Game;

/// <summary>A whole number that can be copied.</summary>
public sealed class IntRound
{
    public int m_num;

    public IntRound Clone() => (IntRound)MemberwiseClone();

    public override string ToString() => m_num.ToString(CultureInfo.InvariantCulture);
}
