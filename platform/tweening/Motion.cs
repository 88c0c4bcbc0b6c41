namespace Tumbleblade.Platform.Tweening;

/// <summary>One running animation, started through <see cref="Motions"/>. It ends with its owner.</summary>
public sealed class Motion
{
    private readonly float _duration;
    private readonly Action<float>? _apply;
    private Action? _begin;
    private Action? _onUpdate;
    private Action? _onComplete;
    private EaseKind _ease;
    private Curve? _curve;
    private float _delay;
    private float _time;
    private bool _pingPong;
    private bool _realTime;

    /// <param name="begin">Reads the start value, on the first step after the delay.</param>
    /// <param name="apply">Writes the value for an eased progress.</param>
    internal Motion(SceneObject owner, float duration, Action? begin, Action<float>? apply)
    {
        Owner = owner;
        _duration = duration;
        _begin = begin;
        _apply = apply;
    }

    internal SceneObject Owner { get; }
    internal bool Paused { get; set; }
    internal bool Ended { get; set; }

    public Motion SetEase(EaseKind ease)
    {
        _ease = ease;
        _curve = null;
        return this;
    }

    /// <summary>The motion ends at the curve's last value, so a curve that returns to 0 makes a shake.</summary>
    public Motion SetEase(Curve curve)
    {
        _curve = curve;
        return this;
    }

    public Motion SetDelay(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Runs back and forth until cancelled.</summary>
    public Motion SetPingPong()
    {
        _pingPong = true;
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Motion SetRealTime()
    {
        _realTime = true;
        return this;
    }

    public Motion OnUpdate(Action callback)
    {
        _onUpdate = callback;
        return this;
    }

    public Motion OnComplete(Action callback)
    {
        _onComplete = callback;
        return this;
    }

    internal void Step()
    {
        var delta = _realTime ? Time.RealDelta : Time.Delta;
        if (delta <= 0)
            return;

        _time += delta;
        if (_time < _delay)
            return;

        _begin?.Invoke();
        _begin = null;

        var progress = Progress();
        _apply?.Invoke(_curve?.Evaluate(progress) ?? _ease.Evaluate(progress));
        if (!Ended)
            _onUpdate?.Invoke();
        if (Ended || _pingPong || progress < 1)
            return;

        Ended = true;
        _onComplete?.Invoke();
    }

    private float Progress()
    {
        if (_duration <= 0)
            return 1;
        if (!_pingPong)
            return MathF.Min((_time - _delay) / _duration, 1);

        _time = _delay + (_time - _delay) % (2 * _duration);
        return 1 - MathF.Abs((_time - _delay) / _duration - 1);
    }
}
