using Tumbleblade.Combat;
using Tumbleblade.Platform.Physics;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Playtest;

/// <summary>
/// Where a decent player would drag: at the nearest enemy, out of the way of a shot that is on screen, and back from
/// an enemy that has taken a hit and still stands. After a kill it stops to see who is left.
/// </summary>
internal sealed class Tactics(GameStateObserver level, RandomSource whims, Errands errands) : IAim
{
    private const float StuckSeconds = 1;
    private const float RetreatSeconds = 0.35f;
    private const float Lift = 0.15f;
    private const float FlightSpeed = 9;

    /// <summary>Seconds of scuffling without a hit after which it backs off for a proper swing.</summary>
    private const float ScuffleSeconds = 1.2f;

    /// <summary>Metres; with an enemy this near there is no time to look round.</summary>
    private const float Melee = 3.5f;

    private readonly RouteFinder _routes = new();
    private readonly Dictionary<Enemy, float> _healths = [];
    private int _enemiesLeft = level.Enemies.Count;
    private Vector2 _lastDrag;
    private Vector2 _lastPlace;
    private float _lastMoved = Time.RealNow;
    private float _lastApart = Time.RealNow;
    private (float Until, Vector2 Direction) _move;

    public float GlanceSeconds => 0.1f;

    private RigidBody Hips => level.Player!.ragdoll.PhysicsHips;

    private Vector2 Place => Hips.Position.XY;

    public Vector2 Decide()
    {
        WatchEnemies();
        WatchProgress();
        WatchScuffle();
        return _lastDrag = Dodge() ?? (Time.RealNow < _move.Until ? _move.Direction : Attack());
    }

    /// <summary>Where a fighter will be when the hand has reacted, as a player would judge it.</summary>
    private static Vector2 Expected(EntityBase fighter)
    {
        var hips = fighter.ragdoll.PhysicsHips;
        return hips.Position.XY + hips.Velocity.XY * (Pilot.ReactionSeconds * Time.Scale / 2);
    }

    private static bool IsOnScreen(Vector3 point) =>
        Camera.Main!.WorldToViewport(point) is { X: > 0 and < 1, Y: > 0 and < 1 };

    private void WatchEnemies()
    {
        foreach (var enemy in level.Enemies)
        {
            var health = enemy.damagableCharacter.health;
            var away = Place - Expected(enemy);
            if (health < _healths.GetValueOrDefault(enemy) && away.Length() < Melee)
                _move = (Time.RealNow + RetreatSeconds, OpenWayNear(away.Normalized + Vector2.UnitY));
            _healths[enemy] = health;
        }

        if (level.Enemies.Count < _enemiesLeft && IsSafeToRest())
            _move = (Time.RealNow + whims.Range(0.4f, 0.9f), Vector2.Zero);
        _enemiesLeft = level.Enemies.Count;
    }

    private bool IsSafeToRest() =>
        level.Enemies.All(enemy => Vector2.Distance(Expected(enemy), Place) > Melee) && !_routes.IsNearTrap(Place, 5);

    private void WatchProgress()
    {
        if (Vector2.Distance(Place, _lastPlace) > 0.7f || Time.RealNow < _move.Until)
            (_lastPlace, _lastMoved) = (Place, Time.RealNow);
        else if (Time.RealNow - _lastMoved > StuckSeconds)
            _move = (Time.RealNow + 0.5f, OpenWayNear(whims.InsideUnitCircle));
    }

    private void WatchScuffle()
    {
        var away = level.Enemies.Select(enemy => Place - Expected(enemy)).MinBy(offset => offset.Length());
        if (away.Length() > 2.5f || Time.RealNow < _move.Until)
            _lastApart = Time.RealNow;
        else if (Time.RealNow - _lastApart > ScuffleSeconds)
            _move = (Time.RealNow + RetreatSeconds, OpenWayNear(away.Normalized + whims.InsideUnitCircle));
    }

    private Vector2? Dodge()
    {
        foreach (var shot in Scenes.FindAll<Projectile>().Select(shot => shot.Get<RigidBody>()!))
        {
            var offset = Place - shot.Position.XY;
            var closing = (shot.Velocity - Hips.Velocity).XY;
            var seconds = Vector2.Dot(offset, closing) / closing.LengthSquared();
            var miss = offset - closing * seconds;
            if (seconds is > Pilot.ReactionSeconds and < 0.7f && miss.Length() < 0.9f && IsOnScreen(shot.Position))
                return OpenWayNear(miss.Normalized);
        }

        return null;
    }

    private Vector2 Attack()
    {
        var from = PlaceOnceReacted();
        var errand = errands.Next(Place, level);
        var route = _routes.Find(from, errand is { } goal
            ? [goal]
            : [.. level.Enemies.Select(enemy => enemy.ragdoll.PhysicsHips.Position.XY)]);
        if (route.Count == 0)
            return OpenWayNear(whims.InsideUnitCircle);

        var next = route[Math.Min(2, route.Count - 1)];
        var waypoint = route.Take(16).LastOrDefault(point => _routes.IsClear(from, point), next);
        if (errand == null && waypoint == route[^1])
            waypoint = WayInto(level.Enemies.MinBy(enemy => Vector2.Distance(Expected(enemy), waypoint))!);

        // The body's weight bends a level flight down, so the drag has to point a little above the way.
        var way = (waypoint - from).Normalized;
        return (way + new Vector2(0, Lift * Math.Abs(way.X))).Normalized;
    }

    /// <summary>Where its speed and its last drag will have carried the fighter, short of any wall or enemy.</summary>
    private Vector2 PlaceOnceReacted()
    {
        var travel = (Hips.Velocity.XY + _lastDrag * FlightSpeed) / 2 * (Pilot.ReactionSeconds * Time.Scale);
        var room = level.Enemies.Min(enemy => Vector2.Distance(Expected(enemy), Place)) * 0.6f;
        return _routes.Advance(Place, Place + travel.Normalized * Math.Min(travel.Length(), room));
    }

    /// <summary>Straight at an ordinary enemy; over the weapon of a tough one, and down on it.</summary>
    private Vector2 WayInto(Enemy enemy)
    {
        var size = enemy.Transform.WorldScale.Y;
        var chest = Expected(enemy) + new Vector2(0, size - 1);
        var overhead = chest + new Vector2(0, 1.2f + size);
        var isTough = enemy.damagableCharacter.maxHealth > 100;
        var offset = Expected(level.Player!) - chest;
        var isOver = offset.Y > Math.Abs(offset.X) * 0.6f || offset.Length() < 1.2f * size;
        var hasRoom = _routes.IsClear(Place, overhead) && _routes.IsClear(chest, overhead);
        return isTough && !isOver && hasRoom ? overhead : chest;
    }

    /// <summary>Of twelve directions, the closest to the wanted one that has three metres of safe air.</summary>
    private Vector2 OpenWayNear(Vector2 wanted) => Enumerable.Range(0, 12)
        .Select(i => new Vector2(float.CosPi(i / 6f), float.SinPi(i / 6f)))
        .OrderByDescending(way => Vector2.Dot(way, wanted))
        .FirstOrDefault(way => _routes.IsClear(Place, Place + way * 3), wanted.Normalized);
}
