using Game.Scripts.Runtime.UI.ChestsMenu;
using Tumbleblade.Platform.UI;

namespace Game.AmbrelStore.Chest;

/// <summary>Fills the chest room while it is enabled, opens a chest for each key, and offers more keys.</summary>
public sealed class ChestController : Component
{
    [Stored] private int _totalChestAmount;

    /// <summary>The keys of each offer in turn; the last entry serves for all later ones.</summary>
    [Stored] private int[] _keysSteps = [];

    /// <summary>Its steps replace the room's own when it has found a progression.</summary>
    [Stored] private ChestsABTester? _keysSelector;
    [Stored] private List<ChestData> _chestsStandard = [];
    [Stored] private ChestItem _itemChest = null!;
    [Stored] private Image _bestAwardContent = null!;
    [Stored] private AddKeysButton _addKeysButton = null!;
    [Stored] private SceneObject _noThankYouButton = null!;
    [Stored] private SceneObject _nextButton = null!;

    /// <summary>Has a layout that places the chests in their order.</summary>
    [Stored] private SceneObject _content = null!;
    [Stored] private float _delayShowChests;
    [Stored] private IntObject _keysCurrency = null!;
    [Stored] private IntObject _levelNumber = null!;

    /// <summary>The last round of keys in which the best award slips away from a tap.</summary>
    [Stored] private int _bestItemMinIteration = 2;
    private readonly List<ChestItem> _chestItems = [];

    /// <summary>The round of keys: 1 for those brought along, and one more for each offer taken.</summary>
    private int _iteration;
    private ChestItem? _highestPriceItem;

    protected override void OnValidate()
    {
        if (_totalChestAmount < 1 || _keysSteps.Length == 0 || _chestsStandard.Count == 0)
            throw new InvalidOperationException("A chest room needs chests, a standard kind and a keys offer.");
    }

    protected override void OnEnable()
    {
        _chestItems.Clear();
        _iteration = 0;
        GenerateChests();
        ChooseBestAward();
        InitKeys();
        StartRoutine(ShowChests());
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        _chestItems.ForEach(chest => chest.SceneObject.Destroy());
    }

    private static ChestItem DrawByWeight(List<ChestData> kinds)
    {
        var value = Randomness.Game.Value * kinds.Sum(kind => kind.Weight);
        var start = 0;
        foreach (var kind in kinds)
        {
            if (value >= start && value <= start + kind.Weight)
                return kind.Item;
            start += kind.Weight;
        }

        return kinds[Randomness.Game.Range(0, kinds.Count)].Item;
    }

    private void GenerateChests()
    {
        var kinds = _chestsStandard.FindAll(kind => kind.Item.IsAvailable() && kind.Item.MinLevel < _levelNumber.Value);
        if (kinds.Count == 0)
            kinds.Add(_chestsStandard[0]);

        var itemSlot = _itemChest.IsAvailable() ? Randomness.Game.Range(0, _totalChestAmount) : -1;
        for (var slot = 0; slot < _totalChestAmount; slot++)
        {
            var chest = Template.Copy(slot == itemSlot ? _itemChest : DrawByWeight(kinds), _content.Transform);
            chest.OnClicked = ChestClicked;
            _chestItems.Add(chest);
            chest.Hide();
        }
    }

    private void ChooseBestAward()
    {
        var best = _highestPriceItem = _chestItems.MaxBy(chest => chest.Cost)!;
        if (best.Sprite.Exists())
            _bestAwardContent.Sprite = best.Sprite;
        else
            Log.Error($"Item {best.Name} ({best.GetType().Name}) doesn't contain sprite");
        _bestAwardContent.SceneObject.SetActive(true);
    }

    private void InitKeys()
    {
        _addKeysButton.SceneObject.SetActive(false);
        _noThankYouButton.SetActive(false);
        _nextButton.SetActive(false);
        _iteration++;
    }

    private IEnumerator ShowChests()
    {
        foreach (var chest in _chestItems)
        {
            chest.Show();
            yield return Wait.Seconds(_delayShowChests);
        }
    }

    private void ChestClicked(ChestItem chest)
    {
        if (!chest.IsLocked || _keysCurrency.Value < 1)
            return;

        if (_iteration <= _bestItemMinIteration && chest == _highestPriceItem)
            chest = SwapAway(chest);
        chest.Unlock();
        _keysCurrency.Value--;
        if (!_chestItems.Exists(other => other.IsLocked))
            _nextButton.SetActive(true);
        else if (_keysCurrency.Value == 0)
            OfferKeys();
    }

    /// <returns>The chest that now stands in its place: itself when no other is locked.</returns>
    private ChestItem SwapAway(ChestItem best)
    {
        if (_chestItems.Find(chest => chest.IsLocked && chest != best) is not { } other)
            return best;

        Log.Info("Items swap!");
        var (bestPlace, otherPlace) = (best.Transform.SiblingIndex, other.Transform.SiblingIndex);
        best.Transform.SiblingIndex = otherPlace;
        other.Transform.SiblingIndex = bestPlace;
        return other;
    }

    private void OfferKeys()
    {
        var steps = _keysSelector is { IsProgressionFound: true, Steps: [_, ..] selected } ? selected : _keysSteps;
        _addKeysButton.SceneObject.SetActive(true);
        _addKeysButton.Init(InitKeys, steps[Math.Clamp(_iteration - 1, 0, steps.Length - 1)], _noThankYouButton);
    }

    /// <summary>A kind of chest, and its share of the draw.</summary>
    public sealed class ChestData
    {
        [Stored] private ChestItem _chestItem = null!;
        [Stored] private int _weight;

        public ChestItem Item => _chestItem;

        public int Weight => _weight;
    }
}
