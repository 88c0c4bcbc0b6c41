/*
 * Checks how skill charges fill, drain and reset, and how a collection passes from one skill to
 * the next, without playing a level. Charges are fed by hand with results from Kill. The tests on
 * whole skills load a collection from the text below, in which b is disabled and c only charges by
 * combo.
 */
using Tumbleblade.Combat;
using static Tumbleblade.Combat.SkillChargeData;

namespace Tumbleblade.Tests;

public sealed class SkillChargeTests
{
    private const string Collection = """
        type: SkillsCollection
        childs:
          a: { type: DefenceMultiplier, icon: icons/heart }
          b: { type: DefenceMultiplier, icon: icons/heart, enabled: false }
          c:
            type: DefenceMultiplier
            icon: icons/heart
            killSkillCharge: { isComboCheck: true, comboDetector: fighters/combo }
        """;

    private static DamageResult Kill(float damage, bool headshot = false) =>
        new(new Damage(damage), causeOfDeath: true, headshot, null, null);

    [Fact]
    public void ADamageChargeStaysInBoundsAndAnnouncesOnlyTheChangeThatFillsIt()
    {
        using var host = new TestHost();
        var (charge, notices) = (new DamageSkillCharge(), new List<string>());
        // These events are static, so they are subscribed to without naming the charge.
        onChargeChanged += (_, value) => notices.Add($"{value}");
        onCharge += _ => notices.Add("full");
        charge.AddCharge(Kill(100, headshot: true));
        charge.AddCharge(Kill(500));
        charge.AddCharge(Kill(500));
        charge.DecreaseCharge(2);
        charge.DecreaseCharge(999);
        // The headshot turns 100 into 150, and the next kill stops at the limit of 300 and fills
        // it. The third changes nothing and so is silent. Decreasing by 2 takes off 10, and by 999
        // stops at 0.
        Assert.Equal(["150", "300", "full", "290", "0"], notices);
    }

    [Theory]
    [InlineData(ResetPlacement.Iterate, 0)]
    [InlineData(ResetPlacement.Setup, 5)]
    [InlineData(ResetPlacement.AfterExecute, 0)]
    public void OnlyAKillCountOutlastsALevel(ResetPlacement placement, float killsLeft)
    {
        var (damage, kills) = (new DamageSkillCharge { Charge = 5 }, new KillSkillCharge { Charge = 5 });
        damage.ResetCharge(placement);
        kills.ResetCharge(placement);
        // The damage charge is emptied at each placement, while the kill charge keeps its 5
        // through Setup.
        Assert.Equal((0, killsLeft), (damage.Charge, kills.Charge));
    }

    [Fact]
    public void IteratingSkipsDisabledSkillsEmptiesTheNextAndWraps()
    {
        using var host = TestHost.WithoutScene(("test/skills", Collection));
        var skills = Assets.Load<SkillsCollection>("test/skills");
        var changes = new List<string>();
        skills.onSkillChanged += (old, next) => changes.Add(old.Name + next.Name);
        var last = skills.Last();
        last.SelectTargetCharge(Skill.ChargeType.Kill);
        last.TargetSkillCharge!.Charge = 5;
        // The first call goes from a past b to c, the second wraps round to a, and the 5 put into
        // c is gone.
        skills.Iterate();
        skills.Iterate();
        Assert.Equal(["ac", "ca"], changes);
        Assert.Equal(0, last.TargetSkillCharge.Charge);
    }

    [Fact]
    public void WithAComboCheckTheFirstKillOfARunAddsNothing()
    {
        using var host = TestHost.WithoutScene(("test/skills", Collection));
        var skill = Assets.Load<SkillsCollection>("test/skills").Last();
        skill.SelectTargetCharge(Skill.ChargeType.Kill);
        for (var kills = 0; kills < 3; kills++)
        {
            Assets.Load<ComboDetector>("fighters/combo").Reached();
            skill.TargetSkillCharge!.AddCharge(Kill(1));
            // Expects 0, 1 and 2: the first kill only opens the run.
            Assert.Equal(kills, skill.TargetSkillCharge.Charge);
        }
    }
}
