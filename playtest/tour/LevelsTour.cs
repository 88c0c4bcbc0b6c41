/*
 * Pictures each wanted level twice: at its start through the game's own camera, and whole through
 * a temporary one. Walk loads the level and hands over to TakeOverview, which changes the screen
 * size, the canvases and the live camera, and puts them all back before the next level loads.
 */
using Tumbleblade.Combat;
using Tumbleblade.Platform.Cameras;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Playtest;

/// <summary>Each level as it starts, with every button that a later player has, and its whole layout from far off.</summary>
internal sealed class LevelsTour : Tour
{
    private const float FieldOfView = 30;
    private const float Margin = 1.5f;

    public override void Walk(Bot bot, Album album)
    {
        bot.ClickThrough();
        Shortcuts.SetValue("values/level/number", Shortcuts.VeteranLevel);
        foreach (var (id, name) in album.WantedLevels)
        {
            Shortcuts.GoToLevel(bot.Run, id);
            bot.ClickThrough();
            bot.Wait(1);
            album.Take($"{name}-start");
            TakeOverview(bot.Run, album, $"{name}-whole");
        }
    }

    private static void TakeOverview(GameRun run, Album album, string name)
    {
        var space = new RouteFinder().SpaceAround(GameView.Find<Player>().ragdoll.PhysicsHips.Position.XY);
        // The margin is added on both sides, so the space grows by 3 each way.
        var size = space.Size + new Vector2(2 * Margin);
        // Half the height over the tangent of half the angle: a space 20 high needs 10 / tan 15°,
        // about 37. Only height counts here, because the picture is later given the proportions of
        // the space.
        var distance = size.Y / 2 / PortableMath.Tan(float.DegreesToRadians(FieldOfView / 2));
        var shot = new SceneObject("Overview");
        shot.Transform.Rotation = Quaternion.Euler(8, 0, 0);
        // Stepping back along the tilted view keeps the centre of the space in the middle of the
        // picture.
        shot.Transform.Position = space.Center.ToVector3() - shot.Transform.Forward * distance;
        var camera = shot.Add<VirtualCamera>();
        (camera.FieldOfView, camera.Priority) = (FieldOfView, int.MaxValue);
        run.Run(1.5f);

        var screen = Screen.Size;
        // Only canvases that are enabled now are listed, so that restoring them does not switch on
        // others. Those under a character stay visible.
        var menus = Scenes.FindAll<Canvas>()
            .Where(canvas => canvas.Enabled && canvas.GetInParent<Character>() is null)
            .ToList();
        menus.ForEach(canvas => canvas.Enabled = false);
        // The longer side becomes one and a half screen heights: a space of 40 by 20 on a screen
        // 1000 high gives 1500 by 750.
        run.Input.ScreenSize = Vector2.Round(size * (1.5f * screen.Y / Math.Max(size.X, size.Y)));
        run.Step(2);
        album.Take(name);

        run.Input.ScreenSize = screen;
        menus.ForEach(canvas => canvas.Enabled = true);
        shot.Destroy();
        run.Run(1);
    }
}
