namespace Tumbleblade.Combat;

/// <summary>A trap with a spinning blade.</summary>
public sealed class Saw : Trap
{
    [Stored] private Transform _model = null!;

    /// <summary>Degrees a second.</summary>
    [Stored] private float _rotationSpeed;

    protected override void OnFrame() => _model.LocalRotation =
        Quaternion.Normalize(_model.LocalRotation * Quaternion.AngleAxis(_rotationSpeed * Time.Delta, Vector3.Forward));
}
