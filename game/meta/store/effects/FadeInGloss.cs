/*
 * Starts the emitter's colour at fully transparent, then tweens it to opaque white.
 */
using Tumbleblade.Platform.Particles;
using Tumbleblade.Platform.Tweening;

namespace Game.AmbrelStore;

/// <summary>Fades a glitter of particles in, some time after it is enabled.</summary>
public sealed class FadeInGloss : Component
{
    private const float FadeSeconds = 0.5f;

    [Stored] private ParticleEmitter _ps = null!;
    [Stored] private float _delay;

    protected override void OnEnable()
    {
        // Set by hand because the tween waits for its delay, during which the colour of an earlier
        // run would otherwise still apply.
        _ps.StartColor = new Color(0, 0, 0, 0);
        Motions.Value(SceneObject, 0, 1, FadeSeconds, alpha => _ps.StartColor = new Color(1, 1, 1, alpha))
            .SetDelay(_delay);
    }

    protected override void OnDisable() => Motions.Cancel(SceneObject);
}
