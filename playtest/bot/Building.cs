using Tumbleblade.Meta;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Playtest;

/// <summary>How a player gets to the base and works in it.</summary>
public static class Building
{
    public const string HammerButton = "HammerButton/Build";

    public static RoomsController House =>
        RoomsController.Find() ?? throw new PlaytestException("Expected the base to be loaded");

    /// <summary>The hammers that a room still needs to be complete.</summary>
    public static int HammersLeftFor(Room room) =>
        room.GetAllContent().Sum(node => node.ProgressGoal - node.CurrentProgress);

    /// <summary>The bubbles and name plates shown over the rooms, with their rectangles on screen.</summary>
    public static List<(CanvasRect Part, Rect Screen)> Bubbles()
    {
        string[] parts =
            ["HammerButton/Build/Bubble", "HammerButton/Build/Spot", "CrystalButton/Gather", "NamePlate/Plate"];
        return [.. parts.SelectMany(Bot.FindAll).OfType<CanvasRect>().Select(part => (part, ScreenBounds(part)))];
    }

    /// <summary>A room's inside on screen, as seen at the depth of <paramref name="part"/>.</summary>
    public static Rect ScreenBounds(Room room, Transform part)
    {
        var camera = Canvas.Above(part)!.ViewCamera!;
        var z = part.Position.Z;
        var min = camera.WorldToScreen(room.Bounds.Min with { Z = z });
        var max = camera.WorldToScreen(room.Bounds.Max with { Z = z });
        return new Rect(new Vector2(min.X, min.Y), new Vector2(max.X - min.X, max.Y - min.Y));
    }

    public static Rect ScreenBounds(CanvasRect rect)
    {
        var (low, high) = (rect.Rect.Min, rect.Rect.Max);
        Vector2[] corners =
        [
            rect.LocalToScreen(low), rect.LocalToScreen(high), rect.LocalToScreen(new Vector2(low.X, high.Y)),
            rect.LocalToScreen(new Vector2(high.X, low.Y)),
        ];
        var min = corners.Aggregate(Vector2.Min);
        return new Rect(min, corners.Aggregate(Vector2.Max) - min);
    }

    extension(Bot bot)
    {
        public void EnterBase()
        {
            bot.Press("StartScreen/LeftButtons/Base");
            bot.WaitUntil(() => Bot.CanPress("BaseMenu/Back"), "the base to open");
        }

        /// <summary>Taps whichever hammer button is in sight, that many times.</summary>
        public void SpendHammers(int count)
        {
            for (var i = 0; i < count; i++)
                bot.Press(HammerButton);
        }

        /// <summary>Drags the house by a share of the screen's height; a positive one shows higher rooms.</summary>
        public void ScrollBase(float share)
        {
            // Beside the house no button is in the way.
            var middle = new Vector2(Screen.Width * 0.03f, Screen.Height * 0.55f);
            var half = new Vector2(0, Screen.Height * share / 2);
            bot.Drag(middle + half, middle - half);
            bot.Wait(1);
        }
    }
}
