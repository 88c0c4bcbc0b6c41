namespace Tumbleblade.Combat;

/// <summary>
/// Spreads the badges of the arrows along a track round the screen, so that no two overlap and none lies over a
/// fighter on screen or a control of the HUD. The track is a rectangle about the middle; a badge keeps to it and stays
/// as near to where it wants to be as the others let it, in the same order along the track. It keeps to its reach: the
/// stretch of the track from which its arrow points out through the edge it sits on, at most <see cref="Slant"/> off
/// square, which can go round a corner for a target that lies off it but never across the screen. Where the reaches
/// of a crowd have no room for it, badges of one kind in that crowd that want to be closest merge into one with a
/// count, which points at the middle of their targets; badges of different kinds never do, and where no merging makes
/// room the least urgent badge there is not shown.
/// </summary>
public sealed class WaypointLayout
{
    // A group is one badge as shown: one target, or several of one kind merged.
    private readonly List<int> _groupOf = [];
    private readonly List<float> _groupWanted = [];
    private readonly List<int> _groupSize = [];
    private readonly List<int> _groupKind = [];
    private readonly List<float> _groupPlace = [];

    // Where a group's arrow points: at its target, or at the middle of its targets, weighed by how many each stands for.
    private readonly List<Vector2> _groupAim = [];

    // How far back and ahead along the track a group may go from where it wants to be.
    private readonly List<float> _groupBack = [];
    private readonly List<float> _groupAhead = [];

    // Whether a group's reach is crowded beyond what merging there can mend, or is the whole track; how many badges
    // its reach holds, and how many more want to stand in it than that.
    private readonly List<bool> _settled = [];
    private readonly List<int> _slots = [];
    private readonly List<int> _over = [];

    // For each group, the id of the badge that showed its first badge's group the last time, or a number of its own
    // below zero; and, by id, the badge that showed each one's group the last time.
    private readonly List<int> _groupBefore = [];
    private readonly Dictionary<int, int> _leaderBefore = [];

    // Which reach last met each of those, to find two in one reach that were together.
    private readonly Dictionary<int, int> _stamps = [];
    private int _stamp;

    // One arrangement at a time: the groups in order from a cut in the track, and their bounds and places.
    private readonly List<int> _sequence = [];
    private readonly List<int> _order = [];
    private readonly List<float> _seqWanted = [];
    private readonly List<float> _starts = [];
    private readonly List<float> _earliest = [];
    private readonly List<float> _latest = [];
    private readonly List<float> _places = [];
    private readonly List<(float From, float To)> _blocked = [];
    private readonly List<(float From, float To)> _mirrored = [];
    private static readonly Comparison<(float From, float To)> s_byStart = (a, b) => a.From.CompareTo(b.From);
    private readonly Comparison<int> _bySeqWanted;

    // Badges that want one place to within a pixel, such as those to fighters that stand alike, keep one order along
    // the track, by their number, either way round; or the least sway, and the two ways round, would swap them from
    // frame to frame.
    private bool _mirroring;
    private float _length;
    private Vector2 _half;

    public WaypointLayout() =>
        _bySeqWanted = (a, b) => MathF.Round(_seqWanted[a]) != MathF.Round(_seqWanted[b])
            ? _seqWanted[a].CompareTo(_seqWanted[b])
            : _mirroring ? b.CompareTo(a) : a.CompareTo(b);

    /// <summary>Pixels between the middles of two badges along the track.</summary>
    public float Spacing { get; set; } = 180;

    /// <summary>Pixels to keep between the middle of a badge and a fighter.</summary>
    public float Clearance { get; set; } = 100;

    /// <summary>Pixels to keep between the middle of a badge and a control: the badge's own reach, arrow and all.</summary>
    public float ControlClearance { get; set; } = 90;

    /// <summary>Degrees that an arrow may turn from square out of the edge it sits on, towards its target.</summary>
    public float Slant { get; set; } = 60;

