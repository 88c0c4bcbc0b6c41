/*
 * Checks the value a stat computes from modifiers of three kinds, and when it announces a change.
 */
using Characters;

namespace Tumbleblade.Tests;

public sealed class StatModifierTests
{
    [Fact]
    public void ModifiersApplyInOrderAndAdjacentPercentagesAddUp()
    {
        var source = new object();
        var stat = new Characters.Stat(
            10,
            new StatModifier(0.5f, StatModifier.Type.PercentMult),
            new StatModifier(0.1f, StatModifier.Type.PercentAdd, source),
            new StatModifier(0.2f, StatModifier.Type.PercentAdd, source),
            new StatModifier(5, StatModifier.Type.Flat));
        var heard = new List<float>();
        stat.onValueChanged += heard.Add;
        // Flat comes first although it is listed last: (10 + 5) * (1 + 0.1 + 0.2) * 1.5 = 29.25.
        Assert.Equal(29.25f, stat.Value);

        stat.baseValue = 15;
        Assert.Equal(39, stat.Value);
        Assert.False(stat.RemoveAllModifiersFromSource(new object()));
        Assert.True(stat.RemoveAllModifiersFromSource(source));

        // Setting the base to 15 announced nothing; removing both PercentAdd modifiers did, with
        // (15 + 5) * 1.5 = 30.
        Assert.Equal([30], heard);
    }
}
