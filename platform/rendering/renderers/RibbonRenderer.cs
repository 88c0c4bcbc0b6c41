namespace Tumbleblade.Platform.Rendering;

/// <summary>Draws a flat band through points in the world, turned towards the main camera.</summary>
public abstract class RibbonRenderer : Renderer
{
    private readonly Geometry _geometry = new();
    private readonly List<Vector3> _path = [];

    /// <summary>In metres, from the first point to the last.</summary>
    [Stored] public Curve Width { get; set; } = Curve.Constant(0.1f);

    /// <summary>The colour from the first point to the last.</summary>
    [Stored] public Gradient? Colors { get; set; }

    public override Bounds Bounds => Build().Bounds;

    protected override Material DefaultMaterial => Material.Flat;

    public override void Draw(DrawList list) => Submit(list, Build(), Matrix4x4.Identity);

    protected abstract void AddPath(List<Vector3> path);

    private Geometry Build()
    {
        _path.Clear();
        _geometry.Clear();
        AddPath(_path);
        var facing = -(Camera.Main?.Transform.Forward ?? Vector3.UnitZ);
        for (var i = 0; _path.Count > 1 && i < _path.Count; i++)
        {
            var t = (float)i / (_path.Count - 1);
            var along = _path[Math.Min(i + 1, _path.Count - 1)] - _path[Math.Max(i - 1, 0)];
            var side = Vector3.Cross(facing, along).Normalized * Width.Evaluate(t) / 2;
            var color = Colors?.Evaluate(t) ?? Color.White;
            var first = _geometry.AddVertex(_path[i] - side, facing, color, new Vector2(t, 0));
            _geometry.AddVertex(_path[i] + side, facing, color, new Vector2(t, 1));
            if (i > 0)
                _geometry.AddQuad(first - 2, first - 1, first + 1, first);
        }

        return _geometry;
    }
}
