namespace Tumbleblade.Combat;

/// <summary>
/// Spreads the badges of the arrows along a track round the screen, so that no two overlap and none lies over a
/// fighter on screen. The track is a rectangle about the middle; a badge keeps to it and stays as near to where it
/// wants to be as the others let it, in the same order along the track.
/// </summary>
public sealed class WaypointLayout
{
    private readonly List<int> _order = [];
    private readonly List<float> _wanted = [];
    private readonly List<(float From, float To)> _blocked = [];
    private readonly List<float> _starts = [];
    private readonly List<float> _onwards = [];
    private readonly List<float> _backwards = [];
    private readonly List<(float From, float To)> _sweepBlocks = [];
    private readonly Comparison<int> _byWanted;

    public WaypointLayout() =>
        _byWanted = (a, b) => _wanted[a] != _wanted[b] ? _wanted[a].CompareTo(_wanted[b]) : a.CompareTo(b);

    /// <summary>Pixels between the middles of two badges along the track.</summary>
    public float Spacing { get; set; } = 180;

    /// <summary>Pixels to keep between the middle of a badge and a fighter.</summary>
    public float Clearance { get; set; } = 100;

    /// <param name="half">Half the track's width and height, in pixels.</param>
    /// <param name="wanted">Where each badge would be, on the track or off it, about the track's middle.</param>
    /// <param name="fighters">What the badges must leave clear, in the same space.</param>
    /// <param name="placed">Receives the place of each badge, in the order of <paramref name="wanted"/>.</param>
    public void Arrange(Vector2 half, IReadOnlyList<Vector2> wanted, IReadOnlyList<Rect> fighters, List<Vector2> placed)
    {
        half = Vector2.Max(half, Vector2.Zero);
        var length = 4 * (half.X + half.Y);
        placed.Clear();
        _wanted.Clear();
        _order.Clear();
        for (var i = 0; i < wanted.Count; i++)
        {
            _wanted.Add(Along(Vector2.Clamp(wanted[i], -half, half), half));
            _order.Add(i);
            placed.Add(default);
        }
        _order.Sort(_byWanted);
        Block(half, fighters);

        // Badges that would crowd one another close up about the middle of where they want to be, then each goes to
        // the first free place onwards from there, or each to the first backwards, whichever moves them less.
        Centre(length);
        var onwards = Sweep(_onwards, false, length);
        var backwards = Sweep(_backwards, true, length);
        var chosen = onwards <= backwards ? _onwards : _backwards;
        for (var i = 0; i < chosen.Count; i++)
            placed[i] = PointAt(((chosen[i] % length) + length) % length, half);
    }

    /// <summary>Places the badges in turn along the track, or against it; returns how far they went in all.</summary>
    private float Sweep(List<float> places, bool backwards, float length)
    {
        places.Clear();
        places.AddRange(_starts);
        _sweepBlocks.Clear();
        foreach (var (from, to) in _blocked)
            _sweepBlocks.Add(backwards ? (length - to, length - from) : (from, to));
        _sweepBlocks.Sort(static (a, b) => a.From.CompareTo(b.From));

        var (last, moved) = (float.NegativeInfinity, 0f);
        for (var k = 0; k < _order.Count; k++)
        {
            var i = _order[backwards ? _order.Count - 1 - k : k];
            var start = backwards ? length - _starts[i] : _starts[i];
            var at = Free(Math.Max(start, last + Spacing), length);
            last = at;
            places[i] = backwards ? length - at : at;
            moved += MathF.Abs(places[i] - _wanted[i]);
        }

        return moved;
    }

