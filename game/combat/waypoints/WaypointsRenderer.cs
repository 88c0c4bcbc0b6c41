using Morvane.Runtime.ObjectPooling;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Combat;

/// <summary>
/// Keeps an arrow on the edge of its canvas for every waypoint that is out of view. The arrows share the edge: none
/// overlaps another, and none lies over a fighter on screen, a control of the HUD or the joystick's ring. Each keeps to
/// the stretch of the edge from which it points out of the screen; only where that has no room for them all do arrows
/// with one icon that point nearly the same way merge into one that counts them and points at their middle, and where
/// not even that makes room, the least urgent there waits for room.
/// </summary>
public sealed class WaypointsRenderer : Component
{
    /// <summary>Fainter than this, a control hides nothing.</summary>
    private const float Faint = 0.05f;

    private readonly Dictionary<WaypointModule, Waypoint> _activeWaypoints = [];

    // In the order they were shown, which the layout keeps where it must break a tie, each with a number of its own.
    private readonly List<Waypoint> _shown = [];
    private readonly List<int> _ids = [];
    private readonly List<Vector2> _aims = [];
    private readonly List<Vector2> _badges = [];
    private readonly List<Vector2> _aimed = [];
    private readonly List<Rect> _fighters = [];
    private readonly List<Rect> _controls = [];
    private readonly List<Rect> _screenRects = [];
    private readonly List<int> _counts = [];
    private readonly List<int> _kinds = [];
    private readonly List<Bounds> _boxes = [];
    private readonly WaypointLayout _layout = new();

    /// <summary>Pixels between the middles of two badges: a disc and an arrow pointing along the edge at it.</summary>
    [Stored] private float _spacing = 180;

    /// <summary>Pixels between the middle of a badge and a fighter on screen.</summary>
    [Stored] private float _clearance = 100;

    /// <summary>Pixels between the middle of a badge and a control of the HUD: the badge's reach, arrow and all.</summary>
    [Stored] private float _controlClearance = 90;

    /// <summary>Degrees that an arrow may turn from square out of the edge it sits on, towards its target.</summary>
    [Stored] private float _slant = 60;

    /// <summary>The on-screen stick, whose ring the arrows keep clear of wherever it shows.</summary>
    [Stored] private CompRef<Joystick> _joystick = new();

    /// <summary>An overlay canvas has none.</summary>
    [Stored] private Camera? _uiCamera;
    [Stored] private Canvas _canvas = null!;
    [Stored] private CanvasGroup _canvasGroup = null!;
    [Stored] private Waypoint _waypointTemplate = null!;
    [Stored] private bool _hideOnStart;
    private Pool<Waypoint> _waypointsPool = null!;
    private int _nextId;

    public void Show() => _canvasGroup.Alpha = 1;

    public void Hide() => _canvasGroup.Alpha = 0;

    public void ClearWaypoints()
    {
        _activeWaypoints.Clear();
        _shown.Clear();
        _ids.Clear();
        _waypointsPool.ReturnAllObjectsToPool();
    }

    protected override void OnValidate()
    {
        _canvas ??= Get<Canvas>()!;
        _canvasGroup ??= Get<CanvasGroup>()!;
    }

    protected override void OnCreate() => _waypointsPool = new Pool<Waypoint>(_waypointTemplate, _canvas.Transform);

    protected override void OnFirstFrame()
    {
        if (_hideOnStart)
            Hide();
    }

    protected override void OnEnable()
    {
        WaypointModule.onShown += AddWaypoint;
        WaypointModule.onHidden += RemoveWaypoint;
    }

    protected override void OnDisable()
    {
        WaypointModule.onShown -= AddWaypoint;
        WaypointModule.onHidden -= RemoveWaypoint;
        ClearWaypoints();
    }

    protected override void OnLateFrame() => PlaceArrows();

