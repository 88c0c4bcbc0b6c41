namespace Tumbleblade.Platform;

/// <summary>Whether a value is measured in the world or relative to the parent.</summary>
public enum Space
{
    World,
    Self,
}
