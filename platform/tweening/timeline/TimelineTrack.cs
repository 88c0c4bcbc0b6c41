namespace Tumbleblade.Platform.Tweening;

/// <summary>Something a timeline animates.</summary>
public abstract class TimelineTrack
{
    /// <summary>Seconds after which the track has nothing new to show.</summary>
    public abstract float End { get; }

    public abstract void Evaluate(float time);
}
