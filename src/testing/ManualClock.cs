namespace WyrmArena.Testing;

/// <summary>A calendar clock that moves only when it is told to.</summary>
public sealed class ManualClock : TimeProvider
{
    /// <summary>The present; at first, noon UTC on a Wednesday in the middle of a month.</summary>
    public DateTimeOffset Now { get; set; } = new(2026, 4, 15, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The machine's time zone; UTC unless told otherwise.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => Now;
}
