using Morvane.Runtime.ObjectPooling;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Combat;

/// <summary>An arrow on the edge of the screen. Its art points left.</summary>
public sealed class Waypoint : PoolItem<Waypoint>
{
    [Stored(Short = true)] private Image _image = null!;
    private Camera? _renderCamera;
    private WaypointModule _target = null!;
    private CanvasRect _parentRect = null!;

    public void Init(WaypointModule target, Camera? cam, CanvasRect rect)
    {
        _target = target;
        _renderCamera = cam;
        _parentRect = rect;
        if (target.settings.icon is { } icon)
            _image.Sprite = icon;
        else
            Log.Info($"No waypoint icon assigned for {target}.");
        _image.Color = _image.Color with { A = target.settings.alpha };
    }

    public void UpdateTransform()
    {
        _parentRect.TryScreenToLocal(_target.Camera.WorldToScreen(_target.Position).XY, _renderCamera, out var point);
        var onEdge = Vector2.Clamp(point, _parentRect.Size / -2, _parentRect.Size / 2);
        var away = point - onEdge;
        var angle = away.Length() < 0.00001f ? 0 : MathF.Atan2(-away.Y, -away.X) * Maths.RadiansToDegrees;

        ((CanvasRect)Transform).AnchoredPosition = onEdge;
        Transform.LocalRotation = Quaternion.AngleAxis(angle, Vector3.Forward);

        // The icon stays upright however the arrow turns.
        _image.Transform.LocalRotation = Quaternion.AngleAxis(-angle, Vector3.Forward);
    }
}
