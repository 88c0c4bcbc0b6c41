namespace Tumbleblade.Platform.Animation;

/// <summary>Bends a limb, once it is posed, so that the tip reaches a target and turns with it.</summary>
public sealed class TwoBoneIK : Component
{
    private const float Tiny = 1e-4f;

    /// <summary>The hand or foot; its parent and grandparent are the two bones that turn.</summary>
    [Stored] private Transform _tip = null!;
    [Stored] private Transform _target = null!;

    /// <summary>The elbow points here; unset, it keeps to the side that the pose gave it.</summary>
    [Stored] private Transform? _hint;

    /// <summary>From 0 (the pose as it is) to 1.</summary>
    [Stored] public float Weight { get; set; } = 1;

    protected override void OnEnable() => GameHost.Current.System<AnimationSystem>().Constraints.Add(this);

    protected override void OnDisable() => GameHost.Current.System<AnimationSystem>().Constraints.Remove(this);

    internal void Solve()
    {
        if (Weight <= 0 || !_tip.Exists() || !_target.Exists() || _tip.Parent is not { Parent: { } upper } lower)
            return;

        var weight = MathF.Min(Weight, 1);
        var goal = Vector3.Lerp(_tip.Position, _target.Position, weight);
        var tipRotation = PortableMath.Slerp(_tip.Rotation, _target.Rotation, weight);
        var elbow = Elbow(upper.Position, lower.Position, _tip.Position, goal);
        upper.Aim(lower.Position, elbow);
        lower.Aim(_tip.Position, goal);
        _tip.Rotation = tipRotation;
    }

    private Vector3 Elbow(Vector3 root, Vector3 middle, Vector3 tip, Vector3 goal)
    {
        var distance = Vector3.Distance(root, goal);
        if (distance < Tiny)
            return middle;

        var upper = Vector3.Distance(root, middle);
        var lower = Vector3.Distance(middle, tip);
        var axis = (goal - root) / distance;
        var cosineRule = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        var along = Math.Clamp(cosineRule, -upper, upper);
        var toHint = (_hint.Exists() ? _hint.Position : middle) - root;
        var side = toHint - axis * Vector3.Dot(toHint, axis);
        if (side.Length() < Tiny)
            side = Vector3.Cross(axis, MathF.Abs(axis.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX);
        return root + axis * along + Vector3.Normalize(side) * MathF.Sqrt(upper * upper - along * along);
    }
}
