namespace Tumbleblade.Platform;

/// <summary>One entry of the log. Only errors and exceptions carry a stack trace.</summary>
/// <param name="Context">The object that the entry is about, if any.</param>
public sealed record LogEntry(LogType Type, string Text, string StackTrace, object? Context)
{
    public bool IsError => Type >= LogType.Error;

    public override string ToString()
    {
        var where = Context is Component component ? $" [{component.SceneObject.Path}]" : "";
        return $"{Type}: {Text}{where}\n{StackTrace}".TrimEnd();
    }
}
