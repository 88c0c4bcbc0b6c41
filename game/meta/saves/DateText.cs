using System.Globalization;

namespace Tumbleblade.Meta;

/// <summary>Local dates as saves keep them: text in the device's culture.</summary>
public static class DateText
{
    /// <summary>A date that the culture's calendar does not reach is written in the invariant culture.</summary>
    public static string Write(DateTime date)
    {
        var calendar = CultureInfo.CurrentCulture.DateTimeFormat.Calendar;
        var fits = date >= calendar.MinSupportedDateTime && date <= calendar.MaxSupportedDateTime;
        return date.ToString(fits ? CultureInfo.CurrentCulture : CultureInfo.InvariantCulture);
    }

    /// <summary>Text that is no date, as after a change of the device's language, reads as now.</summary>
    public static DateTime Read(string? text) =>
        DateTime.TryParse(text, CultureInfo.CurrentCulture, out var date) ? date : WallClock.Now;
}
