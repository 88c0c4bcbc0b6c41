/*
 * Checks which events in play each kind of quest counts. Fights and purchases run through the bot,
 * and Counts then reads the progress from the quest assets. The daily quests are the shipped ones,
 * while the endless set is replaced by the definitions below, which narrow quests to one target.
 * Expected values come from fixed numbers or from a second tally kept by the test.
 */
using Tumbleblade.Combat;
using Tumbleblade.Meta;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

/// <summary>The seven kinds of the shipped daily pool, and quests that look for one target.</summary>
public sealed class QuestKindTests() : LoopRig(("quests/endless", Targeted))
{
    /// <summary>
    /// Counts finds these entries as quests/endless/ plus their key, so renaming a key means
    /// changing the tests too. Endless progressions keep counting past their requirement, so the
    /// totals need no raised limit.
    /// </summary>
    private const string Targeted = """
        type: ProgressionQuestsObserver
        defaultRewards: { currencyContainer: currencies/coins, reward: 1 }
        collectForMultiply: currencies/coins
        quests:
          bosses: { type: KillQuest, progressionType: infinity, targetType: boss }
          regulars: { type: KillQuest, progressionType: infinity, targetType: regural }
          arenas: { type: LevelCompleteQuest, progressionType: infinity, targetLevels: world/managers/arena }
          skins: { type: ItemOpenQuest, progressionType: infinity, targetType: skin, save: saving/items }
          weapons: { type: ItemOpenQuest, progressionType: infinity, targetType: weapon, save: saving/items }
        """;

    [Fact]
    public void FightsByPointerCountKillsHeadshotsRescuesWinsAndCoins()
    {
        foreach (var quest in Questing.Daily)
            RangeProgression.SetProgress(quest.GetTrackedProgression<RangeProgression>()!, 0, 10_000);
        var (headshots, rescues) = (0, 0);
        DamagableCharacter.onCharacterDeath += death => headshots += death.isHeadShot ? 1 : 0;
        Hostage.onHostageSaved += _ => rescues++;

        for (var level = 0; level < 3; level++)
        {
            Bot.ClickThrough();
            Bot.WinLevel();
        }

        // Without this guard, fights with no headshot or rescue would pass by comparing zero with
        // zero.
        Assert.True(headshots > 0 && rescues > 0, $"Only {headshots} headshots and {rescues} rescues.");
        Assert.Equal([9, headshots, rescues], Counts("daily", "kills", "headshots", "hostages"));
        // Nothing is spent in these levels, so the coins counted must equal the balance.
        Assert.Equal([3, Coins], Counts("daily", "levels", "coins"));
        Assert.Equal([9, 0, 0], Counts("endless", "regulars", "bosses", "arenas"));
    }

    [Fact]
    public void PurchasesCountStatsAndItemsButTakeNoCoinsBack()
    {
        Bot.StartAtLevelNumber(2);
        Shortcuts.SetValue("values/currency/coins", 300);

        Bot.Press("Fame/Buy");
        Bot.OpenShelf("Weapons");
        Bot.BuyRandomItem();
        // Adds 10 to what the purchases left. The quest counts rises only, so it reads 300 + 10 =
        // 310 whatever the prices were.
        Shortcuts.SetValue("values/currency/coins", Coins + 10);

        Assert.Equal([1, 1, 310], Counts("daily", "stats", "items", "coins"));
        // The random item came from the weapon shelf, so the weapon quest moves and the skin quest
        // stays at 0.
        Assert.Equal([1, 0], Counts("endless", "weapons", "skins"));
    }

    [Fact]
    public void ThePlayersOwnDeathIsNoKill()
    {
        StartFight();
        Shortcuts.KillPlayer();

        Assert.Equal([0], Counts("daily", "kills"));
    }

    /// <summary>
    /// The results come in the order of the names given, which the expected arrays rely on.
    /// </summary>
    private static IEnumerable<float> Counts(string observer, params string[] quests) =>
        quests.Select(name => Assets.Load<Quest>($"quests/{observer}/{name}").TrackedProgression.ProgressCount);
}
