/*
 * Mirrors the equipped weapon and skin by polling: each frame the inventory's current pair is
 * compared with the pair last shown, and a difference redraws everything through Show. Enabling
 * also calls Show, but without raising the change callback, so listeners hear of real changes and
 * not of the store being opened.
 */
using System.Globalization;
using Tumbleblade.Combat;
using Tumbleblade.Meta;
using Tumbleblade.Platform.UI;

namespace Game.AmbrelStore.Store;

/// <summary>Keeps the fighter on the store's pedestal, and its plaques, in step with what is equipped.</summary>
public sealed class StoreShowcase : Component
{
    [Stored] private InventorySave _inventory = null!;

    /// <summary>Dresses its figure each time it is switched on.</summary>
    [Stored] private FighterPortrait _portrait = null!;
    [Stored] private Text _weaponName = null!;
    [Stored] private Text _skinName = null!;
    [Stored] private CallbackList _onChanged = new();
    private (Weapon? Weapon, Skin? Skin) _shown;

    protected override void OnEnable() => Show();

    protected override void OnDisable() => _portrait.SceneObject.SetActive(false);

    protected override void OnFrame()
    {
        if (_shown == (_inventory.CurrentWeapon, _inventory.CurrentSkin))
            return;

        Show();
        _onChanged.Invoke();
    }

    /// <summary>
    /// Turns "fire-sword" into "Fire Sword"; with nothing equipped the plaque is blank.
    /// </summary>
    private static string TitleOf(Item? item) =>
        CultureInfo.InvariantCulture.TextInfo.ToTitleCase(item?.Name.Replace('-', ' ') ?? "");

    private void Show()
    {
        _shown = (_inventory.CurrentWeapon, _inventory.CurrentSkin);
        _weaponName.Value = TitleOf(_shown.Weapon);
        _skinName.Value = TitleOf(_shown.Skin);
        // Switching off destroys the old figure and switching on builds a new one, so both calls
        // are needed, in this order.
        _portrait.SceneObject.SetActive(false);
        _portrait.SceneObject.SetActive(true);
    }
}
