/*
 * Checks what the player can collect or free in a level: keys, coins, lent weapons, the rewarded
 * chest and the hostage. Tests that need a fight use PropLevel, which stops at the start prompt
 * with a dummy at x 16, and then fling the player into the prop or let the bot play. Tests of
 * spawning alone use a host without a scene. Results are read from the game's stored values, so a
 * value set before the fight is the balance that a lost or abandoned level falls back to.
 */
using Tumbleblade.Combat;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

public sealed class PickupTests
{
    /// <summary>
    /// Tilted slightly upwards, to the props that hang about a metre above the ground.
    /// </summary>
    private static readonly Vector2 Right = new(1, 0.1f);

    private static int Keys => GameView.ValueOf("values/currency/keys");

    [Theory]
    [InlineData("win", 3)]
    [InlineData("die", 1)]
    [InlineData("quit", 1)]
    public void KeysAndCoinsAreKeptOnlyByAWin(string ending, int keys)
    {
        using var level = new PropLevel(
            "{ extends: props/pickups/key, each: [[2.5, 1], [4, 1]] }, { extends: props/pickups/coin, position: [3, 1] }");
        Shortcuts.SetValue("values/currency/keys", 1);
        level.Fling(Right, 0.8f);
        // The 1 key from before and the 2 picked up make 3 while the fight is still on. A win
        // keeps them; death or a restart goes back to 1.
        Assert.Equal((3, 2), (Keys, GameView.ValueOf("values/currency/coins")));
        Assert.All(Scenes.FindAll<Game.AmbrelStore.Chest.Key>(), key => Assert.True(key.IsActive()));

        if (ending == "win")
            Shortcuts.KillEnemies();
        else if (ending == "die")
            Shortcuts.KillPlayer();
        else
            level.Host.Restart();
        level.Bot.ClickThrough();
        Assert.Equal(keys, Keys);
        // After a win the coins are only checked to be above zero, not to be the 2 picked up.
        Assert.Equal(ending == "win", GameView.ValueOf("values/currency/coins") > 0);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(50, 200, 300)]
    [InlineData(100, 500, 500)]
    public void AChanceOfNSpawnsNKeysInAHundredAndOnlyAtKeySpots(int chance, int least, int most)
    {
        using var host = TestHost.WithoutScene(
            ("keys", $"{{ type: KeysManager, spawnChance: {chance}, keyTemplate: props/pickups/key }}"));
        var manager = Assets.Load<KeysManager>("keys");
        manager.Init(null!);
        host.Spawn("children: [{ extends: props/pickups/key-spot, repeat: 500 }, { extends: props/pickups/weapon-spot }]");
        host.Step();
        manager.LateSetup();
        // Of 500 key spots, a chance of 50 gives 250 on average with a standard deviation of about
        // 11, so 200 to 300 leaves more than four deviations each way. At 100 exactly 500 are
        // allowed, so a key at the weapon spot would make 501 and fail.
        Assert.InRange(Scenes.FindAll<Pickupable>().Count(), least, most);
    }

    [Fact]
    public void TheBubbleLendsALockedWeaponAndIsGoneOnceAllAreOwned()
    {
        using var level = new PropLevel("{ extends: props/pickups/weapon, position: [3, 1.2] }");
        // Read before the fling, while the bubble is still there to be found.
        var weapon = GameView.Find<WeaponPickup>().Weapon!;
        var hands = GameView.Find<Player>().owner.GetModule<WeaponsController>();
        level.Fling(Right, 0.8f);
        var held = hands.GetWeapon(WeaponsController.HandType.Left).component!;
        // The weapon in the hand is matched to the one on offer by their shared mesh. Being lent
        // does not mark it as opened.
        Assert.Same(weapon.Template.MeshFilter.Mesh, held.MeshFilter.Mesh);
        Assert.False(weapon.opened);

        foreach (var item in Assets.All<Weapon>())
            item.opened = true;
        // With every weapon opened there is nothing left to lend, and a new bubble removes itself
        // within a step.
        var bubble = level.Host.Spawn("extends: props/pickups/weapon");
        level.Host.Step();
        Assert.False(bubble.Exists());
    }

