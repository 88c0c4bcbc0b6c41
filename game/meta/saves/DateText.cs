using System.Globalization;
using static System.Globalization.CultureInfo;

namespace Tumbleblade.Meta;

/// <summary>
/// Moments as saves keep them: the local date and time with its offset from universal time, in one fixed form in the
/// Gregorian calendar with Latin digits, so that a start in another language, calendar or time zone reads the moment
/// that an earlier one wrote.
/// </summary>
public static class DateText
{
    private const string Form = "yyyy-MM-dd'T'HH:mm:ss.fffffffzzz";

    /// <summary>The form before the offset was kept: a local time of an unknown zone.</summary>
    private const string FormWithoutOffset = "yyyy-MM-dd'T'HH:mm:ss.fffffff";

    public static string Write(DateTimeOffset moment) => moment.ToString(Form, InvariantCulture);

    /// <summary>Text that is no date reads as now.</summary>
    public static DateTimeOffset Read(string? text) => TryRead(text, out var moment) ? moment : WallClock.Now;

    /// <summary>
    /// Reads the fixed form, or the one without the offset, which names a local time of the zone that the clock is in
    /// now. Builds before both wrote the device's own form: "04/05/2026" is the 4th of May in one language and the 5th
    /// of April in another, and Thai and Persian years run hundreds of years off ours. No reading of those can be
    /// trusted, so each reader takes them as it takes any text that is no date.
    /// </summary>
    public static bool TryRead(string? text, out DateTimeOffset moment) => TryRead(text, FormWithoutOffset, out moment);

    /// <summary>As <see cref="TryRead(string?, out DateTimeOffset)"/>, and the one form that a reader's own text had
    /// in the builds before, which names a local time of the zone that the clock is in now.</summary>
    public static bool TryRead(string? text, string formBefore, out DateTimeOffset moment)
    {
        if (DateTimeOffset.TryParseExact(text, Form, InvariantCulture, DateTimeStyles.None, out moment))
            return true;
        string[] local = [FormWithoutOffset, formBefore];
        if (!DateTime.TryParseExact(text, local, InvariantCulture, DateTimeStyles.None, out var time))
            return false;
        moment = WallClock.At(time);
        return true;
    }
}
