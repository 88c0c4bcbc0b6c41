using Morvane.Runtime.Saving;
using Tumbleblade.Combat;

namespace Tumbleblade.Meta;

/// <summary>Confirms the money gathered in a completed level, and takes back that of any other.</summary>
public sealed class CurrencyCacheObserver : GameStateObserverModule
{
    [Stored] private EventObject _levelCompleted = null!;
    [Stored] private CurrencyContainer[] _currencyContainers = [];

    public void ApplyCache() => _currencyContainers.ForEach(container => container.ApplyCache());

    public void ClearCache() => _currencyContainers.ForEach(container => container.ClearCache());

    public override void Setup() => ApplyCache();

    public override void Destroy()
    {
        _levelCompleted.UnbindEvent(ClearCache);
        SaveSystem.onBeforeSave -= ConfirmIfWon;
    }

    protected override void Init()
    {
        _levelCompleted.BindEvent(ClearCache);
        SaveSystem.onBeforeSave += ConfirmIfWon;
    }

    // A won level's money must never reach the disk as unconfirmed, or the next launch would take it back.
    private void ConfirmIfWon()
    {
        if (GameStateObserver.levelCleared)
            ClearCache();
    }
}
