/*
 * Reduces every fill to clipping by planes that keep the side their normal points to. Apply
 * empties the mesh at zero, cuts once for the straight modes, and hands round ones to Sweep as a
 * clockwise sector, an anticlockwise fill simply starting earlier.
 */
namespace Tumbleblade.Platform.UI;

/// <summary>Cuts a mesh down to the filled part of its rectangle.</summary>
internal static class MeshFill
{
    public static void Apply(CanvasMesh mesh, Rect area, FillMode mode, float amount, float startAngle)
    {
        if (amount <= 0)
            mesh.Clear();
        else if (mode == FillMode.Clockwise)
            Sweep(mesh, area.Center, startAngle, 360 * amount);
        else if (mode == FillMode.Anticlockwise)
            Sweep(mesh, area.Center, startAngle - 360 * amount, 360 * amount);
        else
            Cut(mesh, area, Direction(mode), amount);
    }

    private static Vector2 Direction(FillMode mode) => mode switch
    {
        FillMode.Right => Vector2.UnitX,
        FillMode.Left => -Vector2.UnitX,
        FillMode.Up => Vector2.UnitY,
        _ => -Vector2.UnitY,
    };

    /// <summary>
    /// Growing right over X from 0 to 200, an amount of 0.25 puts the plane at 100 + 200 * -0.25 =
    /// 50 and keeps what lies left of it.
    /// </summary>
    private static void Cut(CanvasMesh mesh, Rect area, Vector2 direction, float amount) =>
        mesh.Clip(Through(area.Center + direction * area.Size * (amount - 0.5f), -direction));

    /// <summary>Keeps a clockwise sector. Past a half turn it is no longer convex, and is kept as two pieces.</summary>
    private static void Sweep(CanvasMesh mesh, Vector2 centre, float start, float sweep)
    {
        var afterStart = Through(centre, ClockwiseOf(start));
        var beforeEnd = Through(centre, -ClockwiseOf(start + sweep));
        if (sweep <= 180)
        {
            mesh.Clip(afterStart);
            mesh.Clip(beforeEnd);
            return;
        }

        // The untouched triangles stay in front as the source for both copies. With start 0 and
        // sweep 270, the first copy keeps the right half and the second the lower left quarter.
        var whole = mesh.Vertices.Count;
        AppendCopy(mesh, whole);
        mesh.Clip(afterStart, whole);
        // Must be read after the first clip, which can change the vertex count.
        var secondHalf = mesh.Vertices.Count;
        AppendCopy(mesh, whole);
        mesh.Clip(Through(centre, -ClockwiseOf(start)), secondHalf);
        mesh.Clip(beforeEnd, secondHalf);
        mesh.Vertices.RemoveRange(0, whole);
    }

    private static void AppendCopy(CanvasMesh mesh, int count)
    {
        for (var i = 0; i < count; i++)
            mesh.Vertices.Add(mesh.Vertices[i]);
    }

    /// <summary>The way a clock hand at this angle from twelve is moving.</summary>
    private static Vector2 ClockwiseOf(float angle)
    {
        // At 0 the hand moves right, (1, 0); at 90 it moves down, (0, -1).
        var (sin, cos) = float.SinCosPi(angle / 180);
        return new Vector2(cos, -sin);
    }

    private static Plane Through(Vector2 point, Vector2 normal) =>
        new(new Vector3(normal, 0), -Vector2.Dot(normal, point));
}
