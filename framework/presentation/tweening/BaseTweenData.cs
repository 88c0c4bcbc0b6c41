namespace Morvane.Tweening.Runtime;

/// <summary>The settings of one tween, as content stores them.</summary>
public struct BaseTweenData()
{
    public const int MAX_LOOP_COUNT = int.MaxValue;
    public const LoopType LOOP_TYPE = LoopType.None;

    [Stored] public float delay;
    [Stored] public float duration = 3;
    [Stored] public EaseAggregator ease = EaseAggregator.Linear;

    /// <summary>Counts the first cycle too; -1 loops for good.</summary>
    [Stored] public int maxLoopsCount = -1;

    [Stored] public LoopType loopType = LOOP_TYPE;
    [Stored] public bool ignoreTimescale;

    public static BaseTweenData DEFAULT => new();
}
