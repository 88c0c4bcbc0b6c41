namespace Tumbleblade.Combat;

/// <summary>What every enemy brain shares: the player as its target from the level's start, and its own arms.</summary>
public abstract class AIBase : CharacterModuleBase
{
    protected DamagableCharacter? target;

    /// <summary>Where the target's hips were at the last range test.</summary>
    protected Vector3 targetPosition;

    protected WeaponsController weaponsController = null!;
    protected IKController ikController = null!;
    protected Transform ragdollTransform = null!;
    protected bool targetInRange;

    /// <summary>How many physics steps ahead of a moving target the brain aims.</summary>
    [Stored] private int _targetAheadSteps = 10;

    public override void LateInit()
    {
        ragdollTransform = ragdoll.PhysicsHips.Transform;
        ikController = owner.GetModule<IKController>();
        weaponsController = owner.GetModule<WeaponsController>();
        weaponsController.onWeaponEquipped += OnWeaponEquipped;
        damagableCharacter.onDamage += OnDamage;
        damagableCharacter.onDeath += OnDeath;

        // The weapons may have been equipped before this module listened.
        OnWeaponEquipped(WeaponsController.EquippedWeapon.Empty);
    }

    protected static bool IsHandDetached(DamageResult damageResult, Transform handRoot) =>
        damageResult.detachedBodypart?.animatedTransform.IsWithin(handRoot) == true;

    protected override void Init() => owner.Entity!.onLevelStart += OnLevelStart;

    protected abstract void OnWeaponEquipped(WeaponsController.EquippedWeapon weapon);

    protected abstract void OnDamage(DamageResult result);

    protected abstract void OnDeath(DamageResult result);

    protected bool TargetInRange(float range, out Vector3 targetPos, out float distance)
    {
        targetPos = target!.ragdoll.PhysicsHips.Transform.Position;
        distance = Vector3.Distance(targetPos, ragdollTransform.Position);
        return distance <= range;
    }

    /// <summary>The direction from a point to where the target is about to be.</summary>
    protected Vector3 LeadFrom(Vector3 origin) =>
        (targetPosition + target!.ragdoll.PhysicsHips.Velocity * (Time.PhysicsStep * _targetAheadSteps) - origin).Normalized;

    private void OnLevelStart(GameStateObserver observer) => target = observer.Player?.damagableCharacter;
}
