using Tumbleblade.Combat;
using Tumbleblade.Platform.Animation;

namespace Tumbleblade.Meta;

/// <summary>While enabled, shows a figure with the player's skin and weapon to a menu's camera.</summary>
public sealed class FighterPortrait : Component
{
    [Stored] private Mannequin _figure = null!;
    [Stored] private InventorySave _inventory = null!;
    [Stored] private Layer _weaponLayer;

    /// <summary>Where the weapon sits in the left hand.</summary>
    [Stored] private Vector3 _grip;

    private Mannequin? _shown;

    protected override void OnEnable()
    {
        _shown = Template.Copy(_figure, Transform);
        _shown.Skin = _inventory.CurrentSkin ?? _shown.Skin;
        if (_inventory.CurrentWeapon is not { } equipped)
            return;

        var weapon = Template.Copy(equipped.Template, _shown.Get<Animator>()!.GetBone(HumanoidBone.LeftHand));
        weapon.Transform.LocalPosition = _grip;
        weapon.BecameNonFunctional(_weaponLayer);
    }

    protected override void OnDisable() => _shown?.SceneObject.Destroy();
}
