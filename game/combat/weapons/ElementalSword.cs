/*
 * Listens to the hits of the weapon it sits on and hangs pooled particles on what was hit. A hit
 * tries up to three spots, the severed limb, the upper chest and the chest, and a spot that isn't
 * there is passed over.
 */
using Morvane.Runtime.ObjectPooling;
using Tumbleblade.Platform.Animation;

namespace Tumbleblade.Combat;

/// <summary>Leaves a burst of its element on the chest of whoever it hits, and on any limb it takes off.</summary>
public sealed class ElementalSword : WeaponInstance
{
    [Stored] private ParticlesPool _bodypartParticles = null!;
    [Stored] private Vector2 _particlesScaleRange = new(1, 2);

    protected override void OnCreate()
    {
        // The base finds weaponComponent, which the next line needs.
        base.OnCreate();
        weaponComponent.DamageDealer.onDamage += OnDamage;
    }

    private void OnDamage(DamageResult result)
    {
        Burst(result.detachedBodypart?.rigidbody.Transform);
        if (!result.TryGetCharacter(out var character))
            return;
        var ragdoll = character.baseModules.ragdoll;
        Burst(ragdoll?.GetBone(HumanoidBone.UpperChest));
        Burst(ragdoll?.GetBone(HumanoidBone.Chest));
    }

    private void Burst(Transform? bone)
    {
        if (!bone.Exists())
            return;
        var burst = _bodypartParticles.Get(bone).Transform;
        burst.LocalPosition = Vector3.Zero;
        // One random number serves all three axes, so the burst keeps its shape.
        burst.LocalScale = new Vector3(_particlesScaleRange.GetRandom());
    }
}
