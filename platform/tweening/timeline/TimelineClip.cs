namespace Tumbleblade.Platform.Tweening;

/// <summary>A stretch of a <see cref="ClipTrack{TTarget, TClip, TBehaviour}"/>, in seconds.</summary>
public abstract class TimelineClip<TBehaviour>
{
    [Stored] public float Start { get; private set; }
    [Stored] public float End { get; private set; }

    public abstract TBehaviour CreateBehaviour();
}
