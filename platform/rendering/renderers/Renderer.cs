namespace Tumbleblade.Platform.Rendering;

/// <summary>Something that is drawn while it is enabled. Each material slot draws all of it once.</summary>
public abstract class Renderer : Component
{
    private Material?[]? _slots;
    private Material? _ownMaterial;
    private Dictionary<int, MaterialProperties>? _properties;
    private OutlineEffect? _outline;
    private DrawDepth? _depth;

    /// <summary>The shared material of the first slot.</summary>
    [Stored]
    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set => _slots = [value, .. Materials.Skip(1)];
    }

    /// <summary>The shared materials. The array is replaced on every change, so a caller may keep it.</summary>
    public Material?[] Materials
    {
        get => _slots ??= [null];
        set => _slots = [.. value];
    }

    /// <summary>The first slot's material, replaced on first use by a copy that only this renderer has.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (_ownMaterial is null || Material != _ownMaterial)
                Material = _ownMaterial = (Material ?? DefaultMaterial).Copy();

            return _ownMaterial;
        }
    }

    /// <summary>Multiplies the material's colour.</summary>
    [Stored] public Color Color { get; set; } = Color.White;

    [Stored] public bool CastsShadow { get; set; } = true;

    /// <summary>The box around what is drawn, in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>
    /// Adds the boxes, in the world, of what is drawn: one round the whole unless its pieces can fly apart, when the
    /// one box would take in the empty space between them.
    /// </summary>
    public virtual void AddBounds(List<Bounds> boxes) => boxes.Add(Bounds);

    /// <summary>Stands in for an empty material slot.</summary>
    protected virtual Material DefaultMaterial => Material.Toon;

    /// <summary>Fills <paramref name="properties"/> with the overrides of a slot.</summary>
    public void GetProperties(MaterialProperties properties, int slot = 0) =>
        properties.CopyFrom(_properties?.GetValueOrDefault(slot));

    /// <summary>Replaces the overrides of a slot by a copy of <paramref name="properties"/>.</summary>
    public void SetProperties(MaterialProperties? properties, int slot = 0)
    {
        _properties ??= [];
        if (!_properties.TryGetValue(slot, out var own))
            _properties[slot] = own = new MaterialProperties();

        own.CopyFrom(properties);
    }

    /// <summary>Submits this frame's geometry. An icon of a template calls it on the inert object.</summary>
    public abstract void Draw(DrawList list);

    /// <summary>Adds the meshes that <see cref="Draw"/> would bake.</summary>
    protected internal virtual void AddMeshes(List<Mesh> meshes)
    {
    }

    /// <summary>
    /// Tells that <see cref="AddMeshes"/> may add others now, such as a mesh given once the renderer is enabled, so
    /// that those are baked ahead as well.
    /// </summary>
    protected void OnMeshesChanged()
    {
        if (IsActiveAndEnabled)
            RenderSystem.Current.BakeAhead(this);
    }

    protected override void OnEnable()
    {
        _outline = GetInParent<OutlineEffect>();
        _depth = GetInParent<DrawDepth>();
        RenderSystem.Current.Add(this);
    }

    // A weapon taken into a hand is drawn as deep as the one who holds it.
    protected override void OnParentChanged() => _depth = GetInParent<DrawDepth>();

    protected override void OnDisable() => RenderSystem.Current.Renderers.Remove(this);

    /// <summary>Draws a geometry with this renderer's materials, overrides, outline and layer.</summary>
    protected void Submit(
        DrawList list, Geometry geometry, in Matrix4x4 matrix, Color? tint = null, Sprite? texture = null)
    {
        var materials = Materials;
        var depth = _depth.Exists() && _depth.Enabled ? _depth.Current : 0;
        var placed = depth != 0 ? matrix * Matrix4x4.CreateTranslation(0, 0, depth) : matrix;
        for (var slot = 0; slot < materials.Length; slot++)
        {
            var draw = new MeshDraw(geometry, materials[slot] ?? DefaultMaterial, placed);
            draw.Texture = texture ?? draw.Texture;
            draw.Layer = SceneObject.Layer;
            draw.CastsShadow = CastsShadow;
            if (_outline.Exists() && _outline.Enabled)
                (draw.OutlineColor, draw.OutlineWidth) = (_outline.Color, _outline.Width);

            _properties?.GetValueOrDefault(slot)?.Override(ref draw);
            draw.Color *= Color * (tint ?? Color.White);
            list.Add(draw);
        }
    }
}
