using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Desktop;

/// <summary>Keeps the geometries that are in use on the graphics card, and lets go of the rest.</summary>
internal sealed class GeometryCache
{
    private const int KeptFrames = 600;

    private readonly Dictionary<Geometry, GeometryBuffer> _buffers = [];
    private int _frame;

    public GeometryBuffer Get(Geometry geometry)
    {
        if (!_buffers.TryGetValue(geometry, out var buffer))
            _buffers[geometry] = buffer = new GeometryBuffer(geometry);

        buffer.LastUsedFrame = _frame;
        return buffer;
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (geometry, buffer) in _buffers)
        {
            if (_frame - buffer.LastUsedFrame <= KeptFrames)
                continue;

            buffer.Dispose();
            _buffers.Remove(geometry);
        }
    }
}