    /// <summary>The distance along the track, anticlockwise from its bottom left corner.</summary>
    private static float Along(Vector2 point, Vector2 half)
    {
        var (w, h) = (2 * half.X, 2 * half.Y);
        if (point.Y <= -half.Y && point.X < half.X)
            return point.X + half.X;
        if (point.X >= half.X && point.Y < half.Y)
            return w + point.Y + half.Y;
        if (point.Y >= half.Y && point.X > -half.X)
            return w + h + half.X - point.X;
        if (point.X <= -half.X)
            return 2 * w + h + half.Y - point.Y;

        // A point inside goes to the nearest side.
        var gaps = half - Vector2.Abs(point);
        return gaps.X < gaps.Y
            ? Along(point with { X = MathF.CopySign(half.X, point.X) }, half)
            : Along(point with { Y = MathF.CopySign(half.Y, point.Y) }, half);
    }

    private static Vector2 PointAt(float along, Vector2 half)
    {
        var (w, h) = (2 * half.X, 2 * half.Y);
        if (along < w)
            return new Vector2(along - half.X, -half.Y);
        if (along < w + h)
            return new Vector2(half.X, along - w - half.Y);
        if (along < 2 * w + h)
            return new Vector2(half.X - (along - w - h), half.Y);
        return new Vector2(-half.X, half.Y - (along - 2 * w - h));
    }

    /// <summary>Where each badge would start: a run of badges closer than the spacing spreads about its middle.</summary>
    private void Centre(float length)
    {
        _starts.Clear();
        _starts.AddRange(_wanted);
        var runStart = 0;
        for (var k = 0; k <= _order.Count; k++)
        {
            if (k < _order.Count && (k == runStart || _wanted[_order[k]] - _wanted[_order[k - 1]] < Spacing))
                continue;
            var middle = 0f;
            for (var j = runStart; j < k; j++)
                middle += _wanted[_order[j]];
            middle /= Math.Max(k - runStart, 1);
            var first = Math.Clamp(middle - (k - runStart - 1) * Spacing / 2, 0, length);
            for (var j = runStart; j < k; j++)
                _starts[_order[j]] = first + (j - runStart) * Spacing;
            runStart = k;
        }
    }

    /// <summary>
    /// The stretches of track that a badge may not take: near a corner, where one on the next side would be closer
    /// than the spacing, and beside a fighter.
    /// </summary>
    private void Block(Vector2 half, IReadOnlyList<Rect> fighters)
    {
        _blocked.Clear();
        var (w, h) = (2 * half.X, 2 * half.Y);
        var corner = Spacing / MathF.Sqrt(2);
        foreach (var at in (ReadOnlySpan<float>)[0, w, w + h, 2 * w + h, 2 * (w + h)])
            _blocked.Add((at - corner, at + corner));

        foreach (var fighter in fighters)
        {
            var (min, max) = (fighter.Min - new Vector2(Clearance), fighter.Max + new Vector2(Clearance));
            if (min.Y <= -half.Y && max.Y >= -half.Y)
                AddBlock(Math.Max(min.X, -half.X) + half.X, Math.Min(max.X, half.X) + half.X);
            if (min.X <= half.X && max.X >= half.X)
                AddBlock(w + Math.Max(min.Y, -half.Y) + half.Y, w + Math.Min(max.Y, half.Y) + half.Y);
            if (min.Y <= half.Y && max.Y >= half.Y)
                AddBlock(w + h + half.X - Math.Min(max.X, half.X), w + h + half.X - Math.Max(min.X, -half.X));
            if (min.X <= -half.X && max.X >= -half.X)
                AddBlock(2 * w + h + half.Y - Math.Min(max.Y, half.Y), 2 * w + h + half.Y - Math.Max(min.Y, -half.Y));
        }
    }

    private void AddBlock(float from, float to)
    {
        if (to > from)
            _blocked.Add((from, to));
    }

    /// <summary>The first place at or after a distance that no block holds; past one round, the distance itself.</summary>
    private float Free(float along, float length)
    {
        var start = along;
        for (var moved = true; moved && along < start + length;)
        {
            moved = false;
            foreach (var (from, to) in _sweepBlocks)
            {
                // A block is met again on the next round of the track.
                for (var round = 0f; round <= along; round += length)
                {
                    if (along >= from + round && along < to + round)
                    {
                        (along, moved) = (to + round, true);
                    }
                }
            }
        }

        return along < start + length ? along : start;
    }
}
