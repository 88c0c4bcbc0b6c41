using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Combat;

/// <summary>Announces when its owner leaves the view and when it comes back, for an arrow to point the way.</summary>
public class WaypointModule : CharacterModuleBase
{
    public delegate void GenericEventCallback(WaypointModule provider);

    [Stored] private CompRef<Camera> _cameraRef = new();

    /// <summary>Left, right, bottom and top, as shares of the screen; a negative one widens the view.</summary>
    [Stored] private Vector4 _fieldOfViewMargin = new(-0.1f);
    [Stored] private WaypointSettings _settings;
    private Camera? _camera;
    private bool _wasInView;

    public static event GenericEventCallback? onHidden;

    public static event GenericEventCallback? onShown;

    public Camera Camera => _camera!;

    public WaypointSettings settings => _settings;

    public virtual Vector3 Position => ragdoll.PhysicsHips.Transform.Position;

    public void Enable()
    {
        if (Enabled)
            return;

        Enabled = true;
        _wasInView = true;
    }

    public void Disable()
    {
        if (!Enabled)
            return;

        Enabled = false;
        onHidden?.Invoke(this);
    }

    public bool ObjectInFieldOfView()
    {
        var point = Camera.WorldToViewport(Position);
        return point.Z > 0
            && point.X > _fieldOfViewMargin.X && point.X < 1 - _fieldOfViewMargin.Y
            && point.Y > _fieldOfViewMargin.Z && point.Y < 1 - _fieldOfViewMargin.W;
    }

    public override void LateInit() => damagableCharacter.onDeath += _ => Disable();

    protected override void Init()
    {
        // A scene without a main camera has no view to be out of.
        if (_cameraRef.Reference is not { } main)
            return;

        _camera = main.GetAllInChildren<Camera>().FirstOrDefault(camera => camera.Orthographic)
            ?? throw new InvalidOperationException(
                "There is no ORTHOGRAPHIC camera attached to main camera, waypoint cannot be rendered.");
        Disable();
        Enable();
    }

    protected override void OnFrame()
    {
        if (!_camera.Exists() || ObjectInFieldOfView() == _wasInView)
            return;

        _wasInView = !_wasInView;
        (_wasInView ? onHidden : onShown)?.Invoke(this);
    }

    // This also covers an owner that is switched off or destroyed, whose arrow would otherwise stay.
    protected override void OnDisable()
    {
        _wasInView = true;
        if (Enabled)
            onHidden?.Invoke(this);
    }

    /// <summary>How the arrow looks.</summary>
    public struct WaypointSettings
    {
        [Stored] public Sprite? icon;
        [Stored] public float alpha;
    }
}
