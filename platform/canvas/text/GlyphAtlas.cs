namespace Tumbleblade.Platform.UI;

/// <summary>
/// Where each letter lies in a font's distance-field texture: one square cell a glyph, from the bottom left.
/// </summary>
public static class GlyphAtlas
{
    public const int PixelsPerEm = 64;
    public const int CellPixels = 96;
    public const int Columns = 16;

    /// <summary>How far outside a letter the field reaches, in ems; outlines can be nearly this wide.</summary>
    public const float Reach = 0.1875f;

    /// <summary>The pixel that a glyph's pen position falls on.</summary>
    public static Vector2 Origin(Glyph glyph)
    {
        var cell = new Vector2(glyph.Index % Columns, glyph.Index / Columns);
        return (cell + new Vector2(0.5f)) * CellPixels - glyph.Bounds.Center * PixelsPerEm;
    }

    /// <summary>The part of a glyph to draw, in ems, when it is thickened by the given amount.</summary>
    public static Rect Area(Glyph glyph, float thickening)
    {
        // The extra margin holds the smoothed edge of small text.
        var padded = glyph.Bounds.Size + new Vector2(2 * (thickening + 0.05f));
        var size = Vector2.Min(padded, new Vector2((CellPixels - 1f) / PixelsPerEm));
        return new Rect(glyph.Bounds.Center - size / 2, size);
    }

    /// <summary>The pixels that an area of a glyph covers.</summary>
    public static Rect Pixels(Glyph glyph, Rect area) =>
        new(Origin(glyph) + area.Min * PixelsPerEm, area.Size * PixelsPerEm);
}
