/*
 * Each frame, looks for a digit key that has just gone down and requests the item in that slot
 * from each selection whose modifier condition is met. A slot is an index into keyCodes and into a
 * selection's items, so the two must stay equally long.
 */
using Tumbleblade.Meta;
using Key = Tumbleblade.Platform.Key;

namespace Game.Scripts.Runtime;

/// <summary>Equips preset items with the digit keys.</summary>
public sealed class ItemsQuickChanger : Component
{
    private static readonly Key[] keyCodes =
        [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9];

    [Stored] private InventorySave _inventorySave = null!;
    [Stored] private ItemsSelection[] _selections = [];

    protected override void OnFrame()
    {
        // The highest digit wins when several go down in one frame: 2 and 5 together give slot 4.
        var slot = Array.FindLastIndex(keyCodes, Keyboard.WentDown);
        if (slot < 0)
            return;

        foreach (var selection in _selections)
        {
            if (selection.KeyModifierPressed() && selection.GetItemAtIndex(slot) is { } item)
                _inventorySave.RequestItemChange(item, temporaryChange: false);
        }
    }
}
