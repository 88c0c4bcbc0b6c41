/*
 * Main looks up the verb by the first word, runs it with the remaining words, and prints failures
 * to the error stream and the report to standard output. An unknown or missing verb exits with 2
 * and prints no report; otherwise the code is 1 with failures and 0 without.
 */
using System.Text.Json;

namespace Tumbleblade.Playtest;

/// <summary>Runs one verb. Its last line is a JSON object, and it exits non-zero if anything went wrong.</summary>
internal static class Program
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web);

    /// <summary>
    /// Holds factories, so only the chosen verb is constructed; the ordinal sorting also orders the
    /// usage line.
    /// </summary>
    private static readonly SortedDictionary<string, Func<Verb>> Verbs = new(StringComparer.Ordinal)
    {
        ["bench"] = () => new BenchVerb(),
        ["check"] = () => new CheckVerb(),
        ["journey"] = () => new JourneyVerb(),
        ["levels"] = () => new LevelsVerb(),
        ["monkey"] = () => new MonkeyVerb(),
        ["soak"] = () => new SoakVerb(),
        ["tour"] = () => new TourVerb(),
    };

    private static int Main(string[] words)
    {
        if (words.Length == 0 || !Verbs.TryGetValue(words[0], out var create))
        {
            Console.Error.WriteLine($"usage: playtest {string.Join('|', Verbs.Keys)} [--seed N] [--data DIR] [--window]");
            return 2;
        }

        using var verb = create();
        object? result = null;
        try
        {
            result = verb.Execute(new Arguments(words[1..]));
        }
        catch (ContentException exception)
        {
            // Failures gathered before the exception stay in the list, and a report still follows.
            verb.Failures.AddRange(exception.Errors);
        }
        catch (PlaytestException exception)
        {
            verb.Failures.Add(exception.Message);
        }

        foreach (var failure in verb.Failures.Distinct())
            Console.Error.WriteLine(failure);

        // A null result becomes an empty object, so the count below has somewhere to go. It
        // includes repeats that the error stream shows once.
        var report = JsonSerializer.SerializeToNode(result ?? new { }, Json)!.AsObject();
        report["failures"] = verb.Failures.Count;
        Console.WriteLine(report.ToJsonString());
        return verb.Failures.Count == 0 ? 0 : 1;
    }
}
