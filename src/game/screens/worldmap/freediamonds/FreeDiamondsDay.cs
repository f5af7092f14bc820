using System.Globalization;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The day's record of free diamonds, kept in stored settings whose keys begin with the date, so that every day
/// starts afresh: how many were collected, when the last was (or when the button was first seen), and whether the
/// day is done.
/// </summary>
public sealed class FreeDiamondsDay
{
    public const string CurrentTimesName = "WorldMapFreeDiamondsCurrentTimes";
    public const string TimeName = "WorldMapFreeDiamondsTime";
    public const string TimeOutName = "WorldMapFreeDiamondsTimeOut";
    public const string NoRecord = "norecord";

    /// <summary>Collections a day.</summary>
    public const int Collections = 4;

    /// <summary>The time-out key's value once the day's last collection is made.</summary>
    public const int DayDone = 0;

    private FreeDiamondsDay(string date)
    {
        CurrentTimesKey = date + CurrentTimesName;
        TimeKey = date + TimeName;
        TimesOutKey = date + TimeOutName;
    }

    public string CurrentTimesKey { get; }

    public string TimeKey { get; }

    public string TimesOutKey { get; }

    /// <summary>The keys of today, by the game's clock.</summary>
    public static FreeDiamondsDay Today() => new(AdPlayManager.TodayShortDate());

    public static DateTime Now => App.Current.Clock.GetLocalNow().DateTime;

    /// <summary>A time of the day as it is stored: hours, minutes and seconds.</summary>
    public static string TimeOfDay(DateTime at) => at.ToString("T", CultureInfo.InvariantCulture);

    /// <summary>Reads a stored time of the day; false when it is no time at all.</summary>
    public static bool TryReadTimeOfDay(string stored, out TimeSpan timeOfDay)
    {
        var read = DateTime.TryParse(
            stored,
            CultureInfo.InvariantCulture,
            DateTimeStyles.NoCurrentDateDefault,
            out var at
        );
        timeOfDay = read ? at.TimeOfDay : TimeSpan.Zero;
        return read;
    }

    public int Collected(SettingsStore settings) => settings.GetInt(CurrentTimesKey, 0);

    public bool IsDone(SettingsStore settings) => settings.GetInt(TimesOutKey, 1) == DayDone;

    /// <summary>Counts one more collection; after the day's last the count stays and the day is done.</summary>
    public void Record(SettingsStore settings)
    {
        var collected = Collected(settings);
        if (collected + 1 > Collections - 1)
        {
            settings.SetInt(TimesOutKey, DayDone);
            return;
        }
        settings.SetInt(CurrentTimesKey, collected + 1);
        settings.SetString(TimeKey, TimeOfDay(Now));
    }
}
