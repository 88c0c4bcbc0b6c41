using Morvane.Runtime.Saving;
using Tumbleblade.Combat;

namespace Game.Scripts.Runtime.Characters.Stats;

/// <summary>An honour that the player raises level by level. No rule of the fight reads it.</summary>
public sealed class Stat : DataAsset, IPriceProvider, ILabelProvider, IGUID
{
    public delegate void StatUpgradeCallback(Stat stat);

    [Stored] private SaveID _saveId = new("");

    /// <summary>The price of the next upgrade, over the current level.</summary>
    [Stored] private Curve _curvePrice = null!;
    [Stored] private int _level = 1;

    public static event StatUpgradeCallback? onStatUpgrade;

    public int Level
    {
        get => _level;
        set
        {
            var rises = value > _level;
            _level = value;
            if (rises)
                onStatUpgrade?.Invoke(this);
        }
    }

    public static void SetLevelWithoutCalllback(Stat stat, int level) => stat._level = level;

    public int GetPrice() => (int)_curvePrice.Evaluate(_level);

    public string GetLabel() => Name;

    public string GetGUID() => _saveId;

    protected override void OnValidate()
    {
        SaveID.Validate(_saveId, this);
        _level = Math.Max(_level, 1);
    }
}
