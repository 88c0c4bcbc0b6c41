using Morvane.Tweening.Runtime.SerializableTweens;

namespace Morvane.Tweening.Runtime;

/// <summary>Stops its tween, without callbacks, once the linked object is gone.</summary>
public struct LinkValidationModule(SceneObject? link) : ITweenModule
{
    [BlackboardBinder(nameof(Blackboard.link))] private SceneObject? _link = link;

    private Tween? _tween;

    public void Activate(Tween tween) => _tween = tween;

    public readonly void OnUpdate(float tweenProgress) => _tween.StillHas(_link);

    public readonly object GetUnderlyingImplementation() => this;
}
