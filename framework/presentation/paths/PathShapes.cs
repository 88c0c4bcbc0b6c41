/*
 * Computes local control points for polygons, arcs, spirals and waves, which Path's factories turn
 * into paths. Each shape checks its arguments, then lays its points out in a frame built from the
 * normal and the up vector. The polygon lists just its corners, for a looped path; the others
 * include a leading and a trailing point that an open path uses only for steering.
 */
namespace Veltrane.Paths;

/// <summary>The control points of the ready-made shapes, around the origin. Normals are unit vectors.</summary>
internal static class PathShapes
{
    private const string TooFewSides = "Side count can't be less that 3.";

    public static List<Vector3> Polygon(Vector3 normal, Vector3 up, int sideCount, float radius)
    {
        Require(sideCount >= 3, TooFewSides, nameof(sideCount));
        Require(radius > 0, "Radius must greater than 0.", nameof(radius));

        var corner = Quaternion.LookRotation(normal, up) * new Vector3(0, radius, 0);
        var angle = 360f / sideCount;
        return [.. Enumerable.Range(0, sideCount).Select(i => Quaternion.AngleAxis(i * angle, normal) * corner)];
    }

    public static List<Vector3> Arc(Vector3 normal, Vector3 up, float width, float height, int sideCount)
    {
        Require(sideCount >= 3, TooFewSides, nameof(sideCount));
        Require(width > 0 && height > 0, "Width and height must greater than 0.", null);

        var frame = Quaternion.LookRotation(normal, up);
        var points = new List<Vector3>();
        // The extra steps -1 and sideCount are the control points. With 3 sides the angles are
        // -90, 0, 90, 180 and 270 degrees, and the visible part runs from width / 2 over height to
        // -width / 2.
        for (var i = -1; i <= sideCount; i++)
        {
            var (sin, cos) = float.SinCosPi(i / (sideCount - 1f));
            points.Add(frame * new Vector3(cos * width / 2, sin * height, 0));
        }

        return points;
    }

    public static List<Vector3> Spiral(
        Vector3 normal, Vector3 up, float offsetAngle, int coils, float step, int pointsCountPerCoil, bool use3D)
    {
        Require(coils > 0, "Coils can't be less than 0.", nameof(coils));
        Require(step > 0, "Step can't be equal or less than 0.", nameof(step));
        Require(pointsCountPerCoil >= 3, "Points coint per coil cant be less than 3.", nameof(pointsCountPerCoil));

        var angle = 360f / pointsCountPerCoil;
        var direction = Quaternion.LookRotation(normal, up)
            * Quaternion.AngleAxis(-offsetAngle - angle, -Vector3.UnitZ) * Vector3.Up;

        // The leading control point continues the spiral one step backwards through the centre.
        List<Vector3> points = [direction * (-step / pointsCountPerCoil)];
        var previous = Vector3.Zero;
        for (var i = 0; i < coils * pointsCountPerCoil; i++)
        {
            // The direction so far belongs to index -1, so it is turned before each point is
            // placed. With step 2 and 4 points per coil, the radii are 0, 0.5, 1 and 1.5.
            direction = Quaternion.AngleAxis(angle, normal) * direction;
            var flat = direction * (step * i / pointsCountPerCoil);
            // The height is the flat distance from the previous point, not a running sum.
            points.Add(use3D ? flat + normal * Vector3.Distance(flat, previous) : flat);
            previous = flat;
        }

        // The second point is the origin, so the leading one drops by its own distance from the
        // centre.
        if (use3D)
            points[0] -= normal * Vector3.Distance(points[0], points[1]);
        return points;
    }

    public static List<Vector3> Wave(
        Vector3 normal, Vector3 up, float height, float frequency, int repeat, bool startToUp)
    {
        Require(height > 0, "Height must greater than 0.", nameof(height));
        Require(frequency > 0, "Frequency must greater than 0.", nameof(frequency));
        Require(repeat > 0, "Segments count can't be less that 1.", nameof(repeat));

        var frame = Quaternion.LookRotation(-normal, up);
        var points = new List<Vector3>();
        var swing = startToUp ? -height : height;
        // Crests and troughs lie half a wave apart, the first at -0.25 / frequency.
        for (var i = 0; i < 2 * (repeat + 1); i++)
        {
            points.Add(frame * new Vector3((2 * i - 1) * 0.25f / frequency, swing, 0));
            swing = -swing;
        }

        // The two midpoints lie at zero height, so the visible curve starts and ends there. For
        // repeat 1 and frequency 1, its points are at x 0, 0.25, 0.75 and 1.
        points.Insert(1, (points[0] + points[1]) / 2);
        points.Insert(points.Count - 1, (points[^2] + points[^1]) / 2);
        return points;
    }

    /// <summary>
    /// The parameter name is null where one check covers two arguments.
    /// </summary>
    private static void Require(bool condition, string message, string? parameter)
    {
        if (!condition)
            throw new ArgumentException(message, parameter);
    }
}
