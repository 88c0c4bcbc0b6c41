namespace Tumbleblade.Platform;

/// <summary>Whether a scene replaces the loaded ones or joins them.</summary>
public enum LoadMode
{
    Single,
    Additive,
}
