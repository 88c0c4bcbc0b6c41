namespace Tumbleblade.Platform;

/// <summary>The date and time of day, which the player or a test can set forward or back.</summary>
public static class WallClock
{
    /// <summary>Local time.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    private static TimeProvider Provider => GameHost.Current.Options.WallClock;
}
