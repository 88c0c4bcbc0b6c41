using Tumbleblade.Platform.Particles;

namespace Morvane.Runtime.ObjectPooling;

/// <summary>A particle effect that returns to its pool when it has played out.</summary>
[Requires(typeof(ParticleEmitter))]
public sealed class PoolableParticle : PoolItem<PoolableParticle>
{
    [Stored] private ParticleEmitter _particleSystem = null!;

    public ParticleEmitter ParticleSystem => _particleSystem;

    protected override void OnValidate() => ComponentExt.Cache(ref _particleSystem, SceneObject);

    protected override void OnCreate() => _particleSystem.Stopped.Add(ReturnToPool);
}
