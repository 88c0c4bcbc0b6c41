/*
 * Sends writes to Value through TrySetValue, which drops a value already held, refuses a different
 * one on a readonly object, and otherwise stores it and calls the bound actions.
 */
namespace Morvane.Runtime;

/// <summary>Holds one value shared across scenes and announces every change of it.</summary>
public abstract class DataObject<T> : DataObjectBase, IEventBinder<T>
{
    [Stored] private bool _readonly;
    [Stored(Short = true)] protected T? _value;
    private Action<T>? _onValueChanged;

    public bool Readonly => _readonly;

    public virtual T Value
    {
        get => _value!;
        set => TrySetValue(value);
    }

    public static implicit operator T(DataObject<T> dataObject) => dataObject.Value;

    public override string ToString() => ValueText.Of(Value);

    public override void InvokeUpdate() => _onValueChanged?.Invoke(Value);

    public void BindEvent(Action<T> onValueChanged) => _onValueChanged += onValueChanged;

    public void UnbindEvent(Action<T> onValueChanged) => _onValueChanged -= onValueChanged;

    protected virtual bool TrySetValue(T value)
    {
        // Comes before the readonly check, so writing the held value to a readonly object returns
        // false without logging an error.
        if (Holds(value))
            return false;

        if (_readonly)
        {
            Log.Error($"{Name} is readonly, setting value is not allowed");
            return false;
        }

        _value = value;
        // Runs after the store, so handlers that read Value see the new one.
        InvokeUpdate();
        return true;
    }

    /// <summary>Whether writing <paramref name="value"/> would change nothing.</summary>
    protected virtual bool Holds(T value) => EqualityComparer<T>.Default.Equals(_value, value);
}
