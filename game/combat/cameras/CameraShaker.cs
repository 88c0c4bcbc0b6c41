using Morvane.Tweening.Runtime;
using Tumbleblade.Platform.Cameras;

namespace Tumbleblade.Combat;

/// <summary>Shakes a virtual camera by ramping its noise up and down again.</summary>
[Requires(typeof(CameraNoise))]
public sealed class CameraShaker : Component
{
    [Stored] private VirtualCamera _virtualCamera = null!;

    /// <summary>Takes the peak from the noise's own gain.</summary>
    [Stored] private bool _onStartSynk = true;

    [Stored] private float _amplitudeGain = 1;

    /// <summary>Seconds of each of the two ramps.</summary>
    [Stored] private float _shakeDuration = 0.2f;

    private CameraNoise _lensrigPerlin = null!;
    private TweenHandle? _shakeTween;

    public void Shake() => ShakeValueTo(_amplitudeGain, () => ShakeValueTo(0, null));

    public void ShakeValueTo(float to, Action? onComplete)
    {
        _shakeTween?.GetValue()?.Stop(invokeCallbacks: false);
        var from = _lensrigPerlin.AmplitudeGain;
        using (new TweenConstructor(_shakeDuration, out _shakeTween))
        {
            _shakeTween.AddOnUpdate((float progress) => _lensrigPerlin.AmplitudeGain = float.Lerp(from, to, progress));
            if (onComplete is not null)
                _shakeTween.AddOnComplete(onComplete);
        }
    }

    protected override void OnValidate() => _virtualCamera ??= Get<VirtualCamera>()!;

    // On creation, so that a shake in the very first frame finds the noise.
    protected override void OnCreate()
    {
        _lensrigPerlin = _virtualCamera.Get<CameraNoise>()!;
        if (_onStartSynk)
            _amplitudeGain = _lensrigPerlin.AmplitudeGain;
        _lensrigPerlin.AmplitudeGain = 0;
    }
}
