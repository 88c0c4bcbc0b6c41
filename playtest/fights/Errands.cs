using Tumbleblade.Combat;

namespace Tumbleblade.Playtest;

/// <summary>What a player leaves the fight for: keys and hostages that are near, and all of them before the last enemy.</summary>
internal sealed class Errands(bool seeksChest)
{
    private const float Near = 5;

    /// <summary>The seconds after which an errand is given up.</summary>
    private const float Patience = 8;

    private readonly Dictionary<Component, float> _secondsSpent = [];
    private float _lastAsked = Time.RealNow;

    /// <summary>Where to fly instead of at an enemy, if anywhere.</summary>
    public Vector2? Next(Vector2 place, GameStateObserver level)
    {
        var elapsed = Time.RealNow - _lastAsked;
        _lastAsked = Time.RealNow;
        if (seeksChest && Scenes.FindAll<InGameRewardedChest>().FirstOrDefault() is { } chest)
            return chest.Transform.Position.XY + new Vector2(0, 0.5f);

        var errand = Scenes.FindAll<KeyPickup>()
            .Concat<Component>(level.Hostages.Where(hostage => hostage.IsWaiting))
            .Where(target => _secondsSpent.GetValueOrDefault(target) < Patience)
            .MinBy(target => Vector2.Distance(PlaceOf(target), place));
        if (errand == null || (level.Enemies.Count > 1 && Vector2.Distance(PlaceOf(errand), place) > Near))
            return null;

        _secondsSpent[errand] = _secondsSpent.GetValueOrDefault(errand) + elapsed;
        return PlaceOf(errand);
    }

    private static Vector2 PlaceOf(Component target) =>
        (target is Hostage hostage ? hostage.ragdoll.PhysicsHips.Position : target.Transform.Position).XY;
}
