/*
 * Plays a group of tweens as if it were one, so that an engine holds and steps just the sequence.
 * Tweens are added by Create or Append before Push; Update then steps either the current one or
 * all of them, and stops the sequence when the deciding tween has stopped. Stopping the sequence
 * stops its members too. It owns a share in each member from Add until OnAbandoned releases it.
 */
namespace Morvane.Tweening.Runtime;

/// <summary>Runs several tweens in one engine slot, in turn or together.</summary>
public sealed class TweenSequence : TweenBase
{
    public const SequenceMode SEQUENCE_MODE = SequenceMode.Sequential;

    private readonly SequenceMode _mode;
    private readonly List<Tween> _tweens = [];
    private int _currentTweenIndex = -1;
    private int _longestTweenIndex = -1;

    private TweenSequence(IEnumerable<Tween> tweens, SequenceMode mode)
    {
        _mode = mode;
        foreach (var tween in tweens)
            Add(tween);
    }

    public override bool completed => _tweens.Count > 0 && Decider.completed;

    /// <summary>Adds those of its tweens that play now and have an end still to show, in the order they play.</summary>
    public void AddUnderway(List<Tween> tweens)
    {
        if (stopped || _currentTweenIndex < 0)
            return;
        // In turn, just the current tween can be playing, so the loop breaks after one look.
        for (var i = _mode == SequenceMode.Parallel ? 0 : _currentTweenIndex; i < _tweens.Count; i++)
        {
            if (_tweens[i].IsUnderway)
                tweens.Add(_tweens[i]);
            if (_mode != SequenceMode.Parallel)
                break;
        }
    }

    /// <summary>
    /// In parallel the longest tween decides the end, in turn the last one. The index is valid only
    /// when there is a tween, which is why completed checks the count first.
    /// </summary>
    private Tween Decider => _tweens[_mode == SequenceMode.Parallel ? _longestTweenIndex : _tweens.Count - 1];

    /// <summary>Unlike <see cref="Append"/>, this leaves the handles owning their tweens as well.</summary>
    public static TweenSequenceHandle Create(IEnumerable<TweenHandle> tweens, SequenceMode mode = SEQUENCE_MODE) =>
        new(new TweenSequence(tweens.Select(handle => handle.GetValue()).OfType<Tween>(), mode));

    public static TweenSequenceHandle Create(SequenceMode mode = SEQUENCE_MODE, params TweenHandle[] tweens) =>
        Create(tweens, mode);

    public void Append(TweenHandle handle)
    {
        if (pushed)
        {
            TweeningUtil.LogError("Cannot Append Tween if TweenSequence already pushed.");
            return;
        }

        if (handle.TryGetValue(out var tween))
            Add(tween);
        // Let go only after Add has retained the tween, so that its owner count does not fall to 0
        // in between.
        handle.DisposeStrongReference();
    }

    public override void Push(UpdateType updateType)
    {
        if (pushed)
            throw new InvalidOperationException("TweenSequence already pushed.");
        if (_tweens.Count == 0)
            throw new InvalidOperationException("TweenSequence cannot start without tweens!");

        // Set before the engine's Push, because an engine may call Update at once, as
        // SegmentedEngine does, and StepCurrent reads this index.
        _currentTweenIndex = 0;
        // Marks the members as pushed so that they refuse new modules and a push of their own.
        foreach (var tween in _tweens)
            tween.pushed = true;
        TweenEngines.GetEngine(updateType).Push(this);
        pushed = true;
    }

    public override void Update(float scaledDelta, float unscaledDelta)
    {
        if (stopped)
            return;

        var finished = _mode == SequenceMode.Parallel
            ? StepAll(scaledDelta, unscaledDelta)
            : StepCurrent(scaledDelta, unscaledDelta);
        RaiseUpdate();
        if (finished)
            Stop(invokeCallbacks: true);
    }

    public override void ResetValues()
    {
        foreach (var tween in _tweens)
            tween.ResetValues();
    }

    protected override void OnStopped(bool invokeCallbacks)
    {
        // Members that have already stopped ignore this, so their onComplete is not raised twice.
        foreach (var tween in _tweens)
            tween.Stop(invokeCallbacks);
    }

    protected override void OnAbandoned()
    {
        foreach (var tween in _tweens)
            tween.Release();
    }

    private void Add(Tween tween)
    {
        tween.Retain();
        _tweens.Add(tween);
        // On a tie the earlier tween stays the longest: durations 2, 5 and 5 give index 1.
        if (_longestTweenIndex < 0 || tween.maxDuration > _tweens[_longestTweenIndex].maxDuration)
            _longestTweenIndex = _tweens.Count - 1;
    }

    private bool StepAll(float scaledDelta, float unscaledDelta)
    {
        foreach (var tween in _tweens)
            tween.Update(scaledDelta, unscaledDelta);
        return Decider.stopped;
    }

    private bool StepCurrent(float scaledDelta, float unscaledDelta)
    {
        var current = _tweens[_currentTweenIndex];
        current.Update(scaledDelta, unscaledDelta);
        if (!current.stopped)
            return false;
        if (_currentTweenIndex == _tweens.Count - 1)
            return true;

        // The next tween gets its first step on the following Update; time left over from this one
        // is not passed on.
        _currentTweenIndex++;
        return false;
    }
}
