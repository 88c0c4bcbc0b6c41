using Tumbleblade.Platform.Particles;

namespace Tumbleblade.Meta;

/// <summary>Points a flying effect at the counter that has published itself in a reference asset.</summary>
public sealed class ParticleImageAttrachorLinker : Component
{
    [Stored] private ParticleEmitter _particle = null!;
    [Stored] private ComponentReference _target = null!;

    protected override void OnEnable() => _particle.Attractor = _target.GetReference<Transform>();
}