    /// <param name="half">Half the track's width and height, in pixels.</param>
    /// <param name="wanted">Where each badge's target is, on the track or off it, about the track's middle.</param>
    /// <param name="kinds">What each badge shows; only badges of one kind may merge.</param>
    /// <param name="fighters">What the badges must leave clear, in the same space.</param>
    /// <param name="controls">The HUD's panels and buttons, in the same space.</param>
    /// <param name="placed">Receives the place of each badge, in the order of <paramref name="wanted"/>.</param>
    /// <param name="counts">
    /// Receives, in the same order, how many badges each one stands for: one alone, more for one that others have
    /// merged into, and none for those merged, or let go where not even merging leaves room within their reaches.
    /// </param>
    /// <param name="aimed">
    /// Receives, in the same order, the point that each badge's arrow points at: its own target, or for one that others
    /// have merged into, the middle of all those it stands for.
    /// </param>
    /// <param name="ids">
    /// What tells each badge from frame to frame, if anything: badges that were merged the last time keep together
    /// while their reach holds no more than they need, and go first where some must merge, so that a crowd does not
    /// flicker between merging and parting as it moves.
    /// </param>
    public void Arrange(
        Vector2 half, IReadOnlyList<Vector2> wanted, IReadOnlyList<int> kinds, IReadOnlyList<Rect> fighters,
        IReadOnlyList<Rect> controls, List<Vector2> placed, List<int> counts, List<Vector2> aimed,
        IReadOnlyList<int>? ids = null)
    {
        half = Vector2.Max(half, Vector2.Zero);
        (_half, _length) = (half, 4 * (half.X + half.Y));
        placed.Clear();
        counts.Clear();
        aimed.Clear();
        _groupAim.Clear();
        _groupOf.Clear();
        _groupWanted.Clear();
        _groupSize.Clear();
        _groupKind.Clear();
        _groupPlace.Clear();
        _groupBack.Clear();
        _groupAhead.Clear();
        _groupBefore.Clear();
        _stamps.Clear();
        for (var i = 0; i < wanted.Count; i++)
        {
            _groupBefore.Add(ids != null && _leaderBefore.TryGetValue(ids[i], out var leader) ? leader : -1 - i);
            _groupOf.Add(i);
            _groupWanted.Add(_length > 0 ? Along(Vector2.Clamp(wanted[i], -half, half), half) : 0);
            _groupSize.Add(1);
            _groupKind.Add(kinds[i]);
            _groupPlace.Add(_groupWanted[i]);
            _groupAim.Add(wanted[i]);
            var (back, ahead) = _length > 0 ? Reach(wanted[i], half, _groupWanted[i]) : (0, 0);
            _groupBack.Add(back);
            _groupAhead.Add(ahead);
            placed.Add(default);
            counts.Add(0);
            aimed.Add(wanted[i]);
        }
        if (_length <= 0)
        {
            for (var i = 0; i < wanted.Count; i++)
                counts[i] = 1;
            Remember(ids);
            return;
        }
        Block(half, fighters, controls);

        // Merging is the last resort. First, in the reach that more badges want than it holds by the most, the closest
        // pair of a kind; then only as many as the best cut of the whole track cannot hold; then, while the badges do
        // not all fit within their reaches, a pair of a kind that makes room for the one that strays furthest. Where no
        // merging can make room, the least urgent badge there is let go: an arrow on an edge that it does not point out
        // of would send the player the wrong way, and one squeezed closer would lie over its neighbour.
        _settled.Clear();
        _slots.Clear();
        for (var g = 0; g < _groupWanted.Count; g++)
        {
            _settled.Add(_groupBack[g] + _groupAhead[g] >= _length);
            _slots.Add(_settled[g] ? 0 : Slots(_groupWanted[g] - _groupBack[g], _groupWanted[g] + _groupAhead[g]));
        }

        // One whose reach is all taken has nowhere to go, and would only crowd the rest.
        for (var g = _groupWanted.Count - 1; g >= 0; g--)
        {
            if (!_settled[g] && _slots[g] == 0)
                Remove(g, -1);
        }
        while (MergeInCrowdedReach())
        {
        }
        var room = Room();
        while (_groupWanted.Count > room && MergeClosestOfAKind())
        {
        }
        while (_groupWanted.Count > 0 && !ArrangeWithinReach())
        {
            // Where not even the whole track has room for them, the least urgent of all goes.
            if (!ArrangeRoughly())
            {
                Remove(LeastUrgent(null), -1);
                continue;
            }

            // A rounding error can leave no arrangement within reach where the rough one is; then that one stands.
            var strayed = MostStrayed();
            if (Stray(strayed, _groupPlace[strayed]) < 0.01f)
                break;
            if (!MergeClosestOfAKind(strayed, _groupPlace))
                Remove(LeastUrgent(strayed), -1);
        }

        for (var i = 0; i < wanted.Count; i++)
        {
            if (_groupOf[i] < 0)
                continue;
            placed[i] = PointAt(Mod(_groupPlace[_groupOf[i]]), half);
            aimed[i] = _groupAim[_groupOf[i]];
        }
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
        Remember(ids);
    }

