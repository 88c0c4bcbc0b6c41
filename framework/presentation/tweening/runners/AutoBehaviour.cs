namespace Morvane.Tweening.Runtime.SerializableTweens;

/// <summary>What a runner does at one of its moments, always in this order.</summary>
[Flags]
public enum AutoBehaviour
{
    None = 0,
    Stop = 1,
    Reset = 2,
    Play = 4,
}
