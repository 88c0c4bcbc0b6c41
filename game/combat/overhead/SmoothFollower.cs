namespace Tumbleblade.Combat;

/// <summary>Eases its object towards a target.</summary>
public sealed class SmoothFollower : Component
{
    /// <summary>A rate, per second: higher follows more tightly.</summary>
    [Stored] private float _smoothTime = 8;

    [Stored(Short = true)] private Transform _target = null!;

    protected override void OnLateFrame()
    {
        var share = Maths.Clamp01(Time.Delta * _smoothTime);
        if (_target.Exists())
            Transform.Position = Vector3.Lerp(Transform.Position, _target.Position, share);
    }
}
