namespace Tumbleblade.Platform.Physics;

/// <summary>The world axes that a body cannot move along or turn about.</summary>
[Flags]
public enum AxisLocks
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Turn = TurnX | TurnY | TurnZ,
}
