using Morvane.Runtime.ObjectPooling;

namespace Tumbleblade.Meta;

/// <summary>The pool of one currency's flying effects.</summary>
public sealed class PoolableParticleImagePool : PoolObject<PoolableParticleImage>;
