namespace Morvane.Runtime.ObjectPooling;

/// <summary>A pool asset of one particle effect.</summary>
public sealed class ParticlesPool : PoolObject<PoolableParticle>
{
    public PoolableParticle PlayAt(Vector3 position)
    {
        var effect = Get();
        effect.Transform.Position = position;
        effect.ParticleSystem.Play();
        return effect;
    }
}
