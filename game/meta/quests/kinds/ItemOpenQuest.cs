/*
 * Adds 1 for each opened item that passes the optional type filter; Valid applies the same filter
 * to the items still closed.
 */
using Tumbleblade.Combat;

namespace Tumbleblade.Meta;

/// <summary>Counts the items unlocked. It is offered only while enough of them are left to finish it.</summary>
public sealed class ItemOpenQuest : Quest
{
    [Stored] private Optional<ItemType> _targetType = new();
    [Stored] private ItemsSave _save = null!;

    public enum ItemType
    {
        Weapon,
        Skin,
    }

    /// <summary>
    /// Compares with the upper end of the range, not the roll: for 1 to 5, four closed matches are
    /// too few.
    /// </summary>
    public override bool Valid => TrackedProgression is RangeProgression range
        && range.RequiredProgressRange.Y <= _save.GetClosedNonPremiumItems().Count(IsTarget);

    public override void Destory() => Item.onItemOpened -= OnOpened;

    protected override void Init() => Item.onItemOpened += OnOpened;

    private static ItemType TypeOf(Item item) => item switch
    {
        Weapon => ItemType.Weapon,
        Skin => ItemType.Skin,
        _ => throw new NotSupportedException($"Unsuported item type: {item}"),
    };

    /// <summary>
    /// With the filter off TypeOf is not called, so an item of another type passes instead of
    /// throwing.
    /// </summary>
    private bool IsTarget(Item item) => !_targetType.enabled || TypeOf(item) == _targetType.value;

    private void OnOpened(Item item)
    {
        if (IsTarget(item))
            AddProgress(1);
    }
}
