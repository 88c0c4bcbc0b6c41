using System.Runtime.InteropServices;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Desktop;

/// <summary>What differs between the copies of one geometry in an instanced draw, as the shaders read it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct Instance(in MeshDraw draw, in Matrix4x4 matrix)
{
    public readonly Vector3 AxisX = new(matrix.M11, matrix.M12, matrix.M13);
    public readonly Vector3 AxisY = new(matrix.M21, matrix.M22, matrix.M23);
    public readonly Vector3 AxisZ = new(matrix.M31, matrix.M32, matrix.M33);
    public readonly Vector3 Origin = matrix.Translation;
    public readonly Color Color = draw.Color;
    public readonly Vector4 EmissionAndCover = new(draw.Emission.Rgb * draw.Emission.A, draw.Cover);
    public readonly Vector4 OutlineColorAndWidth = new(draw.OutlineColor.Rgb, draw.OutlineWidth);

    public bool IsMirrored => Vector3.Dot(Vector3.Cross(AxisX, AxisY), AxisZ) < 0;

    /// <summary>The largest of its three scales.</summary>
    public float Scale =>
        MathF.Sqrt(MathF.Max(AxisX.LengthSquared(), MathF.Max(AxisY.LengthSquared(), AxisZ.LengthSquared())));
}
