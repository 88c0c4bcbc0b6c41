/*
 * Binds on enabling to one of three sources, chosen by _type, and shows its value between _prefix
 * and _postfix. Each UpdateValue overload turns its argument into a string and hands it to
 * UpdateValue_Internal, which writes the text and raises the event. The overloads are public, so
 * the label also works without a source. OnDisable picks the source by _type again, so _type must
 * not change while the label is enabled, or the earlier binding stays in place.
 */
using System.Globalization;
using Tumbleblade.Platform.UI;

namespace Morvane.Runtime.UI;

/// <summary>Shows a number or a text between a prefix and a postfix.</summary>
public class ValueLabel : ValueObserverBase<string>
{
    [Stored] protected ValueType _type;
    [Stored] protected DataObject<float>? _floatSource;
    [Stored] protected int _digitsAfterPoint;
    [Stored(Short = true)] protected DataObject<int>? _intSource;
    [Stored] protected DataObject<string>? _stringSource;
    [Stored] protected string? _prefix;
    [Stored] protected string? _postfix;

    [Stored] private Text _text = null!;
    [Stored] private Text? _textDuplicate;

    public enum ValueType
    {
        Int,
        Float,
        String,
    }

    public Text Text => _text;

    // The invariant culture, since the font has no glyphs for the signs and separators of some others.
    public void UpdateValue(int newValue) => UpdateValue_Internal(newValue.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// With _digitsAfterPoint at 2, the value 3.14159 is shown as 3.14.
    /// </summary>
    public void UpdateValue(float newValue) =>
        UpdateValue_Internal(newValue.ToString($"F{_digitsAfterPoint}", CultureInfo.InvariantCulture));

    public void UpdateValue(string newValue) => UpdateValue_Internal(newValue);

    protected override void OnValidate()
    {
        ComponentExt.Cache(ref _text, SceneObject);
        _digitsAfterPoint = Math.Clamp(_digitsAfterPoint, 0, 4);
    }

    protected override void OnEnable()
    {
        if (_type == ValueType.String)
            Observe(_stringSource, UpdateValue);
        else if (_type == ValueType.Float)
            Observe(_floatSource, UpdateValue);
        else
            Observe(_intSource, UpdateValue);
    }

    protected override void OnDisable()
    {
        if (_type == ValueType.String)
            TryUnbindEvent(_stringSource, UpdateValue);
        else if (_type == ValueType.Float)
            TryUnbindEvent(_floatSource, UpdateValue);
        else
            TryUnbindEvent(_intSource, UpdateValue);
    }

    private void UpdateValue_Internal(string newValue)
    {
        var previous = _text.Value;
        var composed = _prefix + newValue + _postfix;
        _text.Value = composed;
        _textDuplicate?.Value = composed;
        // Compares what is shown, not the number: at two digits 1.001 and 1.002 both read 1.00, so
        // the second raises nothing. Listeners get the value without its prefix and postfix.
        if (composed != previous)
            InvokeSerializedEvent(newValue);
    }

    private void Observe<T>(DataObject<T>? source, Action<T> show)
    {
        if (TryBindEvent(source, show))
            show(source.Value);
    }
}
