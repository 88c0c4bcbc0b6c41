/*
 * Equips the default leg weapons through the fighter's WeaponsController, so they share its damage
 * multiplier and their hits come out of its onDamageDealt. A leg whose default is disabled gets
 * nothing.
 */
namespace Tumbleblade.Combat;

/// <summary>Straps weapons to a fighter's legs.</summary>
public sealed class LegsWeaponsController : CharacterModuleBase
{
    [Stored] private Hand _leftLeg = null!;
    [Stored] private Hand _rightLeg = null!;
    [Stored] private Optional<Weapon> _defaultLeftLegWeapon = new();
    [Stored] private Optional<Weapon> _defaultRightLegWeapon = new();

    private WeaponsController _weaponsController = null!;

    public override void LateInit()
    {
        _weaponsController = owner.GetModule<WeaponsController>();
        if (_defaultLeftLegWeapon.enabled)
            _weaponsController.Equip(_defaultLeftLegWeapon.value, _leftLeg);
        if (_defaultRightLegWeapon.enabled)
            _weaponsController.Equip(_defaultRightLegWeapon.value, _rightLeg);
    }
}
