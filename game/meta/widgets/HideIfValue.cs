/*
 * Compares a number with a target and shows or hides a canvas group or an object by the result.
 * The number comes from a bound value while the component is enabled, or from outside through
 * either OnValueChanged; the text overload parses and passes on to the other.
 */
using System.Globalization;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>Hides a piece of a screen while a number compares in a given way with a target.</summary>
public sealed class HideIfValue : Component
{
    [Stored] private Operation _operation = Operation.LowerEquals;
    [Stored] private Mode _mode;
    [Stored] private int _targetValue;
    [Stored] private bool _invert;
    [Stored] private CanvasGroup? _canvasGroup;
    [Stored] private SceneObject? _targetObject;
    [Stored] private Optional<IntObject> _value = new();

    public enum Operation
    {
        Higher,
        Lower,
        Equals,
        HigherEquals,
        LowerEquals,
    }

    public enum Mode
    {
        CanvasGroup,
        SetActive,
    }

    public void OnValueChanged(int value)
    {
        // Without invert, a comparison that holds hides: LowerEquals with target 3 hides at 3 and
        // shows at 4. Invert swaps the two.
        var shown = Holds(value) == _invert;
        if (_mode == Mode.SetActive)
            _targetObject!.SetActive(shown);
        else
            _canvasGroup!.SetShown(shown);
    }

    public void OnValueChanged(string value)
    {
        // Text that is not a whole number leaves the visibility as it was.
        if (int.TryParse(value, CultureInfo.InvariantCulture, out var number))
            OnValueChanged(number);
    }

    protected override void OnValidate()
    {
        // Falls back on the object's own group before checking that the chosen mode has a target.
        _canvasGroup ??= Get<CanvasGroup>();
        if (_mode == Mode.SetActive ? _targetObject == null : _canvasGroup == null)
            throw new InvalidOperationException("There is nothing to hide: set 'canvasGroup' or 'targetObject'.");
    }

    protected override void OnEnable()
    {
        if (!_value.enabled)
            return;

        _value.value.BindEvent(OnValueChanged);
        // Applies the present value too, rather than wait for the next change.
        OnValueChanged(_value.value.Value);
    }

    protected override void OnDisable()
    {
        if (_value.enabled)
            _value.value.UnbindEvent(OnValueChanged);
    }

    private bool Holds(int value) => _operation switch
    {
        Operation.Higher => value > _targetValue,
        Operation.Lower => value < _targetValue,
        Operation.Equals => value == _targetValue,
        Operation.HigherEquals => value >= _targetValue,
        _ => value <= _targetValue,
    };
}
