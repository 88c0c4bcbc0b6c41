/*
 * Plays skills in running fights, from charging and the buttons to their effects and their end. A
 * Bot presses what a player would, StartFight enters a level, and Strike lands a hit of a chosen
 * strength. Current, Body and Weapons look their object up at each use, so they stay right after
 * StartFight has replaced the level.
 */
using Tumbleblade.Combat;
using Tumbleblade.Platform.Physics;
using Tumbleblade.Playtest;
using static Tumbleblade.Combat.WeaponsController;

namespace Tumbleblade.Tests;

public sealed class SkillFightTests : IDisposable
{
    private const string Video = "FightHud/Skill/Video";

    private readonly TestHost _host = TestHost.Shipped();
    private readonly Bot _bot;

    /// <summary>
    /// Made here because a field initializer cannot use _host. The test runner creates the class
    /// anew for each test, so no host is shared.
    /// </summary>
    public SkillFightTests() => _bot = new Bot(_host);

    private static Skill Current => Skills.Collection.Current!;

    private static DamagableCharacter Body => GameView.Find<Player>().damagableCharacter;

    private static WeaponsController Weapons => Body.owner.GetModule<WeaponsController>();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(5, true, 1)]
    [InlineData(6, true, 0.75f)]
    [InlineData(5, false, 0)]
    public void OnlyAKillChargesAndItsChargeLastsIntoTheNextLevel(int level, bool skillsOn, float charge)
    {
        Assets.Load<BoolObject>("values/skills-on").Value = skillsOn;
        StartFight(level);
        Strike(1);
        // A hit that does not kill must leave the charge empty.
        Assert.Equal(0, Current.TargetSkillCharge!.Charge);
        Strike(999);
        StartFight(level);
        // Read after the level was started again, so it shows both what one kill gave and that it
        // was kept.
        Assert.Equal(charge, Current.TargetSkillCharge.Charge);
        Assert.Equal((skillsOn, level >= 6), (Bot.CanPress(Skills.Button), Bot.CanPress(Video)));
    }

    [Fact]
    public void TheButtonRunsAFullSkillOnceAndTheNextTakesItsTurn()
    {
        StartFight(1);
        var rage = Current;
        // A value other than 1 tells a multiplier that is restored from one that is merely reset.
        Weapons.DamageMultiplier = 1.5f;
        _bot.Press(Skills.Button);
        Assert.False(rage.Executing);

        rage.TargetSkillCharge!.Charge = rage.TargetSkillCharge.RequiredToCharge;
        _bot.Press(Skills.Button, clicks: 2);
        Strike(999);
        // The second click must not double again: 1.5 becomes 3, with two weapons held. The kill
        // made while the skill runs adds no charge.
        Assert.Equal((3, 2, 0), (Weapons.DamageMultiplier, Weapons.GetWeapons().Count, rage.TargetSkillCharge.Charge));

        _bot.WaitUntil(() => !rage.Executing, "the skill to end");
        Assert.Equal((1.5f, 1), (Weapons.DamageMultiplier, Weapons.GetWeapons().Count));
        Assert.Equal(1, Weapons.HandTypeToHandInstance(HandType.Left).size!.Value.X, 0.001f);
        Assert.IsType<DefenceMultiplier>(Current);
    }

    [Fact]
    public void AWatchedVideoRunsAnEmptySkillAndLeavingTheLevelEndsIt()
    {
        StartFight(6);
        _bot.AbandonVideo(Video);
        Assert.False(Current.Executing);
        // Relies on the turns following the collection's order, so the skill that each video runs
        // is the one the loop is at.
        foreach (var skill in Skills.Collection)
        {
            _bot.WatchVideo(Video);
            Assert.True(skill.Executing);
            Assert.False(Bot.IsShown(Video));
            StartFight(6);
            Assert.False(skill.Executing);
        }
    }

    [Fact]
    public void TheShieldSoftensHitsAndTheLeechHealsOnlyWhileTheyRun()
    {
        StartFight(1);
        // Does the same act once under the skill and once after it has stopped, and returns the
        // sum of both changes to a health of 50. Not iterating leaves the current skill in place,
        // as the last check expects.
        float ChangeUnder(string name, Action act)
        {
            var skill = Skills.Collection.Single(candidate => candidate.Name == name);
            Body.health = 50;
            Skill.RequestImmediateExecution(skill, iterateSkills: false);
            act();
            skill.StopExecution();
            _host.Run(0.6f);
            act();
            return Body.health - 50;
        }

        // The hit of 20 costs 2 under the shield and the full 20 after it.
        Assert.Equal(-2 - 20, ChangeUnder("shield", () => Body.TakeDamage(new Damage(20), out _)), 0.01f);
        // The leech gives 6 for the first strike, and the second heals nothing.
        Assert.Equal(6, ChangeUnder("leech", () => Strike(10)), 0.01f);
        Assert.IsType<DamageMultiplier>(Current);
    }

    [Fact]
    public void EveryStoreWeaponCanBeDoubledAndSwungWithoutComingApart()
    {
        var rage = Current;
        StartFight(1);
        // With both sides invincible, no death can end the fight while the weapons are tried.
        foreach (var enemy in GameView.Find<GameStateObserver>().Enemies)
            enemy.damagableCharacter.BecameInvincible();
        Body.BecameInvincible();
        var stock = Assets.All<Weapon>().Where(item => item.Id.StartsWith("items/weapons/", StringComparison.Ordinal));
        Assert.NotEmpty(stock);
        foreach (var weapon in stock)
        {
            Weapons.Equip(weapon, HandType.Left);
            Skill.RequestImmediateExecution(rage, iterateSkills: false);
            _bot.Fight(1.5f);
            _host.Run(0.5f);
            // Measured before the skill is stopped, so that the doubled weapon is checked too.
            Assert.All(Weapons.GetWeapons(), held => Assert.True(held.component!.Get<Joint>()!.Gap < 0.1f, weapon.Id));
            rage.StopExecution();
        }
    }

    private void StartFight(int level)
    {
        _bot.StartAtLevelNumber(level);
        _bot.Tap(Screen.Size / 2);
        _host.Run(0.5f);
    }

    /// <summary>
    /// Hits the last enemy on the hips through the left weapon's own dealer, and fails if the hit
    /// does not count. The dealer keeps the damage set here.
    /// </summary>
    private void Strike(float damage)
    {
        _host.Run(0.6f);
        var victim = GameView.Find<GameStateObserver>().Enemies[^1];
        var dealer = Weapons.GetWeapon(HandType.Left).component!.DamageDealer;
        dealer.damage = damage;
        Assert.True(dealer.DealDamage(victim.damagableCharacter, victim.ragdoll.PhysicsHips.Get<Collider>()!));
    }
}
