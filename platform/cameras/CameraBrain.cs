/*
 * Moves the virtual cameras each late frame, picks one, and writes its view, or a blend towards
 * it, to the transform and camera. A new pick blends from the view last shown, so the switch comes
 * before that view is overwritten.
 */
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Platform.Cameras;

/// <summary>Makes its camera show the virtual camera of highest priority, and blends when that changes.</summary>
[Order(500)]
[Requires(typeof(Camera))]
public sealed class CameraBrain : Component
{
    [Stored] private BlendSettings? _blendSettings;

    private Camera _camera = null!;
    private CameraView _view;

    [Stored] public float DefaultBlendSeconds { get; private set; } = 1;

    public VirtualCamera? LiveCamera { get; private set; }

    public CameraBlend? ActiveBlend { get; private set; }

    protected override void OnCreate() => _camera = Get<Camera>()!;

    protected override void OnLateFrame()
    {
        var best = GameHost.Current.System<VirtualCameraSystem>().UpdateAndPick();
        if (best is null)
            return;
        if (best != LiveCamera)
            SwitchTo(best);
        // Real time, so that a blend plays while the game is paused behind a menu.
        _view = ActiveBlend?.Advance(Time.RealDelta, best.View) ?? best.View;
        if (ActiveBlend is { IsComplete: true })
            ActiveBlend = null;
        Transform.Position = _view.Position;
        Transform.Rotation = _view.Rotation;
        _camera.FieldOfView = _view.FieldOfView;
    }

    private void SwitchTo(VirtualCamera next)
    {
        var previous = LiveCamera;
        var interrupted = ActiveBlend;
        // It will not be advanced again, so this lets anyone still holding it see it as complete.
        interrupted?.End();
        LiveCamera = next;
        ActiveBlend = null;
        if (!previous.Exists())
            return;
        var rule = _blendSettings?.Find(previous.SceneObject.Name, next.SceneObject.Name);
        // A rule of 0 seconds still overrides the default and gives a cut, which also spares the
        // blend a division by zero.
        var seconds = rule?.Seconds ?? DefaultBlendSeconds;
        // In mid-blend the picture is not yet at the previous camera, and following that one would
        // make it jump.
        var outgoing = interrupted is null ? previous : null;
        if (seconds > 0)
            ActiveBlend = new CameraBlend(outgoing, _view, rule?.Style ?? default, seconds);
    }
}
