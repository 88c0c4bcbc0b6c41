namespace Tumbleblade.Platform;

/// <summary>
/// Lets content set a field or property, and makes copies carry it. A reference that is not declared nullable is
/// required. A property's setter runs while the object is still inert, so it must not rely on being in a scene.
/// </summary>
/// <param name="key">The name in content, where the member's own will not do.</param>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class StoredAttribute(string? key = null) : Attribute
{
    public string? Key { get; } = key;

    /// <summary>A bare value, written in place of its owner's mapping, goes to this member.</summary>
    public bool Short { get; init; }

    /// <summary>The least that a number, or each axis of a vector, may be: 0 for a size or a length.</summary>
    public float AtLeast { get; init; } = float.NegativeInfinity;

    /// <summary>What a number, or each axis of a vector, must exceed: 0 for a mass.</summary>
    public float Above { get; init; } = float.NegativeInfinity;
}
