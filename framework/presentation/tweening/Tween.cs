/*
 * Advances a clock and feeds its eased progress to a list of modules. An engine or a TweenSequence
 * calls Update, which waits out the delay, adds the delta to time, lets EndCycle close a cycle
 * that has reached its duration, and hands progress to the modules. Modules must be added before
 * Push, which locks the list. The last pass ends in Stop, which raises onComplete; once the last
 * owner lets go, the list returns to a shared stack for the next tween.
 */
using System.Runtime.InteropServices;

namespace Morvane.Tweening.Runtime;

/// <summary>A clock with a delay, loops and an ease, which drives a list of modules.</summary>
public sealed class Tween : TweenBase
{
    private static readonly Stack<List<ITweenModule>> SpareLists = new();

    private readonly float _delay;
    private List<ITweenModule>? _modules = SpareLists.TryPop(out var list) ? list : [];
    /// <summary>
    /// Counts the cycle under way, so with MaxLoopCount 3 the third completed cycle is the last.
    /// </summary>
    private int _currentLoopCount = 1;
    private float _currentDelay;
    private bool _started;

    private Tween(
        float duration, float delay, int maxLoopsCount, LoopType loopType, TweenDelegates.Ease ease,
        bool ignoreTimescale)
    {
        this.duration = duration;
        this.ease = ease;
        _delay = delay;
        // A negative count becomes int.MaxValue. A count of 0 still plays one cycle, because the
        // loop counter starts at 1.
        MaxLoopCount = maxLoopsCount < 0 ? BaseTweenData.MAX_LOOP_COUNT : maxLoopsCount;
        LoopType = loopType;
        IgnoreTimescale = ignoreTimescale;
    }

    public event TweenDelegates.StartCallback? onStart;
    public event TweenDelegates.NewLoopCallback? onNewLoop;

    public int direction { get; private set; } = 1;

    /// <summary>Seconds of one cycle. A tween of duration 0 runs until it is stopped.</summary>
    public float duration { get; }

    public float time { get; private set; }
    public TweenDelegates.Ease ease { get; internal set; }
    /// <summary>
    /// Duration 0 gives 0 rather than a division by zero, so completed stays false.
    /// </summary>
    public float rawProgress => duration == 0 ? 0 : Math.Clamp(time / duration, 0, 1);
    /// <summary>
    /// The return cycle of a ping-pong mirrors the ease's input: a quarter of the way back, the
    /// ease gets 0.75.
    /// </summary>
    public float progress => ease(direction > 0 ? rawProgress : 1 - rawProgress);
    public override bool completed => rawProgress >= 1;
    public float maxDuration => LoopType == LoopType.None ? duration : duration * MaxLoopCount;

    internal LoopType LoopType { get; set; }
    internal int MaxLoopCount { get; set; }
    internal bool IgnoreTimescale { get; set; }

    /// <summary>
    /// A null list gives an empty span, so the loops below do nothing once the tween is abandoned.
    /// </summary>
    private ReadOnlySpan<ITweenModule> Modules => CollectionsMarshal.AsSpan(_modules);

    public static TweenHandle Create(float duration, float delay = 0) =>
        new(new Tween(duration, delay, BaseTweenData.MAX_LOOP_COUNT, LoopType.None, Easing.Linear, false));

    public static TweenHandle Create(BaseTweenData data) =>
        new(new Tween(data.duration, data.delay, data.maxLoopsCount, data.loopType, data.ease, data.ignoreTimescale));

    public override void Update(float scaledDelta, float unscaledDelta)
    {
        var delta = IgnoreTimescale ? unscaledDelta : scaledDelta;
        if (stopped || !WaitOutDelay(delta))
            return;

        time += delta;
        // Must be read before EndCycle, which sets time back to 0 and with it completes to false.
        var isLastPass = completed && (LoopType == LoopType.None || _currentLoopCount >= MaxLoopCount);
        if (completed)
            EndCycle(isLastPass);
        // On the last pass EndCycle has already written the final values; after an earlier cycle
        // this shows the start of the next one.
        if (!isLastPass)
            UpdateModules();
        if (stopped)
            return;

        RaiseUpdate();
        if (isLastPass)
            Stop(invokeCallbacks: true);
    }

    /// <summary>Whether it plays once, and has begun but not ended: whether it has an end still to show.</summary>
    public bool IsUnderway => _started && !stopped && !completed && LoopType == LoopType.None;

    /// <summary>
    /// Sets what it moves, turns, scales and tints as its end will leave them, or, with <paramref name="end"/> false,
    /// back as its last update did: a look at the layout that it is heading for. Modules that call back are let be.
    /// </summary>
    public void ShowAt(bool end)
    {
        var at = end ? ease(1) : progress;
        foreach (var module in Modules)
        {
            if (module is PositionModule or RotationModule or ScaleModule or ColorModule)
                module.OnUpdate(at);
        }
    }

    public override void ResetValues()
    {
        foreach (var module in Modules)
            module.OnUpdate(0);
    }

    public override void Push(UpdateType updateType)
    {
        if (pushed)
        {
            TweeningUtil.LogError("Tween already pushed.");
            return;
        }

        TweenEngines.GetEngine(updateType).Push(this);
        pushed = true;
    }

    internal void AddModule(ITweenModule module)
    {
        if (pushed || _modules is null)
        {
            TweeningUtil.LogError("Cannot AddModule module if Tween already pushed.");
            return;
        }

        module.Activate(this);
        // The link check goes to the front so that it runs before the other modules; if it stops
        // the tween, they are skipped.
        _modules.Insert(module is LinkValidationModule ? 0 : _modules.Count, module);
    }

    protected override void OnAbandoned()
    {
        if (_modules is null)
            return;

        _modules.Clear();
        SpareLists.Push(_modules);
        // Dropping the reference keeps this tween from touching a list that another tween may take
        // from the stack.
        _modules = null;
    }

    private bool WaitOutDelay(float delta)
    {
        if (_started)
            return true;

        // The step that ends the wait also counts in full as play time: with a delay of 0.5 and
        // steps of 0.3, the second step starts the tween at time 0.3.
        _currentDelay += delta;
        if (_currentDelay < _delay)
            return false;

        _started = true;
        onStart?.Invoke(this);
        return true;
    }

    private void EndCycle(bool isLast)
    {
        foreach (var module in Modules)
        {
            module.OnUpdate(Math.Clamp(progress, 0, 1));
            if (stopped)
                return;

            module.OnLoopCompleted();
            // Relative modules are activated again for the next cycle, except in a ping-pong,
            // which plays the same cycle backwards.
            if (!isLast && module.relativeValues && LoopType != LoopType.PingPong)
                module.Activate(this);
        }

        if (isLast)
            return;

        if (LoopType == LoopType.PingPong)
            direction = -direction;
        // Time beyond the duration is dropped, not carried over: a cycle of 1 second that ends at
        // 1.2 starts the next at 0.
        time = 0;
        _currentLoopCount++;
        onNewLoop?.Invoke(this);
    }

    private void UpdateModules()
    {
        foreach (var module in Modules)
        {
            if (!stopped)
                module.OnUpdate(progress);
        }
    }
}
