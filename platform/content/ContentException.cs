namespace Tumbleblade.Platform;

/// <summary>All the mistakes found in one piece of loading, each as "file:line: message".</summary>
public sealed class ContentException(IReadOnlyList<string> errors) : Exception(string.Join('\n', errors))
{
    public IReadOnlyList<string> Errors { get; } = errors;
}
