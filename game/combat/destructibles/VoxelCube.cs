using Tumbleblade.Platform.Particles;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Combat;

/// <summary>A block that falls apart into small ones of its own colour.</summary>
public sealed class VoxelCube : ShatteredObject
{
    [Stored] private Material _particleMaterial = null!;

    protected override void PlayParticle(ParticleEmitter particle)
    {
        base.PlayParticle(particle);
        particle.Material = _particleMaterial;
        particle.ShapeRenderer = _staticModel.Get<MeshRenderer>();
    }
}
