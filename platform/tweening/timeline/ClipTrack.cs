/*
 * Turns a time into one weight for each clip and hands the weights, with the clips' behaviours, to
 * a mixer that acts on the target. The mixer and both arrays are built on the first evaluation
 * with an existing target and reused afterwards. End and the fades look only at array neighbours,
 * so they depend on the clips' order.
 */
namespace Tumbleblade.Platform.Tweening;

/// <summary>The base of custom tracks: clips in time order, which cross-fade where neighbours overlap.</summary>
public abstract class ClipTrack<TTarget, TClip, TBehaviour> : TimelineTrack
    where TTarget : PlatformObject
    where TClip : TimelineClip<TBehaviour>
{
    [Stored] private TTarget _target = null!;
    [Stored] private TClip[] _clips = [];

    private ITimelineMixer<TTarget, TBehaviour>? _mixer;
    private TBehaviour[] _inputs = [];
    private float[] _weights = [];

    public override float End => _clips.Length > 0 ? _clips[^1].End : 0;

    public override void Evaluate(float time)
    {
        if (!_target.Exists())
            return;

        if (_mixer is null)
        {
            _mixer = CreateMixer();
            _inputs = Array.ConvertAll(_clips, static clip => clip.CreateBehaviour());
            _weights = new float[_clips.Length];
        }

        for (var i = 0; i < _clips.Length; i++)
            _weights[i] = Weight(i, time);
        _mixer.Mix(_target, _inputs, _weights);
    }

    protected abstract ITimelineMixer<TTarget, TBehaviour> CreateMixer();

    private float Weight(int index, float time)
    {
        if (time < _clips[index].Start || time > _clips[index].End)
            return 0;

        var fadeOut = index + 1 < _clips.Length ? FadeIn(index + 1, time) : 0;
        return FadeIn(index, time) * (1 - fadeOut);
    }

    private float FadeIn(int index, float time)
    {
        var start = _clips[index].Start;
        // The fade lasts from this start to the previous clip's end: with clips at 0 to 2 and 1 to
        // 3, both weigh 0.5 at 1.5. Without an overlap the weight is 1 from the start, and nothing
        // is divided by zero.
        var full = index > 0 ? _clips[index - 1].End : start;
        if (time < start)
            return 0;

        return time >= full ? 1 : EaseKind.SinusoidalInOut.Evaluate((time - start) / (full - start));
    }
}
