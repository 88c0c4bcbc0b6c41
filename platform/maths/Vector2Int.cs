/*
 * Pairs two integers that content can supply as a Vector2.
 */
namespace Tumbleblade.Platform;

/// <summary>A pair of whole numbers.</summary>
public record struct Vector2Int(int X, int Y) : IContentReadable
{
    void IContentReadable.Read(ContentValue value)
    {
        var pair = value.As<Vector2>();
        // The casts cut towards zero, so -1.7 becomes -1.
        this = new Vector2Int((int)pair.X, (int)pair.Y);
    }
}
