namespace Morvane.Tweening.Runtime;

/// <summary>Whether the members of a sequence run in turn or together.</summary>
public enum SequenceMode
{
    Sequential,
    Parallel,
}
