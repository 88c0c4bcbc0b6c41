/*
 * Searches the layers from last to first, and in each tree the later children before the earlier
 * ones and before their parent, so that the first hit is the answer. Each layer gets a ray through
 * its own camera, and the CanvasBranch passed down carries what the ancestors decide.
 */
namespace Tumbleblade.Platform.UI;

/// <summary>Finds the front-most rectangle that takes or blocks the pointer.</summary>
internal static class CanvasHitTest
{
    public static CanvasRect? Find(List<Canvas> layers, Vector2 screenPoint)
    {
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            var layer = layers[i];
            var ray = CanvasRect.RayThrough(screenPoint, layer.ViewCamera);
            if (Find(layer.Transform, CanvasBranch.Below(layer.Transform.Parent), layer, ray) is { } hit)
                return hit;
        }

        return null;
    }

    private static CanvasRect? Find(Transform transform, CanvasBranch above, Canvas layer, in Ray ray)
    {
        // A group that is both invisible and locked is as good as gone; one that is only invisible still has controls.
        var branch = above.Enter(transform, layer);
        if (!branch.Shown || !branch.BlocksPointer || (branch.Alpha <= 0 && !branch.Interactable))
            return null;

        var (solid, masks) = (false, false);
        var components = transform.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (!components[i].Enabled)
                continue;

            masks |= components[i] is Mask;
            // A handler can be hit even at zero alpha; a graphic has to show.
            solid |= components[i] is IPointerHandler
                || (components[i] is Graphic { BlocksPointer: true } && branch.Alpha > 0);
        }

        var inside = (solid || masks) && transform is CanvasRect rect && rect.Contains(ray);
        // Only a mask cuts off its children here. Without one they are searched even when the
        // point lies outside this rectangle.
        if (masks && !inside)
            return null;

        var children = transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (Find(children[i], branch, layer, ray) is { } hit)
                return hit;
        }

        return solid && inside ? (CanvasRect)transform : null;
    }
}
