using Raylib_cs;

namespace Tumbleblade.Desktop;

/// <summary>Chooses which side of a batch's triangles is drawn.</summary>
internal static class Culling
{
    private const int Clockwise = 0x900;
    private const int Anticlockwise = 0x901;

    public static unsafe void Show(in Batch batch, bool backs)
    {
        Gl.FrontFace(batch.IsMirrored ? Clockwise : Anticlockwise);
        Rlgl.SetCullFace(backs ? 0 : 1);
        if (batch.Material.TwoSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Draws both sides again, as flat drawing expects.</summary>
    public static unsafe void Reset()
    {
        Gl.FrontFace(Anticlockwise);
        Rlgl.SetCullFace(1);
        Rlgl.DisableBackfaceCulling();
    }
}
