using System.Runtime.InteropServices;
using Raylib_cs;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Desktop;

/// <summary>The frame's canvas vertices on the graphics card, sent in one piece.</summary>
internal sealed unsafe class CanvasVertexBuffer
{
    private readonly List<CanvasVertex> _vertices = [];
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _buffer;

    public CanvasVertexBuffer()
    {
        Bind();
        _buffer = Rlgl.LoadVertexBuffer(null, 0, true);
        var offset = 0;
        for (var i = 0; i < Fields.Length; i++)
        {
            Rlgl.SetVertexAttribute((uint)i, Fields[i], Gl.Float, false, sizeof(CanvasVertex), offset);
            Rlgl.EnableVertexAttribute((uint)i);
            offset += Fields[i] * sizeof(float);
        }

        Rlgl.DisableVertexArray();
    }

    /// <summary>The floats in each field of a vertex, in order.</summary>
    private static ReadOnlySpan<int> Fields => [3, 2, 4, 4, 4, 2];

    public void Bind() => Rlgl.EnableVertexArray(_array);

    /// <summary>Sends the batches' vertices, one batch after another.</summary>
    public void Upload(List<CanvasBatch> batches)
    {
        _vertices.Clear();
        foreach (var batch in batches)
            _vertices.AddRange(CollectionsMarshal.AsSpan(batch.Vertices));

        Rlgl.EnableVertexBuffer(_buffer);
        Gl.Upload<CanvasVertex>(Gl.ArrayBuffer, CollectionsMarshal.AsSpan(_vertices));
    }
}
