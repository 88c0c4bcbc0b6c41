using Tumbleblade.Platform.Cameras;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Combat;

/// <summary>
/// Moves its camera aside from the followed fighter, or back, just so far that nothing the player must see stands
/// behind the HUD's panels: the start screen's buttons stand in clear sky, and in a fight nobody lurks behind one.
/// Things that pass quickly are let be, so the view does not chase every tumble.
/// </summary>
[Requires(typeof(VirtualCamera))]
public sealed class ClearViewFramer : Component
{
    /// <summary>What one hidden thing weighs against a metre of moving aside.</summary>
    private const float HiddenCost = 1000;

    /// <summary>
    /// What a thing weighs that is clear where the framing stands but that the view, travelling on as it goes, would
    /// carry behind a panel: where every framing hides something, one that hides it only if the fighter keeps its
    /// course is better than one that hides it as soon as the view gets there.
    /// </summary>
    private const float LaterCost = 600;

    /// <summary>What a thing within <see cref="_gap"/> of a panel weighs: it is a step from slipping behind.</summary>
    private const float NearCost = 100;

    /// <summary>
    /// What a thing weighs that the view, gliding from where it is shown to a framing, would sweep behind a panel on
    /// the way: hidden for a moment is worse than close by, and a view that swings from side to side hides again and
    /// again.
    /// </summary>
    private const float SweptCost = 300;

    /// <summary>
    /// The points along a glide or along the view's travel, as shares of the way, between which a part is taken to move
    /// straight across the screen.
    /// </summary>
    private static readonly float[] s_glide = [0.25f, 0.5f, 0.75f, 1];

    /// <summary>Metres, across and up, that it may move aside at most.</summary>
    [Stored] private Vector2 _reach = new(3.5f, 3);

    /// <summary>Metres that it may step back at most, to see more.</summary>
    [Stored] private float _pullBack = 15;

    /// <summary>Metres between the distances it tries.</summary>
    [Stored] private float _pullBackStep = 3;

    /// <summary>Metres between the places it tries.</summary>
    [Stored] private float _step = 0.25f;

    /// <summary>Metres, of moving aside, that a new framing must save before the view moves to it.</summary>
    [Stored] private float _settle = 1;

    /// <summary>Real seconds between two looks.</summary>
    [Stored] private float _interval = 0.1f;

    /// <summary>Metres a second above which a thing is passing by rather than standing.</summary>
    [Stored] private float _passing = 1.5f;

    /// <summary>Pixels to keep between a thing and a panel where it can, so that what moves a little does not slip behind.</summary>
    [Stored] private float _gap = 40;

    /// <summary>The share of the screen, from each edge, that the followed fighter must keep clear of.</summary>
    [Stored] private Vector2 _edge = new(0.22f, 0.28f);

    /// <summary>What a step back costs against a metre aside: seeing smaller is worse than seeing elsewhere.</summary>
    [Stored] private float _pullBackCost = 0.6f;

    /// <summary>
    /// What moving the view costs, for each metre between the framing it has and a new one, against a metre aside: of
    /// two framings near alike it keeps to the nearer, rather than swing from one side to the other.
    /// </summary>
    [Stored] private float _changeCost = 0.5f;

    /// <summary>
    /// Real seconds of the view's travel that a framing must hold for as well: a view that trails a tumbling fighter
    /// brings what lies ahead of it under the panels on its side.
    /// </summary>
    [Stored] private float _lookAhead = 0.4f;

    private readonly List<Rect> _covers = [];
    private readonly List<Bounds> _boxes = [];
    private readonly List<Part> _parts = [];
    private VirtualCamera _camera = null!;
    private Transform? _followed;
    private Vector3? _shown;
    private (Vector3 Place, float Time)? _lastUnframed;
    private Vector3 _ahead;
    private bool _isFresh;
    private float _nextLook;
    private int _things;

    protected override void OnCreate() => _camera = Get<VirtualCamera>()!;

    protected override void OnDisable() => _camera.Framing = Vector3.Zero;

