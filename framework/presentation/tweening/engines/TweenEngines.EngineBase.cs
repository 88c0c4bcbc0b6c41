/*
 * Holds the running tweens of one engine and limits their number. Init must come before the first
 * Push, because MaxCount starts at zero and Push would then reject the tween. Derived engines pass
 * their time deltas to UpdateTweens, where StepAll removes and releases the tweens that have
 * ended.
 */
namespace Morvane.Tweening.Runtime;

public static partial class TweenEngines
{
    /// <summary>An engine with a fixed number of slots, which steps every tween in every call.</summary>
    public abstract class EngineBase : Component, ITweenEngine
    {
        private List<ITween> _tweens = [];

        public abstract UpdateType updateType { get; }
        public int RunningCount => _tweens.Count;
        public int MaxCount { get; private set; }

        public void Init(int capacity)
        {
            MaxCount = capacity;
            _tweens = new List<ITween>(capacity);
        }

        public void Push(ITween tween)
        {
            if (RunningCount >= MaxCount)
            {
                TweeningUtil.LogError($"Tweening engine \"{updateType}\" exceeded its capacity!");
                return;
            }

            // The engine becomes an owner here, matched by the Release in StepAll; a tween
            // rejected above gains no owner.
            tween.Retain();
            _tweens.Add(tween);
            tween.Update(0, 0);
        }

        public void StopAll(bool invokeCallbacks)
        {
            // Tweens that the callbacks push are left running.
            var count = _tweens.Count;
            // A stopped tween stays in the list, and counts towards RunningCount, until the next
            // StepAll drops it.
            for (var i = 0; i < count; i++)
                _tweens[i].Stop(invokeCallbacks);
        }

        protected void UpdateTweens(float scaledDelta, float unscaledDelta) =>
            StepAll(_tweens, scaledDelta, unscaledDelta);
    }
}
