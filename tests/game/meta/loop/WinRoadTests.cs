/*
 * Tests the road from the last kill to the next level: pay, victory screens, gifts, weapon offers,
 * bonus levels, the arena and ads. A test wins through the rig, walks to a screen with the bot,
 * and may then quit or crash there. The level number decides which screens come up, so many tests
 * set it before the last kill. Rewards are compared as totals, which shows both a lost payment and
 * a double one.
 */
using Tumbleblade.Combat;
using Tumbleblade.Meta;
using Tumbleblade.Platform.UI;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

public sealed class WinRoadTests : LoopRig
{
    private static ItemOpener Gift => Assets.Load<ItemOpener>("observers/gift");

    [Fact]
    public void AWinIsReportedPaidAndCountedOnceHoweverOftenItsButtonsAreClicked()
    {
        // Events from the start of the game are taken out first, so the list below covers this one
        // win.
        Host.TakeEvents();
        Win();
        foreach (var menu in (string[])["VictoryMenu", "RanksMenu", "GiftMenu"])
            Bot.Press($"{menu}/Next", clicks: 2);
        Bot.ClickThrough();

        Assert.Equal((Pay, 3, 2, "second"), (Coins, Hammers, GameView.LevelNumber, GameView.Level));
        Assert.Equal($"{Pay}", Bot.TextOf("Wallet/Coins"));
        Assert.Equal(
            [
                "progress af_level_start_regular {status:Start,score:1}",
                "progress af_level_win_regular {status:Complete,score:1}",
            ],
            Host.TakeEvents().Where(line => line.StartsWith("progress af_level", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The wheel and the bonus offer each need a certain level number, so those rows bring their
    /// own: 2 and 3. The others run at 4, where the gift is full.
    /// </summary>
    [Theory]
    [InlineData("Celebration", false)]
    [InlineData("Celebration", true)]
    [InlineData("VictoryMenu", true)]
    [InlineData("VictoryMenu/Wheel", true, 2)]
    [InlineData("RanksMenu", false)]
    [InlineData("GiftMenu/Opening", true)]
    [InlineData("BonusLevelsMenu/Offer", false, 3)]
    public void LeavingTheGameAfterAWinKeepsItsRewardsAndStartsTheNextLevel(string screen, bool crash, int level = 4)
    {
        StartFight();
        SetLevelNumber(level);
        // The loot has to come between the start of the fight and the last kill, so the steps of
        // Win are written out here.
        Assets.Load<CurrencyContainer>("currencies/coins").AddWithCache(30);
        Shortcuts.KillEnemies();
        var gift = Gift.OpeningItem!.Id;
        Assert.True(Bot.ClickThrough(screen));

        Leave(crash);

        // Only the number was changed, not the place in the chain, so "second" follows whatever
        // the number is. The coins are 75 for the kills and 30 picked up.
        Assert.Equal((Pay + 30, 3, level + 1, "second"), (Coins, Hammers, GameView.LevelNumber, GameView.Level));
        Assert.Equal(gift, Gift.OpeningItem?.Id);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LootKnockedLooseAfterTheLastBlowIsKept(bool quit)
    {
        Win();
        // The level is already won when these 10 coins arrive, so they must be added to a reward
        // that has been settled.
        Assets.Load<CurrencyContainer>("currencies/coins").AddWithCache(10);
        if (quit)
            Host.Restart();
        Bot.ClickThrough();
        Assert.Equal(Pay + 10, Coins);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void TheWheelPaysWhatItShowsOnceAndOnlyForAWholeVideo(int multiplier)
    {
        Win(levelNumber: 2);
        Bot.AbandonVideo("VictoryMenu/Video");
        Assert.Equal(Pay, Coins);

        // Waiting for the needle to leave the zone first makes the next wait end at the zone's
        // edge. Otherwise the press could come just as the needle moves on.
        Bot.WaitUntil(() => Bot.CanPress("VictoryMenu/Video") && !IsInZone(), "the needle to leave the zone");
        Bot.WaitUntil(IsInZone, "the needle to enter the zone");
        Bot.Press("VictoryMenu/Video", clicks: 2);
        // The first click must stop the needle, or the amount could still change while the video
        // plays.
        Assert.True(IsInZone());
        Bot.Press("AdCard/Next", clicks: 2);
        Bot.Wait(1);

        Assert.Equal($"+{multiplier * Pay}", Bot.TextOf("VictoryMenu/Coins"));
        Assert.False(Bot.IsShown("VictoryMenu/Video"));
        Crash();
        // The multiplied sum is the whole pay. For 3 that is 225 in all, so the video adds 150 to
        // the 75 already there.
        Assert.Equal(multiplier * Pay, Coins);

        bool IsInZone() => Bot.TextOf("VictoryMenu/Video/Price") == $"{multiplier * Pay}";
    }

    [Fact]
    public void TheKillReportGivesEachDeathToTheFirstAnalyzerThatClaimsIt()
    {
        StartFight();
        // The saw stands far above the fighters, so it is only named as the dealer and hits nobody
        // itself.
        var saw = Host.Spawn<DamageDealer>(
            "{ position: [0, 50], DamageDealer: {}, Saw: { model: self, team: teams/neutral } }");
        Host.Step();
        var bySaw = new Damage(1) { damageDealer = saw };
        // The first death fits both the headshot and the saw and is counted only as a headshot.
        // The second fits the saw alone, and the third fits neither and becomes a knockout.
        foreach (var (damage, headshot) in new[] { (bySaw, true), (bySaw, false), (Damage.Max, false) })
        {
            // A dead enemy leaves the list, so the first entry is a new victim each time.
            var victim = Observer.Enemies[0].damagableCharacter;
            victim.Die(new DamageResult(damage, true, headshot, victim, null));
        }

        Bot.WaitFor("VictoryMenu");
        Assert.Equal(
            ["Headshots x1 35", "Sawn up x1 35", "Knockouts x1 25"],
            Scenes.FindAll<DeathReportEntryUI>().OrderBy(line => line.Transform.SiblingIndex)
                .Select(line => string.Join(' ', line.GetAllInChildren<Text>(false).Select(text => text.Value))));
        // Two special kills at 35 and a plain one at 25 make 95, against 75 for three plain ones.
        Assert.Equal(("+95", 95), (Bot.TextOf("VictoryMenu/Coins"), Coins));
    }

    [Fact]
    public void OnlyTheHostagesWhoLiveArePaidFor()
    {
        Shortcuts.GoToLevel(Host, "cages");
        StartFight();
        Observer.Hostages[0].damagableCharacter.Die();
        Shortcuts.KillEnemies();
        // The level holds two hostages. One dies, and the other adds 25 to the pay.
        Assert.Equal((Pay + 25, 3), (Coins, Hammers));
    }

    [Fact]
    public void TheGiftStartsAsAWeaponFillsOverFourLevelsAndIsTakenOrGivenUp()
    {
        Win();
        var gift = Assert.IsType<Weapon>(Gift.OpeningItem);
        Assert.Equal((0, 0.25f), (Gift.LastOpeningProgress, Gift.OpeningProgress));

        // Progress follows the level number, not the wins played. Level 4 ends the first group of
        // four, so the gift is full after only two wins.
        Win(levelNumber: 4);
        Bot.ClickThrough("GiftMenu");
        Bot.WatchVideo("GiftMenu/Video", clicks: 2);
        Crash();
        var equipped = Assets.Load<InventorySave>("saving/inventory").CurrentWeapon!;
        Assert.Equal((gift.Id, true, false), (equipped.Id, equipped.opened, Gift.HasItem));

        Win(levelNumber: 8);
        var declined = Gift.OpeningItem!;
        // Level 8 ends the next group, so this gift goes from three quarters to full in a single
        // win.
        Assert.Equal((0.75f, 1), (Gift.LastOpeningProgress, Gift.OpeningProgress));
        // Walking on without the video gives the gift up: it stays closed and is no longer on
        // offer.
        Bot.ClickThrough();
        Assert.Equal((false, false), (declined.opened, Gift.HasItem));
    }

    [Fact]
    public void WithEverythingOwnedThereIsNoGiftAndNoWeaponToKeep()
    {
        Assets.Load<ItemsSave>("saving/items").OpenAllItems();
        SetLevelNumber(5);
        Shortcuts.GoToLevel(Host, "first");
        Win();
        Bot.ClickThrough("RanksMenu");
        Bot.Press("RanksMenu/Next");
        // The start screen has to follow the ranks within a second, which leaves no room for a
        // gift or a weapon offer between them.
        Bot.WaitFor("StartScreen", seconds: 1);
    }

    [Fact]
    public void ALevelsWeaponIsKeptForAVideo()
    {
        // Blanks around a number are accepted, and the x is logged and passed over without
        // spoiling the 1 before it.
        Assets.Load<StringObject>("ab/values/weapon-levels").Value = " 1, x ,9";
        // The level is loaded again so that it reads the new list and puts the weapon out.
        Shortcuts.GoToLevel(Host, "first");
        var weapon = Assets.Load<TempItemManager>("observers/temp-weapon").SpawnedWeapon!.Weapon!.Id;
        Assert.Contains(Host.Logged, entry => entry.Text == "TempItemManager: value x is not a number!");

        Win();
        Assert.True(Bot.ClickThrough("TempItemMenu"));
        Bot.WatchVideo("TempItemMenu/Video");
        Crash();
        Assert.Equal(weapon, Assets.Load<InventorySave>("saving/inventory").CurrentWeapon!.Id);

        // This win is on level 2, which is not in the list, so no weapon is offered.
        Win();
        Assert.False(Bot.ClickThrough("TempItemMenu"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingTheGameOnTheWeaponOfferKeepsTheLevelsPayButNotTheWeapon(bool crash)
    {
        Assets.Load<StringObject>("ab/values/weapon-levels").Value = "1";
        Shortcuts.GoToLevel(Host, "first");
        var weapon = Assets.Load<TempItemManager>("observers/temp-weapon").SpawnedWeapon!.Weapon!.Id;
        Win();
        Assert.True(Bot.ClickThrough("TempItemMenu"));

        Leave(crash);

        Assert.Equal((Pay, 2, "second"), (Coins, GameView.LevelNumber, GameView.Level));
        // The weapon was only lent for the level, so leaving before the video means it is neither
        // opened nor equipped.
        Assert.False(Assets.Load<Weapon>(weapon).opened);
        Assert.NotEqual(weapon, Assets.Load<InventorySave>("saving/inventory").CurrentWeapon?.Id);
    }

    [Fact]
    public void ABonusLevelThatIsLostComesAgainAfterTheNextWinUntilItIsWon()
    {
        Win(levelNumber: 3);
        Bot.ClickThrough("BonusLevelsMenu/Offer");
        Bot.WatchVideo("BonusLevelsMenu/Video", clicks: 2);
        StartFight();
        Assert.Equal("extra", GameView.Level);
        Shortcuts.KillPlayer();
        Bot.ClickThrough();
        // After the loss the regular chain goes on from where it was, and the bonus level is still
        // owed.
        Assert.Equal("second", GameView.Level);

        Win();
        // The first win is on "second". This one starts by clicking through, which leads into the
        // bonus level without a new offer.
        Win();
        Assert.Equal(("extra", ItemOpener.NoProgress), (GameView.Level, Gift.OpeningProgress));
        Bot.ClickThrough();
        // Three wins are paid, but the number rises only for the two regular ones, from 3 to 5.
        Assert.Equal(("cages", 5, 3 * Pay), (GameView.Level, GameView.LevelNumber, Coins));
    }

    [Theory]
    [InlineData("Celebration", true)]
    [InlineData("BonusVictoryMenu", false)]
    [InlineData("BonusVictoryMenu", true)]
    public void LeavingTheGameAfterABonusWinKeepsItsPayAndGoesOnWithTheRegularLevels(string screen, bool crash)
    {
        Win(levelNumber: 3);
        Bot.ClickThrough("BonusLevelsMenu/Offer");
        Bot.WatchVideo("BonusLevelsMenu/Video", clicks: 2);
        Win();
        Assert.Equal("extra", GameView.Level);
        Assert.True(Bot.ClickThrough(screen));

        Leave(crash);
        Assert.Equal(("second", 4, 2 * Pay), (GameView.Level, GameView.LevelNumber, Coins));

        Win();
        Bot.ClickThrough();
        // The bonus level has been won, so "cages" follows and "extra" does not come back.
        Assert.Equal(("cages", 5, 3 * Pay), (GameView.Level, GameView.LevelNumber, Coins));
    }

    [Fact]
    public void TheArenaReportsOneReturn()
    {
        var returns = 0;
        Assets.Load<LevelTypeObserver>("observers/level-type").onReturnFromArenaLevels += () => returns++;
        Host.Spawn<SceneSwitchButton>("""
            SceneSwitchButton:
              { mode: graphManager, graphManager: world/managers/arena, worldController: world/controller }
            """).Switch();
        Win();
        Assert.True(Bot.ClickThrough("ArenaVictoryMenu"));
        Bot.ClickThrough();
        // An arena win moves neither the regular chain nor the level number.
        Assert.Equal(("first", 1), (GameView.Level, GameView.LevelNumber));

        Win();
        Bot.ClickThrough();
        // The regular win must not raise the event again, so the count is read only after it.
        Assert.Equal(1, returns);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void TheFirstInterstitialComesBetweenThePoseAndTheVictoryOfLevelFive(int level, bool isShown)
    {
        Win(level);
        Bot.Wait(1);
        Assert.False(Bot.IsShown("AdCard/Content"));
        // One second after the win the pose is still on. After two more, either the ad or the
        // victory screen has taken its place, never both.
        Bot.Wait(2);
        Assert.Equal((isShown, !isShown), (Bot.IsShown("AdCard/Content"), Bot.IsShown("VictoryMenu")));
        Assert.True(Bot.ClickThrough("VictoryMenu"));
    }

    [Fact]
    public void NoScreenAfterAWinHoldsThePlayerForThreeSeconds()
    {
        // Levels 2 and 4 bring the wheel and the full gift, two screens with a video offer that
        // the player must be able to refuse soon.
        Win(levelNumber: 2);
        Bot.WaitUntil(() => Bot.CanPress("VictoryMenu/Decline"), "a way past the wheel", seconds: 3);
        Bot.Press("VictoryMenu/Decline");
        Bot.WaitFor("GiftMenu", seconds: 3);

        Win(levelNumber: 4);
        Bot.ClickThrough("GiftMenu");
        Bot.WaitUntil(() => Bot.CanPress("GiftMenu/Decline"), "a way past the gift", seconds: 2.8f);
    }

    [Fact]
    public void AReviewIsAskedForOnceAtItsLevelAndOnlyWhenSwitchedOn()
    {
        Assert.Equal(0, RequestsAfterLevel(3));
        Assets.Load<BoolObject>("values/prompts/ask-for-review").Value = true;
        // The count covers the whole log, so 0, 1, 1 means one request at the first level 3 and
        // none at the second. The earlier win at level 3 with the switch off did not use the
        // request up.
        Assert.Equal([0, 1, 1], new[] { 1, 3, 3 }.Select(RequestsAfterLevel));

        int RequestsAfterLevel(int number)
        {
            Win(number);
            Bot.ClickThrough();
            return Host.Logged.Count(entry => entry.Text == "A store review was requested.");
        }
    }
}
