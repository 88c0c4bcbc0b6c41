namespace Morvane.Runtime;

/// <summary>A value that code can read and write without knowing its type.</summary>
public interface IValueWithoutTypeProvider
{
    object? GetValueWithoutType();

    void SetValueWithoutType(object? value);
}
