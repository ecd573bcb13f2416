namespace WyrmArena.Testing;

/// <summary>A calendar clock in UTC that moves only when it is told to.</summary>
public sealed class ManualClock : TimeProvider
{
    /// <summary>The present; at first, noon on a Wednesday in the middle of a month.</summary>
    public DateTimeOffset Now { get; set; } = new(2026, 4, 15, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;
}
