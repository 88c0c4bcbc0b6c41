namespace Tumbleblade.Platform;

/// <summary>One mistake at one place. It ends the reading of a single value; <see cref="ErrorList"/> collects it.</summary>
internal sealed class ContentMistake(string file, int line, string problem) : Exception($"{file}:{line}: {problem}");
