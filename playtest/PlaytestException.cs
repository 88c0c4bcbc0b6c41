namespace Tumbleblade.Playtest;

/// <summary>A failed expectation after which a run cannot go on.</summary>
public sealed class PlaytestException(string message) : Exception(message);
