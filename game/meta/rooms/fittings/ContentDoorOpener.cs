using Tumbleblade.Platform.Tweening;

namespace Tumbleblade.Meta;

/// <summary>Swings a door or a lid open, and with it perhaps a second one.</summary>
public sealed class ContentDoorOpener : CustomContentOpener
{
    [Stored] private Transform _openTarget = null!;
    [Stored] private float _duration;
    [Stored] private Curve _curve = Curve.Linear(0, 0, 1, 1);
    [Stored] private Vector3 _closedRotation;
    [Stored] private Vector3 _openedRotation;
    [Stored] private Optional<SceneObject> _disableOnOpen = new();
    [Stored] private Optional<ContentDoorOpener> _child = new();

    /// <summary>How far open it stands in the content.</summary>
    [Stored] private float _debugProgress;

    /// <summary>Not clamped, so that a curve may overshoot.</summary>
    public void UpdateProgress(float progress) =>
        _openTarget.LocalEulerAngles = _closedRotation + (_openedRotation - _closedRotation) * progress;

    public override void Open(bool immediate)
    {
        if (_disableOnOpen.enabled)
            _disableOnOpen.value.SetActive(false);
        if (immediate)
            UpdateProgress(1);
        else
            Motions.Value(_openTarget.SceneObject, 0, 1, _duration, UpdateProgress).SetEase(_curve);
        if (_child.enabled)
            _child.value.Open(immediate);
    }

    protected override void OnValidate()
    {
        if (_openTarget != null)
            UpdateProgress(Maths.Clamp01(_debugProgress));
    }
}
