namespace Tumbleblade.Platform.UI;

/// <summary>Makes its calls when it is clicked.</summary>
public sealed class Button : Control, IClickHandler
{
    [Stored(Short = true)] public CallbackList OnClick { get; private set; } = new();

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (TryOperate())
            OnClick.Invoke();
    }
}
