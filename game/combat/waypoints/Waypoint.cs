using System.Globalization;
using Morvane.Runtime.ObjectPooling;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Combat;

/// <summary>An arrow on the edge of the screen, its badge inward of its tip. Its art points left.</summary>
public sealed class Waypoint : PoolItem<Waypoint>
{
    [Stored] private Image _image = null!;

    /// <summary>The disc with the icon; the arrow turns about it.</summary>
    [Stored] private CanvasRect _badge = null!;

    /// <summary>How many arrows this one stands for, shown where it stands for more than itself.</summary>
    [Stored] private Text _count = null!;
    private Vector2? _tallyAt;
    private Camera? _renderCamera;
    private WaypointModule _target = null!;
    private CanvasRect _parentRect = null!;

    /// <summary>What the target shows; arrows with one icon may merge where the edge is full.</summary>
    public Sprite? Icon => _target.settings.icon;

    /// <summary>Pixels from the tip to the middle of the badge.</summary>
    public float BadgeDistance => _badge.AnchoredPosition.Length();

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

    /// <summary>Puts the tip on the edge in the target's direction, pointing at it.</summary>
    /// <returns>Where the target is, in the parent's space; outside it while off screen.</returns>
    public Vector2 UpdateTransform()
    {
        _parentRect.TryScreenToLocal(_target.Camera.WorldToScreen(_target.Position).XY, _renderCamera, out var point);
        var onEdge = Vector2.Clamp(point, _parentRect.Size / -2, _parentRect.Size / 2);
        ((CanvasRect)Transform).AnchoredPosition = onEdge;
        TurnTowards(point - onEdge);
        return point;
    }

    /// <summary>Shows how many targets it points at: none hides it, one shows it plain, more adds their count.</summary>
    public void ShowCount(int count)
    {
        if (SceneObject.ActiveSelf != count > 0)
            SceneObject.SetActive(count > 0);
        var counting = _count.Transform.Parent!.SceneObject;
        if (counting.ActiveSelf != count > 1)
            counting.SetActive(count > 1);
        if (count > 1)
            _count.Value = count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Puts the middle of the badge at a point, and turns the arrow about it to point at the target.</summary>
    public void PlaceBadge(Vector2 badge, Vector2 target)
    {
        var away = target - badge;
        var direction = away.Length() < 0.00001f ? -Vector2.UnitX : away / away.Length();
        ((CanvasRect)Transform).AnchoredPosition = badge + direction * BadgeDistance;
        TurnTowards(direction);
    }

    private void TurnTowards(Vector2 away)
    {
        var angle = away.Length() < 0.00001f ? 0 : PortableMath.Atan2(-away.Y, -away.X) * Maths.RadiansToDegrees;
        Transform.LocalRotation = Quaternion.AngleAxis(angle, Vector3.Forward);

        // The icon and the count stay upright however the arrow turns, the count at the badge's upper right.
        var upright = Quaternion.AngleAxis(-angle, Vector3.Forward);
        _image.Transform.LocalRotation = upright;
        var tally = (CanvasRect)_count.Transform.Parent!;
        _tallyAt ??= tally.AnchoredPosition;
        tally.LocalRotation = upright;
        tally.AnchoredPosition = Vector3.Transform(new Vector3(_tallyAt.Value, 0), upright).XY;
    }
}
