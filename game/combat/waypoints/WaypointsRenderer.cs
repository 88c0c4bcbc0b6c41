using Morvane.Runtime.ObjectPooling;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Combat;

/// <summary>Keeps an arrow on the edge of its canvas for every waypoint that is out of view.</summary>
public sealed class WaypointsRenderer : Component
{
    private readonly Dictionary<WaypointModule, Waypoint> _activeWaypoints = [];

    /// <summary>An overlay canvas has none.</summary>
    [Stored] private Camera? _uiCamera;
    [Stored] private Canvas _canvas = null!;
    [Stored] private CanvasGroup _canvasGroup = null!;
    [Stored] private Waypoint _waypointTemplate = null!;
    [Stored] private bool _hideOnStart;
    private Pool<Waypoint> _waypointsPool = null!;

    public void Show() => _canvasGroup.Alpha = 1;

    public void Hide() => _canvasGroup.Alpha = 0;

    public void ClearWaypoints()
    {
        _activeWaypoints.Clear();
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

    protected override void OnLateFrame()
    {
        foreach (var waypoint in _activeWaypoints.Values)
            waypoint.UpdateTransform();
    }

    private void AddWaypoint(WaypointModule module)
    {
        if (!module.Enabled || _activeWaypoints.ContainsKey(module))
            return;

        var waypoint = _waypointsPool.Get(_canvas.Transform);
        waypoint.Init(module, _uiCamera, (CanvasRect)_canvas.Transform);
        _activeWaypoints.Add(module, waypoint);
    }

    private void RemoveWaypoint(WaypointModule module)
    {
        if (_activeWaypoints.Remove(module, out var waypoint))
            waypoint.ReturnToPool();
    }
}
