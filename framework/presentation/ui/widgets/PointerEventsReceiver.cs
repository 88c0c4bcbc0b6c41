using Tumbleblade.Platform.UI;

namespace Morvane.Runtime.UI;

/// <summary>A base for widgets that react to being pressed and held.</summary>
public class PointerEventsReceiver : CanvasComponent, IHoverHandler, IPressHandler
{
    public bool pointerOver { get; private set; }
    public bool pointerPressing { get; private set; }

    public void OnPointerEnter(PointerEvent pointer) => pointerOver = true;

    public void OnPointerExit(PointerEvent pointer) => pointerOver = false;

    public void OnPointerDown(PointerEvent pointer)
    {
        OnPressDown(pointer);
        pointerPressing = true;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        pointerPressing = false;
        OnPressUp(pointer);
    }

    protected override void OnFrame()
    {
        if (pointerOver && pointerPressing)
            OnPress();
    }

    protected virtual void OnPressDown(PointerEvent data)
    {
    }

    protected virtual void OnPressUp(PointerEvent data)
    {
    }

    /// <summary>Every frame while the pointer is held down over the object.</summary>
    protected virtual void OnPress()
    {
    }
}
