namespace Tumbleblade.Platform.UI;

/// <summary>What the groups and canvases above an object, and on it, make of it.</summary>
internal readonly record struct CanvasBranch(bool Shown, float Alpha, bool Interactable, bool BlocksPointer)
{
    /// <summary>The state that a transform hands down to its children.</summary>
    public static CanvasBranch Below(Transform? transform) =>
        transform == null ? new CanvasBranch(true, 1, true, true) : Below(transform.Parent).Enter(transform, null);

    /// <summary>Steps down to a child. Within a layer, a canvas that sorts itself is left to its own turn.</summary>
    public CanvasBranch Enter(Transform transform, Canvas? layer)
    {
        if (!transform.SceneObject.ActiveSelf)
            return default;

        var branch = this;
        var components = transform.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Canvas canvas)
            {
                if (!canvas.Enabled || (layer != null && canvas != layer && canvas.SortOrder != null))
                    return default;
            }
            else if (components[i] is CanvasGroup { Enabled: true } group)
            {
                branch = new CanvasBranch(
                    Shown,
                    Alpha * group.Alpha,
                    Interactable && group.Interactable,
                    BlocksPointer && group.BlocksPointer);
            }
        }

        return branch;
    }
}
