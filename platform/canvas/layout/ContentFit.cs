namespace Tumbleblade.Platform.UI;

/// <summary>Sizes its rectangle to the text or layout on the same object.</summary>
public sealed class ContentFit : LayoutRule
{
    [Stored] public bool Width { get; set; }
    [Stored] public bool Height { get; set; }

    internal override void Measure()
    {
        if (!TryGet<ILayoutContent>(out var content))
            return;

        var size = CanvasRect.Size;
        var wanted = content.PreferredSize;
        CanvasRect.Size = new Vector2(Width ? wanted.X : size.X, Height ? wanted.Y : size.Y);
    }
}
