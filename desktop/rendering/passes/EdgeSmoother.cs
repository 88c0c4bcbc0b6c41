using Raylib_cs;

namespace Tumbleblade.Desktop;

/// <summary>Copies a picture while softening its jagged edges: rougher than several samples, but cheaper.</summary>
internal sealed class EdgeSmoother
{
    private readonly CoverPass _pass = new("smoothing");

    public void Copy(Surface source, Surface destination)
    {
        destination.Bind();
        _pass.Program.Use();
        _pass.Program.Set("texelSize", Vector2.One / new Vector2(source.Width, source.Height));
        _pass.Program.Set("pixelSize", Vector2.One / new Vector2(destination.Width, destination.Height));
        Rlgl.EnableTexture(source.Texture.Id);
        Rlgl.DisableColorBlend();
        _pass.Draw();
        Rlgl.EnableColorBlend();
    }
}
