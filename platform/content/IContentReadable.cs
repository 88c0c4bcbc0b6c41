namespace Tumbleblade.Platform;

/// <summary>
/// A class or struct with its own form in content. Copies of a template share such a class unless it has stored
/// members, and only stored members have their references remapped.
/// </summary>
public interface IContentReadable
{
    /// <summary>Fills a fresh instance.</summary>
    void Read(ContentValue value);
}
