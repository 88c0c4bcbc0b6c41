using System.Globalization;
using Tumbleblade.Combat;
using Tumbleblade.Meta;
using Tumbleblade.Platform.Animation;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

public sealed class RoomLayoutTests : BaseRig
{
    /// <summary>
    /// Pixels, on both axes, that an overlap must exceed: a bubble's rounded corner brushing a hat or the corner of a
    /// shelf hides nothing.
    /// </summary>
    private const float Slack = 4;

    /// <summary>
    /// The base is built twice, once always taking the first piece offered and once the last, so that each bubble is
    /// seen beside the pieces of the other lanes both unbuilt and built.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryBubbleStaysInItsRoomAndClearOfTheOthersTheFiguresThePiecesAndTheWalletWhileTheBaseIsBuilt(
        bool lastFirst)
    {
        Bot.EnterBase();
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        while (true)
        {
            // What the lowest room still unfinished offers; a locked room above it cannot be opened yet.
            var offered = Building.House.GetOpenableContent().ToList();
            var room = offered.FirstOrDefault()?.GetRoot() as Room;
            Bot.Wait(0.8f);
            Look(faults, room);
            if (room is null)
                break;
            var here = offered.Where(node => node.GetRoot() == room);
            var node = lastFirst ? here.Last() : here.First();
            node.AddToOpenProgress(node.ProgressGoal - node.CurrentProgress);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <param name="building">The room whose buttons are up, which the view comes to rest on.</param>
    private static void Look(SortedSet<string> faults, Room? building)
    {
        var bubbles = Building.Bubbles();
        // The sky that the house fades into, behind the wallet.
        var sky = Building.ScreenBounds(Bot.FindAll("BaseMenu/Haze/Fade").OfType<CanvasRect>().Single());
        var income = Building.ScreenBounds(Bot.FindAll("BaseMenu/Income").OfType<CanvasRect>().Single());
        // The room being built shows whole, down to the front edge of its floor, standing on the panel.
        if (building is not null && Project(Camera.Main!.Lens, building.Bounds).Y < income.Max.Y - Slack)
            faults.Add($"{building.Name}'s floor rests behind the income panel");
        // The video offer hangs in the sky band under the wallet, over no room.
        var haze = Building.ScreenBounds(Bot.FindAll("BaseMenu/Haze").OfType<CanvasRect>().Single());
        foreach (var offer in Bot.FindAll("BaseMenu/Offers").Single().Children.OfType<CanvasRect>())
        {
            if (offer.SceneObject.ActiveInHierarchy && !Within(Building.ScreenBounds(offer), haze))
                faults.Add($"{offer.Name} leaves the sky band");
        }

        foreach (var (i, (part, screen)) in bubbles.Index())
        {
            // Where the view comes to rest, nothing is half hidden behind the wallet, and nothing of the room being
            // built behind the income panel.
            var room = Rooms.Single(room => Contains(room.Bounds, part.Position));
            if (screen.Max.Y > sky.Y && screen.Y < Screen.Height)
                faults.Add($"{Describe(room, part)} meets the wallet");
            if (room == building && screen.Y < income.Max.Y)
                faults.Add($"{Describe(room, part)} meets the income panel");

            // Name plates sit on the corner of their room.
            if (part.SceneObject.Name != "Plate" && !Within(screen, Building.ScreenBounds(room, part)))
                faults.Add($"{Describe(room, part)} leaves its room");

            // The figures and the pieces built stay in sight; a spot may mark a place among the pieces.
            if (part.SceneObject.Name != "Plate")
            {
                var own = OwnPiece(room, Owner(part));
                foreach (var (what, seen, _, figure) in Parts(room).Where(thing => thing.Piece != own))
                {
                    var overlap = seen.Overlap(screen);
                    if ((figure || part.SceneObject.Name != "Spot") && overlap.X > Slack && overlap.Y > Slack)
                        faults.Add($"{Describe(room, part)} covers {what} by {overlap.X:0} x {overlap.Y:0} px");
                }
            }

            // A bubble's tail points into its own spot.
            foreach (var (other, otherScreen) in bubbles.Skip(i + 1).Where(other => Owner(other.Part) != Owner(part)))
            {
                if (Overlap(screen, otherScreen))
                    faults.Add($"{Describe(room, part)} covers {Describe(room, other)}");
            }
        }
    }

    /// <summary>The piece that a hammer button builds, or none for the crystal bubble.</summary>
    private static RoomContent? OwnPiece(Room room, Transform owner) => room.SceneObject
        .GetAllInChildren<RoomContent>(includeInactive: true)
        .FirstOrDefault(piece => Vector3.Distance(piece.Position, owner.Position) < 0.01f);

    /// <summary>
    /// Every figure's limbs and what it holds or wears, and every other part of the pieces built, each with its
    /// rectangle on screen. Light beams are no part.
    /// </summary>
    private static IEnumerable<(string What, Rect Seen, RoomContent Piece, bool Figure)> Parts(Room room)
    {
        var lens = Camera.Main!.Lens;
        foreach (var piece in room.SceneObject.GetAllInChildren<RoomContent>())
        {
            foreach (var renderer in piece.SceneObject.GetAllInChildren<Renderer>())
            {
                if (renderer.GetInParent<RoomContent>() != piece || renderer.Name == "Beam")
                    continue;
                var figure = renderer.GetInParent<Mannequin>() is not null;
                var name = $"{(figure ? "the figure's" : piece.Name)} {renderer.Name}";
                foreach (var (part, bounds) in Boxes(renderer))
                    yield return ($"{name} {part}".TrimEnd(), Project(lens, bounds), piece, figure);
            }
        }
    }

    private static IEnumerable<(string Part, Bounds Bounds)> Boxes(Renderer renderer)
    {
        if (renderer is not BodyRenderer { Mesh: { } mesh } body)
        {
            if (renderer is MeshRenderer && renderer.Bounds.Size != Vector3.Zero)
                yield return ("", renderer.Bounds);
            yield break;
        }

        var bones = new BoneMap(body.Transform);
        foreach (var piece in mesh.Pieces.ToArray())
        {
            if (bones[piece.Bone] is { } bone)
                yield return (piece.Bone.ToString(), piece.Mesh.Bounds.Transformed(piece.Placement * bone.LocalToWorld));
        }
    }

    private static Rect Project(Lens lens, Bounds bounds)
    {
        var seen = lens.ViewportRect(bounds);
        return new Rect(seen.Min * Screen.Size, seen.Size * Screen.Size);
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
