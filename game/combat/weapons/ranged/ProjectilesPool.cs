using Morvane.Runtime.ObjectPooling;

namespace Tumbleblade.Combat;

/// <summary>Where a gun takes its projectiles from.</summary>
public sealed class ProjectilesPool : PoolObject<Projectile>;