    /// <summary>Lays the arrows out afresh round the edge, as each frame does.</summary>
    public void PlaceArrows()
    {
        if (_shown.Count == 0)
            return;

        _aims.Clear();
        _kinds.Clear();
        for (var i = 0; i < _shown.Count; i++)
        {
            _aims.Add(_shown[i].UpdateTransform());

            // Arrows with one icon are of one kind, told by the first to show it.
            var kind = i;
            for (var j = 0; j < i && kind == i; j++)
                kind = _shown[j].Icon == _shown[i].Icon ? j : i;
            _kinds.Add(kind);
        }
        var canvas = (CanvasRect)_canvas.Transform;
        FindFighters(canvas);
        FindControls(canvas);
        (_layout.Spacing, _layout.Clearance, _layout.ControlClearance, _layout.Slant) =
            (_spacing, _clearance, _controlClearance, _slant);
        _layout.Arrange(
            canvas.Size / 2 - new Vector2(_shown[0].BadgeDistance), _aims, _kinds, _fighters, _controls, _badges, _counts,
            _aimed, _ids);
        for (var i = 0; i < _shown.Count; i++)
        {
            _shown[i].PlaceBadge(_badges[i], _aimed[i]);
            _shown[i].ShowCount(_counts[i]);
        }
    }

    /// <summary>The rectangle of every panel and button of the HUD, and of the joystick's ring, on the canvas.</summary>
    private void FindControls(CanvasRect canvas)
    {
        _controls.Clear();
        _screenRects.Clear();
        foreach (var cover in HudCover.Shown)
            cover.AddRects(_screenRects);
        if (_joystick.Reference?.Ring.Get<Graphic>() is { IsActiveAndEnabled: true } ring && ring.Opacity > Faint)
            _screenRects.Add(ring.CanvasRect.ScreenRectOf(ring.DrawnRect));
        foreach (var rect in _screenRects)
        {
            if (ToCanvas(canvas, rect.Min, rect.Max) is { } onCanvas)
                _controls.Add(onCanvas);
        }
    }

    private Rect? ToCanvas(CanvasRect canvas, Vector2 min, Vector2 max) =>
        canvas.TryScreenToLocal(min, _uiCamera, out var low) && canvas.TryScreenToLocal(max, _uiCamera, out var high)
            ? Rect.FromCorners(Vector2.Min(low, high), Vector2.Max(low, high))
            : null;

    /// <summary>The rectangle of every fighter standing, as the main camera shows it, on the canvas.</summary>
    private void FindFighters(CanvasRect canvas)
    {
        _fighters.Clear();
        if (Camera.Main is not { } main)
            return;

        var lens = main.Lens;
        foreach (var thing in InPlainSight.All)
        {
            if (!thing.IsFighter || !thing.Matters)
                continue;
            _boxes.Clear();
            thing.AddBounds(_boxes);
            if (_boxes.Count == 0)
                continue;
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var box in _boxes)
            {
                var seen = lens.ViewportRect(box);
                (min, max) = (Vector2.Min(min, seen.Min), Vector2.Max(max, seen.Max));
            }
            if (ToCanvas(canvas, min * Screen.Size, max * Screen.Size) is { } onCanvas)
                _fighters.Add(onCanvas);
        }
    }

    private void AddWaypoint(WaypointModule module)
    {
        if (!module.Enabled || _activeWaypoints.ContainsKey(module))
            return;

        var waypoint = _waypointsPool.Get(_canvas.Transform);
        waypoint.Init(module, _uiCamera, (CanvasRect)_canvas.Transform);
        _activeWaypoints.Add(module, waypoint);
        _shown.Add(waypoint);
        _ids.Add(_nextId++);
    }

    private void RemoveWaypoint(WaypointModule module)
    {
        if (_activeWaypoints.Remove(module, out var waypoint))
        {
            _ids.RemoveAt(_shown.IndexOf(waypoint));
            _shown.Remove(waypoint);
            waypoint.ReturnToPool();
        }
    }
}
