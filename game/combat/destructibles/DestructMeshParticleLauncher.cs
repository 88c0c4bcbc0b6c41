/*
 * Takes an emitter from the pool, lays it over the given transform and plays it with the piece's
 * mesh, as Pinata does for each piece it sheds.
 */
using Morvane.Runtime.ObjectPooling;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Combat;

/// <summary>Sends a piece of a model flying, as a particle.</summary>
public sealed class DestructMeshParticleLauncher : Component
{
    [Stored(Short = true)] private ParticlesPool _particlePool = null!;

    public void Launch(Transform from, Mesh? mesh, Vector3 force)
    {
        var effect = _particlePool.Get().ParticleSystem;
        effect.Transform.Position = from.Position;
        effect.Transform.Rotation = from.Rotation;
        effect.Transform.LocalScale = from.LocalScale;
        // Only the direction of the force counts, since a rotation carries no length.
        effect.ShapeRotation = Quaternion.LookRotation(force).EulerAngles;
        effect.Mesh = mesh;
        effect.Play();
    }
}
