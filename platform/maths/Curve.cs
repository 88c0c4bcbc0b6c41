namespace Tumbleblade.Platform;

/// <summary>An unchanging function through keys (time, value), level before the first and after the last.</summary>
public sealed class Curve
{
    private readonly Vector2[] _keys;
    private readonly bool _isSmooth;

    /// <param name="isSmooth">Joins the keys with cubics that never overshoot them and are flat at both ends.</param>
    public Curve(IEnumerable<Vector2> keys, bool isSmooth = false)
    {
        _keys = [.. keys.OrderBy(key => key.X)];
        _isSmooth = isSmooth;
    }

    public IReadOnlyList<Vector2> Keys => _keys;

    /// <summary>The time of the last key.</summary>
    public float EndTime => _keys.Length == 0 ? 0 : _keys[^1].X;

    public static Curve Constant(float value) => new([new Vector2(0, value)]);

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue) =>
        new([new Vector2(startTime, startValue), new Vector2(endTime, endValue)]);

    public bool HasShapeOf(Curve other) => _isSmooth == other._isSmooth && _keys.AsSpan().SequenceEqual(other._keys);

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0;
        if (time <= _keys[0].X)
            return _keys[0].Y;

        for (var i = 1; i < _keys.Length; i++)
        {
            if (time < _keys[i].X)
                return Between(i - 1, time);
        }

        return _keys[^1].Y;
    }

    private float Between(int index, float time)
    {
        var from = _keys[index];
        var span = _keys[index + 1] - from;
        var t = (time - from.X) / span.X;
        if (!_isSmooth)
            return from.Y + span.Y * t;

        var bend = t * (1 - t) * ((1 - t) * Slope(index) - t * Slope(index + 1));
        return from.Y + span.Y * t * t * (3 - 2 * t) + span.X * bend;
    }

    private float Slope(int index)
    {
        if (index == 0 || index == _keys.Length - 1)
            return 0;

        var before = _keys[index] - _keys[index - 1];
        var after = _keys[index + 1] - _keys[index];

        // The harmonic mean of the two slopes keeps a rising or falling stretch monotonic.
        return before.Y * after.Y <= 0 ? 0 : 2 / (before.X / before.Y + after.X / after.Y);
    }
}
