/*
 * Turns a screen point into a ray from a camera and asks the physics query what it meets, for a
 * single hit or to fill the caller's array.
 */
using Tumbleblade.Platform.Physics;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;

namespace Morvane.Extensions;

/// <summary>Casts rays into the world through points of the screen.</summary>
public static class CameraExt
{
    public static bool RaycastFromScreenpoint(
        this Camera cam,
        Vector2 screenPoint,
        out RayHit hit,
        float range = float.MaxValue,
        LayerMask? mask = null,
        bool preventUiIntersecting = false) =>
        RaycastFromScreenpoint(cam.ScreenRay(screenPoint), out hit, range, mask, preventUiIntersecting);

    /// <summary>
    /// The ray is cast before the canvas is checked, so a hit may be filled in although the result
    /// is false. The canvas check asks about the pointer, wherever the ray was aimed.
    /// </summary>
    public static bool RaycastFromScreenpoint(
        Ray ray, out RayHit hit, float range, LayerMask? mask = null, bool preventUiIntersecting = false) =>
        PhysicsQuery.Raycast(ray, out hit, range, mask ?? LayerMask.All)
        && !(preventUiIntersecting && CanvasSystem.Current.IsPointerOverCanvas);

    /// <summary>Returns how many of <paramref name="hits"/> were filled.</summary>
    public static int RaycastFromScreenpointAll(
        this Camera cam, Vector2 screenPoint, RayHit[] hits, float range, LayerMask? mask = null) =>
        PhysicsQuery.RaycastAll(cam.ScreenRay(screenPoint), hits, range, mask ?? LayerMask.All);
}
