namespace Tumbleblade.Playtest;

/// <summary>
/// One feature as a player meets it, without cheats. It begins at the start prompt, may fight, restart and move the
/// clock, and may end on any screen. Other chapters have played before it, so it takes no totals for granted.
/// </summary>
internal abstract class Chapter
{
    /// <summary>The first level number at whose start prompt the chapter may play.</summary>
    public abstract int FromLevel { get; }

    /// <summary>
    /// The last level number at whose start prompt the chapter can still meet all that it looks for. Of the chapters
    /// that can be played, the journey takes the one whose time runs out first.
    /// </summary>
    public virtual int ToLevel => int.MaxValue;

    /// <summary>Whether the player has what the chapter needs; the journey plays on until they do.</summary>
    public virtual bool IsReady => true;

    public abstract void Play(Bot bot);
}
