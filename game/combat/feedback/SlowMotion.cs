using Tumbleblade.Platform.Tweening;

namespace Tumbleblade.Combat;

/// <summary>Owns the time scale: bends it along a curve after a hit, and pauses the game.</summary>
public static class SlowMotion
{
    private static SceneObject? _sceneObject;
    private static bool _paused;

    /// <summary>Replaces a running effect. The curve's last value stays in force, so curves end at 1.</summary>
    /// <param name="duration">In seconds of real time.</param>
    public static void Begin(Curve curve, float duration)
    {
        if (_paused)
            return;

        var host = Host();
        Motions.Cancel(host);
        Motions.Value(host, 0, 1, duration, progress => Time.Scale = curve.Evaluate(progress)).SetRealTime();
    }

    public static void SetPause(bool pause)
    {
        if (pause == _paused)
            return;

        _paused = pause;
        Time.Scale = pause ? 0 : 1;
        if (pause)
            Motions.Pause(Host());
        else
            Motions.Resume(Host());
    }

    private static SceneObject Host()
    {
        if (_sceneObject.Exists())
            return _sceneObject;

        _sceneObject = new SceneObject("slowmotion");
        _sceneObject.KeepAcrossLoads();
        return _sceneObject;
    }
}
