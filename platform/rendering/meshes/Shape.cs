/*
 * Builds a finished Geometry from the one shape key that is set. BuildSolid tests the kinds in a
 * fixed order and turns the first it finds into a contour or path, which Solids lathes, sweeps or
 * extrudes. The detail passed down scales the sides and curve steps; Mesh bakes once at 1 to draw
 * and once at 0.5 for the shadow. Mesh also calls Mistake on validation and throws what it
 * returns.
 */
namespace Tumbleblade.Platform.Rendering;

/// <summary>The bare solid of a mesh. The key that content sets picks its kind.</summary>
public abstract class Shape : DataAsset
{
    [Stored] private Vector3? _box;
    [Stored] private Vector3? _sphere;
    [Stored] private Vector3[]? _capsule;
    [Stored] private Vector2? _cylinder;
    [Stored] private Vector2? _cone;
    [Stored] private Vector2? _torus;
    [Stored] private Vector2[]? _lathe;
    [Stored] private Vector2[]? _polygon;
    [Stored] private Vector2? _disc;
    [Stored] private Vector2? _quad;

    [Stored] private float[] _radius = [0.05f];
    [Stored] private float _arc;
    [Stored] private float _depth;
    [Stored] private float _bevel;
    [Stored] private float _round;
    [Stored] private bool _smooth;
    [Stored] private bool _faceted;
    [Stored] private int _sides;

    /// <summary>What is wrong with the shape as content gives it, if anything.</summary>
    private protected string? Mistake()
    {
        object?[] kinds = [_box, _sphere, _capsule, _cylinder, _cone, _torus, _lathe, _polygon, _disc, _quad];
        if (kinds.Count(kind => kind is not null) > 1)
            return "a mesh has one shape; list the others under 'parts'";

        // An unset list gives null, and null < 2 is false, so only the kind in use is tested.
        // Repeats count once: a polygon of (0,0), (1,0), (0,0) has two different points and is
        // refused.
        if (_capsule?.Distinct().Count() < 2 || _lathe?.Distinct().Count() < 2 || _polygon?.Distinct().Count() < 3)
            return "the shape has too few different points";

        return _radius.Length == 0 ? "a capsule needs a radius" : null;
    }

    /// <param name="detail">1 for what is seen, less for what only casts a shadow.</param>
    private protected Geometry BuildShape(float detail)
    {
        var solid = BuildSolid(detail);
        // Faceting must come first: Finished works out each corner's hull from the normals that
        // meet there, and faceting replaces those normals.
        return (_faceted ? solid.Faceted() : solid).Finished();
    }

    private Geometry BuildSolid(float detail)
    {
        if (_box is { } box)
            return Box(box, detail);

        if (_sphere is { } radii)
            return Sphere(radii, detail);

        if (_capsule is { } path)
            return Solids.Sweep(Smoothed(path, detail, closed: false), _radius, Sides(_radius.Max(), detail));

        // The product is null when no cylinder is set, so the pattern fails. (0.3, 2) gives radius
        // 0.3 and half 1: the cylinder is centred on the origin, while a cone stands on it.
        if (_cylinder * new Vector2(1, 0.5f) is { X: var radius, Y: var half })
            return Lathe([new(0, -half), new(radius, -half), new(radius, half), new(0, half)], detail);

        if (_cone is { } cone)
            return Lathe([Vector2.Zero, new(cone.X, 0), new(0, cone.Y)], detail);

        if (_torus is { } torus)
            return Torus(torus.X, torus.Y, detail);

        if (_lathe is { } profile)
            return Lathe(profile, detail);

        var outline = _polygon
            ?? (_disc is { } disc ? Contour.Ellipse(disc, Sides(MathF.Max(disc.X, disc.Y) * 2, detail)) : null)
            ?? (_quad is { } quad ? Rectangle(quad) : null);
        // No kind at all is allowed, as for a mesh that only holds parts.
        if (outline is null)
            return new Geometry();

        outline = Refined(outline, _round, detail, closed: true);
        return Solids.Extrude(outline, _depth, _bevel, CornerSteps(_bevel, detail));
    }

    private static Vector2[] Rectangle(Vector2 size) =>
        [-size / 2, new(size.X / 2, -size.Y / 2), size / 2, new(-size.X / 2, size.Y / 2)];

