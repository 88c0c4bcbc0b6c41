/*
 * Changes the player's weapons when the run starts and reverses each change when it ends, through
 * the weaponsController that Skill.Run has fetched. The flags and amounts are read at both ends,
 * so they must stay the same during a run.
 */
using Tumbleblade.Platform.Particles;
using static Tumbleblade.Combat.WeaponsController;

namespace Tumbleblade.Combat;

/// <summary>Makes the weapons hit harder, and may double and enlarge them and light the eyes.</summary>
public sealed class DamageMultiplier : Skill
{
    private readonly List<ParticleEmitter> _eyesParticles = [];

    /// <summary>
    /// Must not be 0, because the end of the run divides by it.
    /// </summary>
    [Stored] private float _damageDealtMultiplier = 2;
    [Stored] private bool _duplicateLeftHandWeapon = true;
    [Stored] private Optional<float> _addWeaponSize = new();
    [Stored] private Optional<ParticleEmitter> _glowingEyesParticleTemplate = new();

    protected override void OnExecutionStart()
    {
        if (_glowingEyesParticleTemplate.enabled)
            LightEyes();
        // Equipped before the resize, so the right hand already holds the copy when both hands are
        // enlarged.
        if (_duplicateLeftHandWeapon)
            weaponsController.Equip(weaponsController.GetWeapon(HandType.Left).source, HandType.Right);
        if (_addWeaponSize.enabled)
            weaponsController.AddWeaponSize(new Vector3(_addWeaponSize.value), leftHand: true, rightHand: true);
        // Multiplied, not assigned, so other factors survive: 1.5 becomes 3 and is divided back to
        // 1.5.
        weaponsController.DamageMultiplier *= _damageDealtMultiplier;
    }

    protected override void OnExecutionUpdate()
    {
    }

    protected override void OnExecutionEnd()
    {
        if (_duplicateLeftHandWeapon)
            weaponsController.Unequip(HandType.Right);
        // An eye effect may be gone before the run ends, so only those that still exist are
        // stopped.
        foreach (var eye in _eyesParticles.Where(eye => eye.Exists()))
            eye.Stop();
        _eyesParticles.Clear();
        weaponsController.DamageMultiplier /= _damageDealtMultiplier;
        if (_addWeaponSize.enabled)
            weaponsController.AddWeaponSize(new Vector3(-_addWeaponSize.value), leftHand: true, rightHand: true);
    }

    private void LightEyes()
    {
        foreach (var point in skillsController.EyesPoints)
        {
            var eye = Template.Copy(_glowingEyesParticleTemplate.value);
            _eyesParticles.Add(eye);
            PlayOn(eye, point);
        }
    }
}
