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

    /// <summary>The forms before the offset was kept, each a local time of an unknown zone.</summary>
    private static readonly string[] FormsBefore = ["yyyy-MM-dd'T'HH:mm:ss.fffffff", "MM/dd/yyyy HH:mm:ss"];

    public static string Write(DateTimeOffset moment) => moment.ToString(Form, InvariantCulture);

    /// <summary>Text that is no date reads as now.</summary>
    public static DateTimeOffset Read(string? text) => TryRead(text, out var moment) ? moment : WallClock.Now;

    /// <summary>
    /// Reads the fixed form, or one of two forms of earlier builds, which name a local time of the zone that the clock
    /// is in now: the fixed form without the offset, and the invariant culture's, which the builds before wrote on a
    /// device without a language of its own. Those builds wrote other devices' own forms too, but "04/05/2026" is the
    /// 4th of May in one language and the 5th of April in another, and Thai and Persian years run hundreds of years off
    /// ours: no reading of those can be trusted, so each reader takes them as it takes any text that is no date.
    /// </summary>
    public static bool TryRead(string? text, out DateTimeOffset moment)
    {
        if (DateTimeOffset.TryParseExact(text, Form, InvariantCulture, DateTimeStyles.None, out moment))
            return true;
        return DateTime.TryParseExact(text, FormsBefore, InvariantCulture, DateTimeStyles.None, out var time)
            && WallClock.TryAt(time, out moment);
    }
}
