/*
 * Creates scene objects that carry a Path, either empty, from given points or in a ready-made
 * shape. Shorter overloads fill in a zero pivot and default directions, and the longest one of
 * each shape passes the points from PathShapes to Create as local positions around the pivot. New
 * paths have resolution 1, so each segment is a straight chord until the resolution is raised.
 */
namespace Veltrane.Paths;

// Without a normal and an up vector, shapes lie in the horizontal plane.
public sealed partial class Path
{
    public static Path Create(Vector3 pivotPosition = default)
    {
        var path = new SceneObject("Path").Add<Path>();
        // The pivot must be set before points are added, since world positions are converted with
        // this transform.
        path.Transform.Position = pivotPosition;
        return path;
    }

    public static Path Create(Vector3 pivotPosition, bool useGlobal, params IEnumerable<Vector3> points)
    {
        var path = Create(pivotPosition);
        foreach (var point in points)
            path.AddPoint(point, useGlobal);
        return path;
    }

    public static Path CreatePolygon(int sideCount, float radius) => CreatePolygon(Vector3.Zero, sideCount, radius);

    public static Path CreatePolygon(Vector3 pivotPosition, int sideCount, float radius) =>
        CreatePolygon(pivotPosition, Vector3.Up, Vector3.Forward, sideCount, radius);

    /// <summary>
    /// PathShapes builds its list before Create runs, so a rejected argument leaves no scene object
    /// behind. Looping adds the side from the last corner back to the first.
    /// </summary>
    public static Path CreatePolygon(Vector3 pivotPosition, Vector3 normal, Vector3 up, int sideCount, float radius) =>
        Create(pivotPosition, false, PathShapes.Polygon(normal.Normalized, up, sideCount, radius)).SetLooped(true);

    public static Path CreateArc(float width, float height, int sideCount) =>
        CreateArc(Vector3.Zero, width, height, sideCount);

    public static Path CreateArc(Vector3 pivotPosition, float width, float height, int sideCount) =>
        CreateArc(pivotPosition, Vector3.Up, Vector3.Forward, width, height, sideCount);

    /// <summary>
    /// Stays open, so the first and last point of the arc only steer the ends of the curve.
    /// </summary>
    public static Path CreateArc(
        Vector3 pivotPosition, Vector3 normal, Vector3 up, float width, float height, int sideCount) =>
        Create(pivotPosition, false, PathShapes.Arc(normal.Normalized, up, width, height, sideCount));

    public static Path CreateSpiral(float offsetAngle, int coils, float step, int pointsCountPerCoil, bool use3D) =>
        CreateSpiral(Vector3.Zero, offsetAngle, coils, step, pointsCountPerCoil, use3D);

    public static Path CreateSpiral(
        Vector3 pivotPosition, float offsetAngle, int coils, float step, int pointsCountPerCoil, bool use3D) =>
        CreateSpiral(pivotPosition, Vector3.Up, Vector3.Forward, offsetAngle, coils, step, pointsCountPerCoil, use3D);

    /// <summary>
    /// The radius grows by step with each full coil. With 2 coils of 8 points there are 17 control
    /// points, 15 of them on the path.
    /// </summary>
    public static Path CreateSpiral(
        Vector3 pivotPosition, Vector3 normal, Vector3 up, float offsetAngle, int coils, float step,
        int pointsCountPerCoil, bool use3D) =>
        Create(pivotPosition, false,
            PathShapes.Spiral(normal.Normalized, up, offsetAngle, coils, step, pointsCountPerCoil, use3D));

    public static Path CreateWave(float height, float frequency, int repeat, bool startToUp) =>
        CreateWave(Vector3.Zero, height, frequency, repeat, startToUp);

    public static Path CreateWave(Vector3 pivotPosition, float height, float frequency, int repeat, bool startToUp) =>
        CreateWave(pivotPosition, Vector3.Up, Vector3.Forward, height, frequency, repeat, startToUp);

    /// <summary>
    /// One wave is 1 / frequency long, so 3 repeats at frequency 2 span 1.5 units.
    /// </summary>
    public static Path CreateWave(
        Vector3 pivotPosition, Vector3 normal, Vector3 up, float height, float frequency, int repeat, bool startToUp) =>
        Create(pivotPosition, false, PathShapes.Wave(normal.Normalized, up, height, frequency, repeat, startToUp));
}