    /// <summary>Keeps, for the next time, the badge that showed each badge's group, by their ids.</summary>
    private void Remember(IReadOnlyList<int>? ids)
    {
        _leaderBefore.Clear();
        if (ids == null)
            return;
        for (var i = 0; i < ids.Count; i++)
        {
            var leader = _groupOf[i] < 0 ? i : 0;
            while (_groupOf[leader] != _groupOf[i])
                leader++;
            _leaderBefore[ids[i]] = ids[leader];
        }
    }

    /// <summary>Whether two groups were shown by one badge the last time.</summary>
    private bool WereTogether(int a, int b) => _groupBefore[a] == _groupBefore[b];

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

    /// <summary>Arranges the groups within their reaches, either way round; false when no cut has room.</summary>
    private bool ArrangeWithinReach()
    {
        var onwards = Arrangement(false, true, float.PositiveInfinity);
        return Arrangement(true, true, onwards) < float.PositiveInfinity;
    }

    /// <summary>Arranges the groups anywhere on the track, onwards only, to find which leave their reach.</summary>
    private bool ArrangeRoughly() => Arrangement(false, false, float.PositiveInfinity) < float.PositiveInfinity;

    /// <summary>How far outside a group's reach a place on the track is.</summary>
    private float Stray(int g, float along)
    {
        var off = Mod(along - _groupWanted[g]);
        off = off > _length / 2 ? off - _length : off;
        return off > _groupAhead[g] ? off - _groupAhead[g] : off < -_groupBack[g] ? -_groupBack[g] - off : 0;
    }

    /// <summary>The group that the arrangement of the whole track puts furthest outside its reach.</summary>
    private int MostStrayed()
    {
        var (most, furthest) = (0, -1f);
        for (var g = 0; g < _groupWanted.Count; g++)
        {
            var stray = Stray(g, _groupPlace[g]);
            if (stray > furthest)
                (most, furthest) = (g, stray);
        }

        return most;
    }

    /// <summary>
    /// Merges, in the reach of the group that more groups want to stand in than it holds by the most, the closest pair
    /// that may merge there; a reach where none may is left as it is. False when no reach is crowded.
    /// </summary>
    private bool MergeInCrowdedReach()
    {
        _over.Clear();
        for (var g = 0; g < _groupWanted.Count; g++)
        {
            var wanting = 0;
            for (var other = 0; other < _groupWanted.Count && !_settled[g]; other++)
                wanting += Stray(g, _groupWanted[other]) == 0 ? 1 : 0;

            // A reach that holds just what it needs keeps together two that were together the last time.
            var over = wanting - _slots[g];
            for (var other = 0; other < _groupWanted.Count && over == 0 && !_settled[g]; other++)
            {
                if (Stray(g, _groupWanted[other]) > 0)
                    continue;
                if (_stamps.TryGetValue(_groupBefore[other], out var met) && met == _stamp)
                    over = 1;
                _stamps[_groupBefore[other]] = _stamp;
            }
            _stamp++;
            _over.Add(_settled[g] ? 0 : over);
        }
        while (true)
        {
            var (worst, most) = (-1, 0);
            for (var g = 0; g < _over.Count; g++)
            {
                if (_over[g] > most)
                    (worst, most) = (g, _over[g]);
            }
            if (worst < 0)
                return false;
            if (MergeClosestOfAKind(worst, _groupWanted))
                return true;
            (_settled[worst], _over[worst]) = (true, 0);
        }
    }

