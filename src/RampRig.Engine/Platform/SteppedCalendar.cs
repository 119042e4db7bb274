namespace RampRig.Engine.Platform;

/// <summary>A date and time, in UTC, that moves only when it is told to; a headless host moves it with its frames.</summary>
public sealed class SteppedCalendar : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2026, 6, 15, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;
}
