namespace VRMorvane.Tests.Main.Introduction;

/// <summary>The game's calendar, set by the test: a local date and time that moves only when told.</summary>
internal sealed class ManualCalendar(DateTimeOffset now) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = now;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    /// <summary>A morning in spring, at 08:00.</summary>
    public static DateTimeOffset Morning(int day) => new(2027, 4, day, 8, 0, 0, TimeSpan.Zero);
}
