namespace Morvane.Runtime.Saving;

/// <summary>Allows a type in save files, optionally under a stored name other than its own full name.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum, Inherited = false)]
public sealed class SaveRecordAttribute(string? storedName = null) : Attribute
{
    public string? StoredName { get; } = storedName;
}
