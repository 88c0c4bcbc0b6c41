namespace Tumbleblade.Platform.Physics;

/// <summary>Remembers which colliders touch, and tells listeners what began, lasted and ended in a step.</summary>
internal sealed class TouchTracker(Jitter2.World world)
{
    private readonly List<Touch> _touches = [];
    private readonly Dictionary<(ulong, ulong), int> _indices = [];
    private readonly List<Component> _listeners = [];
    private bool _isSorted = true;

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>
    /// Notes a touch in the running step. The normal points from <paramref name="a"/> to the other. Each pair is
    /// kept with the side of the lower shape id first, since the solver meets the two sides in no fixed order.
    /// </summary>
    public void Report(ColliderShape a, ColliderShape b, Vector3 pointA = default, Vector3 pointB = default,
        Vector3 normal = default)
    {
        if (a.ShapeId > b.ShapeId)
            (a, b, pointA, normal) = (b, a, pointB, -normal);
        if (_indices.TryGetValue(Key(a, b), out var index))
        {
            _touches[index] = _touches[index] with { Seen = true };
            return;
        }

        var closing = (b.Body?.VelocityBeforeStep ?? Vector3.Zero) - (a.Body?.VelocityBeforeStep ?? Vector3.Zero);
        var isOverlap = a.Collider.IsTrigger || b.Collider.IsTrigger;
        _indices.Add(Key(a, b), _touches.Count);
        _touches.Add(new Touch(a, b, isOverlap, pointA, normal, closing, Seen: true, IsNew: true));
        _isSorted = false;
    }

    /// <summary>
    /// Tells the listeners in the order of the shapes' ids, which the run gives out as it makes them, and not in the
    /// order the solver happened to meet the pairs in.
    /// </summary>
    public void Announce()
    {
        SortByShapes();
        var kept = 0;
        for (var i = 0; i < _touches.Count; i++)
        {
            var touch = _touches[i];
            var lasts = touch.Seen || IsResting(touch);
            var phase = touch.IsNew ? Phase.Enter : lasts ? Phase.Stay : Phase.Exit;
            if (touch.IsOverlap || phase != Phase.Stay)
            {
                var (a, b) = (touch.A.Collider, touch.B.Collider);
                Tell(a, new Contact(b, touch.Point, -touch.Normal, touch.Closing), touch.IsOverlap, phase);
                Tell(b, new Contact(a, touch.Point, touch.Normal, -touch.Closing), touch.IsOverlap, phase);
            }

            if (!lasts)
            {
                _indices.Remove(Key(touch.A, touch.B));
                continue;
            }

            if (kept != i)
                _indices[Key(touch.A, touch.B)] = kept;
            _touches[kept++] = touch with { Seen = false, IsNew = false };
        }

        _touches.RemoveRange(kept, _touches.Count - kept);
    }

    private void SortByShapes()
    {
        if (_isSorted)
            return;

        _touches.Sort(static (x, y) => Key(x.A, x.B).CompareTo(Key(y.A, y.B)));
        for (var i = 0; i < _touches.Count; i++)
            _indices[Key(_touches[i].A, _touches[i].B)] = i;
        _isSorted = true;
    }

    private static (ulong, ulong) Key(ColliderShape a, ColliderShape b) =>
        (Math.Min(a.ShapeId, b.ShapeId), Math.Max(a.ShapeId, b.ShapeId));

    private static void Deliver(Component listener, Contact contact, Phase phase)
    {
        if (phase == Phase.Enter)
            ((IContactListener)listener).OnContactEnter(contact);
        else
            ((IContactListener)listener).OnContactExit(contact);
    }

    private static void Deliver(Component listener, Collider other, Phase phase)
    {
        if (phase == Phase.Enter)
            ((ITriggerListener)listener).OnTriggerEnter(other);
        else if (phase == Phase.Stay)
            ((ITriggerListener)listener).OnTriggerStay(other);
        else
            ((ITriggerListener)listener).OnTriggerExit(other);
    }

    // Things at rest hover a hair apart now and then; the solver keeps their contact, and so do we.
    private bool IsResting(in Touch touch) => !touch.IsOverlap
        && (world.GetArbiter(touch.A.ShapeId, touch.B.ShapeId, out _)
            || world.GetArbiter(touch.B.ShapeId, touch.A.ShapeId, out _));

    private void Tell(Collider collider, Contact contact, bool isOverlap, Phase phase)
    {
        if (collider.IsDestroyed)
            return;
        Gather(collider.SceneObject, isOverlap);
        if (collider.Shape.Body?.Owner.SceneObject is { } carrier && carrier != collider.SceneObject)
            Gather(carrier, isOverlap);
        foreach (var listener in _listeners)
        {
            // An earlier listener may have put either side away.
            var stands = phase == Phase.Exit
                ? contact.Collider.Exists()
                : collider.IsActiveAndEnabled && contact.Collider.IsActiveAndEnabled;
            if (!stands || !listener.IsActiveAndEnabled)
                continue;
            try
            {
                if (isOverlap)
                    Deliver(listener, contact.Collider, phase);
                else
                    Deliver(listener, contact, phase);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener);
            }
        }

        _listeners.Clear();
    }

    private void Gather(SceneObject holder, bool isOverlap)
    {
        foreach (var component in holder.ComponentList)
        {
            if (isOverlap ? component is ITriggerListener : component is IContactListener)
                _listeners.Add(component);
        }
    }

    private readonly record struct Touch(
        ColliderShape A,
        ColliderShape B,
        bool IsOverlap,
        Vector3 Point,
        Vector3 Normal,
        Vector3 Closing,
        bool Seen,
        bool IsNew);
}
