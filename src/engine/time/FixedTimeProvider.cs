namespace Quobb.Engine;

/// <summary>A clock that stands at one instant until moved: the default under test and for headless runs.</summary>
public sealed class FixedTimeProvider : TimeProvider
{
    private DateTimeOffset now;
    private long ticks;

    public FixedTimeProvider(DateTimeOffset? start = null) =>
        now = start ?? new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => now;

    public override long GetTimestamp() => ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public void Advance(TimeSpan by)
    {
        now += by;
        ticks += by.Ticks;
    }

    public void SetUtcNow(DateTimeOffset value) => now = value;
}
