/*
 * Holds what the runners share: the blackboard, the stored callback lists and the flags that say
 * what happens on enable, disable and run. Each of these moments goes through
 * ExecuteAutoBehaviour, which initializes if needed and then stops, resets and plays as its flags
 * say. A derived class builds the tween in Run_Internal, keeps its handle for GetHandle and passes
 * it to Play. Stop, SetPause and ResetValues act on the handle that GetHandle returns at that
 * moment.
 */
using System.Diagnostics.CodeAnalysis;

namespace Morvane.Tweening.Runtime.SerializableTweens;

/// <summary>Plays stored tweens on the targets of its blackboard. It controls only the newest play.</summary>
public abstract class TweenRunnerBase : Component
{
    [Stored] protected Blackboard _blackboard = new();
    [Stored] private AutoBehaviour _onEnable;
    [Stored] private AutoBehaviour _onDisable = AutoBehaviour.Stop | AutoBehaviour.Reset;
    /// <summary>
    /// With Play alone, a second Run leaves the earlier tween going, out of reach of this runner;
    /// Stop | Play ends it first.
    /// </summary>
    [Stored] private AutoBehaviour _onRun = AutoBehaviour.Play;
    [Stored] private CallbackList<ITween> _playCallback = new();
    [Stored] private CallbackList<ITween> _completeCallback = new();
    [Stored] private CallbackList<ITween> _pauseChangedCallback = new();
    [Stored] private CallbackList<ITween> _updateCallback = new();

    private bool _isInitialized;

    [Stored] public UpdateType updateType { get; set; }

    public AutoBehaviour onEnableBehaviour { get => _onEnable; set => _onEnable = value; }
    public AutoBehaviour onDisableBehaviour { get => _onDisable; set => _onDisable = value; }
    public AutoBehaviour onRunBehaviour { get => _onRun; set => _onRun = value; }

    /// <summary>The stored tweens of the chosen source, disabled ones included.</summary>
    protected abstract InlineTween[] Source { get; }

    public static bool TryGetAliveTween(TweenRunnerBase runner, [NotNullWhen(true)] out ITween? tween) =>
        (tween = runner.GetHandle().Value) is not null;

    public static ITweenHandle GetHandle(TweenRunnerBase runner) => runner.GetHandle();

    /// <summary>
    /// Skips both the flags and the initialization, so Init must have run before.
    /// </summary>
    public static void ForceRun(TweenRunnerBase runner) => runner.Run_Internal();

    /// <summary>
    /// Runs Init even when it has run already, which rebuilds what the derived class caches.
    /// </summary>
    public static void ForceInit(TweenRunnerBase runner) => runner.Init();

    public void Run() => ExecuteAutoBehaviour(_onRun);

    public void Stop() => GetHandle().StopIfAlive();

    public void SetPause(bool isPaused) => GetHandle().SetPauseIfAlive(isPaused);

    public void ResetValues() => GetHandle().ResetValuesIfAlive();

    public void StopAndReset()
    {
        Stop();
        ResetValues();
    }

    protected virtual void Init() => _isInitialized = true;

    protected abstract ITweenHandle GetHandle();

    protected abstract void Run_Internal();

    protected override void OnValidate()
    {
        // Filling comes first, so that a target counts as missing only when the transform target's
        // object cannot supply it.
        _blackboard.FillEmptyTargets(Transform);
        var modules = InlineTween.GetEnabled(Source).SelectMany(tween => tween.Modules);
        if (modules.SelectMany(_blackboard.MissingTargets).FirstOrDefault() is { } missing)
            throw new InvalidOperationException($"The tween needs a {missing} on the blackboard.");
    }

    protected override void OnCreate() => EnsureInitialized();

    protected override void OnEnable() => ExecuteAutoBehaviour(_onEnable);

    protected override void OnDisable() => ExecuteAutoBehaviour(_onDisable);

    /// <summary>Attaches the callback lists, pushes, and reports the play.</summary>
    protected void Play<T>(ITweenHandle<T> handle) where T : TweenBase
    {
        var tween = handle.GetValue()!;
        tween.onUpdate += _updateCallback.Invoke;
        tween.onPauseChanged += OnPauseChanged;
        tween.onComplete += _completeCallback.Invoke;
        // Pushed once the callbacks are attached, and reported after the push, so a play listener
        // receives a tween that has already been pushed.
        handle.Push(updateType);
        _playCallback.Invoke(tween);
    }

    /// <summary>
    /// The stored list receives the tween alone, for pausing and resuming alike.
    /// </summary>
    private void OnPauseChanged(ITween tween, bool paused) => _pauseChangedCallback.Invoke(tween);

    private void EnsureInitialized()
    {
        if (!_isInitialized)
            Init();
    }

    private void ExecuteAutoBehaviour(AutoBehaviour flags)
    {
        // Run may be called before OnCreate, and the derived caches must exist by the time
        // Run_Internal reads them.
        EnsureInitialized();
        if (flags.HasFlag(AutoBehaviour.Stop))
            Stop();
        if (flags.HasFlag(AutoBehaviour.Reset))
            ResetValues();
        if (flags.HasFlag(AutoBehaviour.Play))
            Run_Internal();
    }
}
