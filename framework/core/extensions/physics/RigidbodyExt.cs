using Tumbleblade.Platform.Physics;

namespace Morvane.Extensions;

/// <summary>Moves a body along a straight line, a stretch each physics step, ending on the target.</summary>
public static class RigidbodyExt
{
    public static void MoveToPoint(
        this RigidBody rigidbody, Component parent, Vector3 to, float time, Action? onComplete = null) =>
        parent.StartRoutine(Move(rigidbody.Transform.Position, to, time, rigidbody.MovePosition, onComplete));

    /// <summary>Places the body's transform, so nothing on the way is pushed.</summary>
    public static void MoveToPointKinematic(
        this RigidBody rigidbody, Component parent, Vector3 to, float time, Action? onComplete = null)
    {
        var transform = rigidbody.Transform;
        parent.StartRoutine(Move(transform.Position, to, time, point => transform.Position = point, onComplete));
    }

    private static IEnumerator Move(Vector3 from, Vector3 to, float time, Action<Vector3> place, Action? onComplete)
    {
        // Keeps a whole number of steps from growing by one through rounding.
        const float Slack = 1e-3f;
        var steps = time / Time.PhysicsStep;
        for (var i = 1; i < steps - Slack; i++)
        {
            place(Vector3.Lerp(from, to, i / steps));
            yield return Wait.PhysicsStep;
        }

        place(to);
        yield return Wait.PhysicsStep;
        onComplete?.Invoke();
    }
}
