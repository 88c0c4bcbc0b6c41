/*
 * Keeps a stack of world-space planes whose common front side is the visible area: Push adds a
 * mask's edges, and PopTo cuts back to a Count read beforehand.
 */
using System.Runtime.InteropServices;

namespace Tumbleblade.Platform.UI;

/// <summary>The planes that bound the masks in force, innermost last.</summary>
internal sealed class ClipRegion
{
    private const int StepsPerCorner = 4;

    private readonly List<Plane> _planes = [];

    public int Count => _planes.Count;

    /// <summary>
    /// A view of the list's own storage, to be used before the next Push or PopTo.
    /// </summary>
    public ReadOnlySpan<Plane> Planes => CollectionsMarshal.AsSpan(_planes);

    public void Push(Mask mask)
    {
        var area = mask.CanvasRect.Rect;
        var matrix = mask.Transform.LocalToWorld;
        var right = Vector3.TransformNormal(Vector3.UnitX, matrix);
        // Built from the transformed axes, so that the normals below point inwards even under a
        // mirroring matrix.
        var facing = Vector3.Cross(right, Vector3.TransformNormal(Vector3.UnitY, matrix));
        var radius = Math.Clamp(mask.Radius, 0, MathF.Max(MathF.Min(area.Width, area.Height) / 2, 0));
        var inner = area.Size / 2 - new Vector2(radius);
        var sides = radius > 0 ? 4 * StepsPerCorner : 4;
        for (var i = 0; i < sides; i++)
        {
            // Without a radius the sides face 0, 90, 180 and 270 degrees; with one, 16 sides stand
            // 22.5 degrees apart, touching the corner arcs.
            var (sin, cos) = float.SinCosPi(2f * i / sides);
            var corner = area.Center + new Vector2(MathF.Sign(cos), MathF.Sign(sin)) * inner;
            var point = corner + new Vector2(cos, sin) * radius;
            var inwards = Vector3.Cross(facing, Vector3.TransformNormal(new Vector3(-sin, cos, 0), matrix));
            _planes.Add(new Plane(inwards, -Vector3.Dot(inwards, Vector3.Transform(new Vector3(point, 0), matrix))));
        }
    }

    public void PopTo(int count) => _planes.RemoveRange(count, _planes.Count - count);
}
