namespace Tumbleblade.Platform.UI;

/// <summary>Walks the visible part of each canvas and lists its graphics in drawing order.</summary>
internal sealed class CanvasDrawList
{
    private readonly List<CanvasBatch> _batches = [];
    private readonly ClipRegion _clip = new();

    public List<CanvasBatch> Collect(List<Canvas> layers)
    {
        _batches.Clear();
        foreach (var layer in layers)
            Visit(layer.Transform, CanvasBranch.Below(layer.Transform.Parent), layer, layer.Root);

        return _batches;
    }

    private void Visit(Transform transform, CanvasBranch above, Canvas layer, Canvas root)
    {
        var branch = above.Enter(transform, layer);
        if (!branch.Shown || branch.Alpha <= 0)
            return;

        Mask? mask = null;
        var components = transform.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Mask { Enabled: true } found)
                mask = found;
            else if (components[i] is Graphic { Enabled: true } graphic)
                Add(graphic, branch.Alpha, root);
        }

        var outerPlanes = _clip.Count;
        if (mask != null)
            _clip.Push(mask);

        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
            Visit(children[i], branch, layer, root);

        _clip.PopTo(outerPlanes);
    }

    private void Add(Graphic graphic, float alpha, Canvas root)
    {
        var vertices = graphic.Place(alpha, _clip.Planes);
        if (vertices.Count > 0)
            _batches.Add(new CanvasBatch(root, graphic.Material with { Additive = graphic.Additive }, vertices));
    }
}
