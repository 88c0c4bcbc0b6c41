/*
 * Holds each enabled component back until its first-frame callback is due, then feeds it to the
 * queues for the physics step, frame and late frame. Enlist sorts arrivals: those still owed a
 * first frame go to the newcomers, the others straight to the queues. Every queue run drains the
 * newcomers first. Newcomer batches and the lists for SynchronizeAndReturn share one pool of spare
 * lists.
 */
namespace Tumbleblade.Platform;

/// <summary>Decides which component gets which callback when.</summary>
internal sealed class ComponentScheduler
{
    private readonly Stack<List<Component>> _spareLists = [];
    private readonly ComponentQueue _physicsStep = new(Callback.PhysicsStep);
    private readonly ComponentQueue _frame = new(Callback.Frame);
    private readonly ComponentQueue _lateFrame = new(Callback.LateFrame);
    private List<Component> _newcomers = [];

    public void Enlist(Component component)
    {
        if (!component.HasHadFirstFrame && (component.Traits.Overrides & Callback.FirstFrame) != 0)
        {
            ComponentQueue.InsertInOrder(_newcomers, component);
            return;
        }

        _physicsStep.Add(component);
        _frame.Add(component);
        _lateFrame.Add(component);
    }

    /// <summary>Gives the first-frame callback to all who wait for it, and to all whom those enable.</summary>
    public void RunFirstFrames()
    {
        while (_newcomers.Count > 0)
        {
            var batch = _newcomers;
            // A callback below may enable other components, and Enlist then adds them to this
            // fresh list, not to the batch being enumerated. The outer loop picks them up.
            _newcomers = RentList();
            foreach (var component in batch)
            {
                // A component disabled and enabled again while waiting is listed twice; the flag
                // skips its second entry.
                if (component.HasHadFirstFrame || !component.IsActiveAndEnabled)
                    continue;
                if (component.IsDoomed || component.SceneObject.IsOnTheWayOut)
                    continue;

                // Must be set before Enlist, which would otherwise put the component back among
                // the newcomers.
                component.HasHadFirstFrame = true;
                Enlist(component);
                component.Invoke(Callback.FirstFrame);
            }

            Return(batch);
        }
    }

    public void RunPhysicsStep() => Run(_physicsStep);

    public void RunFrame() => Run(_frame);

    public void RunLateFrame() => Run(_lateFrame);

    public List<Component> RentList() => _spareLists.TryPop(out var list) ? list : [];

    /// <summary>
    /// Tells components that their objects changed state. Waking goes order by order, all creations before all
    /// enablings; going to sleep takes the orders in reverse, so that the early ones are there throughout.
    /// </summary>
    public void SynchronizeAndReturn(List<Component> components, bool areWaking)
    {
        var sign = areWaking ? 1 : -1;
        // Orders -5, 0 and 10 are visited as they stand when waking; asleep, their keys 5, 0 and
        // -10 give 10, 0, -5.
        for (var order = NextOrder(components, sign, int.MinValue); order < int.MaxValue;)
        {
            // A separate pass, because Synchronize alone would enable one component before the
            // next of its order is created.
            foreach (var component in components)
            {
                if (component.Traits.Order * sign == order)
                    component.Create();
            }

            foreach (var component in components)
            {
                if (component.Traits.Order * sign == order)
                    component.Synchronize();
            }

            order = NextOrder(components, sign, order);
        }

        // The caller must let go of the list here, since RentList may hand it out again.
        Return(components);
    }

    private static int NextOrder(List<Component> components, int sign, int after)
    {
        var next = int.MaxValue;
        foreach (var component in components)
        {
            var order = component.Traits.Order * sign;
            if (order > after && order < next)
                next = order;
        }

        return next;
    }

    private void Run(ComponentQueue queue)
    {
        RunFirstFrames();
        queue.Run();
    }

    private void Return(List<Component> list)
    {
        list.Clear();
        _spareLists.Push(list);
    }
}
