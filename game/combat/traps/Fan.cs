using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Combat;

/// <summary>Blows the bodies inside its trigger along its forward axis, once for each of their colliders.</summary>
public sealed class Fan : Component, ITriggerListener
{
    private readonly HashSet<Collider> _insideRigidbodies = [];
    [Stored] private ForceMode _forceMode;
    [Stored] private float _power = 1;

    public void OnTriggerEnter(Collider other) => _insideRigidbodies.Add(other);

    public void OnTriggerExit(Collider other) => _insideRigidbodies.Remove(other);

    protected override void OnPhysicsStep()
    {
        // A collider that is destroyed or switched off sends no exit.
        _insideRigidbodies.RemoveWhere(static collider => !collider.Exists() || !collider.IsActiveAndEnabled);

        var forward = Transform.Forward;
        var force = forward * (_power * 100 * Time.PhysicsStep);
        foreach (var collider in _insideRigidbodies)
        {
            var position = collider.Transform.Position;
            var inFanPlane = position - forward * Vector3.Dot(position - Transform.Position, forward);
            collider.Body?.AddForceAtPosition(force, inFanPlane, _forceMode);
        }
    }
}
