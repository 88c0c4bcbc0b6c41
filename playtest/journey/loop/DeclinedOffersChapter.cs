/*
 * Checks that refusing an offer costs the game nothing and grants the player nothing. Play wins
 * levels in a loop and, after each win, walks the menus in the order they appear, declining
 * through one local function that records which kinds it has met. The gift and the lent weapon are
 * fetched before any menu is declined, so the later checks look at those same items. The run
 * passes only when each kind has turned up at least once.
 */
using System.Globalization;
using Tumbleblade.Combat;
using Tumbleblade.Meta;

namespace Tumbleblade.Playtest;

/// <summary>Levels bring the wheel, the gift, a weapon to keep and a bonus level, and "No thanks" gets none of them.</summary>
internal sealed class DeclinedOffersChapter : Chapter
{
    private const int MostLevels = 8;
    private static readonly string[] Offers = ["VictoryMenu", "GiftMenu", "TempItemMenu", "BonusLevelsMenu"];

    public override int FromLevel => 14;

    /// <summary>The last level that lends a weapon: the levels after it have no weapon to decline.</summary>
    public override int ToLevel
    {
        get
        {
            var levels = Assets.Load<StringObject>("ab/values/weapon-levels").Value ?? "";
            // Parts that are not numbers count as 0, so "5,x,20" gives 20; the word "all" also
            // parses to 0 here and is dealt with on return.
            var numbers = levels.Split(',')
                .Select(part => int.TryParse(part, CultureInfo.InvariantCulture, out var number) ? number : 0);
            return levels.Trim().Equals("all", StringComparison.OrdinalIgnoreCase) ? int.MaxValue : numbers.Max();
        }
    }

    public override void Play(Bot bot)
    {
        var declined = new HashSet<string>();
        // Stops as soon as all four kinds have been declined, or after eight wins, since one level
        // need not bring them all.
        for (var i = 0; i < MostLevels && declined.Count < Offers.Length; i++)
        {
            bot.WinLevel();
            Bot.Expect(bot.ClickThrough("VictoryMenu"), "VictoryMenu to show");
            var gift = Assets.Load<ItemOpener>("observers/gift").OpeningItem;
            var lent = Assets.Load<TempItemManager>("observers/temp-weapon").SpawnedWeapon?.Weapon;
            // The balance must stand still first, or coins still flying in would look like pay
            // from the declined wheel.
            var coins = SettledCoins(bot);
            Decline(Bot.IsShown("VictoryMenu/Wheel"), "VictoryMenu");
            Bot.Expect(GameView.ValueOf("values/currency/coins") == coins, "a declined wheel to pay nothing");

            bot.ClickThrough("GiftMenu");
            Decline(Bot.IsShown("GiftMenu/Opening"), "GiftMenu");
            Bot.Expect(gift is not { opened: true }, "a declined gift to stay locked");

            // With no lent weapon, or one already owned, there is nothing to decline and the menu
            // is not expected.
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

    /// <summary>The coins once the wallet stops counting: those picked up just before the win fly in after it.</summary>
    private static int SettledCoins(Bot bot)
    {
        const float Glance = 0.5f;
        var coins = GameView.ValueOf("values/currency/coins");
        for (var waited = 0f; ; waited += Glance)
        {
            Bot.Expect(waited < Bot.Patience, "the wallet to stop counting");
            bot.Wait(Glance);
            var before = coins;
            coins = GameView.ValueOf("values/currency/coins");
            // Two equal readings half a second apart count as settled: 100, 130, 130 returns 130
            // after the second wait.
            if (coins == before)
                return coins;
        }
    }
}
