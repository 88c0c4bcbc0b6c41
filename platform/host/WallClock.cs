namespace Tumbleblade.Platform;

/// <summary>
/// The date and time of day, which the player or a test can set forward or back. A moment carries its offset from
/// universal time, so the time between two moments is the time that passed, even when the clocks changed or the
/// player moved into another time zone between them.
/// </summary>
public static class WallClock
{
    /// <summary>Now, as the clock's time zone tells it.</summary>
    public static DateTimeOffset Now => Provider.GetLocalNow();

    /// <summary>The same moment as the clock's time zone tells it now, for its calendar date.</summary>
    public static DateTimeOffset InZone(DateTimeOffset moment) => TimeZoneInfo.ConvertTime(moment, Zone);

    /// <summary>
    /// The moment that a date and time of the clock's time zone names. An hour that the clocks repeat counts as the
    /// one of standard time, and an hour that they skip is read in standard time.
    /// </summary>
    public static DateTimeOffset At(DateTime local)
    {
        var unspecified = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return new DateTimeOffset(unspecified, Zone.GetUtcOffset(unspecified));
    }

    private static TimeZoneInfo Zone => Provider.LocalTimeZone;

    private static TimeProvider Provider => GameHost.Current.Options.WallClock;
}
