namespace Tumbleblade.Platform.UI;

/// <summary>How an element looks and places its children, in canvas units. What is left out is left as it was.</summary>
public record struct ElementStyle
{
    [Stored] public bool? Hidden { get; set; }

    /// <summary>Puts the children side by side, all equally wide, instead of one below the other.</summary>
    [Stored] public bool? Row { get; set; }

    /// <summary>Fixes the height, and lets what does not fit be scrolled to.</summary>
    [Stored] public float? ScrollHeight { get; set; }

    [Stored] public float? Padding { get; set; }
    [Stored] public float? Spacing { get; set; }
    [Stored] public Color? Background { get; set; }
    [Stored] public float? Radius { get; set; }

    /// <summary>Handed down to the children, as <see cref="TextSize"/> is.</summary>
    [Stored] public Color? TextColor { get; set; }

    [Stored] public float? TextSize { get; set; }

    internal readonly ElementStyle Inherited => new() { TextColor = TextColor, TextSize = TextSize };

    internal readonly ElementStyle Over(ElementStyle under) => new()
    {
        Hidden = Hidden ?? under.Hidden,
        Row = Row ?? under.Row,
        ScrollHeight = ScrollHeight ?? under.ScrollHeight,
        Padding = Padding ?? under.Padding,
        Spacing = Spacing ?? under.Spacing,
        Background = Background ?? under.Background,
        Radius = Radius ?? under.Radius,
        TextColor = TextColor ?? under.TextColor,
        TextSize = TextSize ?? under.TextSize,
    };
}
