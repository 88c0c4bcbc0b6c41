namespace Morvane.Tweening.Runtime;

/// <summary>Which engine steps a tween.</summary>
public enum UpdateType
{
    Update,
    FixedUpdate,
    LateUpdate,
    Segmented,
}
