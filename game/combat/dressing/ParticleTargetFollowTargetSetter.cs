namespace Tumbleblade.Combat;

/// <summary>Points following particles at a target that another scene publishes.</summary>
public sealed class ParticleTargetFollowTargetSetter : Component
{
    [Stored] private ParticlesTargetFollow _follow = null!;
    [Stored(Short = true)] private ComponentReference _targetRef = null!;

    protected override void OnValidate() => ComponentExt.Cache(ref _follow, SceneObject);

    // The target may publish itself later in this same frame.
    protected override void OnEnable() =>
        DelayedCall.WaitForFrame(() => _follow.target = _targetRef.GetReference<Component>()?.Transform);
}
