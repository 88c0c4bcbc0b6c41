namespace Tumbleblade.Combat;

/// <summary>
/// Spreads the badges of the arrows along a track round the screen, so that no two overlap and none lies over a
/// fighter on screen or a control of the HUD. The track is a rectangle about the middle; a badge keeps to it and stays
/// as near to where it wants to be as the others let it, in the same order along the track, going round the corners
/// and as far along the other sides as it must. Only where the whole track has no room for them all do badges of one
/// kind that want to be closest merge into one with a count, and badges of different kinds never do.
/// </summary>
public sealed class WaypointLayout
{
    // A group is one badge as shown: one target, or several of one kind merged.
    private readonly List<int> _groupOf = [];
    private readonly List<float> _groupWanted = [];
    private readonly List<int> _groupSize = [];
    private readonly List<int> _groupKind = [];
    private readonly List<float> _groupPlace = [];

    // One arrangement at a time: the groups in order from a cut in the track, and their bounds and places.
    private readonly List<int> _sequence = [];
    private readonly List<float> _seqWanted = [];
    private readonly List<float> _starts = [];
    private readonly List<float> _earliest = [];
    private readonly List<float> _latest = [];
    private readonly List<float> _places = [];
    private readonly List<(float From, float To)> _blocked = [];
    private readonly List<(float From, float To)> _mirrored = [];
    private readonly Comparison<int> _bySeqWanted;
    private float _length;

    public WaypointLayout() =>
        _bySeqWanted = (a, b) => _seqWanted[a] != _seqWanted[b] ? _seqWanted[a].CompareTo(_seqWanted[b]) : a.CompareTo(b);

    /// <summary>Pixels between the middles of two badges along the track.</summary>
    public float Spacing { get; set; } = 180;

    /// <summary>Pixels to keep between the middle of a badge and a fighter.</summary>
    public float Clearance { get; set; } = 100;

    /// <summary>Pixels to keep between the middle of a badge and a control: the badge's own reach, arrow and all.</summary>
    public float ControlClearance { get; set; } = 90;

    /// <param name="half">Half the track's width and height, in pixels.</param>
    /// <param name="wanted">Where each badge would be, on the track or off it, about the track's middle.</param>
    /// <param name="kinds">What each badge shows; only badges of one kind may merge.</param>
    /// <param name="fighters">What the badges must leave clear, in the same space.</param>
    /// <param name="controls">The HUD's panels and buttons, in the same space.</param>
    /// <param name="placed">Receives the place of each badge, in the order of <paramref name="wanted"/>.</param>
    /// <param name="counts">
    /// Receives, in the same order, how many badges each one stands for: one alone, more for one that others have
    /// merged into, and none for those merged.
    /// </param>
    public void Arrange(
        Vector2 half, IReadOnlyList<Vector2> wanted, IReadOnlyList<int> kinds, IReadOnlyList<Rect> fighters,
        IReadOnlyList<Rect> controls, List<Vector2> placed, List<int> counts)
    {
        half = Vector2.Max(half, Vector2.Zero);
        _length = 4 * (half.X + half.Y);
        placed.Clear();
        counts.Clear();
        _groupOf.Clear();
        _groupWanted.Clear();
        _groupSize.Clear();
        _groupKind.Clear();
        _groupPlace.Clear();
        for (var i = 0; i < wanted.Count; i++)
        {
            _groupOf.Add(i);
            _groupWanted.Add(_length > 0 ? Along(Vector2.Clamp(wanted[i], -half, half), half) : 0);
            _groupSize.Add(1);
            _groupKind.Add(kinds[i]);
            _groupPlace.Add(_groupWanted[i]);
            placed.Add(default);
            counts.Add(0);
        }
        if (_length <= 0)
        {
            for (var i = 0; i < wanted.Count; i++)
                counts[i] = 1;
            return;
        }
        Block(half, fighters, controls);

        // Merging is the last resort: only as many as the best cut of the track cannot hold.
        var room = Room();
        while (_groupWanted.Count > room && MergeClosestOfAKind())
        {
        }

        var onwards = Arrangement(false, float.PositiveInfinity);
        Arrangement(true, onwards);
        for (var i = 0; i < wanted.Count; i++)
            placed[i] = PointAt(Mod(_groupPlace[_groupOf[i]]), half);
        for (var g = 0; g < _groupWanted.Count; g++)
        {
            // The lowest of its badges shows the group.
            for (var i = 0; i < wanted.Count; i++)
            {
                if (_groupOf[i] == g)
                {
                    counts[i] = _groupSize[g];
                    break;
                }
            }
        }
    }

