using System.Runtime.InteropServices;

namespace Tumbleblade.Platform.Rendering;

/// <summary>One corner of a triangle, laid out as the shaders read it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>Where the outline pushes this corner, in outline widths. Corners at one place share it.</summary>
    public Vector3 Hull;

    public Color Color;

    /// <summary>The place in the picture, from its bottom left corner.</summary>
    public Vector2 Uv;

    /// <summary>0 is shaded by the lights, 1 shows its colour whatever the light.</summary>
    public float Glow;

    /// <summary>1 is multiplied by the material's colour, 0 keeps its own.</summary>
    public float Tint;

    public float Shine;
}
