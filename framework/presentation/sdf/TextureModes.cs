namespace Morvane.SDF.Runtime;

/// <summary>The channels of a picture that a distance field is made from.</summary>
[Flags]
public enum TextureModes
{
    R = 1,
    G = 2,
    B = 4,
    A = 8,
    RGB = R | G | B,
    RGBA = RGB | A,
}
