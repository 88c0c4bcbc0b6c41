/*
 * Builds one sequence from several stored tweens, taken from a list of assets, a sequence asset or
 * an inline array. Init makes one modules cache for each source tween, and Run_Internal pairs the
 * two lists by position, appends a fresh tween for each enabled pair and plays the whole through
 * the base class. Settings come from the source at every play, modules from the caches made in
 * Init.
 */
namespace Morvane.Tweening.Runtime.SerializableTweens;

/// <summary>Plays several stored tweens as one sequence.</summary>
public sealed class TweenSequenceRunner : TweenRunnerBase
{
    [Stored] private TweenSourceType? _tweenSourceType;
    [Stored] private InlineTween[]? _inlineTweens;

    private TweenSequenceHandle _tweenSequenceHandle = TweenSequenceHandle.EMPTY;
    private TweenModulesCache[] _tweenModuelsCache = [];

    public enum TweenSourceType
    {
        TweenObjects,
        SequenceObject,
        InlineTween,
    }

    [Stored] public TweenSequenceObject? tweenSequenceObject { get; set; }
    [Stored] public TweenObject[] tweenObjects { get; set; } = [];

    /// <summary>A sequence asset brings a mode of its own.</summary>
    [Stored] public SequenceMode sequenceMode { get; set; } = SequenceMode.Parallel;

    /// <summary>Unless set, the source is whichever one content has filled in.</summary>
    public TweenSourceType tweenSourceType
    {
        get => _tweenSourceType ?? FilledSource;
        set => _tweenSourceType = value;
    }

    protected override InlineTween[] Source => tweenSourceType switch
    {
        TweenSourceType.InlineTween => _inlineTweens ?? InlineTween.DEFAULT_ARRAY,
        TweenSourceType.SequenceObject => SequenceAsset.InlineTweens,
        _ => Array.ConvertAll(tweenObjects, asset => asset.InlineTween),
    };

    /// <summary>
    /// Inline tweens win over a sequence asset, and with neither filled in the asset list is used,
    /// even when it is empty.
    /// </summary>
    private TweenSourceType FilledSource => this switch
    {
        { _inlineTweens: not null } => TweenSourceType.InlineTween,
        { tweenSequenceObject: not null } => TweenSourceType.SequenceObject,
        _ => TweenSourceType.TweenObjects,
    };

    private TweenSequenceObject SequenceAsset => tweenSequenceObject
        ?? throw new InvalidOperationException($"The runner of {SceneObject.Name} has no sequence to play.");

    protected override void Init()
    {
        base.Init();
        _tweenModuelsCache = tweenSourceType == TweenSourceType.TweenObjects
            ? TweenModulesCache.FromSequence(tweenObjects)
            : TweenModulesCache.FromSequence(Source);
    }

    protected override ITweenHandle GetHandle() => _tweenSequenceHandle;

    protected override void Run_Internal()
    {
        var mode = tweenSourceType == TweenSourceType.SequenceObject ? SequenceAsset.SequenceMode : sequenceMode;
        _tweenSequenceHandle = TweenSequence.Create(mode);
        // Disabled tweens have caches too, so that positions match: with A, B and C stored and B
        // disabled, A and C still meet their own caches. Zip ends with the shorter list.
        foreach (var (tween, cache) in Source.Zip(_tweenModuelsCache))
        {
            if (tween.EnabledInSequence)
                _tweenSequenceHandle.Append(cache.CreateTween(tween.BaseData, _blackboard));
        }

        Play(_tweenSequenceHandle);
    }
}
