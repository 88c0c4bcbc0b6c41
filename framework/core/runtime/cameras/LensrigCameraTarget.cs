namespace Morvane.Runtime.Cameras.Lensrig;

/// <summary>An object that every listening camera can be told to follow.</summary>
public sealed class LensrigCameraTarget : Component
{
    [Stored] public Optional<FollowOffsetSettings> followOffsetSettings = new();
    [Stored] private bool _autoselectOnStart;

    public static event Action<LensrigCameraTarget>? onTargetChange;

    public static LensrigCameraTarget? current { get; private set; }

    public void Change()
    {
        current = this;
        onTargetChange?.Invoke(this);
    }

    protected override void OnFirstFrame()
    {
        if (_autoselectOnStart)
            Change();
    }

    /// <summary>Where a camera stands relative to this target.</summary>
    public struct FollowOffsetSettings
    {
        [Stored(Short = true)] public Vector3 offset;
    }
}
