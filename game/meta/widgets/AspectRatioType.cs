namespace Tumbleblade.Meta;

/// <summary>Which side of the canvas an element's scale follows.</summary>
public enum AspectRatioType
{
    Nan,

    /// <summary>Smaller on a wider canvas.</summary>
    Width,

    /// <summary>Larger on a taller canvas.</summary>
    Height,
}
