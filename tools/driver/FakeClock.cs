namespace Tumblewick.Driver;

/// <summary>A wall clock that moves only when it is told to, in UTC unless it is given a time zone.</summary>
public sealed class FakeClock(DateTimeOffset start, TimeZoneInfo? zone = null) : TimeProvider
{
    private DateTimeOffset _now = start;

    public override TimeZoneInfo LocalTimeZone { get; } = zone ?? TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => _now;

    public void Advance(TimeSpan span) => _now += span;
}
