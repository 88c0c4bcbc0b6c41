using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tumbleblade.Platform.Physics;

/// <summary>Decides for the solver which shapes may touch, and in what direction they push.</summary>
internal sealed class ContactRules : IBroadPhaseFilter, INarrowPhaseFilter
{
    // Below this share of a normal in the plane, the two sides lie behind each other rather than side by side.
    private const float LeastInPlane = 0.3f;

    // Metres. Resting contacts are shallower than this, and are spared the search for seams.
    private const float Buried = 0.03f;

    // The cosine below which a push and the face that it would drive a body through meet head on.
    private const float FaceToFace = 0.7f;

    private readonly List<IDynamicTreeProxy> _near = [];
    private readonly DynamicTree _solids;
    private readonly uint[] _matrix = new uint[Layer.Capacity];
    private readonly TouchTracker _touches;

    public ContactRules(PhysicsSettings settings, DynamicTree solids, TouchTracker touches)
    {
        _solids = solids;
        _touches = touches;
        for (var a = 0; a < Layer.Capacity; a++)
        {
            for (var b = 0; b < Layer.Capacity; b++)
                _matrix[a] |= settings.Meet(new Layer(a), new Layer(b)) ? 1u << b : 0;
        }
    }

    public bool MayMeet(ColliderShape a, ColliderShape b) =>
        (_matrix[a.Layer.Index] & (1u << b.Layer.Index)) != 0 && a.Body != b.Body && !a.Collider.Ignores(b.Collider);

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((ColliderShape)proxyA, (ColliderShape)proxyB);
        return MayMeet(a, b) && !AreJoined(a.Body, b.Body);
    }

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration)
    {
        var (a, b) = ((ColliderShape)shapeA, (ColliderShape)shapeB);

        if (penetration > Buried && (IsSeam(a, b, pointA, normal) || IsSeam(b, a, pointB, -normal)))
            return false;

        // A body locked in depth cannot give way along Z, so a push with any Z in it would grow without bound.
        if (a.Body is { IsLockedInDepth: true } || b.Body is { IsLockedInDepth: true })
        {
            var flat = new Vector3(normal.X, normal.Y, 0);
            if (flat.Length() < LeastInPlane)
                return false;
            normal = Vector3.Normalize(flat);
        }

        _touches.Report(a, b, pointA, pointB, normal);
        return true;
    }

    public static bool AreJoined(SimulatedBody? a, SimulatedBody? b)
    {
        if (a is null || b is null)
            return false;
        foreach (var joint in a.Joints)
        {
            if (joint.Holds(b))
                return true;
        }

        return false;
    }

    // Where two pieces of the level meet face to face, each would push a body into the other and hold it there for
    // good. In a corner, where the faces stand across each other, both pushes are real: without them a body that got
    // a little way in would sink for good.
    private bool IsSeam(ColliderShape piece, ColliderShape body, JVector point, JVector push)
    {
        if (piece.Body is not null)
            return false;
        var wayOut = point + push * Buried;
        _near.Clear();
        _solids.Query(_near, new JBoundingBox(wayOut, wayOut));
        foreach (var proxy in _near)
        {
            if (proxy is ColliderShape { Body: null } other && other != piece && MayMeet(other, body)
                && NarrowPhase.PointTest(other.Form, wayOut)
                && Vector3.Dot(other.Form.NearestFace(wayOut), push) < -FaceToFace)
            {
                return true;
            }
        }

        return false;
    }
}
