using System.Globalization;

namespace Tumbleblade.Playtest;

/// <summary>Tops the crystals up for videos until they pay for a skin, and buys one.</summary>
internal sealed class SkinStoreChapter : Chapter
{
    private const string Crystals = "values/currency/crystals";

    /// <summary>After the chapters that prove the pace without videos.</summary>
    public override int FromLevel => 10;

    public override void Play(Bot bot)
    {
        bot.OpenShelf("Skins");
        do
        {
            var crystals = GameView.ValueOf(Crystals) + int.Parse(Bot.TextOf("StoreMenu/TopUp"), CultureInfo.InvariantCulture);
            bot.WatchVideo("StoreMenu/TopUp");
            Bot.Expect(GameView.ValueOf(Crystals) == crystals, "the top-up to pay what it says");
        }
        while (GameView.ValueOf(Crystals) < Shopping.Shelf.GetCurrentPageItemPrice());

        bot.BuyAndEquip("Skins", Crystals);
    }
}
