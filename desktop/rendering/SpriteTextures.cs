using Raylib_cs;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Desktop;

/// <summary>The texture of any sprite: premultiplied, with its bottom row first.</summary>
internal sealed class SpriteTextures
{
    private readonly Dictionary<Sprite, Surface> _filmed = [];
    private readonly SvgTextures _drawings = new();
    private readonly Surface _blank = Surface.ForPicture(1, 1);

    /// <summary>Icons that were asked for before they had a picture, which cannot be made in mid-draw.</summary>
    public List<Sprite> Wanted { get; } = [];

    /// <summary>
    /// Reads ahead, on a background thread, the drawings of those sprites that are SVG files, and makes their distance
    /// fields.
    /// </summary>
    public void Prepare(IEnumerable<Sprite> sprites) =>
        _drawings.Prepare(sprites.Where(sprite => sprite is not (ModelSprite or RenderTexture)));

    public Texture2D Get(Sprite sprite, float pixels = 256)
    {
        if (sprite is not (ModelSprite or RenderTexture))
            return _drawings.Get(sprite, pixels);

        if (_filmed.TryGetValue(sprite, out var surface))
            return surface.Texture;

        if (sprite is ModelSprite && !Wanted.Contains(sprite))
            Wanted.Add(sprite);

        return _blank.Texture;
    }

    /// <summary>The surface that a filmed sprite shows.</summary>
    public Surface SurfaceOf(Sprite sprite)
    {
        if (!_filmed.TryGetValue(sprite, out var surface))
            _filmed[sprite] = surface = Surface.ForPicture((int)sprite.Size.X, (int)sprite.Size.Y);

        return surface;
    }
}
