namespace Tumbleblade.Platform.UI;

/// <summary>
/// Something drawn on a canvas. Its mesh is rebuilt only after its rectangle or a property has changed.
/// </summary>
public abstract class Graphic : CanvasComponent
{
    private CanvasMesh? _mesh;
    private PlacedMesh? _placed;
    private Rect _builtFor;
    private bool _dirty = true;

    [Stored] public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Keeps the pointer from what lies behind. Objects with a pointer handler do that anyway.</summary>
    [Stored] public bool BlocksPointer { get; set; }

    [Stored] public FillMode Fill { get; set => Change(ref field, value); }

    /// <summary>How much of the graphic shows, from 0 to 1.</summary>
    [Stored] public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Where a round fill begins, in degrees clockwise from the top.</summary>
    [Stored] public float FillStart { get; set => Change(ref field, value); }

    /// <summary>How opaque it is drawn, with the fades of the groups above it; 0 when a branch above is hidden.</summary>
    public float Opacity => CanvasBranch.Below(Transform) is { Shown: true } branch ? branch.Alpha * Color.A : 0;

    /// <summary>The nearest canvas on or above the graphic.</summary>
    public Canvas? Canvas => Canvas.Above(Transform);

    /// <summary>The part of its rectangle that it draws on, in the rectangle's space.</summary>
    public virtual Rect DrawnRect => CanvasRect.Rect;

    public abstract CanvasMaterial Material { get; }

    /// <summary>The triangles in the graphic's own space, brought up to date.</summary>
    public CanvasMesh Mesh
    {
        get
        {
            _mesh ??= new CanvasMesh();
            if (IsStale)
                Rebuild(_mesh);

            return _mesh;
        }
    }

    private bool IsStale => _dirty || _builtFor != CanvasRect.Rect;

    private bool IsPlaced { get; set; }

    /// <summary>
    /// Has the mesh rebuilt before it is next drawn. A graphic that moves by itself calls this every frame.
    /// </summary>
    public void SetDirty() => _dirty = true;

    /// <summary>Adds the graphic's triangles to an empty mesh, in the space of its rectangle.</summary>
    protected abstract void Build(CanvasMesh mesh, Rect area);

    /// <summary>Runs before each rebuild, for a graphic that looks up what it is drawn with.</summary>
    protected virtual void UpdateMaterial()
    {
    }

    protected void Change<T>(ref T member, T value)
    {
        _dirty |= !EqualityComparer<T>.Default.Equals(member, value);
        member = value;
    }

    internal List<CanvasVertex> Place(float alpha, ReadOnlySpan<Plane> planes)
    {
        _placed ??= new PlacedMesh();
        var mesh = Mesh;
        var matrix = Transform.LocalToWorld;
        if (!IsPlaced || !_placed.Matches(matrix, alpha, planes))
            _placed.Set(mesh, matrix, alpha, planes);

        IsPlaced = true;
        return _placed.Vertices;
    }

    private void Rebuild(CanvasMesh mesh)
    {
        UpdateMaterial();
        _dirty = false;
        IsPlaced = false;
        _builtFor = CanvasRect.Rect;
        mesh.Clear();
        Build(mesh, _builtFor);
        if (FillAmount < 1)
            MeshFill.Apply(mesh, _builtFor, Fill, FillAmount, FillStart);

        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IMeshModifier modifier && components[i].Enabled)
                modifier.ModifyMesh(mesh);
        }
    }
}
