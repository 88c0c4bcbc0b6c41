namespace Tumbleblade.Combat;

/// <summary>
/// Spreads the badges of the arrows along a track round the screen, so that no two overlap and none lies over a
/// fighter on screen or a control of the HUD. The track is a rectangle about the middle; a badge keeps to it and stays
/// as near to where it wants to be as the others let it, in the same order along the track. Where the track has no
/// room for them all near where they want to be, neighbours that want to be closest merge into one badge with a count,
/// until the rest fit.
/// </summary>
public sealed class WaypointLayout
{
    // Badges by where they want to be along the track; a group is a run of them, from its first to the next's.
    private readonly List<int> _order = [];
    private readonly List<float> _wanted = [];
    private readonly List<int> _firsts = [];
    private readonly List<float> _groupWanted = [];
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

    /// <summary>
    /// Pixels along the track that a badge may stray from where it wants to be; further, it would point across the
    /// screen, and merges with a neighbour instead.
    /// </summary>
    public float Stray { get; set; } = 540;

    /// <summary>Pixels to keep between the middle of a badge and a control: the badge's own reach, arrow and all.</summary>
    public float ControlClearance { get; set; } = 90;

    /// <param name="half">Half the track's width and height, in pixels.</param>
    /// <param name="wanted">Where each badge would be, on the track or off it, about the track's middle.</param>
    /// <param name="fighters">What the badges must leave clear, in the same space.</param>
    /// <param name="controls">The HUD's panels and buttons, in the same space.</param>
    /// <param name="placed">Receives the place of each badge, in the order of <paramref name="wanted"/>.</param>
    /// <param name="counts">
    /// Receives, in the same order, how many badges each one stands for: one alone, more for one that others have
    /// merged into, and none for those merged.
    /// </param>
    public void Arrange(
        Vector2 half, IReadOnlyList<Vector2> wanted, IReadOnlyList<Rect> fighters, IReadOnlyList<Rect> controls,
        List<Vector2> placed, List<int> counts)
    {
        half = Vector2.Max(half, Vector2.Zero);
        var length = 4 * (half.X + half.Y);
        placed.Clear();
        counts.Clear();
        _wanted.Clear();
        _order.Clear();
        _firsts.Clear();
        for (var i = 0; i < wanted.Count; i++)
        {
            _wanted.Add(Along(Vector2.Clamp(wanted[i], -half, half), half));
            _order.Add(i);
            _firsts.Add(i);
            placed.Add(default);
            counts.Add(0);
        }
        _order.Sort(_byWanted);
        Block(half, fighters, Clearance, controls, ControlClearance);

        // Badges that would crowd one another close up about the middle of where they want to be, then each goes to
        // the first free place onwards from there, or each to the first backwards, whichever moves them less.
        var (chosen, stray) = (_starts, Stray);
        while (_order.Count > 0)
        {
            GroupWanted();
            Centre(length);
            var onwards = Sweep(_onwards, false, length, stray, out var stuck);
            var backwards = Sweep(_backwards, true, length, stray, out _);
            if (float.IsFinite(Math.Min(onwards, backwards)))
            {
                chosen = onwards <= backwards ? _onwards : _backwards;
                break;
            }

            // One badge left goes to the nearest free place however far; with none at all, where it wants to be.
            if (_firsts.Count > 1)
                MergeWithNeighbour(stuck);
            else if (float.IsFinite(stray))
                stray = float.PositiveInfinity;
            else
                break;
        }

        for (var g = 0; g < _firsts.Count; g++)
        {
            var point = PointAt(((chosen[g] % length) + length) % length, half);
            var (first, end) = Group(g);
            for (var k = first; k < end; k++)
                placed[_order[k]] = point;
            counts[_order[(first + end) / 2]] = end - first;
        }
    }

    private (int First, int End) Group(int g) => (_firsts[g], g + 1 < _firsts.Count ? _firsts[g + 1] : _order.Count);

    private void GroupWanted()
    {
        _groupWanted.Clear();
        for (var g = 0; g < _firsts.Count; g++)
        {
            var (first, end) = Group(g);
            var sum = 0f;
            for (var k = first; k < end; k++)
                sum += _wanted[_order[k]];
            _groupWanted.Add(sum / (end - first));
        }
    }

    /// <summary>Merges a group that found no room with whichever neighbour wants to be nearer it.</summary>
    private void MergeWithNeighbour(int g)
    {
        var before = g > 0 ? _groupWanted[g] - _groupWanted[g - 1] : float.PositiveInfinity;
        var after = g + 1 < _firsts.Count ? _groupWanted[g + 1] - _groupWanted[g] : float.PositiveInfinity;
        _firsts.RemoveAt(before <= after ? g : g + 1);
    }

