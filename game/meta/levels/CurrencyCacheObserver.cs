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

    public override void Destroy() => _levelCompleted.UnbindEvent(ClearCache);

    protected override void Init() => _levelCompleted.BindEvent(ClearCache);
}
