/*
 * Checks an image drawn with a distance field, first its mesh and material, then the field itself.
 * The shared host holds a drawing and an atlas that pairs it with a DistanceFieldSprite; both
 * tests rely on that pairing to get from the sprite to its field.
 */
using Morvane.SDF.Runtime;
using Morvane.SDF.Runtime.Renderers;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Tests;

public sealed class SDFImageTests : IDisposable
{
    private readonly TestHost _host = new(("dot.svg", """<svg viewBox="0 0 8 8"/>"""), ("atlas", """
        type: SDFAtlas
        usedTextures: { texture: dot, sdf: { type: DistanceFieldSprite, source: dot, gradientSize: 0.5 } }
        """));

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The rectangle runs from 0 to 100, so its centre is 50. Scale 1.5 and overflow 1.2 put the
    /// edge at 50 + 50 x 1.5 x 1.2 = 140, the sprite's coordinate at 140 / 100 = 1.4 and the
    /// field's at 0.5 + 0.5 x 1.2 = 1.1. The last case shows that "size" works as another key for
    /// the same value.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 100, 1, 1)]
    [InlineData(1.5, 1, 125, 1.25, 1)]
    [InlineData(1.5, 1.2, 140, 1.4, 1.1)]
    [InlineData(1.5, 1, 125, 1.25, 1, "size")]
    public void TheMeshGrowsAboutItsCentreWhileTheSpriteKeepsItsSize(
        float scale, float overflow, float edge, float spriteUv, float fieldUv, string scaleKey = "effectScale")
    {
        var image = _host.Spawn<SDFImage>(FormattableString.Invariant($$"""
            Canvas:
            children:
              - CanvasRect: { size: 100, pivot: 0 }
                SDFImage: { sprite: dot, {{scaleKey}}: {{scale}}, overflow: {{overflow}} }
            """));
        var corner = image.Mesh.Vertices.MaxBy(vertex => vertex.Position.X + vertex.Position.Y);

        Assert.Equal(edge, corner.Position.X, 1e-3f);
        Assert.Equal(100 - edge, image.Mesh.Vertices.Min(vertex => vertex.Position.Y), 1e-3f);
        Assert.Equal(spriteUv, corner.Uv.Y, 1e-3f);
        Assert.Equal(fieldUv, corner.Uv1.X, 1e-3f);
        Assert.Equal(
            (CanvasShader.SpriteWithEffect, image.currentSDF), (image.Material.Shader, image.Material.EffectSprite));
    }

    [Fact]
    public void TheFieldRisesThroughAHalfAtTheDrawingsEdge()
    {
        const int Side = 16;
        var pixels = new byte[Side * Side * 4];
        // Alpha, the fourth byte of a pixel, is clear left of column 8 and solid from there on.
        for (var i = 0; i < Side * Side; i++)
            pixels[i * 4 + 3] = (byte)(i % Side >= 8 ? 255 : 0);

        var field = (DistanceFieldSprite)SDFUtil.GetCorrespondingSDFTexture(Assets.Load<Sprite>("dot"))!;
        field.Convert(pixels, Side, Side);
        // Convert has overwritten the pixels in place. The edge lies between columns 7 and 8, half
        // a pixel from either centre, and one pixel is worth 255 / 8, about 32: 127.5 - 16 gives
        // 112 and 127.5 + 16 gives 143. Column 0 is too far away and ends at 0.
        Assert.Equal([0, 80, 112, 143, 175], ((int[])[0, 6, 7, 8, 9]).Select(x => (int)pixels[(8 * Side + x) * 4 + 3]));
    }
}
