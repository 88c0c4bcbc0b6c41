namespace Tumbleblade.Platform.Physics;

/// <summary>How freely a joint lets its body move or turn.</summary>
public enum JointMotion
{
    Locked,
    Limited,
    Free,
}
