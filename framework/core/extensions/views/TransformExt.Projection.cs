/*
 * Forwards a transform's world position to the vector projections, which do the camera work.
 */
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;

namespace Morvane.Extensions;

// Where a transform is seen.
public static partial class TransformExt
{
    public static Vector2 GetViewportPosition(this Transform transform, Camera cam) =>
        transform.Position.ToViewportPosition(cam);

    /// <summary>
    /// Zero may mean the rectangle's origin or a failed conversion.
    /// </summary>
    public static Vector2 GetLocalPositionInRect(this Transform transform, Camera cam, CanvasRect rect) =>
        transform.Position.ToLocalPositionInRect(cam, rect);
}
