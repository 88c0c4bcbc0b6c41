/*
 * Equips a copy of the weapon on the link body at the first frame, then turns each tap into a call
 * of the subclass's OnTap. A lock suppresses both the action and the event.
 */
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Combat;

/// <summary>A giant weapon of a promotional scene, which hangs on a pivot and answers taps.</summary>
public abstract class BigWeaponController : Component
{
    [Stored] protected RigidBody _linkRigidbody = null!;
    [Stored] private DamagableCharacter _damagableCharacter = null!;
    [Stored] private Weapon _weapon = null!;
    [Stored] private bool _isLock;

    public event Action? onTap;

    public void SetLock(bool isLock) => _isLock = isLock;

    protected override void OnFirstFrame()
    {
        var weapon = Template.Copy(_weapon.Template);
        weapon.Equip(_damagableCharacter, new Hand { rigidbody = _linkRigidbody, parent = _linkRigidbody.Transform });
        weapon.DamageDealer.SetCheckVelocity(false);
    }

    protected override void OnFrame()
    {
        if (_isLock || !Pointer.WentDown)
            return;
        // The action starts before listeners hear of the tap, so a listener that sets the lock
        // blocks later taps, not this one.
        OnTap();
        onTap?.Invoke();
    }

    protected abstract void OnTap();
}
