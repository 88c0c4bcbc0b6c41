/*
 * Checks that the logger's recent text drops its oldest whole lines to stay within MaxLength, and
 * cuts a line only when it is too long by itself.
 */
using AmbrelSDK;

namespace Tumbleblade.Tests;

public sealed class AmbrelLoggerTests
{
    /// <summary>
    /// With one character per line end, the first row would need 5 + 5 + 3 = 13, so "aaaa" goes;
    /// the second needs 5 + 5 + 2 = 12 and fits.
    /// </summary>
    [Theory]
    [InlineData(new[] { "aaaa", "bbbb", "cc" }, "bbbb\ncc\n")]
    [InlineData(new[] { "aaaa", "bbbb", "c" }, "aaaa\nbbbb\nc\n")]
    [InlineData(new[] { "aaaa", "xxxxxxxxxxxxxxx" }, "xxxxxxxxxxx\n")]
    public void TheRecentLinesAreWholeLinesWithinTheLimit(string[] lines, string recent)
    {
        // The lines are written at Info to a logger set to Error, so the recent text must also
        // hold lines below the log level.
        var logger = new AmbrelLogger(LogLevel.Error) { MaxLength = 12 };
        foreach (var line in lines)
            logger.Write(LogLevel.Info, line, null);

        Assert.Equal(recent.Replace("\n", Environment.NewLine), logger.Recent);
    }
}
