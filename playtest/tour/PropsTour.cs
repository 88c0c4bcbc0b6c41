/*
 * Reloads the same level for each exhibit, places a copy of the prop near the player, and drags
 * towards it while pictures are taken. The first picture shows the prop with the thumb held still,
 * and the strip shows what happens once the drag begins. Starting afresh each time keeps one
 * prop's effects out of the next one's pictures.
 */
using Tumbleblade.Combat;

namespace Tumbleblade.Playtest;

/// <summary>Each trap, prop and pickup at work, set down in the first level in the way of the player's first drag.</summary>
internal sealed class PropsTour : Tour
{
    /// <summary>
    /// X and Y are offsets from the player's position at the start; a negative X puts the prop on
    /// the other side, and the drag follows.
    /// </summary>
    private static readonly (string Id, float X, float Y)[] Exhibits =
    [
        ("traps/floor-saw", 1.6f, 0), ("traps/rail-saw", -1, 2.8f), ("traps/spikes", 1.6f, 0), ("traps/spike-ball", 2.5f, 5),
        ("traps/press", 2.6f, 0), ("traps/falling-block", -1.9f, 2.8f), ("traps/fan", 2.4f, 0), ("traps/lift", -1.5f, 3),
        ("barrel", 1.7f, 0), ("crate", 1.7f, 0), ("iron-crate", 1.7f, 0), ("brick-wall", -2.2f, 0), ("glass", -2, 0),
        ("voxel", 1.9f, 1.5f), ("pinata", 2, 2.6f), ("force-wall", 1.7f, 0), ("hostage", -2.2f, 0), ("chest", -2.2f, 0),
        ("pickups/coin", 1.8f, 2.2f), ("pickups/key", 1.8f, 2.2f), ("pickups/weapon", 1.8f, 2.6f),
    ];

    public override void Walk(Bot bot, Album album)
    {
        bot.ClickThrough();
        var level = GameView.Level!;
        var thumb = Screen.Size * new Vector2(0.5f, 0.2f);
        foreach (var (id, x, y) in Exhibits)
        {
            Shortcuts.GoToLevel(bot.Run, level);
            bot.ClickThrough();
            var player = GameView.Find<Player>().Transform;
            var place = player.Position + new Vector3(x, y, 0);
            var template = Assets.LoadTemplate($"props/{id}");
            // The copy keeps its template's own rotation and goes under the player's parent.
            Template.Copy(template, place, template.Transform.LocalRotation, player.Parent);
            bot.Hold(thumb);
            bot.Wait(0.5f);

            // The last part of the id: "traps/press" gives "press", and "barrel" stays as it is.
            var name = id.Split('/')[^1];
            album.Take(name);
            // The drag is a tenth of the screen's width long whatever the offset, and aims 0.4
            // above it. For (1.6, 0) on a screen 540 wide, that is about 52 across and 13 up.
            bot.Run.Input.MovePointer(thumb + new Vector2(x, y + 0.4f).Normalized * Screen.Width * 0.1f);
            bot.Wait(0.25f);
            album.TakeStrip(name, 3, 0.25f);
            bot.Release();
            // The chest brings up an offer, which is declined before the next level load.
            if (id == "chest")
            {
                bot.WaitFor(Pilot.ChestOffer);
                bot.Press($"{Pilot.ChestOffer}/Decline");
            }
        }
    }
}
