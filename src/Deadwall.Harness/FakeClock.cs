namespace Deadwall.Harness;

/// <summary>A device clock that moves only when told to. Its zone is UTC on every machine.</summary>
public sealed class FakeClock : TimeProvider
{
    /// <summary>Starts at noon on a Wednesday, far from the turn of a day, a week or a month.</summary>
    public DateTime Now { get; set; } = new(2027, 3, 10, 12, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);

    public override long GetTimestamp() => Now.Ticks;
}
