using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// A count kept in one stored setting and written through on every change. A setting never stored reads as
/// <see cref="NeverStored"/>, and the counter then stores its initial count at once. Cuts have no floor: callers
/// check the count first.
/// </summary>
public abstract class StoredCounter
{
    public const int NeverStored = -99;

    private readonly SettingsStore settings;
    private readonly string key;
    private readonly int initialCount;

    protected StoredCounter(string key, int initialCount)
    {
        settings = App.Current.Settings;
        this.key = key;
        this.initialCount = initialCount;
        count = settings.GetInt(key, NeverStored);
        if (count == NeverStored)
            ResetCount();
    }

    protected int count;

    protected void AddCount(int amount)
    {
        count += amount;
        SaveCount();
    }

    protected void CutCount(int amount)
    {
        count -= amount;
        SaveCount();
    }

    protected void ResetCount()
    {
        count = initialCount;
        SaveCount();
    }

    protected void SaveCount() => settings.SetInt(key, count);
}
