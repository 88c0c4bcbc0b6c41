/*
 * Keeps a geometry's vertices and indices on the graphics card and draws many instances of it in
 * one call. The constructor records the layout of the buffers in a vertex array. Draw binds that
 * array, uploads the geometry again only when its version has changed, and sends the instances
 * anew each time.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Desktop;

/// <summary>A geometry's copy on the graphics card.</summary>
internal sealed unsafe class GeometryBuffer : IDisposable
{
    // The number of floats in each field of a Vertex and of an Instance.
    private static readonly int[] VertexFields = [3, 3, 3, 4, 2, 3];
    /// <summary>
    /// These take the locations after the vertex fields, 6 to 12, with a stride of 24 floats, or 96
    /// bytes. Order and sizes must match the struct in memory.
    /// </summary>
    private static readonly int[] InstanceFields = [3, 3, 3, 3, 4, 4, 4];

    private readonly Geometry _geometry;
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _instances;
    private readonly uint _indices;
    private readonly List<int> _allIndices = [];
    private int _version = -1;

    public GeometryBuffer(Geometry geometry)
    {
        _geometry = geometry;
        Rlgl.EnableVertexArray(_array);
        _vertices = AddBuffer(VertexFields, 0, perInstance: false);
        _instances = AddBuffer(InstanceFields, VertexFields.Length, perInstance: true);
        _indices = Rlgl.LoadVertexBufferElement(null, 0, true);
    }

    public int LastUsedFrame { get; set; }

    public void Draw(ReadOnlySpan<Instance> instances, bool outlinedOnly)
    {
        Rlgl.EnableVertexArray(_array);
        if (_version != _geometry.Version)
            Refresh();

        Rlgl.EnableVertexBuffer(_instances);
        Gl.Upload(Gl.ArrayBuffer, instances);
        // Refresh puts the outlined indices first, so a shorter count from offset 0 draws just
        // those.
        var count = outlinedOnly ? _geometry.OutlinedIndices.Length : _allIndices.Count;
        Gl.DrawElementsInstanced(Gl.Triangles, count, Gl.UnsignedInt, 0, instances.Length);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_instances);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    private static uint AddBuffer(int[] fields, int firstLocation, bool perInstance)
    {
        var buffer = Rlgl.LoadVertexBuffer(null, 0, true);
        var stride = fields.Sum() * sizeof(float);
        // Fields are packed without gaps: those of a vertex start at bytes 0, 12, 24, 36, 52 and
        // 60 of 72.
        for (int i = 0, offset = 0; i < fields.Length; offset += fields[i++] * sizeof(float))
        {
            var location = (uint)(firstLocation + i);
            Rlgl.SetVertexAttribute(location, fields[i], Gl.Float, false, stride, offset);
            Rlgl.SetVertexAttributeDivisor(location, perInstance ? 1 : 0);
            Rlgl.EnableVertexAttribute(location);
        }

        return buffer;
    }

    private void Refresh()
    {
        _version = _geometry.Version;
        _allIndices.Clear();
        _allIndices.AddRange(_geometry.OutlinedIndices);
        _allIndices.AddRange(_geometry.PlainIndices);
        Rlgl.EnableVertexBuffer(_vertices);
        Gl.Upload(Gl.ArrayBuffer, _geometry.Vertices);
        // No index buffer is bound here: the vertex array that Draw has bound remembers the one
        // made in the constructor.
        Gl.Upload<int>(Gl.ElementArrayBuffer, CollectionsMarshal.AsSpan(_allIndices));
    }
}