    /// <summary>How many badges fit between two places on the track, with the spacing.</summary>
    private int Slots(float from, float to)
    {
        var count = 0;
        for (var at = Free(_blocked, from); !float.IsNaN(at) && at <= to + 0.01f && count <= _groupWanted.Count; at = Free(_blocked, at + Spacing))
            count++;
        return count;
    }

    /// <summary>
    /// Merges the two groups of one kind that want to be closest, of those that each want to be within the other's
    /// reach. About a group, only two that would make room in its reach: each the group itself or one that stands, by
    /// <paramref name="where"/>, within that reach. False when there are no two.
    /// </summary>
    private bool MergeClosestOfAKind(int? about = null, List<float>? where = null)
    {
        var (keep, gone, nearest) = (-1, -1, float.PositiveInfinity);
        for (var a = 0; a < _groupWanted.Count; a++)
        {
            if (about is { } g && a != g && Stray(g, where![a]) > 0)
                continue;
            for (var b = a + 1; b < _groupWanted.Count; b++)
            {
                if (_groupKind[a] != _groupKind[b])
                    continue;
                var apart = Apart(_groupWanted[a], _groupWanted[b]);

                // Two that were together the last time come before any that were not.
                apart += WereTogether(a, b) ? 0 : _length;
                if (apart >= nearest || (about is { } s && b != s && Stray(s, where![b]) > 0))
                    continue;

                // One arrow can stand for two only where each could point from where the other wants to be.
                if (Stray(a, _groupWanted[b]) == 0 && Stray(b, _groupWanted[a]) == 0 && !IsInside(MergedAim(a, b)))
                    (keep, gone, nearest) = (a, b, apart);
            }
        }
        if (keep < 0)
            return false;

        // It points at the middle of the two, and wants to be, and may go, where an arrow to there would.
        _groupAim[keep] = MergedAim(keep, gone);
        _groupSize[keep] += _groupSize[gone];
        _groupWanted[keep] = Along(Vector2.Clamp(_groupAim[keep], -_half, _half), _half);
        (_groupBack[keep], _groupAhead[keep]) = Reach(_groupAim[keep], _half, _groupWanted[keep]);
        _settled[keep] |= _groupBack[keep] + _groupAhead[keep] >= _length;
        _slots[keep] = _settled[keep] ? 0 : Slots(_groupWanted[keep] - _groupBack[keep], _groupWanted[keep] + _groupAhead[keep]);
        Remove(gone, keep);
        return true;
    }

    /// <summary>The middle of two groups' targets, weighed by how many each stands for.</summary>
    private Vector2 MergedAim(int a, int b) =>
        (_groupAim[a] * _groupSize[a] + _groupAim[b] * _groupSize[b]) / (_groupSize[a] + _groupSize[b]);

    /// <summary>Whether a point lies within the track, where no arrow would point out of the screen towards it.</summary>
    private bool IsInside(Vector2 point) => MathF.Abs(point.X) < _half.X && MathF.Abs(point.Y) < _half.Y;

    /// <summary>
    /// The group least urgent to show, about a group the one it strays to or itself: that which stands for the fewest,
    /// then whose target is furthest off.
    /// </summary>
    private int LeastUrgent(int? about)
    {
        var (least, fewest, furthest) = (-1, int.MaxValue, -1f);
        for (var g = 0; g < _groupWanted.Count; g++)
        {
            if (about is { } s && g != s && Stray(s, _groupPlace[g]) > 0)
                continue;
            var off = Vector2.Distance(_groupAim[g], Vector2.Clamp(_groupAim[g], -_half, _half));
            if (_groupSize[g] < fewest || (_groupSize[g] == fewest && off > furthest))
                (least, fewest, furthest) = (g, _groupSize[g], off);
        }

        return least;
    }

    /// <summary>Takes a group away, its badges into another, or let go when that is below zero.</summary>
    private void Remove(int gone, int into)
    {
        _groupWanted.RemoveAt(gone);
        _groupAim.RemoveAt(gone);
        _groupSize.RemoveAt(gone);
        _groupKind.RemoveAt(gone);
        _groupPlace.RemoveAt(gone);
        _groupBack.RemoveAt(gone);
        _groupAhead.RemoveAt(gone);
        _settled.RemoveAt(gone);
        _slots.RemoveAt(gone);
        _groupBefore.RemoveAt(gone);
        for (var i = 0; i < _groupOf.Count; i++)
            _groupOf[i] = _groupOf[i] == gone ? into : _groupOf[i] > gone ? _groupOf[i] - 1 : _groupOf[i];
    }

