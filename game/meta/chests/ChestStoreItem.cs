using Game.AmbrelStore.Chest;
using Tumbleblade.Combat;
using Tumbleblade.Meta;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;

namespace Game.AmbrelStore;

/// <summary>A chest that holds a weapon or skin which the player lacks, and equips it.</summary>
public sealed class ChestStoreItem : ChestItem
{
    private static Item? lastSelectedItem;

    [Stored] private ItemsSave _itemsSave = null!;
    [Stored] private InventorySave _inventorySave = null!;
    [Stored] private Image _preview = null!;
    private Item? _item;

    public override Sprite? Sprite => _item?.GetIcon();

    public override bool IsAvailable() => _itemsSave.GetClosedNonPremiumItems().Any();

    public override void Unlock()
    {
        _item!.opened = true;
        _inventorySave.RequestItemChange(_item, temporaryChange: false);
        base.Unlock();
    }

    protected override void OnEnable()
    {
        // A second draw makes the same prize twice in a row unlikely.
        var item = Draw();
        lastSelectedItem = _item = item == lastSelectedItem ? Draw() : item;
        _preview.Sprite = Sprite;
    }

    private Item? Draw() => _itemsSave.GetClosedNonPremiumItems().MinBy(_ => Randomness.Game.NextGuid());
}
