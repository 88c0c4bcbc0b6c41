/*
 * Checks the arithmetic of the two progression types without playing the game. A range progression
 * has one requirement, which may be rolled, and stops there. An endless one moves through growing
 * requirements and carries the surplus along. SetProgress puts either into a known state before
 * the assertions.
 */
using Tumbleblade.Meta;

namespace Tumbleblade.Tests;

public sealed class ProgressionTests
{
    [Fact]
    public void ARangeStopsAtItsRequirementAndCompletesOnce()
    {
        var progression = new RangeProgression();
        var notices = new List<string>();
        // Both listeners are attached before SetProgress, so the expected list covers the setup as
        // well as the three additions.
        progression.onProgressChanged += () => notices.Add("changed");
        progression.onCompletion += () => notices.Add("completed");
        RangeProgression.SetProgress(progression, 18, 20);

        progression.AddProgress(0.000001f);
        progression.AddProgress(3);
        progression.AddProgress(3);

        // 18 + 3 would be 21, but the count stops at 20, and adding 3 more raises no further
        // notice.
        Assert.Equal(20, progression.ProgressCount);
        Assert.Equal(["changed", "completed"], notices);
    }

    [Fact]
    public void ARangeRollsWholeNumbersBelowItsUpperEnd()
    {
        using var host = new TestHost(("quest", "{ type: KillQuest, rangeProgression: [3, 6] }"));
        var progression = Assets.Load<Quest>("quest").GetTrackedProgression<RangeProgression>()!;
        var rolls = new SortedSet<float>();
        for (var i = 0; i < 100; i++)
        {
            // Marking the requirement as unrolled before the read lets a new one be drawn in every
            // pass. With three equally likely values, missing one in 100 draws is practically
            // impossible.
            RangeProgression.SetProgress(progression, 0, RangeProgression.Unrolled);
            rolls.Add(progression.RequiredCount);
        }

        Assert.Equal([3, 4, 5], rolls);
    }

    [Theory]
    [InlineData("{}", new float[] { 5, 10, 15, 20 })]
    [InlineData("{ isOverrideRequire: true, overrideRequireCurve: [[0, 0], [2, 40]] }", new float[] { 5, 25, 45, 50 })]
    [InlineData("{ isOverrideRequire: true, overrideRequireCurve: 40 }", new float[] { 5, 10, 15, 20 })]
    [InlineData("{ overrideRequireCurve: [[0, 0], [2, 40]] }", new float[] { 5, 10, 15, 20 })]
    public void AnEndlessQuestAsksForMoreAndCarriesTheRest(string settings, float[] requirements)
    {
        using var host = new TestHost(
            ("quest", $"{{ type: KillQuest, progressionType: infinity, infinityProgression: {settings} }}"));
        var progression = Assets.Load<Quest>("quest").GetTrackedProgression<InfinityProgression>()!;
        // For the default steps this is 50 + 2 = 52. The four calls of NextProgress take off 5,
        // 10, 15 and 20, which leaves 2.
        InfinityProgression.SetProgress(progression, requirements.Sum() + 2, 0);

        foreach (var requirement in requirements)
        {
            Assert.Equal(requirement, progression.RequiredCount);
            progression.NextProgress();
        }

        Assert.Equal(2, progression.ProgressCount);
    }
}