    private Geometry Box(Vector3 size, float detail)
    {
        // No more than half the shortest side: a box of (1, 2, 0.4) with a round of 0.3 gets 0.2.
        var round = MathF.Min(_round, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var outline = Refined(Rectangle(new Vector2(size.X, size.Y)), round, detail, closed: true);
        return Solids.Extrude(outline, size.Z, round * 0.9f, CornerSteps(round, detail));
    }

    private Geometry Sphere(Vector3 radii, float detail)
    {
        var sides = Sides(MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)), detail);
        // The profile is only half a circle, so it needs half as many steps. A radius of 1 at full
        // detail gives 38 sides and 19 rings.
        var rings = Math.Max(3, sides / 2);
        var profile = Enumerable.Range(0, rings + 1)
            .Select(i => Contour.Direction(MathF.PI * i / rings - MathF.PI / 2));

        // Its poles point at the camera and away, so that the edge that is seen gets all of the sides.
        var pose = PortableMath.RotationX(MathF.PI / 2);
        // On a ball of radius 1 each position is also its normal, so the normals are set before
        // the radii stretch it. Moving then corrects them for unequal radii; taken from the
        // stretched positions they would be wrong.
        return Solids.Lathe([.. profile], sides, closed: false)
            .Change(vertex => vertex with { Normal = vertex.Position })
            .Change(Finishing.Moving(pose * Matrix4x4.CreateScale(radii)));
    }

    /// <summary>A ring in the X-Y plane, or an arc of it that is centred on its top.</summary>
    private Geometry Torus(float radius, float thickness, float detail)
    {
        var sides = Sides(radius + thickness, detail);
        // The tube's own sides ignore the sides that content sets, which count only around the
        // ring.
        var girth = Math.Max(8, AutomaticSides(thickness, detail) * 2 / 3);
        if (_arc <= 0)
        {
            var section = Contour.Ellipse(new Vector2(thickness), girth).Select(p => p + new Vector2(radius, 0));
            return Solids.Lathe([.. section], sides, closed: true)
                .Change(Finishing.Moving(PortableMath.RotationX(MathF.PI / 2)));
        }

        var steps = Math.Max(4, (int)(sides * _arc / 360));
        // An arc of 90 runs from 45 to 135 degrees, with a point at both ends.
        var path = Enumerable.Range(0, steps + 1)
            .Select(i => Contour.Direction(float.DegreesToRadians(90 + _arc * ((float)i / steps - 0.5f))) * radius);
        return Solids.Sweep([.. path.Select(point => new Vector3(point, 0))], [thickness], girth);
    }

    private Geometry Lathe(Vector2[] profile, float detail) => Solids.Lathe(
        Refined(profile, _round, detail, closed: false), Sides(profile.Max(point => point.X), detail), closed: false);

    private Vector2[] Refined(Vector2[] points, float round, float detail, bool closed)
    {
        var curve = Smoothed([.. points.Select(point => new Vector3(point, 0))], detail, closed);
        points = Contour.WithoutRepeats([.. curve.Select(point => new Vector2(point.X, point.Y))], closed);
        // Rounding can make new repeats, as each curve reaches at most halfway along an edge. On
        // an edge of 0.1, a round of 0.08 is cut to 0.05 at both ends, and the two curves meet in
        // the middle.
        return round > 0
            ? Contour.WithoutRepeats(Contour.Round(points, round, CornerSteps(round, detail), closed), closed)
            : points;
    }

    private Vector3[] Smoothed(Vector3[] points, float detail, bool closed) =>
        Spline.Through(points, _smooth ? (int)MathF.Ceiling(4 * detail) : 1, closed);

    /// <summary>
    /// With one step, Contour.Round cuts a corner straight across instead of curving it.
    /// </summary>
    private int CornerSteps(float radius, float detail) =>
        _faceted || detail < 1 ? 1 : Math.Max(2, AutomaticSides(radius, detail) / 5);

    /// <summary>
    /// A set number of 3 or more holds at any detail, so the shadow's shape gets it too; anything
    /// lower means automatic.
    /// </summary>
    private int Sides(float radius, float detail) => _sides >= 3 ? _sides : AutomaticSides(radius, detail);

    /// <summary>Enough sides for a circle of this radius to look round at the distance of a fight.</summary>
    private static int AutomaticSides(float radius, float detail) =>
        2 * Math.Clamp((int)MathF.Round(19 * MathF.Sqrt(MathF.Abs(radius)) * detail), detail < 1 ? 3 : 4, 24);
}
