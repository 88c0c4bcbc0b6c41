using Game.AmbrelStore.Store;
using Tumbleblade.Meta;

namespace Game.Scripts.Runtime.UI.ShopMenu;

/// <summary>Shows while the player could pay the price of some page of a store.</summary>
public sealed class ShopBadgeCounter : BadgeCounter
{
    [Stored] private StorePageSettings _storePageSettings = null!;
    [Stored] private StoreController _storeController = null!;

    protected override bool OnCurrencyChanged(int value) => Enumerable.Range(0, _storePageSettings.StorePages.Length)
        .Any(page => _storeController.GetPageItemPrice(page) <= value);
}
