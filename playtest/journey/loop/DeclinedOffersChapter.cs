using Tumbleblade.Combat;
using Tumbleblade.Meta;

namespace Tumbleblade.Playtest;

/// <summary>Levels bring the wheel, the gift, a weapon to keep and a bonus level, and "No thanks" gets none of them.</summary>
internal sealed class DeclinedOffersChapter : Chapter
{
    private const int MostLevels = 8;
    private static readonly string[] Offers = ["VictoryMenu", "GiftMenu", "TempItemMenu", "BonusLevelsMenu"];

    public override int FromLevel => 14;

    public override void Play(Bot bot)
    {
        var declined = new HashSet<string>();
        for (var i = 0; i < MostLevels && declined.Count < Offers.Length; i++)
        {
            bot.WinLevel();
            Bot.Expect(bot.ClickThrough("VictoryMenu"), "VictoryMenu to show");
            var gift = Assets.Load<ItemOpener>("observers/gift").OpeningItem;
            var lent = Assets.Load<TempItemManager>("observers/temp-weapon").SpawnedWeapon?.Weapon;
            var coins = GameView.ValueOf("values/currency/coins");
            Decline(Bot.IsShown("VictoryMenu/Wheel"), "VictoryMenu");
            Bot.Expect(GameView.ValueOf("values/currency/coins") == coins, "a declined wheel to pay nothing");

            bot.ClickThrough("GiftMenu");
            Decline(Bot.IsShown("GiftMenu/Opening"), "GiftMenu");
            Bot.Expect(gift is not { opened: true }, "a declined gift to stay locked");

            if (lent is { opened: false })
            {
                Bot.Expect(bot.ClickThrough("TempItemMenu"), "the lent weapon to be offered");
                Decline(true, "TempItemMenu");
                Bot.Expect(!lent.opened, "a declined weapon to stay locked");
            }

            Decline(bot.ClickThrough("BonusLevelsMenu/Offer"), "BonusLevelsMenu");
            bot.ClickThrough();
            Bot.Expect(GameView.Level!.StartsWith("levels/regular/", StringComparison.Ordinal), "a regular level next");
        }

        Bot.Expect(declined.Count == Offers.Length, $"{Offers.Length} kinds of offer, and not only {string.Join(", ", declined)}");

        void Decline(bool isOffered, string menu)
        {
            if (!isOffered)
                return;

            bot.Press($"{menu}/Decline", clicks: 2);
            declined.Add(menu);
        }
    }
}
