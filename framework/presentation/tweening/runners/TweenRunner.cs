/*
 * Turns the chosen source, a tween asset or an inline tween, into a play. Init caches the modules
 * of the source, and each Run_Internal builds a new tween from that cache with settings read at
 * that moment, then hands it to the base class's Play. The newest handle is kept for the base
 * class, which stops, pauses and resets through GetHandle.
 */
namespace Morvane.Tweening.Runtime.SerializableTweens;

/// <summary>Plays one stored tween, from an asset or written in place.</summary>
public sealed class TweenRunner : TweenRunnerBase
{
    [Stored] private TweenSourceType? _tweenSource;
    [Stored] private InlineTween? _inlineTween;
    [Stored] private BaseTweenData _baseData = BaseTweenData.DEFAULT;
    [Stored] private CallbackList<ITween> _startCallback = new();
    [Stored] private CallbackList<ITween> _newLoopCallback = new();

    private TweenHandle _tweenHandle = TweenHandle.EMPTY;
    private TweenModulesCache _tweenModulesCache = null!;

    public enum TweenSourceType
    {
        TweenObject,
        InlineTween,
    }

    [Stored(Short = true)] public TweenObject? tweenObject { get; set; }
    [Stored] public bool overrideBaseData { get; set; }

    /// <summary>Unless set, the source is whichever one content has filled in.</summary>
    public TweenSourceType tweenSourceType
    {
        get => _tweenSource ?? (_inlineTween is null ? TweenSourceType.TweenObject : TweenSourceType.InlineTween);
        set => _tweenSource = value;
    }

    public BaseTweenData overridedBaseData { get => _baseData; set => _baseData = value; }

    public BaseTweenData inlineBaseData
    {
        get => Inline.BaseData;
        // Setting this fills _inlineTween, which turns a source that was left unset into
        // InlineTween; reading it changes nothing.
        set => _inlineTween = Inline with { BaseData = value };
    }

    /// <summary>
    /// With no asset set this is an empty default tween, so Init gets through; the play then throws
    /// in Settings, unless overrideBaseData is on.
    /// </summary>
    protected override InlineTween[] Source => [IsInline ? Inline : tweenObject?.InlineTween ?? InlineTween.DEFAULT];

    private bool IsInline => tweenSourceType == TweenSourceType.InlineTween;
    private InlineTween Inline => _inlineTween ?? InlineTween.DEFAULT;

    protected override void Init()
    {
        base.Init();
        // The modules are read here and not at each play: after a change of source, Init must run
        // again before the new modules are used.
        _tweenModulesCache = new TweenModulesCache(Source[0]);
    }

    protected override ITweenHandle GetHandle() => _tweenHandle;

    protected override void Run_Internal()
    {
        _tweenHandle = _tweenModulesCache.CreateTween(Settings(), _blackboard)
            .AddOnStart(_startCallback.Invoke)
            .AddOnNewLoop(_newLoopCallback.Invoke);
        Play(_tweenHandle);
    }

    private BaseTweenData Settings()
    {
        if (IsInline)
            return inlineBaseData;
        if (overrideBaseData)
            return _baseData;

        return tweenObject?.InlineTween.BaseData
            ?? throw new InvalidOperationException($"The runner of {SceneObject.Name} has no tween to play.");
    }
}
