namespace Morvane.Runtime.Saving;

/// <summary>Marks the member whose value a public field takes when a file lacks that field.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method | AttributeTargets.Property)]
public sealed class AdaptedValueProviderAttribute(string targetFieldName) : Attribute
{
    public readonly string targetFieldName = targetFieldName;
}
