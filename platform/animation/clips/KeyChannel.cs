namespace Tumbleblade.Platform.Animation;

/// <summary>The keys of one property of one object, in time order.</summary>
internal sealed class KeyChannel<T>(T rest, Func<T, T, float, T> blend)
    where T : struct
{
    private readonly List<(float Time, T Value)> _keys = [];

    public bool IsKeyed => _keys.Count > 0;

    public void Add(float time, T? value)
    {
        if (value is { } given)
            _keys.Add((time, given));
    }

    /// <summary>Leads the last key back to the first, unless the loop's end has a key of its own.</summary>
    public void CloseLoop(float length)
    {
        if (IsKeyed && _keys[^1].Time < length)
            _keys.Add((length, _keys[0].Value));
    }

    public T Sample(float time, bool smooth)
    {
        if (!IsKeyed)
            return rest;
        if (time <= _keys[0].Time)
            return _keys[0].Value;

        for (var i = 1; i < _keys.Count; i++)
        {
            if (time >= _keys[i].Time)
                continue;
            var amount = (time - _keys[i - 1].Time) / (_keys[i].Time - _keys[i - 1].Time);
            return blend(_keys[i - 1].Value, _keys[i].Value, smooth ? amount * amount * (3 - 2 * amount) : amount);
        }

        return _keys[^1].Value;
    }
}
