/*
 * Holds the journal's lines and the text of JsonParameters to exactly what JsonSerializer writes
 * for the same values. Each parameter set is appended twice under different services, then the
 * file is compared line by line with serialized anonymous objects.
 */
using System.IO;
using System.Text.Json;
using Tumbleblade.Platform.Services;

namespace Tumbleblade.Tests;

public sealed class AnalyticsJournalTests
{
    /// <summary>
    /// The values cover the kinds that are written differently: escaped text and keys, a number
    /// beyond 32 bits, floats in short and exponent form, an enum, and nested dictionaries of two
    /// types.
    /// </summary>
    public static TheoryData<Dictionary<string, object>?> Parameters => new()
    {
        null,
        new Dictionary<string, object>(),
        new Dictionary<string, object>
        {
            ["text"] = "<a & 'b'> \"é\" \n",
            ["whole"] = 7,
            ["long"] = 1L << 40,
            ["single"] = 0.1f,
            ["double"] = 1e-7,
            ["flag"] = true,
            ["kind"] = LoadMode.Additive,
            ["nested"] = new Dictionary<string, object> { ["x"] = 1.5 },
            ["counts"] = new Dictionary<string, int> { ["top__0"] = 2, ["<é>"] = -1 },
            ["när"] = "key",
        },
    };

    [Theory]
    [MemberData(nameof(Parameters))]
    public void EachEventIsTheLineTheSerializerWouldWrite(Dictionary<string, object>? parameters)
    {
        using var host = new TestHost();
        // The added ticks give the time a fraction of seven digits, 0.1234567 seconds, so a
        // shortened time would show.
        host.Clock.Now = host.Clock.Now.AddTicks(1234567);
        var path = Path.Combine(host.UserFolder, "journal.jsonl");
        var journal = new AnalyticsJournal(path);
        journal.Append("progress", "level_start", parameters);
        journal.Append("ads", "impression", parameters);

        string[] expected =
        [
            JsonSerializer.Serialize(new { time = WallClock.Now, service = "progress", @event = "level_start", parameters }),
            JsonSerializer.Serialize(new { time = WallClock.Now, service = "ads", @event = "impression", parameters }),
        ];
        // The line feed inside "text" must be escaped, or one event would take two lines.
        Assert.Equal(expected, File.ReadAllLines(path));

        // And the event log's text of them.
        if (parameters != null)
        {
            var text = JsonSerializer.Serialize<IReadOnlyDictionary<string, object>>(parameters);
            Assert.Equal(text, JsonParameters.ToText(parameters));
        }
    }
}
