/*
 * Listens to the weapons' damage only while the skill runs, and heals the character on each hit.
 * Skill calls the start and end hooks in pairs, which keeps Heal attached once per run.
 */
using Morvane.Runtime.Audio;
using Tumbleblade.Platform.Particles;

namespace Tumbleblade.Combat;

/// <summary>Turns a share of the damage dealt, to anything, into health.</summary>
public sealed class LifeLeach : Skill
{
    [Stored] private float _damageToHealthMultiplier = 0.25f;
    [Stored] private Optional<AudioEvent> _onHealAudio = new();
    [Stored] private Optional<ParticleEmitter> _onHealParticleTemplate = new();

    private ParticleEmitter? _onHealParticle;

    protected override void OnExecutionStart()
    {
        if (_onHealParticleTemplate.enabled && !_onHealParticle.Exists())
        {
            _onHealParticle = Template.Copy(_onHealParticleTemplate.value);
            // This asset keeps its reference between levels, so the copy is kept across loads too
            // and is made again only if it is gone.
            _onHealParticle.SceneObject.KeepAcrossLoads();
        }

        weaponsController.onDamageDealt += Heal;
    }

    protected override void OnExecutionUpdate()
    {
    }

    protected override void OnExecutionEnd() => weaponsController.onDamageDealt -= Heal;

    private void Heal(DamageResult result)
    {
        _onHealAudio.IfEnabled(static audio => audio.Invoke());
        if (_onHealParticle.Exists())
        {
            // Moved to the hips at each hit and not parented to the body.
            _onHealParticle.Transform.Position = weaponsController.ragdoll.PhysicsHips.Position;
            _onHealParticle.Play();
        }

        // At the default 0.25, a hit of 40 heals 10.
        weaponsController.damagableCharacter.Heal(_damageToHealthMultiplier * result.damage.value);
    }
}
