using System.IO;

namespace Tumbleblade.Platform;

/// <summary>
/// A file of the user folder that the game must leave as it is, where going on would risk the player's saves: the run
/// stops and says which file it is and why.
/// </summary>
public abstract class UntouchableFileException(string path, string message, Exception cause)
    : IOException(message, cause)
{
    public string Path { get; } = path;
}
