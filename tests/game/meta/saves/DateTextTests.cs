using System.Globalization;
using Tumbleblade.Meta;

namespace Tumbleblade.Tests;

public sealed class DateTextTests
{
    private static readonly string[] Cultures = ["en-US", "de-DE", "ar-SA", "th-TH", "fa-IR", "tr-TR"];

    public static TheoryData<int> Years => [1971, 2038, 2150, 9999];

    /// <summary>Every date, written in each culture and read in each: the starts between may change the language.</summary>
    [Theory]
    [MemberData(nameof(Years))]
    public void ADateReadsBackAsWrittenWhateverTheCultureOfEitherStart(int year)
    {
        using var host = new TestHost();
        var date = new DateTime(year, 5, 4, 21, 7, 9, DateTimeKind.Local).AddTicks(1234567);
        var failures = new List<string>();
        foreach (var writer in Cultures)
        {
            var text = InCulture(writer, () => DateText.Write(date));
            foreach (var reader in Cultures)
            {
                var read = InCulture(reader, () => DateText.Read(text));
                if (read != date || read.Kind != DateTimeKind.Local)
                    failures.Add($"{writer} wrote '{text}', {reader} read {read:O}");
            }
        }

        Assert.Empty(failures);
    }

    /// <summary>
    /// Saves made before the fixed form held the date in the device's culture, or in the invariant one where that
    /// culture's calendar did not reach it. A start in the same culture still reads them.
    /// </summary>
    [Theory]
    [InlineData(2026)]
    [InlineData(2150)]
    public void AnOlderSaveIsReadInTheCultureOfTheStart(int year)
    {
        using var host = new TestHost();
        var date = new DateTime(year, 5, 4, 21, 7, 9);
        foreach (var culture in Cultures)
        {
            var read = InCulture(culture, () =>
            {
                var calendar = CultureInfo.CurrentCulture.DateTimeFormat.Calendar;
                var fits = date <= calendar.MaxSupportedDateTime;
                return DateText.Read(date.ToString(fits ? CultureInfo.CurrentCulture : CultureInfo.InvariantCulture));
            });
            Assert.True(read == date, $"{culture} read {read:O}");
        }
    }

    private static T InCulture<T>(string name, Func<T> action)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(name);
        try
        {
            return action();
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
