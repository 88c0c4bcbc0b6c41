namespace Tumbleblade.Meta;

/// <summary>The reward of one day of the calendar.</summary>
public abstract class WeeklyBonusItem : NestedAsset;
