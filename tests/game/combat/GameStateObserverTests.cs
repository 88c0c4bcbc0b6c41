/*
 * Checks how GameStateObserver counts enemies and decides that a level is cleared. FightFixture
 * spawns the observer before the fighters, and the tests then kill, revive or switch off
 * characters. Handlers write to Notices, which turns the order of events into a list that can be
 * compared.
 */
using Tumbleblade.Combat;

namespace Tumbleblade.Tests;

public sealed class GameStateObserverTests : FightFixture
{
    [Fact]
    public void TheLastKillClearsTheLevelInsideTheHit()
    {
        var (player, first, last) = (SpawnPlayer(), SpawnEnemy(), SpawnEnemy());
        var dealer = SpawnDealer("damage: 100");
        first.Die();
        Assert.False(GameStateObserver.levelCleared);

        Hear("cleared");
        last.onDamage += _ => Notices.Add("hurt");
        Observer.onCharacterDeath += _ => Notices.Add($"counted, dead {last.Dead}");
        Observer.beforeLevelCleared += () => Notices.Add($"before, cleared {GameStateObserver.levelCleared}");
        DamagableCharacter.onCharacterDeath += _ => Notices.Add("any death");
        dealer.onDamage += _ => Notices.Add($"dealt, dead {last.Dead}");
        dealer.TryDealDamage(BodyOf(last));

        // The whole chain runs inside one TryDealDamage call. The observer counts the kill and
        // clears the level before the victim's Dead turns true, so handlers of those events must
        // not rely on it; only the later dealer event sees it set.
        Assert.Equal(
            ["hurt", "counted, dead False", "before, cleared False", "cleared", "any death", "dealt, dead True"],
            Notices);
        Host.Run(1);
        // Once the level is cleared, even the maximum damage is refused.
        Assert.False(player.TakeDamage(Damage.Max, out _));
    }

    [Fact]
    public void ALevelWonWhileThePlayerLiesDeadClearsHalfASecondAfterTheRevive()
    {
        var (player, enemy) = (SpawnPlayer(), SpawnEnemy());
        Hear("cleared");
        Observer.onPlayerDeath += () => Notices.Add("player is dead");
        player.Die();
        enemy.Die();

        LevelEvent("player-revived").Invoke();
        // The clear waits for the revive and then about half a second: absent at 0.4 s, present at
        // 0.6 s.
        Host.Run(0.4f);
        Assert.Equal(["player is dead"], Notices);

        Host.Run(0.2f);
        Assert.Equal(["player is dead", "cleared"], Notices);
    }

    [Fact]
    public void ACharacterThatIsSwitchedOffNoLongerCounts()
    {
        var (benched, enemy) = (SpawnEnemy(), SpawnEnemy());

        // The enemy is already counted, and adding it again must not list it twice.
        Observer.ChangeAwalibleCharacter(enemy.owner, true);
        Observer.ChangeAwalibleCharacter(benched.owner, false);
        Assert.Equal([enemy.owner], Observer.AllCharacters);

        enemy.Die();
        Assert.True(GameStateObserver.levelCleared);
    }
}
