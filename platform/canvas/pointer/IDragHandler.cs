namespace Tumbleblade.Platform.UI;

/// <summary>Follows a drag that began on its object. The drag cancels a press on a control below that object.</summary>
public interface IDragHandler : IPointerHandler
{
    /// <summary>Whether the first pixel of movement already counts as a drag.</summary>
    bool DragsAtOnce => false;

    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer)
    {
    }
}
