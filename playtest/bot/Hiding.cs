using Tumbleblade.Combat;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Playtest;

/// <summary>
/// Which fighters, pickups and hazards stand behind a control of the HUD, as the screen shows them now: every part
/// that is drawn, projected by the main camera, and the name, bar or bubble over it, against every panel, button, icon
/// and word of the start screen, the fight's HUD and the wallet. Glows and sparks are not controls.
/// </summary>
public static class Hiding
{
    /// <summary>Pixels, on both axes, that an overlap must exceed: a sword's tip brushing a panel hides nothing.</summary>
    private const float Slack = 8;

    private const float Faint = 0.05f;

    private static readonly string[] Huds = ["StartScreen", "FightHud", "Wallet"];

    public static List<Sighting> Now()
    {
        var controls = Controls();
        var lens = Camera.Main!.Lens;
        var found = new List<Sighting>();
        foreach (var (name, thing) in Things())
        {
            var parts = new List<Bounds>();
            foreach (var part in thing.GetAllInChildren<Renderer>().Where(part => part is not RibbonRenderer))
                part.AddBounds(parts);
            parts.RemoveAll(bounds => bounds.Size == Vector3.Zero);
            var plates = thing.GetAllInChildren<Graphic>()
                .Where(plate => plate.Canvas?.Root.Mode == CanvasMode.World && plate.Opacity > Faint)
                .Select(plate => plate.CanvasRect.ScreenRectOf(plate.DrawnRect));
            var covering = parts.Select(bounds => lens.ViewportRect(bounds))
                .Select(seen => new Rect(seen.Min * Screen.Size, seen.Size * Screen.Size))
                .Concat(plates)
                .SelectMany(rect => controls.Where(control => IsOver(control.Rect, rect)))
                .FirstOrDefault();
            if (covering.Name == null)
                continue;
            var middle = (parts.Select(bounds => bounds.Min).Aggregate(Vector3.Min)
                + parts.Select(bounds => bounds.Max).Aggregate(Vector3.Max)) / 2;
            found.Add(new Sighting(name, covering.Name, middle.XY));
        }

        return found;
    }

    private static bool IsOver(Rect control, Rect thing)
    {
        var overlap = control.Overlap(thing);
        return overlap.X > Slack && overlap.Y > Slack;
    }

    /// <summary>A fallen fighter is out of the fight, and may lie where it fell.</summary>
    private static IEnumerable<(string Name, SceneObject Thing)> Things() =>
        Scenes.FindAll<Character>().Where(one => !one.GetModule<DamagableCharacter>().Dead).Select(one => (one.Name, one.SceneObject))
            .Concat(Scenes.FindAll<Pickupable>().Select(one => (one.Name, one.SceneObject)))
            .Concat(Scenes.FindAll<Trap>().Select(one => (one.Name, one.SceneObject)))
            .Concat(Scenes.FindAll<Fan>().Select(one => (one.Name, one.SceneObject)));

    private static List<(string Name, Rect Rect)> Controls() =>
    [
        .. from hud in Huds
        from root in Bot.FindAll(hud)
        from graphic in root.GetAllInChildren<Graphic>()
        where graphic is Box or Image or Text && graphic.Opacity > Faint
        select (NameWithin(root, graphic.Transform), graphic.CanvasRect.ScreenRectOf(graphic.DrawnRect)),
    ];

    /// <summary>The HUD and the first two objects below it on the way to the graphic, as "StartScreen/RightButtons/Weekly".</summary>
    private static string NameWithin(Transform root, Transform graphic)
    {
        var names = new List<string>();
        for (var at = graphic; at != null && at != root; at = at.Parent)
            names.Insert(0, at.Name);
        return string.Join('/', names.Prepend(root.Name).Take(3));
    }

    /// <param name="Place">Where the thing stands, in metres.</param>
    public readonly record struct Sighting(string Thing, string Control, Vector2 Place);
}
