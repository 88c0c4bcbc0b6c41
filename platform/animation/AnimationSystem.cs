namespace Tumbleblade.Platform.Animation;

/// <summary>Poses every enabled animator once a frame, then lets the constraints adjust the result.</summary>
internal sealed class AnimationSystem : HostSystem
{
    private readonly List<Animator> _due = [];

    public List<Animator> Animators { get; } = [];
    public List<TwoBoneIK> Constraints { get; } = [];

    protected internal override void OnAnimate()
    {
        // A clip's event may switch animators on and off.
        _due.AddRange(Animators);
        foreach (var animator in _due)
        {
            try
            {
                if (animator.IsActiveAndEnabled)
                    animator.Animate();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, animator);
            }
        }

        _due.Clear();
        foreach (var constraint in Constraints)
            constraint.Solve();
    }
}
