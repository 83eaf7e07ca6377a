namespace ParcelLane.Playtest;

/// <summary>A clock that moves only with the game's steps, or when it is told to.</summary>
public sealed class SteppedCalendar : TimeProvider
{
    private DateTimeOffset now = new(2026, 6, 1, 10, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan span) => now += span;
}
