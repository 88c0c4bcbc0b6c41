using Morvane.Runtime.ObjectPooling;
using Tumbleblade.Platform.Particles;

namespace Tumbleblade.Meta;

/// <summary>A flying effect that goes back to its pool, with its linker, when its particles have stopped.</summary>
public sealed class PoolableParticleImage : PoolItem<PoolableParticleImage>
{
    [Stored] private ParticleEmitter _particle = null!;

    private WorldPositionLinker? _worldPositionLinker;

    public ParticleEmitter Particle => _particle;

    public void SetPositionLinker(WorldPositionLinker linker) => _worldPositionLinker = linker;

    protected override void OnValidate() => _particle ??= Get<ParticleEmitter>()!;

    protected override void OnCreate() => _particle.Stopped.Add(OnParticleStopped);

    private void OnParticleStopped()
    {
        ReturnToPool();
        if (_worldPositionLinker.Exists())
            _worldPositionLinker.ReturnToPool();
        _worldPositionLinker = null;
    }
}