    [Fact]
    public void EveryWeaponStaysInsideTheBubble()
    {
        using var host = TestHost.WithoutScene();
        // ToList fixes the set here, before the loop below changes the opened flags.
        var weapons = Assets.Load<Meta.ItemsSave>("saving/items").GetClosedNonPremiumItems().OfType<Weapon>().ToList();
        Assert.NotEmpty(weapons);
        Assert.All(weapons, offered =>
        {
            // Opening every weapon but one leaves the bubble no other choice, so each gets its
            // turn.
            weapons.ForEach(weapon => weapon.opened = weapon != offered);
            var bubble = host.Spawn("{ extends: props/pickups/weapon, position: [3, 4] }");
            host.Run(1.2f);
            Assert.All(bubble.GetAllInChildren<MeshRenderer>(), part =>
                Assert.InRange(Vector3.Distance(part.Bounds.Center, bubble.Transform.Position), 0, 0.8f));
            bubble.Destroy();
        });
    }

    [Fact]
    public void OnlyThePlayerOpensTheChestAndTheFightGoesOnAfterItsOffer()
    {
        using var level = new PropLevel("{ extends: props/chest, position: [-5, 0] }");
        // The prop yields no chest until the value below is set and the game has run.
        Assert.Empty(Scenes.FindAll<InGameRewardedChest>());
        Assets.Load<StringObject>("ab/values/treasure-levels").Value = "1, 1";
        var saw = level.Host.Spawn("{ extends: props/traps/floor-saw, position: [-5, 0] }");
        level.Host.Run(1);
        // A second under a saw at the same spot leaves the chest closed: Dead stands for opened
        // here.
        Assert.False(GameView.Find<InGameRewardedChest>().Dead);
        saw.Destroy();

        Assert.True(level.Bot.FightToChest());
        level.Bot.WatchVideo("InGameRewardMenu/Video");
        Assert.Equal(200, GameView.ValueOf("values/currency/coins"));
        level.Host.Run(1);
        // The fight has its camera back after the offer, and the bot can still win from there.
        Assert.Equal("FightCamera", CameraSwitcher.Instance!.CurrentCamera!.Name);
        Assert.True(level.Bot.Fight());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFightThatEndsWhileTheChestOpensLeavesAGameThatGoesOn(bool wins)
    {
        using var level = new PropLevel("{ extends: props/chest, position: [3, 0] }");
        Assets.Load<StringObject>("ab/values/treasure-levels").Value = "1, 9";
        level.Fling(Vector2.UnitX, 0.5f);
        // The chest has just been opened by the fling, and the fight is ended with no step in
        // between, so both sequences overlap.
        Assert.True(GameView.Find<InGameRewardedChest>().Dead);
        (wins ? Shortcuts.KillEnemies : (Action)Shortcuts.KillPlayer)();

        level.Bot.ClickThrough();
        // Neither a changed time scale nor another camera may be left over from the chest.
        Assert.Equal((1, "FightCamera"), (Time.Scale, CameraSwitcher.Instance!.CurrentCamera!.Name));
    }

    [Fact]
    public void TheBotFetchesTheKeyAndTheHostageBeforeTheLastEnemyAndGetsPastAChest()
    {
        // The key and the hostage lie to the left of the start and the dummy to the right, with
        // the chest in between. A bot that made straight for the enemy would end the level without
        // either.
        using var level = new PropLevel("""
            { extends: props/pickups/key, position: [-3, 6] }, { extends: props/hostage, position: [-9, 0] },
              { extends: props/chest, position: [12, 0] }
            """);
        Assets.Load<StringObject>("ab/values/treasure-levels").Value = "1, 1";
        var saved = new List<Hostage>();
        Hostage.onHostageSaved += saved.Add;
        Assert.True(level.Bot.Fight(30));
        Assert.Equal(1, Keys);
        // Single also fails if the hostage is reported saved twice.
        Assert.Equal(50, Assert.Single(saved).damagableCharacter.health);
    }
}
