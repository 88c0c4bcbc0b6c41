namespace Morvane.Runtime.Saving;

/// <summary>The value that a field of an <see cref="AdaptableClass"/> takes when a file lacks it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AdaptedValueAttribute(object? value) : Attribute
{
    public readonly object? value = value;
}
