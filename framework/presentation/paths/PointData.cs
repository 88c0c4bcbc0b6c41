namespace Veltrane.Paths;

/// <summary>A place on a path and the way the path runs there.</summary>
public readonly struct PointData
{
    private readonly Point _point;

    internal PointData(Point point, Vector3 direction)
    {
        _point = point;
        Direction = direction;
    }

    internal PointData(Vector3 position, Quaternion rotation, Vector3 direction)
        : this(new Point(position, rotation), direction)
    {
    }

    public Vector3 Position => _point.Position;
    public Quaternion Rotation => _point.Rotation;

    /// <summary>The unit tangent, or zero where the path has none.</summary>
    public Vector3 Direction { get; }

    public static implicit operator Point(PointData data) => data._point;

    public override string ToString() =>
        $"PointData: {{Position: {Position}, Rotation: {Rotation}, Direction: {Direction}}}";
}
