using System.Threading;

namespace Tumbleblade.Platform.Rendering;

/// <summary>A model: a shape and any number of further meshes, painted, posed and baked into one geometry.</summary>
public sealed class Mesh : Shape
{
    private const float ShadowDetail = 0.5f;

    [Stored] private Mesh[] _parts = [];

    [Stored] private Gradient? _color;
    [Stored] private float? _glow;
    [Stored] private float? _shine;
    [Stored] private float? _outline;
    [Stored] private bool? _tinted;

    [Stored] private Vector3 _at;
    [Stored] private Quaternion _turn = Quaternion.Identity;
    [Stored] private Vector3 _scale = Vector3.One;
    [Stored] private float _wrap;

    [Stored] private Vector3[] _copies = [Vector3.Zero];
    [Stored] private float _count = 1;
    [Stored] private Vector3 _spread;
    [Stored] private Vector3 _spin;
    [Stored] private Vector3 _scatter;
    [Stored] private float _vary;
    [Stored] private int _seed;
    [Stored] private MirrorAxes _mirror;

    private readonly Lock _baking = new();
    private Geometry? _geometry;

    /// <summary>A unit square that faces -Z.</summary>
    public static Geometry Quad { get; } = Solids
        .Extrude([new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)], 0, 0, 0)
        .Finished();

    /// <summary>
    /// The baked triangles; a run that draws nothing never bakes them. Any thread may be the first to ask, so that a
    /// window can bake ahead of the first showing; baking depends on nothing but the mesh, so who bakes it does not
    /// matter.
    /// </summary>
    public Geometry Geometry
    {
        get
        {
            if (Volatile.Read(ref _geometry) is { } baked)
                return baked;

            lock (_baking)
            {
                if (_geometry is null)
                {
                    var geometry = Bake(1, default);
                    geometry.ShadowShape = Bake(ShadowDetail, default);
                    Volatile.Write(ref _geometry, geometry);
                }

                return _geometry;
            }
        }
    }

    public Bounds Bounds => Geometry.Bounds;

    public bool IsBaked => Volatile.Read(ref _geometry) != null;

    protected override void OnValidate()
    {
        if ((Mistake() ?? (Contains(this, []) ? "a mesh cannot be a part of itself" : null)) is { } mistake)
            throw new InvalidOperationException(mistake);
    }

    private bool Contains(Mesh mesh, HashSet<Mesh> seen) =>
        _parts.Any(part => part == mesh || (seen.Add(part) && part.Contains(mesh, seen)));

    private Geometry Bake(float detail, Paint inherited)
    {
        var paint = new Paint(_color, _glow, _shine, _outline, _tinted).Over(inherited);
        var model = paint.Apply(BuildShape(detail));
        var parts = Array.ConvertAll(_parts, part => part.Bake(detail, paint));
        model.Reserve(
            parts.Sum(part => part.Vertices.Length),
            parts.Sum(part => part.OutlinedIndices.Length),
            parts.Sum(part => part.PlainIndices.Length));
        foreach (var part in parts)
            model.Append(part, vertex => vertex);

        // One copy, the most common, is the model moved where it stands.
        var placements = Placements().ToList();
        var placed = placements.Count == 1 ? model.Change(Finishing.Moving(placements[0])) : new Geometry();
        if (placements.Count > 1)
        {
            var copies = placements.Count;
            placed.Reserve(
                model.Vertices.Length * copies,
                model.OutlinedIndices.Length * copies,
                model.PlainIndices.Length * copies);
            foreach (var placement in placements)
                placed.Append(model, Finishing.Moving(placement));
        }

        if (_wrap > 0)
            placed.Change(Wrapped);

        for (var axis = 0; axis < 3; axis++)
        {
            if (!_mirror.HasFlag((MirrorAxes)(1 << axis)))
                continue;

            var flip = Matrix4x4.CreateScale(Vector3.One.WithElement(axis, -1));
            placed.Append(placed, Finishing.Moving(flip));
        }

        return placed;
    }

    private IEnumerable<Matrix4x4> Placements()
    {
        var random = new RandomSource(_seed);
        var count = (int)MathF.Round(_count);
        var pose = Matrix4x4.CreateScale(_scale) * Matrix4x4.CreateFromQuaternion(_turn);
        foreach (var copy in _copies)
        {
            for (var i = 0; i < count; i++)
            {
                var stray = new Vector3(Sway(), Sway(), Sway()) * _scatter;
                var offset = _at + copy + _spread * ((i + 0.5f) / count - 0.5f) + stray;
                var spin = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(_spin.X * i, _spin.Y * i, _spin.Z * i));
                var size = Matrix4x4.CreateScale(1 + Sway() * _vary);
                yield return size * pose * Matrix4x4.CreateTranslation(offset) * spin;
            }
        }

        float Sway() => random.Range(-1f, 1f);
    }

    /// <summary>Lays a corner on the front of a ball about the origin, as a face lies on a head.</summary>
    private Vertex Wrapped(Vertex vertex)
    {
        var fromAxis = vertex.Position.X * vertex.Position.X + vertex.Position.Y * vertex.Position.Y;
        vertex.Position.Z -= MathF.Sqrt(MathF.Max(0, _wrap * _wrap - fromAxis));
        return vertex;
    }
}
