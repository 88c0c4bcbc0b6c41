/*
 * Offers a random weapon from the closed, non-premium items, and destroys its object when there is
 * none. OnCreate chooses the weapon and fits a display copy into the bubble; OnPickup later
 * requests that same weapon from the inventory as a temporary change.
 */
using Tumbleblade.Meta;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Combat;

/// <summary>A locked weapon in a bubble, which the player wields for the rest of the level.</summary>
public sealed class WeaponPickup : PickupEntity
{
    [Stored] private LayerMask _nonActiveLayer;
    [Stored] private SceneObject _placeholderModel = null!;
    [Stored] private ItemsSave _itemsSave = null!;
    [Stored] private InventorySave _inventorySave = null!;

    /// <summary>The share of the bubble's height that the weapon fills.</summary>
    [Stored] private float _innerBoundsPercent = 0.9f;
    [Stored] private Renderer _bubble = null!;

    public Weapon? Weapon { get; private set; }

    protected override void OnCreate()
    {
        _placeholderModel.SetActive(false);
        Weapon = _itemsSave.GetClosedNonPremiumItems().OfType<Weapon>().ToList().GetRandom();
        if (Weapon.Exists())
            Show(Template.Copy(Weapon.Template, Transform));
        else
            SceneObject.Destroy();
    }

    /// <summary>
    /// Relies on OnCreate having found a weapon, since a pickup without one is destroyed.
    /// </summary>
    protected override void OnPickup(PickuperModule pickuper) =>
        _inventorySave.RequestItemChange(Weapon!, temporaryChange: true);

    private void Show(WeaponComponent weapon)
    {
        var bounds = weapon.RenderersBounds;
        var model = weapon.Transform;
        weapon.BecameNonFunctional(new Layer(_nonActiveLayer.GetSingleLayer()));
        model.LocalPosition = _placeholderModel.Transform.LocalPosition;

        // Compares heights only: a bubble 2 high and a weapon 4.5 high give 2 / 4.5 * 0.9 = 0.4,
        // which makes the weapon 1.8 high.
        var fit = _bubble.Bounds.Size.Y / bounds.Size.Y * _innerBoundsPercent;
        model.LocalScale *= fit;
        model.LocalPosition = Vector3.Up * ((model.Position.Y - bounds.Min.Y) * fit / 2);
    }
}
