namespace Tumbleblade.Platform.UI;

/// <summary>Tells the layout on the parent how to treat this child.</summary>
public sealed class LayoutItem : CanvasComponent
{
    /// <summary>Above zero, the child's length in a row or column is this share of what the others leave.</summary>
    [Stored(Short = true)] public float Grow { get; set; }

    [Stored] public bool Ignore { get; set; }
}
