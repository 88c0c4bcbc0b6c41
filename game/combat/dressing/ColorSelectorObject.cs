/*
 * Offers one of its presets to whoever shares it, with OnValidate keeping the index inside the
 * array that CurrentColor reads.
 */
namespace Tumbleblade.Combat;

/// <summary>A shared choice among preset colours.</summary>
public sealed class ColorSelectorObject : DataAsset
{
    [Stored] private int _presetIndex;
    [Stored] private Color[] _presets = [new(1, 0, 0, 1)];

    public Color CurrentColor => _presets[_presetIndex];

    protected override void OnValidate() => _presetIndex.ClampAsIndex(_presets);
}
