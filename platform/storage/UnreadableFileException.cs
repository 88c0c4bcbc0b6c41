namespace Tumbleblade.Platform;

/// <summary>
/// A file of the user folder that this user may not read. It is not damaged, so nothing may replace it: the run stops
/// and says which file it is.
/// </summary>
public sealed class UnreadableFileException(string path, Exception cause)
    : UntouchableFileException(path, $"Tumbleblade may not read {path}, and leaves it untouched.", cause);
