namespace Tumbleblade.Platform.UI;

/// <summary>Hears a press that began and ended on its object.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}
