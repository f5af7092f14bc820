using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Time stamps by the game's clock, rounded to the nearest whole unit.</summary>
public static class TimeUtil
{
    public static long GetTimeStamp(bool ms)
    {
        var span = App.Current.Clock.GetUtcNow().UtcDateTime - new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        return (long)Math.Round(ms ? span.TotalMilliseconds : span.TotalSeconds, MidpointRounding.ToEven);
    }
}
