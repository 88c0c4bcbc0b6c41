/*
 * Splits the playing of a stored tween in two: the constructor finds each module's bindings by
 * reflection, and CreateTween copies the modules, fills their bound fields from the blackboard and
 * adds them to a new tween.
 */
namespace Morvane.Tweening.Runtime.SerializableTweens;

/// <summary>Looks up the bindings of a stored tween once, and builds a fresh tween from it at every play.</summary>
internal sealed class TweenModulesCache(InlineTween inlineTween)
{
    /// <summary>
    /// Turned into arrays at once, as the lazy GetUsages would otherwise search again at every
    /// play.
    /// </summary>
    private readonly ModuleUsage[] _usages =
        [.. inlineTween.Modules.Select(module => new ModuleUsage(module, [.. Blackboard.GetUsages(module.GetType())]))];

    public TweenModulesCache(TweenObject? tweenObject) : this(tweenObject?.InlineTween ?? InlineTween.DEFAULT)
    {
    }

    public static TweenModulesCache[] FromSequence(InlineTween[] tweens) =>
        Array.ConvertAll(tweens, tween => new TweenModulesCache(tween));

    public static TweenModulesCache[] FromSequence(TweenObject?[] tweens) =>
        Array.ConvertAll(tweens, tween => new TweenModulesCache(tween));

    public static TweenHandle CreateTweenWithoutModules(BaseTweenData data) => Tween.Create(data);

    public TweenHandle CreateTween(BaseTweenData data, Blackboard blackboard)
    {
        var handle = CreateTweenWithoutModules(data);
        foreach (var (module, usages) in _usages)
        {
            // The stored module must stay untouched, since every play starts from it. Held as an
            // interface, the copy is one boxed object, so SetValue changes the very module that
            // AddModule receives.
            var copy = TweeningUtil.GetCopy(module);
            foreach (var usage in usages)
                usage.targetField.SetValue(copy, usage.blackboardField.GetValue(blackboard));
            handle.AddModule(copy);
        }

        return handle;
    }

    private readonly record struct ModuleUsage(ITweenModule module, Blackboard.BlackboardUsage[] blackboardUsages);
}
