namespace Tumbleblade.Platform.UI;

/// <summary>Fades, locks or lets the pointer through everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    private float _opacity = 1;

    [Stored(Short = true)]
    public float Alpha
    {
        get => _opacity;
        set => _opacity = Math.Clamp(value, 0, 1);
    }

    [Stored] public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer reaches whatever lies behind the group.</summary>
    [Stored] public bool BlocksPointer { get; set; } = true;

    /// <summary>Makes the group opaque and usable, or invisible and locked.</summary>
    public void SetShown(bool shown)
    {
        Alpha = shown ? 1 : 0;
        Interactable = shown;
    }

    /// <summary>Whether no enabled group on the transform or above it is locked.</summary>
    public static bool AllowsInteraction(Transform? transform)
    {
        for (; transform != null; transform = transform.Parent)
        {
            if (transform.TryGet<CanvasGroup>(out var group) && group.Enabled && !group.Interactable)
                return false;
        }

        return true;
    }
}
