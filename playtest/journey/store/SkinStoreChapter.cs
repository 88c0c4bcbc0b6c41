namespace Tumbleblade.Playtest;

/// <summary>Tops the coins up for a video, and buys a skin once enough crystals are earned.</summary>
internal sealed class SkinStoreChapter : Chapter
{
    private const string Coins = "values/currency/coins";

    /// <summary>After the chapters that prove the pace without videos.</summary>
    public override int FromLevel => 10;

    public override bool IsReady => Bot.IsShown("Store/SkinsBadge");

    public override void Play(Bot bot)
    {
        bot.OpenShelf("Weapons");
        var coins = GameView.ValueOf(Coins) + int.Parse(Bot.TextOf("StoreMenu/TopUp"), null);
        bot.WatchVideo("StoreMenu/TopUp");
        Bot.Expect(GameView.ValueOf(Coins) == coins, "the top-up to pay what it says");

        bot.BuyAndEquip("Skins", "values/currency/crystals");
    }
}
