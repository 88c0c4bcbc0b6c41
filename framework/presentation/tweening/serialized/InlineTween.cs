/*
 * Holds one stored tween as a value: its settings, its modules and whether a sequence plays it.
 * Content reaches the settings through private properties that forward to _baseData, so they exist
 * only once. Other code changes them by a with expression on BaseData, which yields a new value.
 */
namespace Morvane.Tweening.Runtime.SerializableTweens;

/// <summary>The settings and modules of one stored tween.</summary>
public struct InlineTween()
{
    private BaseTweenData _baseData = BaseTweenData.DEFAULT;
    [Stored("modules")] private ITweenModule[] _tweenModules = [];

    /// <summary>
    /// Starts enabled through this() and is then switched off, so GetEnabled drops a tween made
    /// this way.
    /// </summary>
    public InlineTween(BaseTweenData baseData) : this()
    {
        _baseData = baseData;
        EnabledInSequence = false;
    }

    /// <summary>An enabled copy that shares no module with its source.</summary>
    public InlineTween(InlineTween source) : this()
    {
        _baseData = source._baseData;
        _tweenModules = [.. source.Modules.Select(TweeningUtil.GetCopy)];
    }

    /// <summary>
    /// Must be new() and not default, which would run no initializers and leave the tween disabled.
    /// </summary>
    public static InlineTween DEFAULT => new();
    public static InlineTween[] DEFAULT_ARRAY => [DEFAULT];

    [Stored] public bool EnabledInSequence { get; private set; } = true;

    public BaseTweenData BaseData { readonly get => _baseData; init => _baseData = value; }
    /// <summary>
    /// The array is null in a default struct value, and such a tween then counts as having no
    /// modules.
    /// </summary>
    public readonly IEnumerable<ITweenModule> Modules => _tweenModules ?? [];

    // Content writes the settings beside the modules, without a level of their own.
    [Stored] private float Delay { readonly get => _baseData.delay; set => _baseData.delay = value; }
    [Stored] private float Duration { readonly get => _baseData.duration; set => _baseData.duration = value; }
    [Stored] private EaseAggregator Ease { readonly get => _baseData.ease; set => _baseData.ease = value; }
    [Stored] private LoopType LoopType { readonly get => _baseData.loopType; set => _baseData.loopType = value; }

    [Stored]
    private int MaxLoopsCount { readonly get => _baseData.maxLoopsCount; set => _baseData.maxLoopsCount = value; }

    [Stored]
    private bool IgnoreTimescale
    {
        readonly get => _baseData.ignoreTimescale;
        set => _baseData.ignoreTimescale = value;
    }

    public static InlineTween[] GetEnabled(IEnumerable<InlineTween> tweens) =>
        [.. tweens.Where(tween => tween.EnabledInSequence)];
}
