namespace Tumbleblade.Platform.UI;

/// <summary>Hears a press on its object, and its end wherever that happens.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer)
    {
    }
}
