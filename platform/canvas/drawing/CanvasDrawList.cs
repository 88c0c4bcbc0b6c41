/*
 * Turns layered canvases into one list of batches, in which later ones cover earlier ones. Collect
 * starts a depth-first Visit at each layer, which hands visibility and alpha down through the
 * branch, while _clip holds the planes of the masks around the current object. Add places each
 * graphic against those planes and may drop what is already listed.
 */
namespace Tumbleblade.Platform.UI;

/// <summary>Walks the visible part of each canvas and lists its graphics in drawing order.</summary>
internal sealed class CanvasDrawList
{
    private readonly List<CanvasBatch> _batches = [];
    private readonly ClipRegion _clip = new();

    public bool HidesScene { get; private set; }

    public List<CanvasBatch> Collect(List<Canvas> layers)
    {
        // The same list is returned each time, so a result holds only until the next call.
        _batches.Clear();
        HidesScene = false;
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

        // The mask is pushed after the object's own graphics are added, so it cuts only what lies
        // below; popping to the old count frees the next sibling from it.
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
        if (vertices.Count == 0)
            return;

        var material = graphic.Material;
        if (material.Shader == CanvasShader.Flat && root.ViewCamera == null && FillsScreen(vertices))
        {
            // An opaque quad over the whole screen covers everything listed so far, earlier layers
            // included.
            _batches.Clear();
            HidesScene = true;
        }

        _batches.Add(new CanvasBatch(root, material, vertices));
    }

    /// <summary>Whether the vertices are one solid quad with a corner beyond each corner of the screen.</summary>
    private static bool FillsScreen(List<CanvasVertex> quad)
    {
        var corners = 0;
        foreach (var vertex in quad)
        {
            var (x, y) = (vertex.Position.X, vertex.Position.Y);
            if (vertex.Color.A < 1 || (x > 0 && x < Screen.Width) || (y > 0 && y < Screen.Height))
                return false;

            // On a 1920 by 1080 screen, corners at (-5, -5), (1925, -5), (-5, 1085) and (1925,
            // 1085) set bits 0 to 3.
            corners |= 1 << ((x > 0 ? 1 : 0) + (y > 0 ? 2 : 0));
        }

        return corners == 0b1111;
    }
}
