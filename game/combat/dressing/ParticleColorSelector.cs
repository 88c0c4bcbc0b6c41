/*
 * Picks one colour at creation, from its own presets or from a shared asset, and sets it as the
 * start colour of each emitter. OnValidate gathers the emitters and checks the settings that
 * OnCreate relies on.
 */
using Tumbleblade.Platform.Particles;

namespace Tumbleblade.Combat;

/// <summary>Gives the emitters of an effect one preset colour.</summary>
public sealed class ParticleColorSelector : Component
{
    public enum ColorSource
    {
        Disabled,
        Itself,
        ColorSelectorObject,
    }

    [Stored] private ParticleEmitter[] _particleSystems = [];
    [Stored] private ColorSource _colorSource = ColorSource.Itself;
    [Stored] private ColorSelectorObject? _colorSelectorObject;
    [Stored] private int _presetIndex;
    [Stored] private Color[] _presets = [new(1, 0, 0, 1)];

    protected override void OnValidate()
    {
        ComponentExt.CacheInChildrens(ref _particleSystems, SceneObject);
        // Keeps the index inside the array, which OnCreate reads without a check.
        _presetIndex.ClampAsIndex(_presets);
        if (_colorSource == ColorSource.ColorSelectorObject && _colorSelectorObject is null)
            throw new InvalidOperationException("Taking the colour from an asset needs 'colorSelectorObject'.");
    }

    protected override void OnCreate()
    {
        // Leaves the emitters with the colours they already have.
        if (_colorSource == ColorSource.Disabled)
            return;

        // The asset is taken as present because OnValidate throws when this source lacks one.
        var color = _colorSource == ColorSource.Itself ? _presets[_presetIndex] : _colorSelectorObject!.CurrentColor;
        foreach (var emitter in _particleSystems)
            emitter.StartColor = color;
    }
}
