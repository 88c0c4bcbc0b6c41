namespace Tumbleblade.Platform.UI;

/// <summary>A component that sizes or places rectangles at the end of every frame.</summary>
public abstract class LayoutRule : CanvasComponent
{
    /// <summary>Sizes the rule's own rectangle. Children have their turn first.</summary>
    internal virtual void Measure()
    {
    }

    /// <summary>Places the children. Parents have their turn first.</summary>
    internal virtual void Arrange()
    {
    }

    protected override void OnEnable() => CanvasSystem.Current.Layouts.Add(this);

    protected override void OnDisable() => CanvasSystem.Current.Layouts.Remove(this);
}
