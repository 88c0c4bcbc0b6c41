/*
 * Drives an enemy that throws itself at the target by pushing the weapons in its hands.
 * OnPhysicsStep checks the target, the range and the wait, and Charge then starts a routine that
 * turns balance off and pushes for _chargeDuration seconds in a direction fixed at the start. The
 * equip and damage callbacks, which the base class subscribes in LateInit, keep the two hand
 * states that tell AddForce what it can still push. When active is false, Init disables the module
 * and neither it nor LateInit subscribes to anything.
 */
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Combat;

/// <summary>Now and then flings its weapons at the player, and tumbles after them as the player does.</summary>
public sealed class MeleeAI : AIBase
{
    [Stored] public bool active;
    [Stored] public bool showNick = true;
    [Stored] public float attackRange = 20;

    private readonly HandState leftHandState = new();
    private readonly HandState rightHandState = new();
    [Stored] private float _chargeForce = 100;
    [Stored] private float _chargeDuration = 1;

    /// <summary>The least and the most seconds from the start of one charge to the next.</summary>
    [Stored] private Vector2 _chargeInterval = new(2, 3);

    [Stored] private ForceMode _forceMode;
    /// <summary>
    /// So low that the first charge needs no wait once the target is in range.
    /// </summary>
    private float _lastChargeTime = float.MinValue;
    private Routine? _chargeRoutine;
    private float _nextChargeInterval;

    public override void LateInit()
    {
        if (active)
            base.LateInit();
    }

    protected override void Init()
    {
        if (!active)
        {
            Enabled = false;
            return;
        }

        base.Init();
        _nextChargeInterval = _chargeInterval.GetRandom();
    }

    protected override void OnWeaponEquipped(WeaponsController.EquippedWeapon weapon)
    {
        // Reads both hands anew and ignores the argument, which is Empty when LateInit makes the
        // call.
        leftHandState.weapon = weaponsController.GetWeapon(WeaponsController.HandType.Left).component;
        leftHandState.ik = ikController.LeftHand;
        rightHandState.weapon = weaponsController.GetWeapon(WeaponsController.HandType.Right).component;
        rightHandState.ik = ikController.RightHand;
        Enabled = weaponsController.HasMeleeWeapons;
    }

    protected override void OnDamage(DamageResult result)
    {
        // Or-ed in, so that a later hit elsewhere does not clear the mark of a lost hand.
        leftHandState.detached |= IsHandDetached(result, leftHandState.ik.shoulder);
        rightHandState.detached |= IsHandDetached(result, rightHandState.ik.shoulder);
    }

    protected override void OnDeath(DamageResult result)
    {
        Enabled = false;
        StopRoutine(_chargeRoutine);
    }

    protected override void OnPhysicsStep()
    {
        if (!target.Exists() || target.Dead)
            return;

        targetInRange = TargetInRange(attackRange, out targetPosition, out _);
        // The wait counts from the start of a charge, so a charge of 1 s and an interval of 2 to 3
        // s leave about 1 to 2 s between charges.
        if (!targetInRange || Time.Now - _lastChargeTime <= _nextChargeInterval)
            return;

        Charge();
        _lastChargeTime = Time.Now;
        _nextChargeInterval = _chargeInterval.GetRandom();
    }

    private void Charge()
    {
        StopRoutine(_chargeRoutine);
        _chargeRoutine = StartRoutine(ChargeAlong(LeadFrom(ragdollTransform.Position)));
    }

    private IEnumerator ChargeAlong(Vector3 direction)
    {
        // Balance stays off until the loop below has run to its end.
        ragdoll.UseBalance = false;
        for (var elapsed = 0f; elapsed <= _chargeDuration; elapsed += Time.Delta)
        {
            yield return Wait.PhysicsStep;
            AddForce(direction * _chargeForce, _forceMode);
        }

        ragdoll.UseBalance = true;
        _chargeRoutine = null;
    }

    /// <summary>Shares the force between the weapons that are still in a hand.</summary>
    private void AddForce(Vector3 force, ForceMode mode)
    {
        var (left, right) = (leftHandState.ActiveWeapon, rightHandState.ActiveWeapon);
        // The total stays the same either way: a force of 100 goes as 50 and 50 to two weapons, or
        // whole to a single one.
        var share = left != null && right != null ? force / 2 : force;
        left?.Fling(share, mode);
        right?.Fling(share, mode);
    }

    private sealed class HandState
    {
        public bool detached;
        public WeaponComponent? weapon;
        public IKController.HandIK ik;

        /// <summary>
        /// Turns a weapon that no longer exists into a plain null, which the null tests in AddForce
        /// rely on.
        /// </summary>
        public WeaponComponent? ActiveWeapon => !detached && weapon.Exists() ? weapon : null;
    }
}
