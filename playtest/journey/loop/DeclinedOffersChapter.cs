using Tumbleblade.Combat;

namespace Tumbleblade.Playtest;

/// <summary>Four levels bring the wheel, the gift and a bonus level, and "No thanks" gets none of them.</summary>
internal sealed class DeclinedOffersChapter : Chapter
{
    public override int FromLevel => 14;

    public override void Play(Bot bot)
    {
        var declined = new HashSet<string>();
        for (var i = 0; i < 4; i++)
        {
            bot.WinLevel();
            Bot.Expect(bot.ClickThrough("VictoryMenu"), "VictoryMenu to show");
            var gift = Assets.Load<ItemOpener>("observers/gift").OpeningItem;
            var coins = GameView.ValueOf("values/currency/coins");
            Decline(Bot.IsShown("VictoryMenu/Wheel"), "VictoryMenu");
            Bot.Expect(GameView.ValueOf("values/currency/coins") == coins, "a declined wheel to pay nothing");

            bot.ClickThrough("GiftMenu");
            Decline(Bot.IsShown("GiftMenu/Opening"), "GiftMenu");
            Bot.Expect(gift is not { opened: true }, "a declined gift to stay locked");

            Decline(bot.ClickThrough("BonusLevelsMenu/Offer"), "BonusLevelsMenu");
            bot.ClickThrough();
            Bot.Expect(GameView.Level!.StartsWith("levels/regular/", StringComparison.Ordinal), "a regular level next");
        }

        Bot.Expect(declined.Count == 3, $"three kinds of offer, and not only {string.Join(", ", declined)}");

        void Decline(bool isOffered, string menu)
        {
            if (!isOffered)
                return;

            bot.Press($"{menu}/Decline", clicks: 2);
            declined.Add(menu);
        }
    }
}
