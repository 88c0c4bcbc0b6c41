namespace Tumbleblade.Platform.UI;

/// <summary>A rounded box to add to a mesh. The outline lies inside its area.</summary>
public record struct BoxQuad(Rect Area, float Radius, Color Color)
{
    /// <summary>The colour that the fill runs to at the bottom.</summary>
    public Color? BottomColor { get; init; }

    public float Outline { get; init; }
    public Color OutlineColor { get; init; }

    /// <summary>Above zero, only a ring of this width is drawn.</summary>
    public float Thickness { get; init; }

    /// <summary>How far inwards the edge fades.</summary>
    public float Softness { get; init; }

    /// <summary>
    /// Above zero, all that lies further than this from the edge is left out, as something else covers it.
    /// </summary>
    public float VisibleDepth { get; init; }
}
