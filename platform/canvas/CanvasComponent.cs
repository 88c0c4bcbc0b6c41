namespace Tumbleblade.Platform.UI;

/// <summary>A component that lives on a canvas rectangle.</summary>
[Requires(typeof(CanvasRect))]
public abstract class CanvasComponent : Component
{
    public CanvasRect CanvasRect => (CanvasRect)Transform;
}