    /// <summary>Places the groups in turn along the track, or against it; returns how far they went, or infinity.</summary>
    /// <param name="stuck">The group that found no room, where none did.</param>
    private float Sweep(List<float> places, bool backwards, float length, float stray, out int stuck)
    {
        stuck = 0;
        places.Clear();
        places.AddRange(_starts);
        _sweepBlocks.Clear();
        foreach (var (from, to) in _blocked)
            _sweepBlocks.Add(backwards ? (length - to, length - from) : (from, to));
        _sweepBlocks.Sort(static (a, b) => a.From.CompareTo(b.From));

        var (first, last, moved) = (float.NaN, float.NegativeInfinity, 0f);
        for (var k = 0; k < _firsts.Count; k++)
        {
            var g = backwards ? _firsts.Count - 1 - k : k;
            var start = backwards ? length - _starts[g] : _starts[g];
            var at = Free(Math.Max(start, last + Spacing), length);
            stuck = g;
            if (float.IsNaN(at))
                return float.PositiveInfinity;
            first = k == 0 ? at : first;
            last = at;
            places[g] = backwards ? length - at : at;
            var strayed = MathF.Abs(places[g] - _groupWanted[g]) % length;
            if (Math.Min(strayed, length - strayed) > stray)
                return float.PositiveInfinity;
            var (from, end) = Group(g);
            moved += strayed * (end - from);
        }

        // Round the track, the last comes back to the first.
        stuck = backwards ? 0 : _firsts.Count - 1;
        return _firsts.Count > 1 && last - first > length - Spacing ? float.PositiveInfinity : moved;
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

    /// <summary>Where each group would start: a run of groups closer than the spacing spreads about its middle.</summary>
    private void Centre(float length)
    {
        _starts.Clear();
        _starts.AddRange(_groupWanted);
        var runStart = 0;
        for (var k = 0; k <= _groupWanted.Count; k++)
        {
            if (k < _groupWanted.Count && (k == runStart || _groupWanted[k] - _groupWanted[k - 1] < Spacing))
                continue;
            var middle = 0f;
            for (var j = runStart; j < k; j++)
                middle += _groupWanted[j];
            middle /= Math.Max(k - runStart, 1);
            var first = Math.Clamp(middle - (k - runStart - 1) * Spacing / 2, 0, length);
            for (var j = runStart; j < k; j++)
                _starts[j] = first + (j - runStart) * Spacing;
            runStart = k;
        }
    }

    /// <summary>
    /// The stretches of track that a badge may not take: near a corner, where one on the next side would be closer
    /// than the spacing, beside a fighter, and beside a control.
    /// </summary>
    private void Block(
        Vector2 half, IReadOnlyList<Rect> fighters, float clearance, IReadOnlyList<Rect> controls, float controlClearance)
    {
        _blocked.Clear();
        var (w, h) = (2 * half.X, 2 * half.Y);
        var corner = Spacing / MathF.Sqrt(2);
        foreach (var at in (ReadOnlySpan<float>)[0, w, w + h, 2 * w + h, 2 * (w + h)])
            _blocked.Add((at - corner, at + corner));

        foreach (var fighter in fighters)
            Block(half, fighter, clearance);
        foreach (var control in controls)
            Block(half, control, controlClearance);
    }

    private void Block(Vector2 half, Rect rect, float clearance)
    {
        var (w, h) = (2 * half.X, 2 * half.Y);
        var (min, max) = (rect.Min - new Vector2(clearance), rect.Max + new Vector2(clearance));
        if (min.Y <= -half.Y && max.Y >= -half.Y)
            AddBlock(Math.Max(min.X, -half.X) + half.X, Math.Min(max.X, half.X) + half.X);
        if (min.X <= half.X && max.X >= half.X)
            AddBlock(w + Math.Max(min.Y, -half.Y) + half.Y, w + Math.Min(max.Y, half.Y) + half.Y);
        if (min.Y <= half.Y && max.Y >= half.Y)
            AddBlock(w + h + half.X - Math.Min(max.X, half.X), w + h + half.X - Math.Max(min.X, -half.X));
        if (min.X <= -half.X && max.X >= -half.X)
            AddBlock(2 * w + h + half.Y - Math.Min(max.Y, half.Y), 2 * w + h + half.Y - Math.Max(min.Y, -half.Y));
    }

    private void AddBlock(float from, float to)
    {
        if (to > from)
            _blocked.Add((from, to));
    }

    /// <summary>The first place at or after a distance that no block holds, within one round; else not a number.</summary>
    private float Free(float along, float length)
    {
        var start = along;
        for (var moved = true; moved && along < start + length;)
        {
            moved = false;
            foreach (var (from, to) in _sweepBlocks)
            {
                // A block is met again on every round of the track, and a crowd may start before the first.
                for (var round = (MathF.Floor(along / length) - 1) * length; round <= along; round += length)
                {
                    if (along >= from + round && along < to + round)
                    {
                        (along, moved) = (to + round, true);
                    }
                }
            }
        }

        return along < start + length ? along : float.NaN;
    }
}
