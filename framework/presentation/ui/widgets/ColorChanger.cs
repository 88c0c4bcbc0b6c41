/*
 * Copies the colour of _source to the graphic on enabling and, if _observeTarget is set, on later
 * changes until it is disabled; without a source the graphic keeps its colour.
 */
using Tumbleblade.Platform.UI;

namespace Morvane.Runtime.UI;

/// <summary>Gives a graphic a shared colour.</summary>
public sealed class ColorChanger : ValueObserverBase<Color>
{
    [Stored] private Graphic _graphic = null!;
    [Stored(Short = true)] private ColorObject? _source;

    protected override void OnValidate() => ComponentExt.Cache(ref _graphic, SceneObject);

    protected override void OnEnable()
    {
        if (TryBindEvent(_source, UpdateValue))
            UpdateValue(_source.Value);
    }

    protected override void OnDisable() => TryUnbindEvent(_source, UpdateValue);

    private void UpdateValue(Color value) => _graphic.Color = value;
}
