namespace Morvane.Tweening.Runtime;

/// <summary>What a tween does at the end of a cycle.</summary>
public enum LoopType
{
    None,
    PingPong,
    Repeat,
}
