/*
 * Checks the widgets over a fighter's head: the health bar, the call for help and the nickname.
 * Each test spawns an enemy in a host without a scene, steps it once so that the widgets set
 * themselves up, then acts on the fighter and looks at whether the widget's object is active. The
 * widgets are reached by their renderer components, which also lead to the fighter they belong to.
 */
using Morvane.Runtime.UI;
using Tumbleblade.Combat;

namespace Tumbleblade.Tests;

public sealed class OverheadTests
{
    [Fact]
    public void AHealthBarFollowsTheHipsHidesWhenNearlyEmptyAndReturnsWithAHeal()
    {
        using var host = TestHost.WithoutScene();
        var widget = host.Spawn<HealthbarRenderer>("{ extends: fighters/enemy, health: 200 }");
        var bar = widget.Get<ProgressBar>()!;
        host.Step();
        var hips = widget.ragdoll.PhysicsHips.Transform;
        var offset = widget.Transform.Position - hips.Position;
        Assert.Equal(1, bar.progress);

        host.Run(0.5f);
        // The hips must have fallen for the next check to mean anything: a widget that stood still
        // would keep its offset to hips that never moved.
        Assert.True(hips.Position.Y < 0);
        Assert.True(Vector3.Distance(hips.Position + offset, widget.Transform.Position) < 0.01f);

        // 199 of 200 leaves 1 health, half a percent. The bar is gone at once, with no step in
        // between.
        widget.damagableCharacter.TakeDamage(new Damage(199), out _);
        Assert.False(widget.SceneObject.ActiveSelf);

        host.Run(1);
        // The heal reaches a bar whose object is inactive: 1 + 99 = 100 of 200, hence the 0.5
        // below.
        widget.damagableCharacter.Heal(99);
        host.Run(1);
        Assert.True(widget.SceneObject.ActiveSelf);
        Assert.Equal(0.5f, bar.progress, 0.001f);
    }

    [Fact]
    public void TheCallForHelpEndsWithDeath()
    {
        using var host = TestHost.WithoutScene();
        var help = host.Spawn<HelpMessageRenderer>(
            "{ extends: fighters/enemy, children: [{ extends: fighters/overhead/help }] }");
        host.Step();
        Assert.True(help.SceneObject.ActiveSelf);

        help.damagableCharacter.Die();

        Assert.False(help.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The first case meets every condition; each of the others lacks just one: the nickname
    /// switched on, an active AI, or a weapon.
    /// </summary>
    [Theory]
    [InlineData("weapon: items/weapons/club, MeleeAI: { active: true }", true)]
    [InlineData("weapon: items/weapons/club, MeleeAI: { active: true, showNick: false }", false)]
    [InlineData("weapon: items/weapons/club, MeleeAI: { active: false }", false)]
    [InlineData("MeleeAI: { active: true }", false)]
    public void OnlyAnArmedChargerShowsItsNickname(string fighter, bool shown)
    {
        using var host = TestHost.WithoutScene();
        var nickname = host.Spawn<NicknameRenderer>($$"""
            { extends: fighters/enemy, {{fighter}},
              override: { Nickname: { NicknameRenderer: { nicknames: "  \tBonk \r\n\n" } } } }
            """);
        host.Step();

        // The nickname is read even where it is hidden. The escapes in the raw string are left for
        // the scene text to resolve, so the list holds blanks, a tab and empty lines round a
        // single name, and only "Bonk" may come out.
        Assert.Equal((shown, "Bonk"), (nickname.SceneObject.ActiveSelf, nickname.CurrentNick));
    }
}
