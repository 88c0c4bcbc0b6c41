/*
 * Connects the stat cards below it to the player's coins. Every change of the currency and every
 * upgrade redraws all cards, since one purchase can make the others too dear or unlock their video
 * offers. A click comes back from a card with its AdActive flag, which decides whether coins are
 * taken.
 */
using Game.Scripts.Runtime.Characters.Stats;
using Morvane.Runtime.Saving;
using Tumbleblade.Integrations;

namespace Tumbleblade.Meta;

/// <summary>Sells stat upgrades for coins and, once one is bought, for a video when the coins fall short.</summary>
public sealed class StatsUpgradePanel : Component
{
    [Stored] private IntObject _currency = null!;
    [Stored] private SaveSystem _saveSystem = null!;
    private readonly List<StatUI> _statsUI = [];

    protected override void OnCreate()
    {
        _statsUI.AddRange(GetAllInChildren<StatUI>());
        foreach (var row in _statsUI)
            row.onClick = ClickCallback;
    }

    protected override void OnEnable()
    {
        _currency.BindEvent(OnCurrencyChanged);
        UpdateStatUIs();
    }

    protected override void OnDisable() => _currency.UnbindEvent(OnCurrencyChanged);

    private void OnCurrencyChanged(int value) => UpdateStatUIs();

    private void UpdateStatUIs()
    {
        // Level 1 counts as not upgraded, so videos are offered once some stat reaches level 2.
        var anyStatLeveluped = _statsUI.Exists(row => row.Stat.Level > 1);
        foreach (var row in _statsUI)
            row.UpdateState(_currency.Value, IsAdShouldBeActive(row.Stat, anyStatLeveluped));
    }

    private bool IsAdShouldBeActive(Stat stat, bool anyStatLeveluped) =>
        anyStatLeveluped && _currency.Value < stat.GetPrice();

    private void ClickCallback(StatUI row) => LevelUpStat(row.Stat, row.AdActive);

    private void LevelUpStat(Stat stat, bool free)
    {
        // The price is read before the level rises, so the player pays what the card showed.
        if (!free)
            _currency.Value -= stat.GetPrice();
        stat.Level++;
        if (free)
            _saveSystem.SaveAll();
        // The redraw caused by the currency change still saw the old level, and a free upgrade
        // changes no currency, so the cards are drawn again.
        UpdateStatUIs();
        AnalyticsManager.instance.SendStatUpgradeEvent(stat.GetLabel(), stat.Level);
    }
}
