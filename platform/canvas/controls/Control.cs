namespace Tumbleblade.Platform.UI;

/// <summary>Something the player operates with the pointer, unless it or a group above it is locked.</summary>
public abstract class Control : CanvasComponent, IPressHandler, IHoverHandler
{
    [Stored] public bool Interactable { get; set; } = true;

    /// <summary>Called each time the player works the control, before its own calls: the place for its sound.</summary>
    [Stored] public CallbackList Feedback { get; private set; } = new();

    public bool IsInteractable => Interactable && CanvasGroup.AllowsInteraction(Transform);

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Whether a player could work the control now, by pressing its centre.</summary>
    public bool CanBePressed => IsActiveAndEnabled && IsInteractable && CanvasRect.IsReachable;

    public void OnPointerDown(PointerEvent pointer) => IsPressed = IsInteractable;

    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    public void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    protected override void OnDisable() => (IsHovered, IsPressed) = (false, false);

    /// <summary>Announces that the player worked the control, if they may.</summary>
    protected bool TryOperate()
    {
        if (!IsInteractable)
            return false;

        Feedback.Invoke();
        return true;
    }
}
