/*
 * Aims up to two gun arms at the target and fires them on a shared timer. Each physics step tests
 * the range, turns the arms, fires if the interval has passed, and then sets each laser to match
 * hasTarget. This order matters, since AimHand reads targetInRange and targetPosition from the
 * range test, and Shoot reads the hasTarget that AimHand has set. Equipping refills the hand
 * states, while the loss of an arm marks its hand as detached, after which it neither aims nor
 * fires.
 */
namespace Tumbleblade.Combat;

/// <summary>Turns each arm that holds a gun towards the player, and fires at a steady pace.</summary>
public sealed class RangedAI : AIBase
{
    [Stored] public float shootRange = 5;

    private readonly HandState leftHandState = new();
    private readonly HandState rightHandState = new();
    [Stored] private float _shootInterval = 2;

    /// <summary>The cosine of the widest angle from its rest at which an arm still aims.</summary>
    [Stored] private float _armsMinDotAngle = 0.15f;

    [Stored] private float _armsAimSpeed = 5;
    /// <summary>
    /// Lets the first shot go without waiting for the interval.
    /// </summary>
    private float _lastShootTime = float.MinValue;

    protected override void OnWeaponEquipped(WeaponsController.EquippedWeapon weapon)
    {
        leftHandState.SetData(weaponsController.GetWeapon(WeaponsController.HandType.Left).component, ikController.LeftHand);
        rightHandState.SetData(weaponsController.GetWeapon(WeaponsController.HandType.Right).component, ikController.RightHand);
        Enabled = weaponsController.HasRangedWeapons;
        ikController.SetIKActive(leftHandState.isRanged, rightHandState.isRanged);
    }

    protected override void OnDamage(DamageResult result)
    {
        foreach (var hand in (ReadOnlySpan<HandState>)[leftHandState, rightHandState])
        {
            if (!IsHandDetached(result, hand.ik.shoulder))
                continue;

            // Must be cleared here: AimHand skips a detached hand and would leave the old value,
            // and the next physics step would then switch the laser on again.
            hand.hasTarget = false;
            hand.detached = true;
            hand.SetLaserActive(false);
        }
    }

    protected override void OnDeath(DamageResult result)
    {
        Enabled = false;
        leftHandState.SetLaserActive(false);
        rightHandState.SetLaserActive(false);
    }

    protected override void OnPhysicsStep()
    {
        if (target.Exists())
        {
            targetInRange = TargetInRange(shootRange, out targetPosition, out _);
            AimHand(leftHandState, Time.PhysicsStep);
            AimHand(rightHandState, Time.PhysicsStep);
            // Only the range and the time count here, so the interval starts again even if neither
            // arm has the target within its angle.
            if (targetInRange && Time.Now - _lastShootTime > _shootInterval)
            {
                Shoot();
                _lastShootTime = Time.Now;
            }
        }
        else
        {
            // The arms keep their pose without a target, as AimHand is not called.
            leftHandState.hasTarget = rightHandState.hasTarget = targetInRange = false;
        }

        leftHandState.SetLaserActive(leftHandState.hasTarget);
        rightHandState.SetLaserActive(rightHandState.hasTarget);
    }

    private void AimHand(HandState hand, float delta)
    {
        if (!hand.isRanged || hand.detached)
            return;

        var pivot = hand.ik.pivot;
        // The rest direction turns with the hips, so the angle is measured from the body and not
        // from the world.
        var rest = ragdollTransform.Rotation * hand.ik.pivotDefaultRotation * Vector3.Forward;
        var aim = LeadFrom(pivot.Position);
        // At a speed of 5 and a step of 0.02 s, the arm covers a tenth of the remaining turn in
        // each step.
        var turn = Maths.Clamp01(_armsAimSpeed * delta);
        // A limit of 0.15 allows about 81 degrees: at 80 the dot product is 0.17 and the arm aims,
        // at 90 it is 0 and the arm goes back to rest.
        hand.hasTarget = targetInRange && Vector3.Dot(rest, aim) >= _armsMinDotAngle;
        // Aiming turns the pivot in world space, but the way back runs in local space, so that the
        // arm comes to rest relative to its parent.
        if (hand.hasTarget)
            pivot.Rotation = PortableMath.Slerp(pivot.Rotation, Quaternion.LookRotation(aim), turn);
        else
            pivot.LocalRotation = PortableMath.Slerp(pivot.LocalRotation, hand.ik.pivotDefaultRotation, turn);
    }

    private void Shoot()
    {
        var hips = target!.ragdoll.PhysicsHips.Transform;
        leftHandState.Shoot(hips);
        rightHandState.Shoot(hips);
    }

    private sealed class HandState
    {
        public bool hasTarget;
        public bool detached;
        public IKController.HandIK ik;

        private RangedWeapon? rangedImpl;

        public bool isRanged => rangedImpl.Exists();

        public void SetData(WeaponComponent? weapon, IKController.HandIK ik)
        {
            this.ik = ik;
            // An empty hand or a weapon that is not ranged gives null, which makes isRanged false
            // and the laser and shot calls do nothing. The detached mark is left alone, so a lost
            // arm stays lost when the weapons change.
            rangedImpl = weapon.Exists() && weapon.IsRanged ? weapon.GetRangedImpl() : null;
        }

        public void SetLaserActive(bool state)
        {
            if (isRanged)
                rangedImpl!.SetLaserActive(state);
        }

        public void Shoot(Transform at)
        {
            if (isRanged && hasTarget && !detached)
                rangedImpl!.Shoot(at);
        }
    }
}
