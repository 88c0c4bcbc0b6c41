/*
 * Searches the words afresh for each option asked for, and the first match wins. Number reads
 * through Text, so an absent option gives null or the fallback, while a missing or malformed value
 * throws a PlaytestException, which Main reports as a failure.
 */
using System.Globalization;

namespace Tumbleblade.Playtest;

/// <summary>The options after the verb, as <c>--name value</c> or a bare <c>--flag</c>.</summary>
internal sealed class Arguments(string[] words)
{
    public bool Has(string name) => words.Contains($"--{name}");

    public string? Text(string name)
    {
        var index = Array.IndexOf(words, $"--{name}");
        if (index < 0)
            return null;

        return index + 1 < words.Length ? words[index + 1] : throw new PlaytestException($"--{name} needs a value");
    }

    public int Number(string name, int fallback) => Text(name) switch
    {
        null => fallback,
        var text when int.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        var text => throw new PlaytestException($"--{name} needs a whole number, not '{text}'"),
    };
}