    protected override void OnLateFrame()
    {
        // Each level's fighter is framed afresh, not as the last level's was, and at once: its view cuts to the first
        // framing that shows it, rather than glide into it.
        if (_camera.Follow != _followed || !_camera.Follow.Exists())
        {
            _camera.Framing = Vector3.Zero;
            _followed = _camera.Follow;
            _lastUnframed = null;
            _isFresh = true;
        }
        else if (!_isFresh && Time.RealNow < _nextLook)
        {
            return;
        }

        _nextLook = Time.RealNow + _interval;

        // A camera that is not shown keeps its framing, to come back to the view it left.
        if (Camera.Main is not { } main || !_camera.Follow.Exists() || !IsLive(main))
            return;

        _covers.Clear();
        foreach (var cover in HudCover.Shown)
            cover.AddRects(_covers);
        DropEnclosed();

        var lens = main.Lens with
        {
            Position = _camera.UnframedPosition,
            Rotation = _camera.Transform.Rotation,
            HalfSize = new Vector2(main.Aspect, 1) * PortableMath.Tan(float.DegreesToRadians(_camera.FieldOfView / 2)),
        };
        Measure(lens);

        // The framing that the view has glided into so far, which may still be on its way to the one it was given; a
        // new fighter's view cuts to its framing, and sweeps past nothing.
        var moved = _camera.Transform.Position - _camera.UnframedPosition;
        _shown = _isFresh ? null : Vector3.Transform(moved, Quaternion.Inverse(lens.Rotation));
        _ahead = _isFresh ? Vector3.Zero : Ahead(lens);
        var followed = lens.ToLocal(_camera.Follow.Position);

        var current = _camera.Framing;
        var (best, bestCost) = (current, Cost(current, lens, followed));
        var steps = new Vector2(MathF.Floor(_reach.X / _step), MathF.Floor(_reach.Y / _step));
        for (var back = 0f; back <= _pullBack; back += Math.Max(_pullBackStep, 0.1f))
        {
            for (var x = -steps.X; x <= steps.X; x++)
            {
                for (var y = -steps.Y; y <= steps.Y; y++)
                {
                    var framing = new Vector3(x * _step, y * _step, -back);
                    var cost = Cost(framing, lens, followed, bestCost);
                    if (cost < bestCost)
                        (best, bestCost) = (framing, cost);
                }
            }
        }

        // A new fighter's view cuts to the first framing that keeps the fighter in bounds, once the camera has come to
        // it. After that a small gain does not move the view, so that it settles rather than hunts between two near
        // choices.
        if (_isFresh && bestCost < float.PositiveInfinity)
        {
            _camera.Framing = best;
            _camera.Cut();
            _isFresh = false;
        }
        else if (bestCost < Cost(current, lens, followed) - _settle)
        {
            _camera.Framing = best;
        }
    }

    /// <summary>An icon on a button hides nothing that the button does not.</summary>
    private void DropEnclosed()
    {
        for (var i = _covers.Count - 1; i >= 0; i--)
        {
            for (var j = 0; j < _covers.Count; j++)
            {
                if (j != i && _covers[j].Overlap(_covers[i]) == _covers[i].Size)
                {
                    _covers.RemoveAt(i);
                    break;
                }
            }
        }
    }

    /// <summary>Metres, in the lens's axes, that the view will have travelled in <see cref="_lookAhead"/> seconds.</summary>
    private Vector3 Ahead(Lens lens)
    {
        var (place, now) = (_camera.UnframedPosition, Time.RealNow);
        var last = _lastUnframed;
        _lastUnframed = (place, now);
        if (last is not var (before, then) || now <= then)
            return Vector3.Zero;
        var travel = (place - before) / (now - then) * _lookAhead;
        return Vector3.Transform(travel, Quaternion.Inverse(lens.Rotation));
    }

    private bool IsLive(Camera main) =>
        main.TryGet<CameraBrain>(out var brain) ? brain.LiveCamera == _camera : true;

