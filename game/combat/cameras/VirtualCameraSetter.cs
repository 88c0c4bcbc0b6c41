/*
 * Switches the view to its virtual camera through the shared CameraSwitcher and keeps the setter
 * that was current beforehand. The shorter Select overloads end in the one taking a time and a
 * callback, which records the current camera and then asks for the switch. TrySelectByWeight puts
 * a condition before that path, and TrySelectBefore sends the view back along it. Registration
 * with the switcher follows enabling and disabling.
 */
using Tumbleblade.Platform.Cameras;

namespace Tumbleblade.Combat;

/// <summary>Lets a virtual camera be selected, and remembers which one it took over from.</summary>
[Requires(typeof(VirtualCamera))]
public class VirtualCameraSetter : Component
{
    [Stored] private bool _isSwitchOnStart;
    [Stored] private VirtualCamera _virtualCamera = null!;
    [Stored] private bool _checkWeight;
    /// <summary>
    /// Compared only in TrySelectByWeight; it is separate from the virtual camera's Priority.
    /// </summary>
    [Stored] private int _weight;
    [Stored] private bool _isSetBlendOnSelect;
    [Stored] private float _blendValue = 1;

    private VirtualCameraSetter? _beforeCamera;

    public VirtualCamera VirtualCamera => _virtualCamera;

    public bool IsSwitchOnStart => _isSwitchOnStart;

    public int Priority
    {
        get => _virtualCamera.Priority;
        set => _virtualCamera.Priority = value;
    }

    private static CameraSwitcher Switcher =>
        CameraSwitcher.Instance ?? throw new InvalidOperationException("Selecting a camera needs a CameraSwitcher.");

    public void Select() => Select(onComplete: null);

    public void Select(float time) => Select(time, null);

    /// <summary>
    /// A null time leaves the blend to the switcher; the stored value is passed only when the flag
    /// is set.
    /// </summary>
    public virtual void Select(Action? onComplete) => Select(_isSetBlendOnSelect ? _blendValue : null, onComplete);

    public virtual void Select(float? time, Action? onComplete)
    {
        // Must be read before the switch, which may change the current camera.
        _beforeCamera = Switcher.CurrentCamera;
        Switcher.SwitchTo(this, time, onComplete);
    }

    public virtual void Unselect()
    {
    }

    /// <summary>Takes over unless it checks weights and the current camera weighs as much or more.</summary>
    public virtual void TrySelectByWeight()
    {
        var current = Switcher.CurrentCamera;
        // With weight checks on, a weight of 2 does not displace a current 2, but a 3 does.
        if (!_checkWeight || !current.Exists() || current._weight < _weight)
            Select();
    }

    public void TrySelectBefore()
    {
        if (_beforeCamera.Exists())
            _beforeCamera.Select();
    }

    protected override void OnValidate() => _virtualCamera ??= Get<VirtualCamera>()!;

    protected override void OnEnable()
    {
        if (CameraSwitcher.Instance.Exists())
            Switcher.Register(this);
    }

    protected override void OnFirstFrame()
    {
        // Goes straight to the switcher, so no earlier camera is recorded and the stored blend
        // value is not used.
        if (_isSwitchOnStart && CameraSwitcher.Instance.Exists())
            Switcher.SwitchTo(this, null, null);
    }

    protected override void OnDisable()
    {
        if (CameraSwitcher.Instance.Exists())
            Switcher.Unregister(this);
    }
}
