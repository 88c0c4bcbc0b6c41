namespace Tumbleblade.Playtest;

/// <summary>Takes pictures of one feature, starting from a new player's first launch. It may take short cuts.</summary>
internal abstract class Tour
{
    /// <summary>Content files that stand in for the shipped ones while it walks, by id.</summary>
    public virtual IEnumerable<(string Id, string Text)> Content => [];

    public abstract void Walk(Bot bot, Album album);
}
