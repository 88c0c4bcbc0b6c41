namespace Tumbleblade.Platform.Tweening;

/// <summary>Blends the behaviours of a track's clips onto its target.</summary>
public interface ITimelineMixer<in TTarget, TBehaviour>
{
    /// <summary>Runs every played frame, with one input and one weight for each clip, active or not.</summary>
    void Mix(TTarget target, ReadOnlySpan<TBehaviour> inputs, ReadOnlySpan<float> weights);
}
