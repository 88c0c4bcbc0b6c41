/*
 * Follows the pointer during a drag, saves the position when the drag ends, and restores it on the
 * first frame.
 */
using Tumbleblade.Platform.UI;

namespace AmbrelSDK;

/// <summary>The floating button of the SDK's debug panel. It stays where it was last dragged to.</summary>
public sealed class AmbrelDebugWidget : Component, IDragHandler
{
    public void OnDrag(PointerEvent pointer) => MoveTo(pointer.Position);

    public void OnEndDrag(PointerEvent pointer)
    {
        Preferences.SetFloat(PreferenceKeys.DebugWidgetX, Transform.Position.X);
        Preferences.SetFloat(PreferenceKeys.DebugWidgetY, Transform.Position.Y);
    }

    /// <summary>
    /// With nothing saved, the present position is the fallback, so the button stays put.
    /// </summary>
    protected override void OnFirstFrame() => MoveTo(new Vector2(
        Preferences.GetFloat(PreferenceKeys.DebugWidgetX, Transform.Position.X),
        Preferences.GetFloat(PreferenceKeys.DebugWidgetY, Transform.Position.Y)));

    /// <summary>
    /// Restored positions are clamped too: a saved X of 1900 becomes 1080 on a screen 1080 wide.
    /// </summary>
    private void MoveTo(Vector2 pixel) =>
        Transform.Position = new Vector3(Vector2.Clamp(pixel, Vector2.Zero, new(Screen.Width, Screen.Height)), 0);
}