    private float Mod(float along) => ((along % _length) + _length) % _length;

    /// <summary>How far apart two places are along the track, the shorter way round.</summary>
    private float Apart(float a, float b)
    {
        var d = Mod(a - b);
        return Math.Min(d, _length - d);
    }

    /// <summary>The most badges that fit, with the spacing, from the best of the cuts that the blocks make.</summary>
    private int Room()
    {
        var best = 0;
        foreach (var (_, to) in _blocked)
        {
            var first = Free(_blocked, to);
            if (float.IsNaN(first))
                continue;
            var last = first + _length - Spacing;
            var count = 0;
            for (var at = first; !float.IsNaN(at) && at <= last && count < _groupWanted.Count; at = Free(_blocked, at + Spacing))
                count++;
            best = Math.Max(best, count);
        }

        return best;
    }

    /// <summary>Merges the two groups of one kind that want to be closest; false when no two are of one kind.</summary>
    private bool MergeClosestOfAKind()
    {
        var (keep, gone, nearest) = (-1, -1, float.PositiveInfinity);
        for (var a = 0; a < _groupWanted.Count; a++)
        {
            for (var b = a + 1; b < _groupWanted.Count; b++)
            {
                var apart = Apart(_groupWanted[a], _groupWanted[b]);
                if (_groupKind[a] == _groupKind[b] && apart < nearest)
                    (keep, gone, nearest) = (a, b, apart);
            }
        }
        if (keep < 0)
            return false;

        // The middle of the two, weighed by how many each stands for, taken the shorter way round.
        var towards = Mod(_groupWanted[gone] - _groupWanted[keep]);
        towards = towards > _length / 2 ? towards - _length : towards;
        var size = _groupSize[keep] + _groupSize[gone];
        _groupWanted[keep] = Mod(_groupWanted[keep] + towards * _groupSize[gone] / size);
        _groupSize[keep] = size;
        _groupWanted.RemoveAt(gone);
        _groupSize.RemoveAt(gone);
        _groupKind.RemoveAt(gone);
        _groupPlace.RemoveAt(gone);
        for (var i = 0; i < _groupOf.Count; i++)
            _groupOf[i] = _groupOf[i] == gone ? keep : _groupOf[i] > gone ? _groupOf[i] - 1 : _groupOf[i];
        return true;
    }

    /// <summary>
    /// Tries each cut of the track that a block ends, and keeps in the groups' places the arrangement that moves the
    /// badges least, if it moves them less than <paramref name="toBeat"/>. Mirrored, it goes against the track, so
    /// that a badge in a block steps out of it backwards.
    /// </summary>
    /// <returns>How far the badges moved in all, each group counted for each badge in it.</returns>
    private float Arrangement(bool mirrored, float toBeat)
    {
        var blocks = mirrored ? _mirrored : _blocked;
        var count = _groupWanted.Count;
        var best = toBeat;
        foreach (var (_, to) in blocks)
        {
            var cut = Mod(to);
            _seqWanted.Clear();
            _sequence.Clear();
            for (var g = 0; g < count; g++)
            {
                var at = mirrored ? Mod(-_groupWanted[g]) : _groupWanted[g];
                _seqWanted.Add(at < cut ? at + _length : at);
                _sequence.Add(g);
            }
            _sequence.Sort(_bySeqWanted);
            if (!Bounds(blocks, cut))
                continue;
            Centre();

            _places.Clear();
            var moved = 0f;
            for (var k = 0; k < count; k++)
            {
                var start = Math.Clamp(_starts[k], _earliest[k], _latest[k]);
                // The latest place may be the very start of a block, which the way onwards would step past.
                var at = Math.Min(Free(blocks, k == 0 ? start : Math.Max(start, _places[k - 1] + Spacing)), _latest[k]);
                _places.Add(at);
                var g = _sequence[k];
                moved += _groupSize[g] * Apart(at, _seqWanted[g]);
            }
            if (moved >= best)
                continue;
            best = moved;
            for (var k = 0; k < count; k++)
                _groupPlace[_sequence[k]] = mirrored ? Mod(-_places[k]) : _places[k];
        }

        return best;
    }

