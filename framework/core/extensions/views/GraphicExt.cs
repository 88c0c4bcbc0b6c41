/*
 * Makes one blank sprite on first use and shares it among the images and sprite renderers cleared
 * here, so a change to it shows in each.
 */
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;

namespace Morvane.Extensions;

/// <summary>Gives pictures a sprite that shows nothing.</summary>
public static class GraphicExt
{
    private static Sprite? _emptyTexture;

    public static Sprite TransparentTexture => _emptyTexture.Exists() ? _emptyTexture : _emptyTexture = new Sprite();

    public static void SetEmptyTexture(this Image img) => img.Sprite = TransparentTexture;

    public static void SetEmptyTexture(this SpriteRenderer img) => img.Sprite = TransparentTexture;
}
