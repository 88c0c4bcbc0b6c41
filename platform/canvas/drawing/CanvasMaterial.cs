using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Platform.UI;

/// <summary>What a run of triangles is drawn with; neighbours with equal materials are drawn in one go.</summary>
/// <param name="SpriteSize">
/// How large the whole sprite is shown, in canvas units, which decides how finely it is drawn.
/// </param>
public readonly record struct CanvasMaterial(
    CanvasShader Shader,
    Sprite? Sprite = null,
    float SpriteSize = 0,
    Sprite? EffectSprite = null);
