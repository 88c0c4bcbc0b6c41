/*
 * Offers the weapon that the level's manager has spawned, and closes at once if there is none or
 * it is already opened. The pickup found on opening is kept until the ad button's callback, which
 * turns it into a lasting item and saves.
 */
using Morvane.Runtime.Saving;
using Morvane.Runtime.UI.Groups;
using Tumbleblade.Combat;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>Lets the player keep the level's temporary weapon, for a video.</summary>
public sealed class TempItemMenu : Menu
{
    [Stored] private Image _weaponImage = null!;
    [Stored] private RewardAdButton _adButton = null!;
    [Stored] private TempItemManager _tempWeaponManager = null!;
    [Stored] private InventorySave _inventorySave = null!;
    [Stored] private SaveSystem _saveSystem = null!;

    private WeaponPickup? _pickup;

    protected override void OnCreate() => _adButton.SetRewardAdCallback("try_weapon", EquipTempWeapon);

    protected override void OnOpen()
    {
        _pickup = _tempWeaponManager.SpawnedWeapon;

        // The same weapon may just have come as a gift.
        if (_pickup.Exists() && _pickup.Weapon is { opened: false } weapon)
            _weaponImage.Sprite = weapon.GetIcon();
        else
            Close();
    }

    private void EquipTempWeapon()
    {
        // Relies on OnOpen having found a pickup with a weapon.
        var weapon = _pickup!.Weapon!;
        // Set before saving, and it also keeps OnOpen from offering this weapon again.
        weapon.opened = true;
        _inventorySave.RequestItemChange(weapon, temporaryChange: false);
        _saveSystem.SaveAll();
        Close();
    }
}
