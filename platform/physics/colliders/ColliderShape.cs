/*
 * Keeps one collider's shape in step with its settings and its place in the hierarchy. A solid
 * shape hangs on its body's solver object, or on a static one of its own when it has no body; a
 * trigger is never added to the solver. Refresh either places the shape anew, when its body or
 * trigger state changed, or measures it again and passes on a real difference. The measured form
 * is kept twice, from the object's origin and from the centre of mass, and Recenter derives the
 * second from the first.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tumbleblade.Platform.Physics;

/// <summary>A collider inside the solver. Solid shapes join their body there; triggers only ride along.</summary>
internal sealed class ColliderShape(Collider collider) : RigidBodyShape
{
    /// <summary>
    /// Present only while a solid collider without a body is placed; this shape owns it and removes
    /// it in Leave.
    /// </summary>
    private Jitter2.Dynamics.RigidBody? _ground;
    private RoundedBox _onBody;
    private bool _isTrigger;

    public Collider Collider => collider;

    public SimulatedBody? Body { get; private set; }

    /// <summary>Measured from the body's centre of mass, or from the world's origin without a body.</summary>
    public RoundedBox Form { get; private set; }

    /// <summary>Measured from the origin of the body's object.</summary>
    public RoundedBox FormOnBody => _onBody;

    public Layer Layer { get; private set; }

    public bool IsPlaced { get; private set; }

    /// <summary>The pose that <see cref="Form"/> is measured in.</summary>
    public Pose Frame => Body?.CenterPose ?? Pose.Identity;

    public Vector3 WorldCenter => Frame.TransformPoint(Form.Center);

    /// <summary>
    /// The radius of a ball around the form's centre that holds all of it: half size (3, 4, 0) and
    /// radius 1 give 6.
    /// </summary>
    public float Reach => Form.HalfSize.Length() + Form.Radius;

    public JBoundingBox Box
    {
        get
        {
            var (position, rotation) = Frame;
            CalculateBoundingBox(rotation, position, out var box);
            return box;
        }
    }

    /// <summary>Follows changes to the collider's size, pose, layer and place in the tree.</summary>
    /// <param name="treeChanged">The collider may belong to another body than before.</param>
    public void Refresh(Jitter2.World world, bool treeChanged)
    {
        if (!IsPlaced || treeChanged || collider.IsTrigger != _isTrigger)
        {
            // A body counts only once it has entered the solver; until then the collider is
            // treated as having none.
            var body = collider.Body?.Simulated is { Solver: not null } found ? found : null;
            if (!IsPlaced || body != Body || collider.IsTrigger != _isTrigger)
            {
                Place(world, body);
                return;
            }
        }

        if (Layer != collider.SceneObject.Layer)
        {
            Layer = collider.SceneObject.Layer;
            // Cached contacts were accepted under the old layer, so they are dropped to be judged
            // again.
            ForgetContacts();
        }

        var form = Measure();
        // Rounding alone must not reshape the body and drop its contacts at each step. An unusable
        // centre keeps the last good form.
        if (form.IsNear(_onBody) || !form.Center.IsUsable)
            return;
        _onBody = form;
        Recenter();
        if (!_isTrigger)
            Body?.Reshape();
    }

    public void Leave()
    {
        // Also runs before the first placement, when there is nothing to undo. A static object
        // goes together with its shape, while a shared body loses only this shape.
        if (_ground is not null)
            _ground.World.Remove(_ground);
        else if (IsPlaced && !_isTrigger)
            Body!.Solver!.RemoveShape(this, MassInertiaUpdateMode.Preserve);
        Body?.Shapes.Remove(this);
        Body?.Reshape();
        _ground = null;
        Body = null;
        IsPlaced = false;
    }

    public void Recenter()
    {
        // A collider at height 1 on a body whose centre is at 0.25 gets a form centred at 0.75.
        Form = _onBody with { Center = _onBody.Center - (Body?.Center ?? Vector3.Zero) };
        if (!IsPlaced || _isTrigger)
            return;
        RigidBody.World.DynamicTree.Update(this);
        ForgetContacts();
    }

    public void ForgetContacts()
    {
        // Only a placed solid shape has a solver body to ask. The whole body's cache is cleared,
        // not just this shape's part.
        if (IsPlaced && !_isTrigger)
            RigidBody.ClearContactCache();
    }

    public bool Overlaps(ColliderShape other)
    {
        var (mine, theirs) = (Frame, other.Frame);
        return NarrowPhase.Overlap(Form, other.Form, mine.Rotation, theirs.Rotation, mine.Position, theirs.Position);
    }

    public override void SupportMap(in JVector direction, out JVector result) => Form.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = Form.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var center = new Pose(position, orientation).TransformPoint(Form.Center);
        var extents = Form.Extents(orientation);
        box = new JBoundingBox(center - extents, center + extents);
    }

    private RoundedBox Measure()
    {
        if (Body is null)
            return collider.FormIn(Pose.Identity);
        var transform = collider.Transform;
        if (transform != Body.Owner.Transform)
            return collider.FormIn(Pose.Of(Body.Owner.Transform));
        // On the body's own object the form follows from scale alone, without rounding through
        // world space. The centre keeps the sign of a mirrored scale, but the size does not.
        var scale = transform.WorldScale;
        return collider.Measure(Vector3.Abs(scale)) with { Center = collider.Center * scale };
    }

    private void Place(Jitter2.World world, SimulatedBody? body)
    {
        // Order matters here: the old place is left first, and Body is set before measuring
        // because it decides the frame. IsPlaced is still false during Recenter, which therefore
        // sets Form without touching a tree that does not hold the shape yet.
        Leave();
        Body = body;
        Layer = collider.SceneObject.Layer;
        _isTrigger = collider.IsTrigger;
        _onBody = Measure();
        Recenter();
        body?.Shapes.Add(this);
        body?.Reshape();
        IsPlaced = true;
        if (_isTrigger)
            return;
        if (body is null)
        {
            // It stays at the world's origin, which matches the identity frame that the form was
            // measured in.
            _ground = world.CreateRigidBody();
            _ground.MotionType = MotionType.Static;
            _ground.Friction = Math.Max(0, collider.Friction);
            _ground.Restitution = Math.Clamp(collider.Bounce, 0, 1);
        }

        (_ground ?? body!.Solver!).AddShape(this, MassInertiaUpdateMode.Preserve);
    }
}
