/*
 * Tests the ranking panel shown after a win, in a host without a scene. Spawn sets the level
 * number that leads to the wanted rank and builds the panel from text, and the tests then read its
 * rows back from the scene. Column turns the rows into one line of text, so order, numbers and the
 * player's place are compared together.
 */
using Tumbleblade.Meta;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

public sealed class RanksTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithoutScene();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Five ranks are shown, with the player in the middle where there is room. Near an end the
    /// window stops at 1 or 1000, so rank 2 gives 1 to 5. Rank 1 cannot climb and stays.
    /// </summary>
    [Theory]
    [InlineData("toUp", 500, "498 499 [500] 501 502", "498 [499] 500 501 502")]
    [InlineData("toUp", 2, "1 [2] 3 4 5", "[1] 2 3 4 5")]
    [InlineData("toUp", 1, "[1] 2 3 4 5", "[1] 2 3 4 5")]
    [InlineData("toUp", 1000, "996 997 998 999 [1000]", "996 997 998 [999] 1000")]
    [InlineData("toDown", 1000, "[1000] 999 998 997 996", "1000 [999] 998 997 996")]
    [InlineData("toDown", 2, "5 4 3 [2] 1", "5 4 3 2 [1]")]
    public void ThePlayerClimbsOnePlaceWithinTheRange(string side, int entryRank, string before, string after)
    {
        var panel = Spawn(side, entryRank, "Ann Bo Cy Di");
        Assert.Equal(before, Column());
        panel.StartUppingRankingAnimation();
        _host.Run(1);
        Assert.Equal((after, true), (Column(), Bot.IsShown("Done")));
    }

    /// <summary>
    /// There are four other rows. Four names give four different rows, "Ann Bo Ann" has just two
    /// names to share out, and an empty list leaves all four with the same nickname.
    /// </summary>
    [Theory]
    [InlineData("Ann Bo Cy Di", 4)]
    [InlineData("Ann Bo Ann", 2)]
    [InlineData("", 1)]
    public void NicknamesRepeatOnlyWhenThereAreTooFew(string nicknames, int distinct)
    {
        Spawn("toUp", 500, nicknames);
        var bots = Scenes.FindAll<DebriefingRankElement>().Where(row => !row.IsPlayer).ToList();
        Assert.Equal((4, distinct), (bots.Count, bots.DistinctBy(row => row.Nickname).Count()));
    }

    /// <summary>
    /// Rows are sorted by height from the top down, because the animation moves them. Brackets mark
    /// the player.
    /// </summary>
    private static string Column() => string.Join(' ', Scenes.FindAll<DebriefingRankElement>()
        .OrderByDescending(row => row.RectTransform.AnchoredPosition.Y)
        .Select(row => row.IsPlayer ? $"[{row.Rank}]" : $"{row.Rank}"));

    private DebriefingRanksPanel Spawn(string side, int entryRank, string nicknames)
    {
        // Rank and level number add up to 1002: level 502 gives rank 500, and level 2 gives rank
        // 1000.
        Assets.Load<IntObject>("values/level/number").Value = 1002 - entryRank;
        return _host.Spawn<DebriefingRanksPanel>($$"""
            Canvas: {}
            DebriefingRanksPanel:
              animationType: {{side}}
              nicknames: "{{nicknames}}"
              rankElementTemplate: ui/screens/win/rank-row
              rankData: { type: DebriefingRanksData, rankLevelCounter: values/level/number }
              onCompletedAnimation: Done.SetActive(true)
            children: [{ name: Done, active: false }]
            """);
    }
}
