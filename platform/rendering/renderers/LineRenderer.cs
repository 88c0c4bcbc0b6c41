using System.Runtime.InteropServices;

namespace Tumbleblade.Platform.Rendering;

/// <summary>Draws a line through a list of points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    [Stored] private List<Vector3> _points = [Vector3.Zero, Vector3.UnitZ];

    /// <summary>Whether the points are in the world, rather than in the object's own space.</summary>
    [Stored] public bool WorldSpace { get; set; }

    public int PointCount
    {
        get => _points.Count;
        set => CollectionsMarshal.SetCount(_points, value);
    }

    public Vector3 GetPoint(int index) => _points[index];

    public void SetPoint(int index, Vector3 point) => _points[index] = point;

    protected override void AddPath(List<Vector3> path)
    {
        foreach (var point in _points)
            path.Add(WorldSpace ? point : Transform.TransformPoint(point));
    }
}
