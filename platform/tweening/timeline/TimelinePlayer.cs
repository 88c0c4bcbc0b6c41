namespace Tumbleblade.Platform.Tweening;

/// <summary>Plays tracks side by side on one clock, and raises signals as their moments pass.</summary>
public sealed class TimelinePlayer : Component
{
    [Stored] private bool _playOnEnable;
    [Stored] private bool _realTime;
    [Stored] private TimelineTrack[] _tracks = [];
    [Stored] private TimelineSignal[] _signals = [];

    private float _duration;
    private float _time;
    private int _nextSignal;

    public bool IsPlaying { get; private set; }

    /// <summary>Starts from the beginning and shows the first pose at once.</summary>
    public void Play()
    {
        _time = 0;
        _nextSignal = 0;
        _duration = _signals.Length > 0 ? _signals[^1].At : 0;
        IsPlaying = true;
        foreach (var track in _tracks)
        {
            _duration = MathF.Max(_duration, track.End);
            track.Evaluate(0);
        }
    }

    /// <summary>Leaves the targets as they stand.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnValidate() => _signals = [.. _signals.OrderBy(signal => signal.At)];

    protected override void OnEnable()
    {
        if (_playOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        _time = MathF.Min(_time + (_realTime ? Time.RealDelta : Time.Delta), _duration);
        foreach (var track in _tracks)
            track.Evaluate(_time);

        while (IsPlaying && _nextSignal < _signals.Length && _signals[_nextSignal].At <= _time)
            _signals[_nextSignal++].Calls.Invoke();

        if (_time >= _duration)
            Stop();
    }
}