    /// <summary>
    /// The earliest and the latest place of each group in turn from a cut, so that the rest still fit before the track
    /// comes round to the first; false when they do not.
    /// </summary>
    private bool Bounds(List<(float From, float To)> blocks, float cut)
    {
        var count = _sequence.Count;
        _earliest.Clear();
        _latest.Clear();
        for (var k = 0; k < count; k++)
        {
            var at = Free(blocks, k == 0 ? cut : _earliest[k - 1] + Spacing);
            if (float.IsNaN(at))
                return false;
            _earliest.Add(at);
            _latest.Add(0);
        }

        // The latest, found going backwards: the first free place onwards on the track mirrored.
        var reversed = ReferenceEquals(blocks, _blocked) ? _mirrored : _blocked;
        var end = _earliest[0] + _length - (count > 1 ? Spacing : 0.01f);
        for (var k = count - 1; k >= 0; k--)
        {
            var at = -Free(reversed, -(k == count - 1 ? end : _latest[k + 1] - Spacing));
            if (float.IsNaN(at) || at < _earliest[k] - 0.001f)
                return false;
            _latest[k] = at;
        }

        return true;
    }

    /// <summary>Where each group would start: a run of groups closer than the spacing spreads about its middle.</summary>
    private void Centre()
    {
        _starts.Clear();
        var count = _sequence.Count;
        var runStart = 0;
        for (var k = 0; k <= count; k++)
        {
            if (k < count && (k == runStart || _seqWanted[_sequence[k]] - _seqWanted[_sequence[k - 1]] < Spacing))
                continue;
            var middle = 0f;
            for (var j = runStart; j < k; j++)
                middle += _seqWanted[_sequence[j]];
            middle /= Math.Max(k - runStart, 1);
            var first = middle - (k - runStart - 1) * Spacing / 2;
            for (var j = runStart; j < k; j++)
                _starts.Add(first + (j - runStart) * Spacing);
            runStart = k;
        }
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

    /// <summary>
    /// The stretches of track that a badge may not take: near a corner, where one on the next side would be closer
    /// than the spacing, beside a fighter, and beside a control.
    /// </summary>
    private void Block(Vector2 half, IReadOnlyList<Rect> fighters, IReadOnlyList<Rect> controls)
    {
        _blocked.Clear();
        var (w, h) = (2 * half.X, 2 * half.Y);
        var corner = Spacing / MathF.Sqrt(2);
        foreach (var at in (ReadOnlySpan<float>)[0, w, w + h, 2 * w + h])
            AddBlock(at - corner, at + corner);

        foreach (var fighter in fighters)
            Block(half, fighter, Clearance);
        foreach (var control in controls)
            Block(half, control, ControlClearance);
        _mirrored.Clear();
        foreach (var (from, to) in _blocked)
            _mirrored.Add((Mod(-to), Mod(-to) + (to - from)));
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

    /// <summary>Keeps a block with its start on the first round of the track.</summary>
    private void AddBlock(float from, float to)
    {
        if (to > from)
            _blocked.Add((Mod(from), Mod(from) + (to - from)));
    }

    /// <summary>The first place at or after a distance that no block holds, within one round; else not a number.</summary>
    private float Free(List<(float From, float To)> blocks, float along)
    {
        var start = along;
        for (var moved = true; moved && along < start + _length;)
        {
            moved = false;
            foreach (var (from, to) in blocks)
            {
                // A block is met again on every round of the track.
                var round = MathF.Floor(along / _length) * _length;
                for (var r = round - _length; r <= round + _length; r += _length)
                {
                    if (along >= from + r && along < to + r)
                        (along, moved) = (to + r, true);
                }
            }
        }

        return along < start + _length ? along : float.NaN;
    }
}
