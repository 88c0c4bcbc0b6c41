using System.Runtime.InteropServices;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Desktop;

/// <summary>Picks the draws that a lens can see and puts them in order, in as few batches as it can.</summary>
internal sealed class BatchList
{
    private readonly Dictionary<Batch, int> _kinds = [];
    private readonly List<Entry> _entries = [];
    private readonly List<long> _keys = [];
    private readonly List<Instance> _instances = [];
    private readonly List<Batch> _batches = [];

    /// <summary>The opaque batches from near to far, then the transparent ones from far to near.</summary>
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    public ReadOnlySpan<Instance> InstancesOf(in Batch batch) =>
        CollectionsMarshal.AsSpan(_instances).Slice(batch.First, batch.Count);

    /// <param name="shadows">Lists only what casts a shadow, in its coarse shape.</param>
    public void Fill(DrawList list, in Lens lens, LayerMask layers, bool shadows)
    {
        _kinds.Clear();
        _entries.Clear();
        _keys.Clear();
        foreach (ref readonly var draw in list.Draws)
        {
            if (layers.Contains(draw.Layer) && (!shadows || (draw.CastsShadow && draw.IsOpaque && draw.Material.Lit)))
                Consider(draw, lens, shadows);
        }

        CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_entries));
        _instances.Clear();
        _batches.Clear();
        var lastKind = -1;
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(_entries))
        {
            if (entry.Kind == lastKind)
                _batches[^1] = _batches[^1] with { Count = _batches[^1].Count + 1 };
            else
                _batches.Add(entry.Batch with { First = _instances.Count, Count = 1 });

            _instances.Add(entry.Instance);
            lastKind = entry.Kind;
        }
    }

    private void Consider(in MeshDraw draw, in Lens lens, bool shadows)
    {
        var matrix = draw.Matrix;
        if (draw.Material.Billboard)
        {
            matrix *= Matrix4x4.CreateFromQuaternion(lens.Rotation);
            matrix.Translation = draw.Matrix.Translation;
        }

        var instance = new Instance(draw, matrix);
        var bounds = draw.Geometry.Bounds;
        var centre = Vector3.Transform(bounds.Center, matrix);
        if (!lens.MaySee(centre, bounds.Size.Length() / 2 * instance.Scale + draw.OutlineWidth))
            return;

        var outlined = draw.IsOpaque && draw.Material.Lit && !draw.Material.TwoSided && draw.OutlineWidth > 0;
        var geometry = shadows ? draw.Geometry.ShadowShape ?? draw.Geometry : draw.Geometry;
        var batch = new Batch(geometry, draw.Material, draw.Texture, draw.IsOpaque, instance.IsMirrored, outlined);
        if (!_kinds.TryGetValue(batch, out var kind))
            _kinds[batch] = kind = _kinds.Count;

        _keys.Add(SortKey(batch, kind, Vector3.Dot(centre - lens.Position, lens.Forward)));
        _entries.Add(new Entry(batch, kind, instance));
    }

    /// <summary>From the top: pass (2 bits), order (10), distance (16), kind (16), place in the list (19).</summary>
    private long SortKey(in Batch batch, int kind, float distance)
    {
        // Distances are rounded so that neighbours of one kind stay together: coarsely where order is only for speed.
        long pass = batch.IsOpaque ? 0 : batch.Material.OnTop ? 2 : 1;
        long order = Math.Clamp(batch.Material.Order + 512, 0, 1023);
        long slice = Math.Clamp((int)(distance * (batch.IsOpaque ? 0.2f : 8)), 0, ushort.MaxValue);
        if (!batch.IsOpaque)
            slice = ushort.MaxValue - slice;

        return pass << 61 | order << 51 | slice << 35 | (long)kind << 19 | (long)_entries.Count;
    }

    private readonly record struct Entry(Batch Batch, int Kind, Instance Instance);
}
