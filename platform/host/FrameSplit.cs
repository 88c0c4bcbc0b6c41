namespace Tumbleblade.Platform;

/// <summary>Where a frame that wakes a load was split; see <see cref="HostOptions.SplitsWakingFrames"/>.</summary>
public enum FrameSplit
{
    /// <summary>The load is awake; its objects have had no first frame and no physics step yet.</summary>
    AfterWaking,

    /// <summary>The first frames and the physics steps are done; the bodies have not taken their poses yet.</summary>
    AfterPhysics,
}
