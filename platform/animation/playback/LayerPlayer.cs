/*
 * Runs one layer's state machine and turns its current state into node poses. Advance moves the
 * clock and may change state, because of a parameter, an event's listener or a clip that has run
 * out; BlendOnto then samples the clip and lays it over the poses passed in. Both work on the
 * state that TryPlay sets. The pose, fade and mask arrays run parallel to the node array, so one
 * index means the same node in each.
 */
namespace Tumbleblade.Platform.Animation;

/// <summary>Plays one layer for one animator: the current state, its clock, its events and the fade into it.</summary>
internal sealed class LayerPlayer
{
    private readonly Animator _animator;
    private readonly AnimatorLayer _layer;
    private readonly AnimatedNode[] _nodes;
    private readonly bool[] _allowed;
    private readonly PoseOffset[] _pose;
    private readonly PoseOffset[] _fadeFrom;
    private AnimatorState? _state;
    private float _time;
    private float _fadeLeft;
    private int _entries;

    public LayerPlayer(Animator animator, AnimatorLayer layer, AnimatedNode[] nodes)
    {
        _animator = animator;
        _layer = layer;
        _nodes = nodes;
        _allowed = [.. nodes.Select(node => layer.Mask.Length == 0 || node.IsWithin(layer.Mask))];
        _pose = [.. nodes.Select(_ => PoseOffset.None)];
        _fadeFrom = [.. _pose];
        Weight = layer.Weight;
    }

    public float Weight { get; set; }
    public string? StateName { get; private set; }

    public bool TryPlay(string name)
    {
        if (!_layer.States.TryGetValue(name, out var state))
            return false;

        var previous = _state;
        _state = state;
        StateName = name;
        _time = 0;
        // Counted, since comparing states would not show Advance that the current state was
        // started afresh.
        _entries++;
        _fadeLeft = previous == null ? 0 : state.Fade;
        // What fades out is the last blended pose, not the old clip, so a change in the middle of
        // a fade makes no jump.
        _pose.CopyTo(_fadeFrom, 0);
        foreach (var behaviour in previous?.Behaviours ?? [])
            behaviour.OnStateExit(_animator);
        foreach (var behaviour in state.Behaviours)
            behaviour.OnStateEnter(_animator);
        return true;
    }

    public void Advance(float delta)
    {
        if (_state == null)
            TryPlay(_layer.States.Keys.First());
        FollowParameters();

        var state = _state!;
        var entry = _entries;
        var speed = state.Speed * (state.SpeedParameter == null ? 1 : _animator.GetFloat(state.SpeedParameter));
        var from = _time;
        // An infinite speed adds a whole clip length a frame: a 0.5 s clip first stands at 0.5,
        // not yet past its end, and goes on to Next a frame later. A negative speed stops the
        // clock.
        _time += float.IsFinite(speed) ? delta * MathF.Max(speed, 0) : state.Clip?.Length ?? 0;
        _fadeLeft -= delta;
        foreach (var behaviour in state.Behaviours)
            behaviour.OnStateMove(_animator);
        if (state.Clip != null && entry == _entries)
            RaiseEvents(state.Clip, from, _time);

        // A behaviour or an event's listener may have started another state.
        if (entry == _entries && state.Next != null && _time > (state.Clip?.Length ?? 0))
            TryPlay(state.Next);
    }

    public void BlendOnto(PoseOffset[] result)
    {
        if (_state == null || Weight <= 0)
            return;

        // The share of the old pose: with a Fade of 0.2 s and 0.05 s left, 0.25.
        var fade = _fadeLeft > 0 ? _fadeLeft / _state.Fade : 0;
        for (var i = 0; i < _nodes.Length; i++)
        {
            if (!_allowed[i])
                continue;
            var pose = Sample(_state.Clip, _nodes[i]);
            _pose[i] = fade > 0 ? PoseOffset.Blend(pose, _fadeFrom[i], fade) : pose;
            result[i] = Weight < 1 ? PoseOffset.Blend(result[i], _pose[i], Weight) : _pose[i];
        }
    }

    private PoseOffset Sample(AnimationClip? clip, AnimatedNode node)
    {
        if (clip == null || !clip.Tracks.TryGetValue(_animator.Mirror ? node.MirrorName : node.Name, out var track))
            return PoseOffset.None;

        var pose = track.Sample(clip is { Loop: true, Length: > 0 } ? _time % clip.Length : _time, clip.Smooth);
        return _animator.Mirror ? pose.Mirrored : pose;
    }

    private void FollowParameters()
    {
        foreach (var (name, state) in _layer.States)
        {
            // A trigger restarts even the current state, while conditions lead only to another.
            // The first match ends the search, so this layer leaves the triggers of later states
            // unconsumed.
            var triggered = state.Trigger != null && _animator.ConsumeTrigger(state.Trigger);
            if (triggered || (state != _state && Holds(state.When)))
            {
                TryPlay(name);
                return;
            }
        }
    }

    private bool Holds(Dictionary<string, float> conditions)
    {
        foreach (var (parameter, value) in conditions)
        {
            if (_animator.GetFloat(parameter) != value)
                return false;
        }

        // Without this, a state with no conditions would count as met.
        return conditions.Count > 0;
    }

    private void RaiseEvents(AnimationClip clip, float from, float to)
    {
        foreach (var moment in clip.Events)
        {
            var due = moment.Time;
            // Moves the event by whole loops to its first time at or after from: 0.5 in a 2 s
            // clip, with from at 4.4, is due at 0.5 + 2 * 2 = 4.5.
            if (clip is { Loop: true, Length: > 0 } && due < from)
                due += MathF.Ceiling((from - due) / clip.Length) * clip.Length;
            // The end is left out because the next frame's window starts there; an event on the
            // border is raised once.
            if (due >= from && due < to)
                _animator.Raise(moment.Argument);
        }
    }
}
