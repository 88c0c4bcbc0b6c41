using Tumbleblade.Combat;

namespace Game.Scripts.Runtime;

/// <summary>An item, or none, for each digit key.</summary>
public sealed class ItemsSelection : DataAsset
{
    private const int Slots = 9;

    /// <summary>A key that has to be held as well.</summary>
    [Stored] private Optional<Key> _keyModifier = new();

    [Stored] private Item?[] _items = [];

    public bool KeyModifierPressed() => !_keyModifier.enabled || Keyboard.IsDown(_keyModifier.value);

    public Item? GetItemAtIndex(int index) => _items[index];

    protected override void OnValidate() => Array.Resize(ref _items, Slots);
}
