/*
 * Listens to the static target event while enabled and makes its virtual camera follow and look at
 * each target announced.
 */
using Tumbleblade.Platform.Cameras;

namespace Morvane.Runtime.Cameras.Lensrig;

/// <summary>Points its virtual camera at each target that is chosen while it is enabled.</summary>
[Requires(typeof(VirtualCamera))]
public sealed class LensrigCameraController : Component
{
    private VirtualCamera _virtualCamera = null!;

    public void ChangeTarget(LensrigCameraTarget target)
    {
        _virtualCamera.Follow = target.Transform;
        _virtualCamera.LookAt = target.Transform;
        // A target without an offset of its own leaves the current one in force.
        if (target.followOffsetSettings.enabled)
            _virtualCamera.FollowOffset = target.followOffsetSettings.value.offset;
    }

    protected override void OnCreate() => _virtualCamera = Get<VirtualCamera>()!;

    protected override void OnEnable() => LensrigCameraTarget.onTargetChange += ChangeTarget;

    /// <summary>
    /// The event is static, so a handler left on it would keep this controller referenced and
    /// called.
    /// </summary>
    protected override void OnDisable() => LensrigCameraTarget.onTargetChange -= ChangeTarget;
}
