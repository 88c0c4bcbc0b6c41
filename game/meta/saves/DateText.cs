using System.Globalization;
using static System.Globalization.CultureInfo;

namespace Tumbleblade.Meta;

/// <summary>
/// Local dates as saves keep them: one fixed form in the Gregorian calendar with Latin digits, so that a start in
/// another language or calendar reads what an earlier one wrote.
/// </summary>
public static class DateText
{
    private const string Form = "yyyy-MM-dd'T'HH:mm:ss.fffffff";

    public static string Write(DateTime date) => date.ToString(Form, InvariantCulture);

    /// <summary>Text that is no date reads as now.</summary>
    public static DateTime Read(string? text) => TryRead(text, out var date) ? date : WallClock.Now;

    /// <summary>
    /// Reads the fixed form. Saves made before it held the date in the device's culture, or in the invariant one where
    /// that culture's calendar did not reach the date; such a text is read in this start's culture, then the invariant.
    /// </summary>
    public static bool TryRead(string? text, out DateTime date) => TryRead(text, CurrentCulture, out date);

    /// <param name="before">The culture that the text was written in before the fixed form.</param>
    public static bool TryRead(string? text, IFormatProvider before, out DateTime date) =>
        DateTime.TryParseExact(text, Form, InvariantCulture, DateTimeStyles.AssumeLocal, out date)
        || DateTime.TryParse(text, before, out date)
        || DateTime.TryParse(text, InvariantCulture, out date);
}
