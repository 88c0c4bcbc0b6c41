namespace Morvane.Runtime.ObjectPooling;

/// <summary>A pool asset of one particle effect.</summary>
public sealed class ParticlesPool : PoolObject<PoolableParticle>;
