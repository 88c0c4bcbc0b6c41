namespace Tumbleblade.Platform;

/// <summary>Where a frame that wakes a load was split; see <see cref="HostOptions.SplitsWakingFrames"/>.</summary>
public enum FrameSplit
{
    /// <summary>The load is awake; its objects have had no first frame and no physics step yet.</summary>
    AfterWaking,

    /// <summary>The first frames and the physics steps are done; the bodies have not taken their poses yet.</summary>
    AfterPhysics,

    /// <summary>The frame is played to its end; the next call plays nothing.</summary>
    Played,

    /// <summary>
    /// The frame may be painted where nobody sees it; the next call plays nothing, and its picture is the one shown.
    /// </summary>
    BeforeShowing,
}
