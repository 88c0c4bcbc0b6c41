namespace Tumbleblade.Platform;

/// <summary>
/// A batch of files whose record is in place but whose files could not all be put in place. The folder then holds
/// some files of the batch and some of the one before, and reading them would mix the two: nothing is read or
/// replaced until the batch can be finished.
/// </summary>
/// <param name="path">The batch's record.</param>
public sealed class UnfinishedBatchException(string path, Exception cause) : UntouchableFileException(
    path,
    $"Tumbleblade could not finish writing the files that {path} names, and leaves them as they are rather than read "
    + $"some old and some new; it finishes them once it can: {cause.Message}",
    cause);
