namespace Tumbleblade.Platform.UI;

/// <summary>Hears the pointer come onto its object and leave it.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
