namespace Morvane.Tweening.Runtime;

/// <summary>Creates the four engines before the first scene, and finds them by update type.</summary>
public static partial class TweenEngines
{
    private static Dictionary<UpdateType, ITweenEngine>? _updateTypeToEngine;

    // Other start-up code may push a tween before this class has had its turn.
    private static Dictionary<UpdateType, ITweenEngine> Engines => _updateTypeToEngine ??= CreateEngines();

    [RunOnLoad(LoadPhase.BeforeFirstScene)]
    public static void InitRuntimeEngines() => _updateTypeToEngine ??= CreateEngines();

    public static ITweenEngine GetEngine(UpdateType updateType) => Engines[updateType];

    public static IEnumerable<ITweenEngine> EnumerateEngines() => Engines.Values;

    public static void StopAllTweens(bool invokeCallbacks)
    {
        foreach (var engine in Engines.Values)
            engine.StopAll(invokeCallbacks);
    }

    /// <summary>Steps held tweens and lets go of those that have ended.</summary>
    internal static void StepAll(List<ITween> tweens, float scaledDelta, float unscaledDelta)
    {
        // Backwards, so that neither a removal nor a push from a callback disturbs the walk.
        for (var i = tweens.Count - 1; i >= 0; i--)
        {
            var tween = tweens[i];
            if (StepAndKeep(tween, scaledDelta, unscaledDelta))
                continue;

            tweens.RemoveAt(i);
            tween.Release();
        }
    }

    private static bool StepAndKeep(ITween tween, float scaledDelta, float unscaledDelta)
    {
        if (tween.stopped || !tween.pushed)
            return false;
        if (tween.paused)
            return true;

        try
        {
            tween.Update(scaledDelta, unscaledDelta);
            return !tween.completed;
        }
        catch (Exception exception)
        {
            // Left in place it would fail again every frame and starve the tweens behind it.
            Log.Exception(exception);
            tween.Stop();
            return false;
        }
    }

    private static Dictionary<UpdateType, ITweenEngine> CreateEngines()
    {
        var parent = new SceneObject("tween_engine");
        parent.KeepAcrossLoads();
        var settings = TweeningProjectSettings.Current;
        ITweenEngine[] engines =
        [
            CreateEngine<UpdateEngine>(parent, settings.UpdateCapacity),
            CreateEngine<FixedUpdateEngine>(parent, settings.FixedCapacity),
            CreateEngine<LateUpdateEngine>(parent, settings.LateCapacity),
            CreateEngine<SegmentedEngine>(parent, settings.SegmentedCapacity),
        ];
        return engines.ToDictionary(engine => engine.updateType);
    }

    private static T CreateEngine<T>(SceneObject parent, int maxCapacity) where T : Component, ITweenEngine, new()
    {
        var engine = parent.Add<T>();
        engine.Init(maxCapacity);
        return engine;
    }

    /// <summary>Steps its tweens every frame.</summary>
    public sealed class UpdateEngine : EngineBase
    {
        public override UpdateType updateType => UpdateType.Update;

        protected override void OnFrame() => UpdateTweens(Time.Delta, Time.RealDelta);
    }

    /// <summary>Steps its tweens every physics step.</summary>
    public sealed class FixedUpdateEngine : EngineBase
    {
        public override UpdateType updateType => UpdateType.FixedUpdate;

        protected override void OnPhysicsStep() =>
            UpdateTweens(Time.PhysicsStep, Time.Scale > 0 ? Time.PhysicsStep / Time.Scale : Time.PhysicsStep);
    }

    /// <summary>Steps its tweens late in every frame.</summary>
    public sealed class LateUpdateEngine : EngineBase
    {
        public override UpdateType updateType => UpdateType.LateUpdate;

        protected override void OnLateFrame() => UpdateTweens(Time.Delta, Time.RealDelta);
    }
}
