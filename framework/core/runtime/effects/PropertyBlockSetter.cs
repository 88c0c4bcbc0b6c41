/*
 * Keeps a block of property values for one renderer and sends it again after each change. Init
 * finds the renderer, settles which property the short setters write and creates the block;
 * OnCreate calls it unless that has already happened. Values collect in the block, so setting a
 * color and then a float sends both.
 */
using Tumbleblade.Platform.Rendering;

namespace Morvane.Runtime.Other;

/// <summary>Changes material properties of one renderer without touching the shared material.</summary>
public sealed class PropertyBlockSetter : Component
{
    /// <summary>
    /// Apart from Custom, the member names are themselves the property names, because Init takes
    /// them through ToString. Renaming one changes which property is set.
    /// </summary>
    public enum BaseProperties
    {
        Custom,
        _Color,
        _MainTex,
    }

    [Stored] private BaseProperties _basePropertyType = BaseProperties._Color;
    [Stored] private string _propertyName = "_Color";
    [Stored] private int _materialId;
    private string? _property;

    public MaterialProperties PropertyBlock { get; private set; } = null!;

    public Renderer Renderer { get; private set; } = null!;

    /// <summary>
    /// Call this first if a setter is needed before OnCreate. A second call starts an empty block,
    /// so the next setter sends none of the earlier values.
    /// </summary>
    public void Init()
    {
        Renderer = Get<Renderer>() ?? throw new InvalidOperationException($"{SceneObject.Name} has no renderer.");
        _property = _basePropertyType == BaseProperties.Custom ? _propertyName : _basePropertyType.ToString();
        PropertyBlock = new MaterialProperties();
    }

    public void SetColor(Color color) => SetColor(_property!, color);

    public void SetFloat(float f) => SetFloat(_property!, f);

    public void SetTexture(Sprite? texture) => SetTexture(_property!, texture);

    public void SetColor(string propertyName, Color color)
    {
        PropertyBlock.SetColor(propertyName, color);
        Apply();
    }

    public void SetFloat(string propertyName, float f)
    {
        PropertyBlock.SetFloat(propertyName, f);
        Apply();
    }

    public void SetTexture(string propertyName, Sprite? texture)
    {
        PropertyBlock.SetTexture(propertyName, texture);
        Apply();
    }

    /// <summary>Reads the shared material, so it does not see what was set here.</summary>
    public Color GetColor(int materialId) => GetColor(_propertyName, materialId);

    public Color GetColor(string propertyName, int materialId) =>
        Renderer.Materials[materialId]!.GetColor(propertyName);

    protected override void OnCreate()
    {
        if (_property is null)
            Init();
    }

    private void Apply() => Renderer.SetProperties(PropertyBlock, _materialId);
}
