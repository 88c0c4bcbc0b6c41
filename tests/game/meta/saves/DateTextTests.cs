using System.Globalization;
using Tumbleblade.Meta;

namespace Tumbleblade.Tests;

public sealed class DateTextTests
{
    private static readonly string[] Cultures = ["en-US", "de-DE", "ar-SA", "th-TH", "fa-IR", "tr-TR"];

    public static TheoryData<int> Years => [1971, 2038, 2150, 9999];

    /// <summary>Every moment, written in each culture and read in each: the starts between may change the language.</summary>
    [Theory]
    [MemberData(nameof(Years))]
    public void AMomentReadsBackAsWrittenWhateverTheCultureOfEitherStart(int year)
    {
        using var host = new TestHost();
        var moment = new DateTimeOffset(year, 5, 4, 21, 7, 9, TimeSpan.FromHours(-9.5)).AddTicks(1234567);
        var failures = new List<string>();
        foreach (var writer in Cultures)
        {
            var text = InCulture(writer, () => DateText.Write(moment));
            foreach (var reader in Cultures)
            {
                var read = InCulture(reader, () => DateText.Read(text));
                if (!read.EqualsExact(moment))
                    failures.Add($"{writer} wrote '{text}', {reader} read {read:O}");
            }
        }

        Assert.Empty(failures);
    }

    /// <summary>The forms that saves held before the offset: a local time, which is read in the clock's zone.</summary>
    [Fact]
    public void ADateOfAnEarlierBuildIsALocalTimeOfTheClocksZone()
    {
        using var host = new TestHost();
        host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(14), "east", "east");

        Assert.True(DateText.TryRead("2026-05-04T21:07:09.1234567", out var read));
        var expected = new DateTimeOffset(2026, 5, 4, 21, 7, 9, TimeSpan.FromHours(14)).AddTicks(1234567);
        Assert.True(read.EqualsExact(expected), $"read {read:O}");

        // The daily bonus wrote its dates in the invariant culture before, and reads that form too.
        Assert.True(DateText.TryRead("05/04/2026 21:07:09", "MM/dd/yyyy HH:mm:ss", out read));
        Assert.True(read.EqualsExact(expected.AddTicks(-1234567)), $"read {read:O}");
    }

    /// <summary>
    /// Earlier builds wrote the device's own form, and the game now reads in no device's language: so read, a German
    /// 4th of May is the 5th of April and its 13th no date, a Thai year lies 543 years ahead and a Persian one 621
    /// years back, and the form alone does not tell which language wrote it. None is taken as a date.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("en-GB")]
    [InlineData("th-TH")]
    [InlineData("fa-IR")]
    [InlineData("en-US")]
    [InlineData("")]
    public void TheDevicesOwnFormOfAnEarlierBuildIsNoDate(string culture)
    {
        using var host = new TestHost();
        foreach (var day in (int[])[4, 13])
        {
            var text = new DateTime(2026, 5, day, 21, 7, 9).ToString(new CultureInfo(culture));
            Assert.False(DateText.TryRead(text, out var read), $"'{text}' read as {read:O}");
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
