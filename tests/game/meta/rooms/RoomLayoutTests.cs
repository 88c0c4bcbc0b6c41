using System.Globalization;
using Tumbleblade.Meta;
using Tumbleblade.Platform.UI;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

public sealed class RoomLayoutTests : BaseRig
{
    [Fact]
    public void EveryBubbleStaysInItsRoomAndClearOfTheOthersAndTheWalletWhileTheBaseIsBuilt()
    {
        Bot.EnterBase();
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        while (true)
        {
            Bot.Wait(0.8f);
            Look(faults);
            if (Building.House.GetOpenableContent().FirstOrDefault() is not { } node)
                break;
            node.AddToOpenProgress(node.ProgressGoal - node.CurrentProgress);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static void Look(SortedSet<string> faults)
    {
        var bubbles = Building.Bubbles();
        // The sky that the house fades into, behind the wallet.
        var sky = Building.ScreenBounds(Bot.FindAll("BaseMenu/Haze/Fade").OfType<CanvasRect>().Single());
        foreach (var (i, (part, screen)) in bubbles.Index())
        {
            // Where the view comes to rest, nothing is half hidden behind the wallet.
            var room = Rooms.Single(room => Contains(room.Bounds, part.Position));
            if (screen.Max.Y > sky.Y && screen.Y < Screen.Height)
                faults.Add($"{Describe(room, part)} meets the wallet");

            // Name plates sit on the corner of their room.
            if (part.SceneObject.Name != "Plate" && !Within(screen, Building.ScreenBounds(room, part)))
                faults.Add($"{Describe(room, part)} leaves its room");

            // A bubble's tail points into its own spot.
            foreach (var (other, otherScreen) in bubbles.Skip(i + 1).Where(other => Owner(other.Part) != Owner(part)))
            {
                if (Overlap(screen, otherScreen))
                    faults.Add($"{Describe(room, part)} covers {Describe(room, other)}");
            }
        }
    }

    private static Transform Owner(CanvasRect part) => part.Parent!.Parent!;

    /// <summary>Names the part by where it stands in its room: across from the middle, and up from the floor.</summary>
    private static string Describe(Room room, CanvasRect part)
    {
        var at = part.Position - (room.Bounds.Min with { X = room.Bounds.Center.X });
        var name = $"{room.Name} {Owner(part).SceneObject.Name}/{part.SceneObject.Name}";
        return string.Create(CultureInfo.InvariantCulture, $"{name} at {at.X:0.00}, {at.Y:0.00}");
    }

    private static bool Contains(Bounds bounds, Vector3 point) =>
        point.X >= bounds.Min.X && point.X <= bounds.Max.X && point.Y >= bounds.Min.Y && point.Y <= bounds.Max.Y;

    private static bool Within(Rect rect, Rect frame) =>
        rect.X >= frame.X && rect.Y >= frame.Y && rect.Max.X <= frame.Max.X && rect.Max.Y <= frame.Max.Y;

    private static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
}
