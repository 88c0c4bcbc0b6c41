/*
 * Holds a position and a rotation as one value, whose record equality gives Path.IndexOfPoint its
 * exact match.
 */
namespace Veltrane.Paths;

/// <summary>A control point of a path, in the path's local space.</summary>
public record struct Point()
{
    public Point(float x, float y, float z) : this(x, y, z, Quaternion.Identity)
    {
    }

    public Point(float x, float y, float z, Quaternion rotation) : this(new Vector3(x, y, z), rotation)
    {
    }

    public Point(Vector3 position, Quaternion rotation) : this()
    {
        Position = position;
        Rotation = rotation;
    }

    [Stored(Short = true)] public Vector3 Position { get; set; }
    /// <summary>
    /// The initializer runs because the other constructors chain to the primary one; default(Point)
    /// skips it and has an all-zero rotation.
    /// </summary>
    [Stored] public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public override readonly string ToString() => $"Point: {{Position: {Position}, Rotation: {Rotation}}}";
}
