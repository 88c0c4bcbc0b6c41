namespace Morvane.Tweening.Runtime;

/// <summary>Axes on which a module leaves its target alone.</summary>
[Flags]
public enum Axis : byte
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
}
