namespace Tumbleblade.Integrations;

/// <summary>A value of a preset for a data object of one type.</summary>
public abstract class GroupValue<T> : IGroupValue
{
    [Stored] public T value = default!;
    [Stored] public DataObject<T> dataObject = null!;

    public object DataObject => dataObject;

    public void UpdateValue() => dataObject.Value = value;
}

public sealed class IntValue : GroupValue<int>;

public sealed class FloatValue : GroupValue<float>;

public sealed class BoolValue : GroupValue<bool>;

public sealed class StringValue : GroupValue<string>;
