using Tumbleblade.Combat;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Playtest;

/// <summary>
/// Where a newcomer drags: straight at the nearest enemy on the screen, or at the nearest arrow on its edge when none
/// is in view. It knows no way round anything, and judges only by what the screen shows.
/// </summary>
internal sealed class Novice(GameStateObserver level) : IAim
{
    public float GlanceSeconds => 0.3f;

    public Vector2 Decide()
    {
        var camera = Camera.Main!;
        var self = camera.WorldToScreen(level.Player!.ragdoll.PhysicsHips.Position).XY;
        var sights = level.Enemies.Select(enemy => Sight(camera.WorldToScreen(enemy.ragdoll.PhysicsHips.Position).XY));
        var target = sights.OrderBy(sight => sight.IsArrow).ThenBy(sight => Vector2.Distance(sight.Place, self))
            .Select(sight => (Vector2?)sight.Place).FirstOrDefault();
        return target is { } place ? (place - self).Normalized : Vector2.Zero;
    }

    /// <summary>Where the screen shows a fighter: itself, or an arrow on the edge nearest to it.</summary>
    private static (Vector2 Place, bool IsArrow) Sight(Vector2 point)
    {
        var shown = Vector2.Clamp(point, Vector2.Zero, Screen.Size);
        return (shown, shown != point);
    }
}