    /// <summary>Notes, in the lens's axes, the box of every part of everything that stands still enough to matter.</summary>
    private void Measure(Lens lens)
    {
        _parts.Clear();
        _things = 0;
        var now = Time.RealNow;
        foreach (var thing in InPlainSight.All)
        {
            _boxes.Clear();
            thing.AddBounds(_boxes);
            if (_boxes.Count == 0)
                continue;
            var place = thing.Place;
            var seen = thing.LastSeen;
            thing.LastSeen = (place, now);
            var speed = seen is var (before, then) && now > then ? Vector3.Distance(place, before) / (now - then) : 0;
            if (!thing.Matters || speed > _passing)
                continue;

            foreach (var drawn in _boxes)
            {
                // As wide as it is deep: a spinning coin's box would otherwise grow and shrink from look to look.
                var box = drawn with { Size = drawn.Size with { X = Math.Max(drawn.Size.X, drawn.Size.Z) } };
                var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
                for (var corner = 0; corner < 8; corner++)
                {
                    var local = lens.ToLocal(box.Min + box.Size * new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2));
                    (min, max) = (Vector2.Min(min, local.XY), Vector2.Max(max, local.XY));
                }
                _parts.Add(new Part(_things, min, max, lens.ToLocal(box.Center).Z));
            }
            _things++;
        }
    }

    /// <summary>
    /// Hidden things first, then things that the view travelling on would carry behind a panel, then things swept
    /// behind one on the glide there, then things close to one or pushed out of sight, then how far the view stands
    /// aside and how far it must move; infinite where the fighter nears an edge.
    /// </summary>
    /// <param name="bound">A cost that is not worth working out beyond: the best found so far.</param>
    private float Cost(Vector3 framing, Lens lens, Vector3 followed, float bound = float.PositiveInfinity)
    {
        var cost = Metres(framing) + Metres(framing - _camera.Framing) * _changeCost;
        if (cost >= bound || !IsAwayFromEdges(Project(followed.XY, followed.Z, framing, lens)))
            return float.PositiveInfinity;

        // Each thing counts once, as its worst part does.
        var (thing, worst) = (-1, 0f);
        foreach (var part in _parts)
        {
            if (part.Thing != thing)
                (thing, cost, worst) = (part.Thing, cost + worst, 0);
            if (worst == HiddenCost)
                continue;
            var (rect, later) = (Seen(part, framing, lens), Seen(part, framing + _ahead, lens));
            // Travelling on, the view carries what stands at one side of a panel past it to the other.
            var isHidden = IsCovered(rect, 0);
            var isHiddenLater = IsCovered(later, 0)
                || (_ahead != Vector3.Zero && IsCoveredOnTheWay(part, framing, framing + _ahead, lens));
            var isNear = IsCovered(rect, _gap) || IsCovered(later, _gap) || IsPushedOut(part, rect, lens);
            worst = Math.Max(worst, isHidden ? HiddenCost : isHiddenLater ? LaterCost
                : IsSwept(part, framing, lens) ? SweptCost : isNear ? NearCost : 0);
            if (cost + worst >= bound)
                return float.PositiveInfinity;
        }

        return cost + worst;
    }

    /// <summary>
    /// Whether a framing would push a part that is in sight out of it: cleared so, it comes back from the edge, behind
    /// the panel it was cleared of, at the fighter's next step. Squeezed past a panel by the screen's edge until only a
    /// sliver shows, it is as good as gone.
    /// </summary>
    private bool IsPushedOut(Part part, Rect rect, Lens lens) =>
        _shown is { } shown && IsInSight(Seen(part, shown, lens)) && !IsInSight(rect);

    /// <summary>Whether at least half of it shows, across and up.</summary>
    private static bool IsInSight(Rect rect) =>
        new Rect(Vector2.Zero, Screen.Size).Overlap(rect) is var shown
        && shown.X >= rect.Width / 2 && shown.Y >= rect.Height / 2;

    /// <summary>
    /// Whether the glide to a framing would take a part behind a panel on the way. One that is behind one already is
    /// not swept: any glide that clears it passes there.
    /// </summary>
    private bool IsSwept(Part part, Vector3 framing, Lens lens) =>
        _shown is { } shown && !IsCovered(Seen(part, shown, lens), 0) && IsCoveredOnTheWay(part, shown, framing, lens);

    /// <summary>
    /// Whether a part shows behind a panel at some point of the view's way between two framings: at any moment of it,
    /// not only at a few, for a thing beside a panel's corner slips behind it and out again in a short stretch.
    /// </summary>
    private bool IsCoveredOnTheWay(Part part, Vector3 from, Vector3 to, Lens lens)
    {
        var before = Seen(part, from, lens);
        foreach (var share in s_glide)
        {
            var after = Seen(part, Vector3.Lerp(from, to, share), lens);
            if (IsCoveredBetween(before, after))
                return true;
            before = after;
        }

        return false;
    }

    /// <summary>Whether a rectangle, moving and growing evenly from one to the other, overlaps a panel on the way.</summary>
    private bool IsCoveredBetween(Rect from, Rect to)
    {
        foreach (var cover in _covers)
        {
            // The shares of the way at which it overlaps the panel across, and at which up; covered where both hold.
            var (start, end) = (0f, 1f);
            Narrow(ref start, ref end, from.Min.X, to.Min.X, cover.Max.X, isBelow: true);
            Narrow(ref start, ref end, from.Max.X, to.Max.X, cover.Min.X, isBelow: false);
            Narrow(ref start, ref end, from.Min.Y, to.Min.Y, cover.Max.Y, isBelow: true);
            Narrow(ref start, ref end, from.Max.Y, to.Max.Y, cover.Min.Y, isBelow: false);
            if (start < end)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Keeps, of the shares between <paramref name="start"/> and <paramref name="end"/>, those at which an edge moving
    /// evenly from one place to another stands below a line, or above it.
    /// </summary>
    private static void Narrow(ref float start, ref float end, float from, float to, float line, bool isBelow)
    {
        var (ahead, gain) = (isBelow ? line - from : from - line, isBelow ? to - from : from - to);
        // The edge's distance on the right side of the line is ahead - gain * share; it holds while that is positive.
        if (gain == 0)
        {
            if (ahead <= 0)
                end = start;
        }
        else if (gain > 0)
        {
            end = Math.Min(end, ahead / gain);
        }
        else
        {
            start = Math.Max(start, ahead / gain);
        }
    }

    /// <summary>The metres aside and the steps back of a framing, the steps weighed by <see cref="_pullBackCost"/>.</summary>
    private float Metres(Vector3 framing) => MathF.Abs(framing.X) + MathF.Abs(framing.Y) + MathF.Abs(framing.Z) * _pullBackCost;

    private bool IsAwayFromEdges(Vector2 viewport) =>
        viewport.X > _edge.X && viewport.X < 1 - _edge.X && viewport.Y > _edge.Y && viewport.Y < 1 - _edge.Y;

    private bool IsCovered(Rect rect, float gap)
    {
        foreach (var cover in _covers)
        {
            var overlap = cover.Overlap(rect);
            if (overlap.X > -gap && overlap.Y > -gap)
                return true;
        }

        return false;
    }

    /// <summary>The pixels that a part covers once the camera has moved by the framing.</summary>
    private static Rect Seen(Part part, Vector3 framing, Lens lens) => Rect.FromCorners(
        Project(part.Min, part.Depth, framing, lens) * Screen.Size,
        Project(part.Max, part.Depth, framing, lens) * Screen.Size);

    /// <summary>Where a point in the lens's axes shows once the camera has moved by the framing.</summary>
    private static Vector2 Project(Vector2 point, float depth, Vector3 framing, Lens lens)
    {
        var distance = Math.Max(depth - framing.Z, lens.Near);
        return (point - framing.XY) / (lens.HalfSize * distance) / 2 + new Vector2(0.5f);
    }

    /// <param name="Depth">Metres ahead of the lens, at the box's middle.</param>
    private readonly record struct Part(int Thing, Vector2 Min, Vector2 Max, float Depth);
}
