namespace Tumbleblade.Playtest;

/// <summary>Takes pictures of one feature, starting from a new player's first launch. It may take short cuts.</summary>
internal abstract class Tour
{
    public abstract void Walk(Bot bot, Album album);
}
