namespace Tumbleblade.Combat;

/// <summary>Turns a level counter into a leaderboard place that rises as the player plays.</summary>
public sealed class DebriefingRanksData : DataAsset
{
    [Stored] public int LevelStartIndex = 1;
    [Stored] private IntObject _rankLevelCounter = null!;
    [Stored] private int _ranksRange = 1000;

    public int RankLevel => _rankLevelCounter.Value;

    public int RanksRange => _ranksRange;

    /// <summary>The place before it is held within the range.</summary>
    public int RawRank => _ranksRange + LevelStartIndex - RankLevel;

    public int Rank => RawRank < 1 ? 1 : Math.Min(RawRank, _ranksRange);
}
