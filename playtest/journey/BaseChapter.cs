/*
 * Follows the base's first room from bare to finished, then through two restarts. The first
 * restart lets five hours pass so that income builds up; the second checks that what was collected
 * stays in the wallet and cannot be had again. Expected sums are worked out from the wallet just
 * before collecting, because earlier chapters leave it at any amount.
 */
using Tumbleblade.Meta;

namespace Tumbleblade.Playtest;

/// <summary>Builds the first room with hammers won in fights, and comes back hours later for its income.</summary>
internal sealed class BaseChapter : Chapter
{
    public override int FromLevel => 4;

    /// <summary>
    /// Waits until the wallet can finish the whole room, since Play spends all the hammers it needs
    /// in one go.
    /// </summary>
    public override bool IsReady => GameView.ValueOf("values/currency/hammers") >= Building.HammersLeftFor(FirstRoom);

    private static Room FirstRoom => Building.House.Rooms[0];

    private static Room SecondRoom => Building.House.Rooms[1];

    private static int Coins => GameView.ValueOf("values/currency/coins");

    private static int Crystals => GameView.ValueOf("values/currency/crystals");

    public override void Play(Bot bot)
    {
        Bot.Expect(Bot.IsShown("LeftButtons/Base/Badge"), "the badge to call the player to the base");
        bot.EnterBase();
        Bot.Expect(Bot.IsShown("Finger") && SecondRoom.IsLocked, "a finger on the first room, and the second locked");
        bot.SpendHammers(Building.HammersLeftFor(FirstRoom));
        Bot.Expect(FirstRoom.IsAllContentOpened() && !SecondRoom.IsLocked, "the finished room to unlock the second");

        bot.Relaunch(TimeSpan.FromHours(5));
        Bot.Expect(FirstRoom.IsAllContentOpened() && !SecondRoom.IsLocked, "the rooms to outlast a restart");
        bot.EnterBase();
        Bot.Expect(Bot.IsShown("BaseMenu/Full"), "a full coin bin after hours away");
        // The bin was just seen to be full, so it must pay exactly its capacity: 200 coins and a
        // capacity of 50 make 250. Crystals need only rise.
        var (coins, crystals) = (Coins + Assets.Load<RoomsRewardObserver>("base/income").Capacity, Crystals);
        bot.Press("BaseMenu/Collect");
        bot.Press("Gym/Gather");
        Bot.Expect(Coins == coins && Crystals > crystals, "the bin's coins and the room's crystals in the wallet");

        // Takes the amount after gathering, so the check after the restart can be exact.
        crystals = Crystals;
        bot.Relaunch();
        Bot.Expect(Coins == coins && Crystals == crystals && FirstRoom.Crystals < 1, "the income to be kept, once");
    }
}
