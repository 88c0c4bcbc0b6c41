/*
 * Tests the trigger colliders against the tree of solids and against each other, and reports the
 * overlaps to the touch tracker. Collect must run before Find, as it fills two lists that share an
 * index, one of shapes and one of boxes. Find refreshes boxes, then narrows the candidates by box,
 * by contact rules and last by the shapes themselves.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tumbleblade.Platform.Physics;

/// <summary>Finds what the triggers overlap; the solver knows nothing of them.</summary>
internal sealed class TriggerFinder(DynamicTree solids, ContactRules rules, TouchTracker touches)
{
    private readonly List<ColliderShape> _triggers = [];
    private readonly List<JBoundingBox> _boxes = [];
    private readonly List<IDynamicTreeProxy> _near = [];

    public void Collect(List<Collider> colliders)
    {
        _triggers.Clear();
        _boxes.Clear();
        foreach (var collider in colliders)
        {
            if (!collider.IsTrigger)
                continue;
            _triggers.Add(collider.Shape);
            _boxes.Add(collider.Shape.Box);
        }
    }

    /// <param name="continuousOnly">Part way through a step, only the triggers of fast bodies are worth a look.</param>
    public void Find(bool continuousOnly)
    {
        // Refreshed in a pass of its own, because the loop below also reads the boxes of triggers
        // it has not reached yet. A trigger without a body keeps its box from Collect.
        for (var i = 0; i < _triggers.Count; i++)
        {
            if (_triggers[i].Body is not null)
                _boxes[i] = _triggers[i].Box;
        }

        for (var i = 0; i < _triggers.Count; i++)
        {
            var trigger = _triggers[i];
            if (continuousOnly && trigger.Body is not { Owner.Continuous: true })
                continue;
            var box = _boxes[i];
            solids.Query(_near, box);
            foreach (var solid in _near)
                Test(trigger, box, (ColliderShape)solid, solid.WorldBoundingBox);
            _near.Clear();
            // Two triggers without bodies are never paired. Two with bodies can meet from both
            // sides, which the tracker folds into one touch by its ordered key.
            for (var other = 0; trigger.Body is not null && other < _triggers.Count; other++)
                Test(trigger, box, _triggers[other], _boxes[other]);
        }
    }

    private void Test(ColliderShape trigger, in JBoundingBox box, ColliderShape other, in JBoundingBox otherBox)
    {
        if (!JBoundingBox.Disjoint(box, otherBox) && rules.MayMeet(trigger, other) && trigger.Overlaps(other))
            touches.Report(trigger, other);
    }
}
