/*
 * Gathers draws in one reused list, leaving out those with no triangles or no opacity.
 */
using System.Runtime.InteropServices;

namespace Tumbleblade.Platform.Rendering;

/// <summary>Everything that the renderers want drawn in one frame.</summary>
public sealed class DrawList
{
    private readonly List<MeshDraw> _draws = [];

    /// <summary>
    /// A view of the list's own storage: finish reading before adding or clearing.
    /// </summary>
    public ReadOnlySpan<MeshDraw> Draws => CollectionsMarshal.AsSpan(_draws);

    public void Add(in MeshDraw draw)
    {
        if (draw.Geometry.TriangleCount > 0 && draw.Color.A > 0)
            _draws.Add(draw);
    }

    public void Clear() => _draws.Clear();
}
