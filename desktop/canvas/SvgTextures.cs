using System.Threading;
using Raylib_cs;
using SkiaSharp;
using Svg.Skia;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Desktop;

/// <summary>
/// Rasterises SVG sprites at the sizes they are shown at. Textures are premultiplied, bottom row first.
/// </summary>
internal sealed class SvgTextures
{
    private const int MinPixels = 16;
    private const int MaxPixels = 2048;
    private const int WarmUpPixels = 100;

    /// <summary>A distance field stays smooth however far it is enlarged.</summary>
    private const int FieldPixels = 64;

    /// <summary>
    /// The ratio between the sizes that are kept, so that a growing picture is not redrawn every frame.
    /// </summary>
    private const float SizeStep = 1.25f;

    /// <summary>Every element, attribute and path command that the content's drawings use, once or so each.</summary>
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100" stroke="#1F1847" stroke-width="2"
          stroke-linejoin="round" stroke-linecap="round">
        <defs><radialGradient id="glow"><stop offset="0.2" stop-color="#FFF"/>
          <stop offset="1" stop-color="#FFF" stop-opacity="0"/></radialGradient></defs>
        <path id="shape" d="M-40-10H0V-30L10-40 20-30Q30-20 20-10T0 10C-10 20-20 20-30 10A10 10 0 0 1-40-10Z
          m5 5h4v4h-4zl2 2q1 1 2 0t2 0c1 1 2 1 3 0a2 2 0 0 0 2 2" fill="#FF5FD8"/>
        <clipPath id="inside"><use href="#shape"/></clipPath>
        <g clip-path="url(#inside)" stroke="none" transform="translate(2 3) rotate(10) scale(1.1)">
          <rect x="-40" y="-40" width="80" height="30" rx="6" fill="#FFC226" opacity="0.8"/></g>
        <circle r="20" fill="url(#glow)" fill-opacity="0.5"/>
        <ellipse cx="10" cy="20" rx="8" ry="4" fill="none" stroke-opacity="0.6" stroke-dasharray="2 1"/>
        </svg>
        """;

    private readonly Dictionary<Sprite, Lazy<SKSvg>> _drawings = [];
    private readonly Dictionary<(Sprite Sprite, int Pixels), Texture2D> _textures = [];
    private readonly Dictionary<DistanceFieldSprite, Lazy<SKBitmap>> _fields = [];

    public SvgTextures()
    {
        // The driver makes its mipmap generator when first asked, which took a sixth of a second in software. Asking
        // here, while the content loads, keeps that out of the frame that first films a model for an icon. The driver
        // shrinks a texture whose sides are powers of two another way, so this one's are not.
        var texture = TextureUpload.Load(
            new byte[WarmUpPixels * WarmUpPixels * 4], WarmUpPixels, WarmUpPixels, PixelFormat.UncompressedR8G8B8A8);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.UnloadTexture(texture);

        // The drawing library makes its code as it first reads and draws, which took tens of milliseconds from the
        // frame that first showed icons, while the content's drawings were still being read behind it. A sample read
        // and drawn here, while the content loads, has that done before the content's drawings are read.
        BackgroundWork.ForEach("Drawing warmer", [Sample], static svg => Draw(Read(svg), new(WarmUpPixels)).Dispose());
    }

    /// <summary>
    /// Reads the drawings on a background thread ahead of their first showing, and first makes the distance fields,
    /// which are only ever wanted at one size, then reads the other drawings in the order given. A drawing or a field
    /// that is wanted before its turn is made at once by whoever wants it, and only once.
    /// </summary>
    public void Prepare(IEnumerable<Sprite> sprites)
    {
        var drawings = new List<Lazy<SKSvg>>();
        foreach (var sprite in sprites)
        {
            if (sprite is not DistanceFieldSprite && sprite.HasFile && !_drawings.ContainsKey(sprite))
                drawings.Add(Reader(sprite));
        }

        var fields = new List<Lazy<SKBitmap>>();
        foreach (var field in sprites.OfType<DistanceFieldSprite>())
        {
            if (_fields.ContainsKey(field) || _textures.ContainsKey((field, Pixels(FieldPixels))))
                continue;

            var source = _drawings.TryGetValue(field.Source, out var read) ? read : Reader(field.Source);
            var size = SizeFor(field, Pixels(FieldPixels));
            var made = new Lazy<SKBitmap>(
                () => Field(field, source.Value, size), LazyThreadSafetyMode.ExecutionAndPublication);
            _fields.Add(field, made);
            fields.Add(made);
        }

        IEnumerable<Func<object>> work =
            [.. fields.Select(field => (Func<object>)(() => field.Value)),
                .. drawings.Select(drawing => (Func<object>)(() => drawing.Value))];
        BackgroundWork.ForEach("Drawing reader", work, static make => make());
    }

    /// <summary>A texture whose longer side has at least the given number of pixels.</summary>
    public Texture2D Get(Sprite sprite, float pixels)
    {
        var key = (sprite, Pixels: Pixels(sprite is DistanceFieldSprite ? FieldPixels : pixels));
        if (!_textures.TryGetValue(key, out var texture))
            _textures[key] = texture = Rasterise(sprite, key.Pixels);

        return texture;
    }

    /// <summary>The size that is kept for a wanted size: the next in a row of sizes, so that few are kept.</summary>
    private static int Pixels(float pixels)
    {
        var steps = MathF.Ceiling(PortableMath.Log(Math.Clamp(pixels, MinPixels, MaxPixels), SizeStep));
        return (int)MathF.Ceiling(PortableMath.Pow(SizeStep, steps));
    }

    private static SKBitmap Field(DistanceFieldSprite field, SKSvg source, Vector2 size)
    {
        var bitmap = Draw(source, size);
        field.Convert(bitmap.GetPixelSpan(), bitmap.Width, bitmap.Height);
        return bitmap;
    }

    private static Vector2 SizeFor(Sprite sprite, int pixels)
    {
        var scale = pixels / MathF.Max(sprite.Size.X, sprite.Size.Y);
        return Vector2.Max(Vector2.Round(sprite.Size * scale), Vector2.One);
    }

    private Texture2D Rasterise(Sprite sprite, int pixels)
    {
        using var bitmap = sprite is DistanceFieldSprite field
            ? TakeField(field)
            : Draw(Drawing(sprite), SizeFor(sprite, pixels));
        return TextureUpload.LoadWithLevels(bitmap.GetPixelSpan(), bitmap.Width, bitmap.Height);
    }

    /// <summary>The field made ahead, or made now; it is wanted only once, as its texture is kept.</summary>
    private SKBitmap TakeField(DistanceFieldSprite field)
    {
        if (!_fields.Remove(field, out var made))
            return Field(field, Drawing(field.Source), SizeFor(field, Pixels(FieldPixels)));

        return made.Value;
    }

    /// <summary>Draws a picture into new pixels of the given size; any thread may do so.</summary>
    private static SKBitmap Draw(SKSvg drawing, Vector2 size)
    {
        var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (drawing.Picture is { } picture)
        {
            canvas.Translate(0, size.Y);
            canvas.Scale(size.X / picture.CullRect.Width, -size.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }

        return bitmap;
    }

    private SKSvg Drawing(Sprite sprite) =>
        (_drawings.TryGetValue(sprite, out var drawing) ? drawing : Reader(sprite)).Value;

    /// <summary>Reads the drawing when first asked, on whichever thread asks; the file is read here.</summary>
    private Lazy<SKSvg> Reader(Sprite sprite)
    {
        var svg = sprite.Svg;
        var drawing = new Lazy<SKSvg>(() => Read(svg), LazyThreadSafetyMode.ExecutionAndPublication);
        _drawings.Add(sprite, drawing);
        return drawing;
    }

    private static SKSvg Read(string svg)
    {
        var drawing = new SKSvg();
        if (svg.Length > 0)
            drawing.FromSvg(svg);

        return drawing;
    }
}
