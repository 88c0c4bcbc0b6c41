/*
 * Plays until a fight reaches a chest, then checks that the video pays the promised reward once
 * and that the level can still be won. Each failed try moves on to another level with a chest
 * before fighting again.
 */
using Tumbleblade.Combat;
using Tumbleblade.Meta;

namespace Tumbleblade.Playtest;

/// <summary>Breaks open the chest that stands in a level, takes its reward for a video, and fights on.</summary>
internal sealed class LevelChestChapter : Chapter
{
    private const int MostTries = 5;

    public override int FromLevel => 1;

    public override bool IsReady => Scenes.FindAll<InGameRewardedChest>().Any();

    public override void Play(Bot bot)
    {
        for (var tries = 1; !bot.FightToChest(); tries++)
        {
            // Allows five fights in all: the check fails when the fifth misses the chest.
            Bot.Expect(tries < MostTries, $"to reach a chest in {MostTries} tries");
            for (bot.ClickThrough(); !IsReady; bot.ClickThrough())
                bot.WinLevel();
        }

        var observer = Assets.Load<InGameRewardObserver>("observers/reward-chest");
        var wallet = observer.CurrencyContainer.currency;
        // Must be read before the video, which changes the same wallet.
        var expected = wallet.Value + observer.RewardAmount;
        bot.WatchVideo($"{Pilot.ChestOffer}/Video", clicks: 2);
        Bot.Expect(wallet.Value == expected, $"{expected} in the wallet after the chest, not {wallet.Value}");
        bot.WaitUntil(() => !Bot.IsShown(Pilot.ChestOffer) && Time.Scale > 0, "the fight to go on");
        bot.WinLevel();
    }
}