    /// <summary>
    /// Tries each cut of the track that a block ends, and keeps in the groups' places the arrangement that moves the
    /// badges least, if it moves them less than <paramref name="toBeat"/>. Mirrored, it goes against the track, so
    /// that a badge in a block steps out of it backwards.
    /// </summary>
    /// <returns>How far the badges moved in all, each group counted for each badge in it.</returns>
    private float Arrangement(bool mirrored, bool withinReach, float toBeat)
    {
        var blocks = mirrored ? _mirrored : _blocked;
        var count = _groupWanted.Count;
        var best = toBeat;
        _seqWanted.Clear();
        _order.Clear();
        for (var g = 0; g < count; g++)
        {
            _seqWanted.Add(mirrored ? Mod(-_groupWanted[g]) : _groupWanted[g]);
            _order.Add(g);
        }
        _mirroring = mirrored;
        _order.Sort(_bySeqWanted);
        foreach (var (_, to) in blocks)
        {
            // The order along the track from the cut: those after it, then those before it, a round further on.
            var cut = Mod(to);
            _sequence.Clear();
            foreach (var g in _order)
            {
                _seqWanted[g] = Mod(_seqWanted[g]);
                if (_seqWanted[g] >= cut)
                    _sequence.Add(g);
            }
            foreach (var g in _order)
            {
                if (_seqWanted[g] < cut)
                {
                    _seqWanted[g] += _length;
                    _sequence.Add(g);
                }
            }
            if (!Bounds(blocks, cut, mirrored, withinReach))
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
    /// The earliest and the latest place of each group in turn from a cut, within its reach if asked, so that the rest
    /// still fit before the track comes round to the first; false when they do not.
    /// </summary>
    private bool Bounds(List<(float From, float To)> blocks, float cut, bool mirrored, bool withinReach)
    {
        var count = _sequence.Count;
        _earliest.Clear();
        _latest.Clear();
        for (var k = 0; k < count; k++)
        {
            var g = _sequence[k];
            var (back, ahead) = !withinReach ? (_length, _length) : mirrored ? (_groupAhead[g], _groupBack[g]) : (_groupBack[g], _groupAhead[g]);
            var at = Free(blocks, Math.Max(k == 0 ? cut : _earliest[k - 1] + Spacing, _seqWanted[g] - back));
            if (float.IsNaN(at) || at > _seqWanted[g] + ahead + 0.001f)
                return false;
            _earliest.Add(at);
            _latest.Add(0);
        }

        // The latest, found going backwards: the first free place onwards on the track mirrored.
        var reversed = ReferenceEquals(blocks, _blocked) ? _mirrored : _blocked;
        var end = _earliest[0] + _length - (count > 1 ? Spacing : 0.01f);
        for (var k = count - 1; k >= 0; k--)
        {
            var g = _sequence[k];
            var ahead = !withinReach ? _length : mirrored ? _groupBack[g] : _groupAhead[g];
            var at = -Free(reversed, -Math.Min(k == count - 1 ? end : _latest[k + 1] - Spacing, _seqWanted[g] + ahead));
            if (float.IsNaN(at) || at < _earliest[k] - 0.001f)
                return false;
            _latest[k] = at;
        }

        return true;
    }

    /// <summary>
    /// How far back and ahead along the track from where it wants to be a badge may go and still have its arrow point
    /// out through the edge it sits on, at most <see cref="Slant"/> off square. A target on the track or inside it
    /// leaves the badge free to go anywhere.
    /// </summary>
    private (float Back, float Ahead) Reach(Vector2 target, Vector2 half, float wanted)
    {
        var (w, h) = (2 * half.X, 2 * half.Y);
        var slope = PortableMath.Tan(Math.Clamp(Slant, 0, 89) * Maths.DegreesToRadians);
        Span<float> lows = stackalloc float[4];
        Span<float> highs = stackalloc float[4];
        Span<float> lengths = [w, h, w, h];
        Span<float> starts = [0, w, w + h, 2 * w + h];
        var (side, at) = (-1, wanted);
        for (var s = 0; s < 4; s++)
        {
            // Each side from its corner, anticlockwise, with the outward normal to its right.
            var (corner, along) = s switch
            {
                0 => (-half, Vector2.UnitX),
                1 => (new Vector2(half.X, -half.Y), Vector2.UnitY),
                2 => (half, -Vector2.UnitX),
                _ => (new Vector2(-half.X, half.Y), -Vector2.UnitY),
            };
            var offset = target - corner;
            var depth = Vector2.Dot(offset, new Vector2(along.Y, -along.X));
            var middle = Vector2.Dot(offset, along);
            (lows[s], highs[s]) = (Math.Max(middle - depth * slope, 0), Math.Min(middle + depth * slope, lengths[s]));
            if (depth <= 0 || lows[s] > highs[s])
                (lows[s], highs[s]) = (float.NaN, float.NaN);
            else if (side < 0 && Within(wanted, starts[s] + lows[s], starts[s] + highs[s]))
                side = s;

            // The bottom left corner is the end of the track as well as its start.
            else if (side < 0 && s == 3 && Within(wanted + _length, starts[s] + lows[s], starts[s] + highs[s]))
                (side, at) = (s, wanted + _length);
        }
        if (side < 0)
            return (_length, _length);

        // Round the corners, where the stretch of one side runs on into the next's.
        var (back, ahead) = (at - starts[side] - lows[side], starts[side] + highs[side] - at);
        for (var n = 1; n < 4; n++)
        {
            var (last, next) = ((side + n - 1) % 4, (side + n) % 4);
            if (!(highs[last] >= lengths[last] - 0.01f && lows[next] <= 0.01f))
                break;
            ahead += highs[next];
        }
        for (var n = 1; n < 4; n++)
        {
            var (last, next) = ((side - n + 5) % 4, (side - n + 4) % 4);
            if (!(lows[last] <= 0.01f && highs[next] >= lengths[next] - 0.01f))
                break;
            back += lengths[next] - lows[next];
        }

        return (Math.Min(back, _length), Math.Min(ahead, _length));
    }

    private static bool Within(float along, float from, float to) => along >= from - 0.01f && along <= to + 0.01f;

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
        Tidy(_blocked);
        _mirrored.Clear();
        foreach (var (from, to) in _blocked)
            _mirrored.Add((Mod(-to), Mod(-to) + (to - from)));
        Tidy(_mirrored);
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

    /// <summary>
    /// Sorts the blocks and joins those that overlap or touch, the last with the first where it runs on past the end of
    /// the track, so that a place is held by one block at most.
    /// </summary>
    private void Tidy(List<(float From, float To)> blocks)
    {
        blocks.Sort(s_byStart);
        var kept = 0;
        for (var i = 0; i < blocks.Count; i++)
        {
            if (kept > 0 && blocks[i].From <= blocks[kept - 1].To)
                blocks[kept - 1] = (blocks[kept - 1].From, Math.Max(blocks[kept - 1].To, blocks[i].To));
            else
                blocks[kept++] = blocks[i];
        }
        blocks.RemoveRange(kept, blocks.Count - kept);
        while (blocks.Count > 1 && blocks[^1].To - _length >= blocks[0].From)
        {
            blocks[^1] = (blocks[^1].From, Math.Max(blocks[^1].To, blocks[0].To + _length));
            blocks.RemoveAt(0);
        }
    }

    /// <summary>
    /// The first place at or after a distance that no block holds, within one round; else not a number. The blocks are
    /// tidy: sorted, apart, and starting on the first round.
    /// </summary>
    private float Free(List<(float From, float To)> blocks, float along)
    {
        var round = MathF.Floor(along / _length) * _length;
        var at = along - round;

        // Twice at most: a block at the end of the track may lead on into one at its start.
        for (var lap = 0; lap < 2; lap++)
        {
            if (blocks.Count > 0 && blocks[^1].To - _length > at)
                at = blocks[^1].To - _length;
            foreach (var (from, to) in blocks)
            {
                if (at >= from && at < to)
                    at = to;
            }
            if (at < _length)
                break;
            (at, round) = (at - _length, round + _length);
        }

        return round + at < along + _length ? round + at : float.NaN;
    }
}
