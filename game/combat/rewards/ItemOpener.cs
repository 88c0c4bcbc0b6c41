using System.Diagnostics.CodeAnalysis;
using Morvane.Runtime.Saving;
using Tumbleblade.Meta;

namespace Tumbleblade.Combat;

/// <summary>Keeps one locked item as the gift of the coming levels, and advances it with every level cleared.</summary>
public sealed class ItemOpener : GameStateObserverModule
{
    /// <summary>The progress after a level that does not count towards the gift.</summary>
    public const float NoProgress = -1;

    [Stored] private IntObject _completedLevels = null!;
    [Stored] private ItemsSave _itemsSave = null!;
    [Stored] private InventorySave _inventorySave = null!;
    [Stored] private LevelTypeObserver _levelTypeObserver = null!;
    [Stored] private SaveSystem _saveSystem = null!;

    /// <summary>How many levels longer than the others the first gift takes.</summary>
    [Stored] private int _levelOffset;
    [Stored] private VariableRef<int> _levelStep = new(5);

    /// <summary>From 0 to 1 after the level just cleared, or <see cref="NoProgress"/>.</summary>
    public float OpeningProgress { get; private set; }

    /// <summary>The progress one level earlier.</summary>
    public float LastOpeningProgress { get; private set; }

    public Item? OpeningItem
    {
        get => _inventorySave.CurrentOpeningItem;
        set => _inventorySave.CurrentOpeningItem = value;
    }

    [MemberNotNullWhen(true, nameof(OpeningItem))]
    public bool HasItem => OpeningItem.Exists();

    /// <summary>Gives the gift to the player, equipped and saved.</summary>
    public void OpenItem()
    {
        if (!HasItem)
            return;

        OpeningItem.opened = true;
        _inventorySave.RequestItemChange(OpeningItem, temporaryChange: false);
        OpeningItem = null;
        _saveSystem.SaveAll();
    }

    protected override void Init() => observer.beforeLevelCleared += Advance;

    private void Advance()
    {
        if (!HasItem || OpeningItem.opened)
            OpeningItem = PickItem();
        if (HasItem)
            UpdateProgress();
    }

    private Item? PickItem()
    {
        var closed = _itemsSave.GetClosedNonPremiumItems().ToList();
        var pick = closed.GetRandom();
        var mustBeWeapon = _completedLevels.Value == 1;
        return mustBeWeapon && pick is not Weapon ? closed.OfType<Weapon>().ToList().GetRandom() : pick;
    }

    private void UpdateProgress()
    {
        var level = _completedLevels.Value;
        var step = Math.Max(_levelStep.Value, 1);
        var firstCycle = step + _levelOffset;
        OpeningProgress = ProgressAt(level);
        LastOpeningProgress = ProgressAt(level - 1);
        if (LastOpeningProgress > 0 && OpeningProgress <= 0)
            OpeningProgress = 1;
        if (!_levelTypeObserver.isReguralLevel)
            OpeningProgress = NoProgress;

        float ProgressAt(int n) =>
            level <= firstCycle ? (float)n / firstCycle : (float)((n - _levelOffset) % step) / step;
    }
}
