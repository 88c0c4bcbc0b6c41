using Tumbleblade.Combat;

namespace Tumbleblade.Playtest;

/// <summary>Fights by dragging. What it decides takes a human's reaction time to reach the pointer.</summary>
internal sealed class Pilot(Bot bot)
{
    private const float ReactionSeconds = 0.2f;
    private const float GlanceSeconds = 0.1f;
    private const float StuckSeconds = 1;

    private readonly GameStateObserver _level = GameView.Find<GameStateObserver>();
    private readonly RouteFinder _routes = new();
    private readonly RandomSource _whims = new(bot.Run.Host.Options.Seed + Time.Frame);
    private readonly Queue<(float Due, Vector2 Direction)> _decisions = [];
    private Vector2 _lastPlace;
    private float _lastMoved = Time.RealNow;
    private (float Until, Vector2 Direction) _escape;

    /// <summary>Whether the loaded level is neither won nor lost.</summary>
    public bool IsUndecided =>
        !GameStateObserver.levelCleared && _level.Player.Exists() && !_level.Player.damagableCharacter.Dead;

    private static Vector2 Thumb => Screen.Size * new Vector2(0.5f, 0.42f);

    public void Fight(float seconds)
    {
        var end = Time.RealNow + seconds;
        var nextGlance = 0f;
        bot.Hold(Thumb);
        while (IsUndecided && Time.RealNow < end)
        {
            if (Time.RealNow >= nextGlance)
            {
                _decisions.Enqueue((Time.RealNow + ReactionSeconds, Decide()));
                nextGlance = Time.RealNow + GlanceSeconds - 0.001f;
            }

            while (_decisions.TryPeek(out var decision) && decision.Due <= Time.RealNow)
                bot.Run.Input.MovePointer(Thumb + _decisions.Dequeue().Direction * Screen.Width * 0.1f);
            bot.Run.Step();
        }

        bot.Release();
    }

    /// <summary>Where a fighter will be when the hand has reacted, as a player would judge it.</summary>
    private static Vector2 Expected(EntityBase fighter)
    {
        var hips = fighter.ragdoll.PhysicsHips;
        return hips.Position.XY + hips.Velocity.XY * (ReactionSeconds * Time.Scale / 2);
    }

    private Vector2 Decide()
    {
        var place = _level.Player!.ragdoll.PhysicsHips.Position.XY;
        if (Vector2.Distance(place, _lastPlace) > 0.7f)
            (_lastPlace, _lastMoved) = (place, Time.RealNow);
        if (Time.RealNow - _lastMoved > StuckSeconds)
            (_escape, _lastMoved) = ((Time.RealNow + 0.5f, _whims.InsideUnitCircle.Normalized), Time.RealNow);
        if (Time.RealNow < _escape.Until)
            return _escape.Direction;

        var route = _routes.Find(place, [.. Goals()]);
        if (route.Count == 0)
            return _whims.InsideUnitCircle.Normalized;

        var waypoint = route.Take(16).LastOrDefault(point => _routes.IsClear(place, point), route[Math.Min(1, route.Count - 1)]);

        // The body hangs below the weapon, so the weapon has to fly a little above the way.
        return (waypoint + new Vector2(0, 0.5f) - Expected(_level.Player)).Normalized;
    }

    private IEnumerable<Vector2> Goals() => _level.Enemies.Select(Expected);
}
