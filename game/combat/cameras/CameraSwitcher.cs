using Tumbleblade.Platform.Cameras;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Combat;

/// <summary>Makes one virtual camera current, and keeps the blend time of each pair of cameras.</summary>
// It is made first so that the cameras of its own scene find it.
[Order(-100)]
public sealed class CameraSwitcher : Component
{
    private const int CurrentPriority = 100;

    [Stored] private BlendSettings _blendSettings = null!;

    private readonly List<VirtualCameraSetter> _cameras = [];
    private CameraBrain? _brain;
    private Routine? _waitCompleteBlend;

    public static CameraSwitcher? Instance { get; private set; }

    public VirtualCameraSetter? CurrentCamera { get; private set; }

    // Looked up until found, because a camera may register before the main camera is enabled.
    private CameraBrain? Brain => _brain.Exists() ? _brain : _brain = Camera.Main?.Get<CameraBrain>();

    public void Register(VirtualCameraSetter camera)
    {
        if (_cameras.Contains(camera))
            return;
        _cameras.Add(camera);
        if (camera.IsSwitchOnStart)
            camera.Select();
    }

    public void Unregister(VirtualCameraSetter camera) => _cameras.Remove(camera);

    /// <param name="time">Seconds; it stays with this pair of cameras until another switch between them.</param>
    /// <param name="onComplete">Called when the blend ends; never for a cut, nor after another switch.</param>
    public void SwitchTo(VirtualCameraSetter camera, float? time, Action? onComplete)
    {
        if (CurrentCamera.Exists())
        {
            CurrentCamera.Unselect();
            SetBlendTime(CurrentCamera.SceneObject.Name, camera.SceneObject.Name, time);
        }

        CurrentCamera = camera;
        camera.VirtualCamera.MoveToTop();
        camera.Priority = CurrentPriority;

        if (_waitCompleteBlend is not null)
            StopRoutine(_waitCompleteBlend);
        _waitCompleteBlend = onComplete is null ? null : StartRoutine(WaitCompleteActiveBlend(onComplete));
    }

    public IEnumerator WaitCompleteActiveBlend(Action onComplete)
    {
        // The brain takes up a switch at the end of the frame; a blend that it has before then is the previous one.
        var previous = Brain?.LiveCamera == CurrentCamera?.VirtualCamera ? null : Brain?.ActiveBlend;
        CameraBlend? blend;
        while ((blend = Brain?.ActiveBlend) is null || blend == previous)
            yield return null;
        while (!blend.IsComplete)
            yield return null;
        onComplete();
    }

    protected override void OnCreate() => Instance = this;

    private void SetBlendTime(string from, string to, float? time)
    {
        if (_blendSettings.Find(from, to) is { } rule)
            rule.Seconds = time ?? Brain?.DefaultBlendSeconds ?? rule.Seconds;
        else if (time is { } seconds)
            _blendSettings.Rules.Add(new() { From = from, To = to, Style = BlendStyle.EaseInOut, Seconds = seconds });
    }
}
