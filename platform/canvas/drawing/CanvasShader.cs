namespace Tumbleblade.Platform.UI;

/// <summary>The ways a canvas triangle is coloured in.</summary>
public enum CanvasShader
{
    /// <summary>The vertex colour alone, which is the cheapest way to cover a large area.</summary>
    Flat,

    /// <summary>
    /// A rounded box. Uv is the offset from its centre; Uv1 its half size, radius and ring thickness.
    /// </summary>
    Box,

    /// <summary>A sprite. Uv runs from 0 to 1, upwards, and is clear outside that range.</summary>
    Sprite,

    /// <summary>A sprite over the outline of a distance-field sprite, which is placed by Uv1.</summary>
    SpriteWithEffect,

    /// <summary>Letters. Uv points into the font's <see cref="GlyphAtlas"/>; Uv1.X thickens them, in ems.</summary>
    Glyphs,
}
