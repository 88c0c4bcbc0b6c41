namespace Tumbleblade.Platform.Rendering;

/// <summary>A picture taken once of a mesh or a template, filling its frame: an icon that matches its item.</summary>
public class ModelSprite : Sprite
{
    [Stored] private Mesh? _mesh;
    [Stored] private Material? _material;
    [Stored] private SceneObject? _template;
    [Stored] private Vector2 _size = new(256);
    [Stored] private Quaternion _turn = Quaternion.Identity;

    /// <summary>The width of outlines, as a share of the picture's height.</summary>
    [Stored] private float _outline = 0.025f;

    /// <summary>Above 1, the picture shows only the part around <see cref="_focus"/>.</summary>
    [Stored] private float _zoom = 1;

    /// <summary>The place on the model at the picture's centre, from (0, 0) at its bottom left to (1, 1).</summary>
    [Stored] private Vector2 _focus = new(0.5f);

    public override Vector2 Size => _size;

    /// <summary>Fills the list with the turned model and returns the lens that frames it.</summary>
    public Lens Compose(DrawList list)
    {
        var model = ModelDraws().Draws.ToArray();
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (ref var draw in model.AsSpan())
        {
            draw.Matrix *= Matrix4x4.CreateFromQuaternion(_turn);
            foreach (var vertex in draw.Geometry.Vertices)
            {
                var position = Vector3.Transform(vertex.Position, draw.Matrix);
                (min, max) = (Vector3.Min(min, position), Vector3.Max(max, position));
            }
        }

        var size = max - min;
        var height = MathF.Max(size.Y, size.X / Aspect) / (1 - 4 * _outline) / _zoom;
        foreach (var draw in model)
            list.Add(draw with { OutlineWidth = draw.OutlineWidth > 0 ? _outline * height : 0 });

        var eye = min + size * new Vector3(_focus, 0) - Vector3.UnitZ;
        return new Lens(eye, Quaternion.Identity, new Vector2(Aspect, 1) * height / 2, true, 0, size.Z + 2);
    }

    protected static void AddDraws(SceneObject source, DrawList list)
    {
        foreach (var renderer in source.GetAll<Renderer>().Where(renderer => renderer.Enabled))
            renderer.Draw(list);

        foreach (var child in source.Transform.Children.Where(child => child.SceneObject.ActiveSelf))
            AddDraws(child.SceneObject, list);
    }

    protected virtual DrawList ModelDraws()
    {
        var list = new DrawList();
        if (_mesh is not null)
            list.Add(new MeshDraw(_mesh.Geometry, _material ?? Material.Toon, Matrix4x4.Identity));

        if (_template is not null)
            AddDraws(_template, list);

        return list;
    }
}
