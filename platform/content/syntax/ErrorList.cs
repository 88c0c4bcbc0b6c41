namespace Tumbleblade.Platform;

/// <summary>Collects mistakes so that loading can go on and report them all together.</summary>
internal sealed class ErrorList
{
    private readonly List<string> _errors = [];

    /// <summary>Counts repeats too, so that a caller can tell whether its own step added one.</summary>
    public int Count => _errors.Count;

    public void Add(ContentMistake mistake) => _errors.Add(mistake.Message);

    /// <summary>Runs a step; a failure that names no place of its own is blamed on <paramref name="where"/>.</summary>
    public void Attempt(Node where, Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Add(where, exception);
        }
    }

    public void Add(Node where, Exception exception)
    {
        var cause = exception.GetBaseException();
        Add(cause as ContentMistake ?? where.Mistake(cause.Message));
    }

    public void ThrowIfAny()
    {
        if (_errors.Count == 0)
            return;

        var exception = new ContentException([.. _errors.Distinct()]);
        _errors.Clear();
        throw exception;
    }
}
