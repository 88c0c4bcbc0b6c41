using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;

namespace Morvane.Extensions;

// Where a point of the world is seen.
public static partial class VectorExt
{
    /// <summary>In pixels.</summary>
    public static Vector2 GetScreenPosition(this Vector3 from, Camera camera) => camera.WorldToScreen(from).XY;

    /// <summary>From 0 to 1 across the view.</summary>
    public static Vector2 GetViewportPosition(this Vector3 from, Camera camera) => camera.WorldToViewport(from).XY;

    public static Vector2 ToViewportPosition(this Vector3 vector, Camera cam) => vector.GetViewportPosition(cam);

    public static Vector2 ToLocalPositionInRect(this Vector3 vector, Camera cam, CanvasRect rect) =>
        rect.TryScreenToLocal(vector.GetScreenPosition(cam), out var local) ? local : Vector2.Zero;

    /// <summary>In canvas units from the canvas's centre.</summary>
    public static Vector2 FromWorldToCanvasPosition(this Vector3 worldPos, Camera cam, Canvas canvas) =>
        (worldPos.GetScreenPosition(cam) - canvas.PixelRect.Size / 2) / canvas.ScaleFactor;
}
