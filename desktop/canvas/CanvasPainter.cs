/*
 * Each frame, Draw turns the canvas batches into draw calls and submits them in order over what
 * the frame buffer already holds. PlanCalls settles every texture and merges adjacent batches, the
 * buffer then uploads all vertices in that same batch order, and Submit draws each call's range of
 * them. Construction compiles the shaders, so it needs the graphics context, while the glyphs bake
 * on other threads until a glyph batch first asks for them.
 */
using System.Threading.Tasks;
using Raylib_cs;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;
using BlendMode = Raylib_cs.BlendMode;

namespace Tumbleblade.Desktop;

/// <summary>
/// Draws the frame's canvases over the scene, joining neighbours that share a material into one call.
/// </summary>
internal sealed class CanvasPainter(SpriteTextures sprites)
{
    /// <summary>
    /// Submit indexes this by the enum's number, so the values of CanvasShader must run from 0
    /// without gaps.
    /// </summary>
    private readonly ShaderProgram[] _programs = Array.ConvertAll(Enum.GetValues<CanvasShader>(), Compile);
    private readonly CanvasVertexBuffer _buffer = new();
    // Baked on other threads, so that the game can go on loading meanwhile.
    private readonly Task<GlyphField> _baking = Task.Run(GlyphField.Bake);
    private readonly List<DrawCall> _calls = [];
    /// <summary>
    /// Null until the first glyph batch, since the upload has to happen on the drawing thread.
    /// </summary>
    private Texture2D? _glyphs;

    /// <summary>Draws into the bound frame buffer, which may have more pixels than the screen has points.</summary>
    public void Draw(List<CanvasBatch> batches, int pixelHeight)
    {
        if (batches.Count == 0)
            return;

        // Finding a texture may draw it, so that is done before any state is set.
        PlanCalls(batches, pixelHeight / Screen.Size.Y);
        // Flushes what raylib has queued, which would otherwise be drawn under the state set
        // below.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        _buffer.Upload(batches);
        foreach (var call in _calls)
            Submit(call);

        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
    }

    private static ShaderProgram Compile(CanvasShader kind)
    {
        var program = new ShaderProgram(
            "canvas",
            kind.ToString(),
            $"FIELD_RANGE {(int)GlyphField.Range}",
            $"FIELD_OUTSIDE {(int)GlyphField.Outside}",
            $"PIXELS_PER_EM {GlyphAtlas.PixelsPerEm}");
        program.Use();
        // Points the effect sampler at slot 1, where Submit binds the effect texture.
        program.Set("effect", 1);
        return program;
    }

    /// <summary>
    /// Without a camera, vertices are in screen points from the bottom left: on a 1280 by 720
    /// screen, (640, 360) lands in the centre.
    /// </summary>
    private static Matrix4x4 ViewProjection(Canvas canvas) => canvas.ViewCamera?.Lens.ViewProjection
        ?? Matrix4x4.CreateOrthographicOffCenter(0, Screen.Size.X, 0, Screen.Size.Y, -1, 1);

    private void PlanCalls(List<CanvasBatch> batches, float density)
    {
        _calls.Clear();
        var start = 0;
        foreach (var (canvas, material, vertices) in batches)
        {
            var pixels = material.SpriteSize * canvas.ScaleFactor * density;
            var picture = material.Shader == CanvasShader.Glyphs ? GlyphTexture : TextureOf(material.Sprite, pixels);
            var effect = TextureOf(material.EffectSprite, pixels);
            var state = new DrawState(canvas, material.Shader, picture, effect);
            // Only neighbours merge, because without a depth test the order decides what covers
            // what. Batches of 6, 12 and 6 vertices, the first two alike in state, become calls
            // (0, 18) and (18, 6).
            if (_calls.Count > 0 && _calls[^1].State == state)
                _calls[^1] = _calls[^1] with { Count = _calls[^1].Count + vertices.Count };
            else
                _calls.Add(new DrawCall(state, start, vertices.Count));

            start += vertices.Count;
        }
    }

    /// <summary>Waits, the first time, for the glyphs to be baked.</summary>
    private uint GlyphTexture => (_glyphs ??= Upload(_baking.GetAwaiter().GetResult())).Id;

    private static Texture2D Upload(GlyphField field) =>
        TextureUpload.Load(field.Texels, GlyphField.Width, field.Height, PixelFormat.UncompressedGrayscale);

    private uint TextureOf(Sprite? sprite, float pixels) => sprite == null ? 0 : sprites.Get(sprite, pixels).Id;

    private void Submit(in DrawCall call)
    {
        var state = call.State;
        _buffer.Bind();
        var program = _programs[(int)state.Shader];
        program.Use();
        program.Set("viewProjection", ViewProjection(state.Canvas));
        Bind(1, state.Effect);
        // Slot 0 comes last so that it stays the active one.
        Bind(0, state.Picture);
        Rlgl.DrawVertexArray(call.Start, call.Count);
    }

    private static void Bind(int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        if (texture != 0)
            Rlgl.EnableTexture(texture);
    }

    private readonly record struct DrawState(Canvas Canvas, CanvasShader Shader, uint Picture, uint Effect);

    private readonly record struct DrawCall(DrawState State, int Start, int Count);
}
