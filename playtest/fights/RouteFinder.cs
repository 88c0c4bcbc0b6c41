/*
 * Treats the level as a grid of half-metre cells, each priced by CostOf from the terrain and traps
 * near it. Find spreads from the start by lowest running cost, while SpaceAround floods all the
 * air it can enter. Terrain prices are kept for the life of the instance, so it suits one level
 * whose ground stays put. Trap boxes are gathered only by Find; the other methods go by those of
 * the last Find, and know of no traps before the first.
 */
using Tumbleblade.Combat;
using Tumbleblade.Platform.Physics;
using static System.FormattableString;

namespace Tumbleblade.Playtest;

/// <summary>Finds ways through one level's air, round its terrain and clear of its traps, on a grid.</summary>
internal sealed class RouteFinder
{
    private const float Cell = 0.5f;
    private const float BodyRadius = 0.45f;
    /// <summary>
    /// At a quarter of a square metre a cell, this lets a search cover about 3000 square metres.
    /// </summary>
    private const int MostCells = 12000;

    private readonly LayerMask _ground = LayerMask.Of(Layer.Named("ground"));
    private readonly Dictionary<(int X, int Y), float> _terrainCosts = [];
    private readonly List<Bounds> _hazards = [];

    /// <summary>The cheapest way to the nearest goal, ending on that goal; empty if none can be reached.</summary>
    public List<Vector2> Find(Vector2 from, IReadOnlyList<Vector2> goals)
    {
        FindHazards();
        var start = CellOf(from);
        var cameFrom = new Dictionary<(int X, int Y), (int X, int Y)> { [start] = start };
        var open = new PriorityQueue<(int X, int Y), float>([(start, 0)]);
        while (open.TryDequeue(out var cell, out var cost) && cameFrom.Count < MostCells)
        {
            foreach (var goal in goals)
            {
                // The goal's own cell need not be passable: a centre within 1.3 m, with no ground
                // between, is near enough.
                if (Vector2.Distance(CentreOf(cell), goal) < 1.3f && IsInSight(CentreOf(cell), goal))
                    return [.. Trace(cell, cameFrom).Reverse(), goal];
            }

            foreach (var next in Around(cell))
            {
                if (cameFrom.ContainsKey(next) || CostOf(next) is not (var price and < float.PositiveInfinity))
                    continue;

                cameFrom[next] = cell;
                // The price is per metre and belongs to the cell entered: a straight step beside a
                // wall costs 2 * 0.5 = 1, one near a trap at least 13 * 0.5 = 6.5.
                open.Enqueue(next, cost + price * Vector2.Distance(CentreOf(cell), CentreOf(next)));
            }
        }

        return [];
    }

    /// <summary>Whether a fighter could fly straight there without brushing terrain or a trap.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var length = Vector2.Distance(from, to);
        // The first and last metre go unsampled, so an end close to a wall or trap does not spoil
        // the line. Up to 2 m, only the sight test decides.
        for (var along = 2 * Cell; along < length - 2 * Cell; along += Cell)
        {
            // Air beside a wall costs 2 and passes; terrain is infinite and a trap adds 12, so
            // both fail.
            if (CostOf(CellOf(Vector2.Lerp(from, to, along / length))) > 2)
                return false;
        }

        return IsInSight(from, to);
    }

    /// <summary>How far a fighter gets along a straight line before terrain stops it.</summary>
    public Vector2 Advance(Vector2 from, Vector2 to) => Enumerable.Range(1, 8)
        .Select(step => Vector2.Lerp(from, to, step / 8f))
        .TakeWhile(point => !Touches(point.ToVector3(), BodyRadius / 2))
        .LastOrDefault(point => CostOf(CellOf(point)) < float.PositiveInfinity, from);

    public bool IsNearTrap(Vector2 point, float metres) =>
        _hazards.Exists(hazard => Vector2.Distance(hazard.ClosestPoint(point.ToVector3()).XY, point) < metres);

    /// <summary>The box round all the air that can be reached from a point.</summary>
    public Rect SpaceAround(Vector2 from)
    {
        var (min, max) = (from, from);
        var seen = new HashSet<(int X, int Y)> { CellOf(from) };
        var open = new Queue<(int X, int Y)>(seen);
        while (open.TryDequeue(out var cell))
        {
            Bot.Expect(seen.Count < MostCells, Invariant($"{GameView.Level} to be closed all round {from:F1}"));
            (min, max) = (Vector2.Min(min, CentreOf(cell)), Vector2.Max(max, CentreOf(cell)));
            // Add runs last, so only passable cells are marked and each is queued once.
            foreach (var next in Around(cell).Where(next => CostOf(next) < float.PositiveInfinity && seen.Add(next)))
                open.Enqueue(next);
        }

        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>
    /// Includes the cell itself at i = 4, which callers drop as already recorded; i = 5 gives (X +
    /// 1, Y).
    /// </summary>
    private static IEnumerable<(int X, int Y)> Around((int X, int Y) cell) =>
        Enumerable.Range(0, 9).Select(i => (cell.X + i % 3 - 1, cell.Y + i / 3 - 1));

    private static (int X, int Y) CellOf(Vector2 point) =>
        (Maths.RoundToInt(point.X / Cell), Maths.RoundToInt(point.Y / Cell));

    private static Vector2 CentreOf((int X, int Y) cell) => new Vector2(cell.X, cell.Y) * Cell;

    /// <summary>
    /// Runs from the cell back towards the start, which is its own parent and is left out.
    /// </summary>
    private static IEnumerable<Vector2> Trace((int X, int Y) cell, Dictionary<(int X, int Y), (int X, int Y)> cameFrom)
    {
        for (; cameFrom[cell] != cell; cell = cameFrom[cell])
            yield return CentreOf(cell);
    }

    private bool IsInSight(Vector2 from, Vector2 to) => !PhysicsQuery.Raycast(
        new Ray(from.ToVector3(), (to - from).ToVector3()), out _, Vector2.Distance(from, to), _ground);

    private void FindHazards()
    {
        _hazards.Clear();
        foreach (var dealer in Scenes.FindAll<DamageDealer>().Where(dealer => dealer.owner is Trap))
            _hazards.AddRange(dealer.GetAllInChildren<Collider>().Where(c => c.IsTrigger && c.Enabled).Select(c => c.Bounds));
    }

    /// <summary>
    /// Only the terrain part is cached, because the trap boxes change with each Find. The trap
    /// surcharge is finite, so a route may still pass a trap when no other way is cheaper.
    /// </summary>
    private float CostOf((int X, int Y) cell)
    {
        var centre = CentreOf(cell).ToVector3();
        if (!_terrainCosts.TryGetValue(cell, out var cost))
        {
            cost = Touches(centre, BodyRadius) ? float.PositiveInfinity : Touches(centre, 2 * BodyRadius) ? 2 : 1;
            _terrainCosts[cell] = cost;
        }

        return IsNearTrap(centre.XY, 1.3f) ? cost + 12 : cost;
    }

    private bool Touches(Vector3 point, float radius) =>
        PhysicsQuery.OverlapSphere(point, radius, new Collider[1], _ground) > 0;
}
