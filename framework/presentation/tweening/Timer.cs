/*
 * Runs a countdown by putting a fresh tween behind a reusable object. Start builds a Tween of the
 * set duration, hooks TimerTick and TimerEnd to it and pushes it to the engine; its updates then
 * feed elapsedTime and the tick callback, and its completion raises the end callback. Timers of
 * the static Start are borrowed from a shared stack and go back to it in TimerEnd, while those
 * from Create stay with their caller.
 */
namespace Morvane.Tweening.Runtime;

/// <summary>A countdown on a plain tween, which can be started any number of times.</summary>
public sealed class Timer
{
    private static readonly Stack<Timer> SpareTimers = new();

    // Made once, so that a start costs only the new tween and its handle: fighters start timers on every hit.
    private readonly TweenDelegates.UpdateCallback _tick;
    private readonly TweenDelegates.CompleteCallback _end;

    private TimerEndCallback? _onEnd;
    private TimerTickCallback? _onTick;
    private float _duration;
    private TweenHandle _tweenHandle = TweenHandle.EMPTY;
    private bool _ignoreTimescale;
    private UpdateType _updateType;
    private bool _pooled;

    private Timer()
    {
        _tick = TimerTick;
        _end = TimerEnd;
    }

    public delegate void TimerEndCallback(Timer timer);

    public delegate void TimerTickCallback(Timer timer, float elapsedTime);

    public float elapsedTime { get; private set; }
    public bool isRunning => _tweenHandle.GetValue() is { stopped: false };

    public float duration
    {
        get => _duration;
        // The running tween took its duration at Start, so a new value would not reach it.
        set => _duration = isRunning
            ? throw new InvalidOperationException("Can't set timer duration while it running")
            : value;
    }

    public static Timer Create(
        float duration, TimerEndCallback? onTimerEnded, TimerTickCallback? onTimerTick = null,
        UpdateType updateType = UpdateType.Update, bool ignoreTimescale = false) =>
        new Timer().Init(duration, updateType, onTimerEnded, onTimerTick, ignoreTimescale);

    /// <summary>Runs one countdown on a borrowed timer.</summary>
    public static void Start(
        float duration, TimerEndCallback? onTimerEnded, TimerTickCallback? onTimerTick = null,
        UpdateType updateType = UpdateType.Update, bool ignoreTimescale = false)
    {
        var timer = SpareTimers.TryPop(out var spare) ? spare : new Timer { _pooled = true };
        timer.Init(duration, updateType, onTimerEnded, onTimerTick, ignoreTimescale).Start();
    }

    /// <summary>False when the timer is running already, or its engine is full.</summary>
    public bool Start()
    {
        if (isRunning)
            return false;

        _tweenHandle = Tween.Create(_duration)
            .SetIgnoreTimescale(_ignoreTimescale)
            .AddOnUpdate(_tick)
            .AddOnComplete(_end);
        _tweenHandle.Push(_updateType);
        return _tweenHandle.IsAlive;
    }

    /// <summary>Ends the countdown without the end callback.</summary>
    public bool Stop()
    {
        if (!isRunning)
            return false;

        _tweenHandle.StopIfAlive();
        return true;
    }

    /// <summary>
    /// Stop comes first, so a timer that is not running is not started and the result is false.
    /// </summary>
    public bool Restart() => Stop() && Start();

    private Timer Init(
        float duration, UpdateType updateType, TimerEndCallback? onTimerEnded, TimerTickCallback? onTimerTick,
        bool ignoreTimescale)
    {
        _duration = duration;
        _updateType = updateType;
        _onEnd = onTimerEnded;
        _onTick = onTimerTick;
        _ignoreTimescale = ignoreTimescale;
        return this;
    }

    private void TimerTick(ITween tween)
    {
        // The last tick can pass the duration: with 1 second and steps of 0.3 it reports 1.2, just
        // before the end callback.
        elapsedTime = ((Tween)tween).time;
        _onTick?.Invoke(this, elapsedTime);
    }

    private void TimerEnd(ITween tween)
    {
        _onEnd?.Invoke(this);
        // The tween has already stopped here, so isRunning is true only if the end callback
        // started this timer again. It then stays out of the stack, where another Start could take
        // it while in use.
        if (_pooled && !isRunning)
            SpareTimers.Push(this);
    }
}
