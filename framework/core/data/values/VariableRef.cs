/*
 * Switches on the reference type: reads and writes go either to the struct's own constant or to
 * the shared object, which then announces the change to its bound actions. Being a struct, a copy
 * gets its own constant but points to the same shared object.
 */
using System.Diagnostics.CodeAnalysis;

namespace Morvane.Runtime;

/// <summary>Either a constant of its own or a view of a shared value.</summary>
public struct VariableRef<T> : IValueWithoutTypeProvider, IEventBinder<T>, IContentReadable
{
    public enum ReferenceType
    {
        /// <summary>
        /// Has the value zero, so a default struct and the constant constructor, which leaves the
        /// type unset, both mean a constant.
        /// </summary>
        Constant,
        DataObject,
    }

    [Stored] private ReferenceType _referenceType;
    [Stored] private T _constantValue;
    [Stored] private DataObject<T>? _dataObject;

    public VariableRef(T constantValue) => _constantValue = constantValue;

    public VariableRef(DataObject<T>? dataObject)
    {
        _referenceType = ReferenceType.DataObject;
        _constantValue = default!;
        _dataObject = dataObject;
    }

    /// <summary>
    /// Check this before writing Value, which dereferences the shared object without testing it.
    /// </summary>
    public readonly bool Assignable => !IsShared || _dataObject.Exists();

    public readonly bool CanBindEvents => IsShared && _dataObject.Exists();

    public T Value
    {
        readonly get => IsShared ? _dataObject!.Value : _constantValue;
        set
        {
            if (IsShared)
                _dataObject!.Value = value;
            else
                _constantValue = value;
        }
    }

    private readonly bool IsShared => _referenceType == ReferenceType.DataObject;

    public static implicit operator T(VariableRef<T> reference) => reference.Value;

    public readonly override string ToString() => ValueText.Of(Value);

    public readonly bool TryGetDataObject([NotNullWhen(true)] out DataObject<T>? dataObject)
    {
        dataObject = CanBindEvents ? _dataObject : null;
        return dataObject is not null;
    }

    public readonly object? GetValueWithoutType() => Value;

    /// <summary>
    /// Unboxing does not convert: with float as T a boxed int throws, and null throws for a
    /// non-nullable value type.
    /// </summary>
    public void SetValueWithoutType(object? value) => Value = (T)value!;

    public readonly void BindEvent(Action<T> onEventInvoke)
    {
        if (IsShared)
            _dataObject!.BindEvent(onEventInvoke);
        else
            Log.Info(EventBindingFailMessage("subscribe"));
    }

    public readonly void UnbindEvent(Action<T> onEventInvoke)
    {
        if (IsShared)
            _dataObject!.UnbindEvent(onEventInvoke);
        else
            Log.Info(EventBindingFailMessage("unsubscribe"));
    }

    /// <summary>
    /// An asset of the matching type selects the shared form; anything else is read as T and
    /// becomes a constant.
    /// </summary>
    void IContentReadable.Read(ContentValue value) => this = value.IsAsset<DataObject<T>>()
        ? new VariableRef<T>(value.As<DataObject<T>>())
        : new VariableRef<T>(value.As<T>());

    private static string EventBindingFailMessage(string action) =>
        $"Cannot {action} for VariableRef events, because its ReferenceType not DataObject";
}
