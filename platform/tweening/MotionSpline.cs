namespace Tumbleblade.Platform.Tweening;

/// <summary>A smooth line travelled at constant speed. The first and last point only shape its ends.</summary>
public sealed class MotionSpline
{
    private const int ChordsPerSegment = 24;

    private readonly Vector3[] _samples;
    private readonly float[] _distances;

    public MotionSpline(IReadOnlyList<Vector3> points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Count, 3);

        _samples = new Vector3[(points.Count - 3) * ChordsPerSegment + 1];
        _distances = new float[_samples.Length];
        _samples[0] = points[1];
        for (var i = 1; i < _samples.Length; i++)
        {
            var (first, chord) = Math.DivRem(i - 1, ChordsPerSegment);
            var t = (chord + 1f) / ChordsPerSegment;
            _samples[i] = CatmullRom(t, points[first], points[first + 1], points[first + 2], points[first + 3]);
            _distances[i] = _distances[i - 1] + Vector3.Distance(_samples[i - 1], _samples[i]);
        }
    }

    /// <summary>The uniform Catmull-Rom curve, from p1 at 0 to p2 at 1.</summary>
    public static Vector3 CatmullRom(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        0.5f * (t * t * t * (p3 + (3 * p1 - p0 - 3 * p2))
            + (2 * p1 + (p2 - p0) * t + t * t * (2 * p0 - 5 * p1 + 4 * p2 - p3)));

    /// <summary>The point at a fraction of the whole length.</summary>
    public Vector3 PointAt(float fraction)
    {
        var distance = Math.Clamp(fraction, 0, 1) * _distances[^1];
        var found = Array.BinarySearch(_distances, distance);
        if (found >= 0)
            return _samples[found];

        var next = ~found;
        var along = (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1]);
        return Vector3.Lerp(_samples[next - 1], _samples[next], along);
    }
}
