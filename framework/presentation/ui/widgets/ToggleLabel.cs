/*
 * Carries a flag both ways between a shared DataObject and the Toggle on the same object.
 * UpdateValue brings the source's value to the toggle, and UpdateSource writes the toggle's value
 * to the source. Both finish in Update_Internal, which switches the inverted object and raises the
 * event.
 */
using Tumbleblade.Platform.UI;

namespace Morvane.Runtime.UI;

/// <summary>Keeps a toggle in step with a shared flag. Bind its change to <see cref="UpdateSource"/>.</summary>
[Requires(typeof(Toggle))]
public sealed class ToggleLabel : ValueObserverBase<bool>
{
    [Stored(Short = true)] private DataObject<bool> _source = null!;

    /// <summary>Active exactly while the value is false.</summary>
    [Stored] private SceneObject? _invertedObject;

    private Toggle _toggle = null!;

    public void UpdateSource(bool value)
    {
        _source.Value = value;
        // Called directly, since a label that does not observe its source gets no callback for
        // this write.
        Update_Internal(value);
    }

    protected override void OnCreate()
    {
        _toggle = Get<Toggle>()!;
        UpdateValue(_source.Value);
    }

    protected override void OnEnable()
    {
        if (TryBindEvent(_source, UpdateValue))
            UpdateValue(_source.Value);
    }

    protected override void OnDisable() => TryUnbindEvent(_source, UpdateValue);

    private void UpdateValue(bool value)
    {
        _toggle.IsOn = value;
        Update_Internal(value);
    }

    private void Update_Internal(bool state)
    {
        if (_invertedObject.Exists())
            _invertedObject.SetActive(!state);
        InvokeSerializedEvent(state);
    }
}
