using Raylib_cs;

namespace Tumbleblade.Desktop;

/// <summary>A shader that runs once for every pixel of the bound surface.</summary>
internal sealed class CoverPass(string shader)
{
    private readonly uint _noVertices = Rlgl.LoadVertexArray();

    public ShaderProgram Program { get; } = new(shader);

    public void Draw()
    {
        Culling.Reset();
        Program.Use();
        Rlgl.EnableVertexArray(_noVertices);
        Rlgl.DrawVertexArray(0, 3);
    }
}
