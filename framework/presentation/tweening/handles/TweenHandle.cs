/*
 * Configures a tween through chained calls, each of which looks the target up again with GetValue
 * and returns this same handle. Setters overwrite the earlier value, whereas the AddOn methods add
 * to the callbacks already there. The callback overloads wrap their argument in a lambda and end
 * in the one overload that subscribes. Set-up belongs before Push, which steps the tween once
 * straight away; later calls still reach the tween while it is alive.
 */
using static Morvane.Tweening.Runtime.TweenDelegates;

namespace Morvane.Tweening.Runtime;

/// <summary>Builds a tween call by call. Once the tween is gone the calls do nothing.</summary>
public sealed class TweenHandle(Tween? target) : ITweenHandle<Tween>(target)
{
    /// <summary>
    /// Builds a new handle on each read, so two reads are not the same reference.
    /// </summary>
    public static TweenHandle EMPTY => new(null);

    /// <summary>The module reads its start value now, not when the delay ends.</summary>
    public TweenHandle AddModule(ITweenModule module)
    {
        GetValue()?.AddModule(module);
        return this;
    }

    public TweenHandle SetEase(EaseAggregator ease) => SetEase(ease.func);

    public TweenHandle SetEase(Ease ease)
    {
        GetValue()?.ease = ease;
        return this;
    }

    public TweenHandle SetLoopType(LoopType loopType)
    {
        GetValue()?.LoopType = loopType;
        return this;
    }

    public TweenHandle SetIgnoreTimescale(bool ignoreTimescale)
    {
        GetValue()?.IgnoreTimescale = ignoreTimescale;
        return this;
    }

    /// <summary>A negative count means one cycle here, unlike in <see cref="BaseTweenData"/>.</summary>
    public TweenHandle SetMaxLoopCount(int count)
    {
        GetValue()?.MaxLoopCount = count;
        return this;
    }

    public TweenHandle AddOnStart(StartCallback callback)
    {
        GetValue()?.onStart += callback;
        return this;
    }

    public TweenHandle AddOnStart(EmptyStartCallback callback) => AddOnStart(_ => callback());

    public TweenHandle AddOnUpdate(UpdateCallback callback)
    {
        GetValue()?.onUpdate += callback;
        return this;
    }

    /// <summary>
    /// The typed lambda parameter selects the overload that subscribes; with an untyped one the
    /// compiler could also consider the overloads that take a Tween.
    /// </summary>
    public TweenHandle AddOnUpdate(EmptyUpdateCallback callback) => AddOnUpdate((ITween _) => callback());

    /// <summary>
    /// Takes two wrappers: the Tween parameter selects the CastedUpdateCallback overload, which
    /// casts and passes on to the UpdateCallback one.
    /// </summary>
    public TweenHandle AddOnUpdate(RawProgressUpdateCallback callback) =>
        AddOnUpdate((Tween tween) => callback(tween.progress, tween.rawProgress));

    public TweenHandle AddOnUpdate(ProgressUpdateCallback callback) =>
        AddOnUpdate((Tween tween) => callback(tween.progress));

    public TweenHandle AddOnUpdate(CastedUpdateCallback callback) =>
        AddOnUpdate((ITween tween) => callback((Tween)tween));

    public TweenHandle AddOnPauseChanged(PauseStateChangedCallback callback)
    {
        GetValue()?.onPauseChanged += callback;
        return this;
    }

    public TweenHandle AddOnNewLoop(NewLoopCallback callback)
    {
        GetValue()?.onNewLoop += callback;
        return this;
    }

    public TweenHandle AddOnComplete(CompleteCallback callback)
    {
        GetValue()?.onComplete += callback;
        return this;
    }

    /// <summary>
    /// The cast happens when the callback is raised, not when it is added.
    /// </summary>
    public TweenHandle AddOnComplete(CastedCompleteCallback callback) =>
        AddOnComplete((ITween tween) => callback((Tween)tween));

    public TweenHandle AddOnComplete(Action callback) => AddOnComplete((ITween _) => callback());
}
