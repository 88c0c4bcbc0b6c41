namespace Tumbleblade.Combat;

/// <summary>Owns the time scale: bends it along a curve after a hit, and pauses the game.</summary>
public static class SlowMotion
{
    private static Effect? _effect;
    private static bool _paused;

    /// <summary>Replaces a running effect. The curve's last value stays in force, so curves end at 1.</summary>
    /// <param name="duration">In seconds of real time.</param>
    public static void Begin(Curve curve, float duration)
    {
        if (_paused)
            return;

        if (!_effect.Exists())
            _effect = KeepAcrossScenes.Create<Effect>("slowmotion");
        _effect.Restart(curve, duration);
    }

    public static void SetPause(bool pause)
    {
        if (pause == _paused)
            return;

        _paused = pause;
        Time.Scale = pause ? 0 : 1;
    }

    private sealed class Effect : Component
    {
        private Curve? _curve;
        private float _duration;
        private float _elapsed;

        public void Restart(Curve curve, float duration) => (_curve, _duration, _elapsed) = (curve, duration, 0);

        protected override void OnFrame()
        {
            if (_curve is null || _paused)
                return;

            _elapsed += Time.RealDelta;
            var finished = _elapsed >= _duration;
            Time.Scale = _curve.Evaluate(finished ? 1 : _elapsed / _duration);
            if (finished)
                _curve = null;
        }
    }
}
