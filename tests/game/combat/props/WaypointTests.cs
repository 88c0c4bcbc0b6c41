/*
 * Runs small levels and checks the arrows that stand at the screen's edges for keys and enemies
 * out of view. Each test describes its props as inline text for a PropLevel, lets the level run,
 * and picks out the arrows by icon with ArrowsTo. The checks compare screen rectangles in pixels:
 * Overlaps decides for two of them, AssertApart for whole arrows, and PointsOutThroughItsEdge
 * looks at direction. Arrows move, merge and vanish as the level runs, so they are fetched again
 * after a step that may change them.
 */
using System.Globalization;
using Tumbleblade.Combat;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

public sealed class WaypointTests
{
    [Theory]
    [InlineData(-12, 2.2f, -1, 0)]
    [InlineData(0, 20, 0, 1)]
    public void AnArrowOnTheEdgePointsAtAKeyUntilItIsCollected(float x, float y, float pointsX, float pointsY)
    {
        using var level = new PropLevel($"{{ extends: props/pickups/key, position: [{x}, {y}] }}");
        level.Start();
        var arrow = Assert.Single(ArrowsTo("icons/key")).Transform;

        // It may stand aside from the HUD's buttons on that edge, and then points slantwise.
        var way = new Vector3(pointsX, pointsY, 0);
        // Unturned, an arrow points along -X, so its rotation applied to -Right gives the way it
        // points. A dot product of 0.7 allows a slant of about 45 degrees.
        Assert.True(Vector3.Dot(arrow.LocalRotation * -Vector3.Right, way) > 0.7f, "the arrow points the key's way");
        // Turns pixels into -1 to 1 across the screen, with 0 in the middle: an arrow at a tenth
        // of the width gets 0.1 * 2 - 1 = -0.8, which passes the 0.75 below for the left edge.
        var place = ((CanvasRect)arrow).ScreenCenter / Screen.Size * 2 - Vector2.One;
        Assert.True(Vector2.Dot(place, way.XY) > 0.75f, $"the arrow at {place} is on the key's edge");

        // No frame is run after the pickup, so the arrow has to go at once.
        GameView.Find<PickuperModule>().Pickup(GameView.Find<Pickupable>());
        Assert.Empty(ArrowsTo("icons/key"));
    }

    [Fact]
    public void AnEnemyHasAnArrowOnlyWhileAliveAndOutOfView()
    {
        // Three arrows are due: for the dummies at -10 and -14, and for the one the level itself
        // has far to the right. The one at -2.5 is in view.
        using var level = new PropLevel("{ extends: fighters/enemies/dummy, each: [[-2.5, 0], [-10, 0], [-14, 0]] }");
        Assert.Equal(3, ArrowsTo("icons/enemy").Count());

        var left = Scenes.FindAll<Enemy>().Where(enemy => enemy.Transform.Position.X < -5).ToList();
        // Dying and being destroyed are separate ways to stop being a target, so one dummy takes
        // each.
        left[0].damagableCharacter.Die();
        left[1].SceneObject.Destroy();
        level.Host.Step(2);
        Assert.Single(ArrowsTo("icons/enemy"));

        // The count stays at one after the throw to the right, so the side is checked too: the
        // arrow must now be on the left, where the dummy at -2.5 was passed.
        level.Fling(new Vector2(1, 0.6f), 1.5f);
        level.Host.Run(2);
        var arrow = Assert.Single(ArrowsTo("icons/enemy"));
        Assert.True(((CanvasRect)arrow.Transform).AnchoredPosition.X < 0);
    }

    /// <summary>
    /// The number is how many of the placed dummies are out of view, all but the one at -3: 4 of 5,
    /// then 12 of 13. The second row is a column that climbs from straight left to steeply up.
    /// </summary>
    [Theory]
    [InlineData("[-3, 0], [-10, 0], [-13, 0.4], [-16, 0], [-19, 0]", 4)]
    [InlineData("[-3, 0], [-10, 0], [-10, 3], [-10, 6], [-10, 9], [-10, 12], [-10, 15], [-10, 18], [-10, 21], [-10, 24], [-10, 27], [-10, 30], [-10, 33]", 12)]
    public void ArrowsToEnemiesInOneDirectionOverlapNeitherEachOtherNorAnEnemyNorAControl(string places, int offScreen)
    {
        using var level = new PropLevel($"{{ extends: fighters/enemies/dummy, each: [{places}] }}");
        level.Start();

        // A panel of the HUD down the middle of the left edge, just where the arrows to the left would go.
        var canvas = Scenes.FindAll<WaypointsRenderer>().Single().Transform;
        // Anchored from a quarter to three quarters of the height, with its pivot on the left, the
        // panel reaches 120 units inwards from the edge.
        var rect = new CanvasRect { Anchors = new Anchors(new Vector2(0, 0.25f), new Vector2(0, 0.75f)), Pivot = new Vector2(0, 0.5f) };
        var panel = new SceneObject("Panel", canvas, rect);
        rect.SizeDelta = new Vector2(120, 0);
        panel.Add<Box>();
        // Puts the panel in HudCover.Shown, which is read below for the areas to keep clear.
        panel.Add<HudCover>();
        level.Host.Run(0.5f);

        // Every enemy is counted once, the dummy far to the right of the player among them, and each arrow points out
        // of the screen through the edge it is on: those to the left merge rather than go round to another edge.
        var shown = ArrowsTo("icons/enemy").ToList();
        // A merged arrow carries its number as text, and one without text stands for a single
        // enemy. In the first row, one arrow reading 4 and a plain one on the right would make 5.
        Assert.Equal(offScreen + 1, shown.Sum(arrow => arrow.GetAllInChildren<Text>().Select(count => int.Parse(count.Value, CultureInfo.InvariantCulture)).DefaultIfEmpty(1).Single()));
        Assert.All(shown, PointsOutThroughItsEdge);

        // One list of rectangles per arrow, since the parts of one arrow may overlap each other.
        var shapes = shown.Select(arrow => arrow.GetAllInChildren<Graphic>().Select(part => part.CanvasRect.ScreenRect).ToList()).ToList();
        AssertApart(shapes);

        var near = Scenes.FindAll<Enemy>().Single(enemy => MathF.Abs(enemy.Transform.Position.X + 3) < 1);
        var lens = Camera.Main!.Lens;
        var controls = new List<Rect>();
        foreach (var cover in HudCover.Shown)
            cover.AddRects(controls);
        // Without this, a panel missing from the covers would let the loop below pass unnoticed.
        Assert.Contains(controls, control => control == rect.ScreenRect);
        // Viewport rectangles run from 0 to 1, so they are scaled by the screen size to match the
        // pixels of ScreenRect.
        var clear = near.GetAllInChildren<Renderer>().Select(part => lens.ViewportRect(part.Bounds))
            .Select(body => new Rect(body.Min * Screen.Size, body.Size * Screen.Size))
            .Concat(controls);
        foreach (var control in clear)
            Assert.DoesNotContain(shapes.SelectMany(shape => shape), part => Overlaps(part, control));
    }

    [Fact]
    public void ArrowsKeepClearOfTheJoysticksRingWhileItFollowsTheThumb()
    {
        using var level = new PropLevel("{ extends: fighters/enemies/dummy, each: [[-10, 0], [-13, 0.4], [-16, 0], [-10, 6]] }");
        level.Start();
        var ring = GameView.Find<Joystick>().Ring;

        // The thumb comes down on the left edge, where the arrows to the left are, and the ring comes with it.
        var left = ArrowsTo("icons/enemy").Select(arrow => ((CanvasRect)arrow.Transform).ScreenCenter).Where(at => at.X < Screen.Width / 2).ToList();
        Assert.NotEmpty(left);
        var thumb = new Vector2(Screen.Width * 0.1f, left.Average(at => at.Y));
        level.Bot.Hold(thumb);
        level.Host.Run(0.3f);
        // Shows that the ring did move; one left elsewhere would be clear of the arrows anyway.
        Assert.True(ring.ScreenRect.Contains(thumb), "the ring is under the thumb");

        var shapes = ArrowsTo("icons/enemy").Select(arrow => arrow.GetAllInChildren<Graphic>().Select(part => part.CanvasRect.ScreenRect).ToList()).ToList();
        Assert.DoesNotContain(shapes.SelectMany(shape => shape), part => Overlaps(part, ring.ScreenRect));
        AssertApart(shapes);
        level.Bot.Release();
    }

    [Fact]
    public void AnArrowKeepsOffTheBarAndTheNameOverAFighterByTheEdge()
    {
        // A grunt by the left edge, its bar and name standing above its body, and a dummy far to the left at their
        // height, whose arrow would lie over them if only the grunt's body were kept clear.
        using var level = new PropLevel("""
            { extends: fighters/enemies/grunt, position: [-3.1, 0] },
            { extends: props/terrain/ledge, size: [3, 0.3], position: [-12, 1.9] },
            { extends: fighters/enemies/dummy, position: [-12, 2.1] }
            """);
        level.Start();
        var grunt = Scenes.FindAll<Enemy>().Single(enemy => enemy.Transform.Position.X is > -5 and < 0);
        var lens = Camera.Main!.Lens;
        // Only graphics on a world canvas count as bar and name. Their drawn areas go from world
        // bounds through the viewport to pixels.
        var plates = grunt.GetAllInChildren<Graphic>()
            .Where(plate => plate.IsActiveAndEnabled && plate.Canvas?.Root.Mode == CanvasMode.World)
            .Select(plate => lens.ViewportRect(plate.CanvasRect.WorldBoundsOf(plate.DrawnRect)))
            .Select(seen => new Rect(seen.Min * Screen.Size, seen.Size * Screen.Size))
            .ToList();
        Assert.Contains(grunt.GetAllInChildren<Text>(), name => name.IsActiveAndEnabled && name.Value.Length > 0);
        var dummy = Scenes.FindAll<Enemy>().Single(enemy => enemy.Transform.Position.X < -10);
        var wanted = Camera.Main.WorldToScreen(dummy.ragdoll.PhysicsHips.Transform.Position).Y;
        // The dummy's height on screen must fall within a plate, or the arrow would have nothing
        // to avoid.
        Assert.Contains(plates, plate => wanted > plate.Min.Y && wanted < plate.Max.Y);

        // The left half only, as the level's own dummy has its arrow on the right.
        var arrow = Assert.Single(ArrowsTo("icons/enemy"), arrow => ((CanvasRect)arrow.Transform).ScreenCenter.X < Screen.Width / 2);
        var shape = arrow.GetAllInChildren<Graphic>().Select(part => part.CanvasRect.ScreenRect).ToList();
        Assert.DoesNotContain(shape, part => plates.Any(plate => Overlaps(part, plate)));
    }

    private static void AssertApart(List<List<Rect>> shapes)
    {
        // Takes each pair once: three arrows give 0-1, 0-2 and 1-2.
        for (var i = 0; i < shapes.Count; i++)
        {
            for (var j = i + 1; j < shapes.Count; j++)
                Assert.DoesNotContain(shapes[i], part => shapes[j].Any(other => Overlaps(part, other)));
        }
    }

    /// <summary>Whether an arrow on an edge points off the screen through that edge, rather than across the screen.</summary>
    private static void PointsOutThroughItsEdge(Waypoint arrow)
    {
        var badge = arrow.GetAllInChildren<CanvasRect>().Single(part => part.SceneObject.Name == "Badge").ScreenCenter;
        var edges = ((CanvasRect)Scenes.FindAll<WaypointsRenderer>().Single().Transform).ScreenRect;
        var (toLeft, toRight, toBottom, toTop) = (badge.X - edges.Min.X, edges.Max.X - badge.X, badge.Y - edges.Min.Y, edges.Max.Y - badge.Y);
        var nearest = Math.Min(Math.Min(toLeft, toRight), Math.Min(toBottom, toTop));
        // The nearest distance is one of the four unchanged, so exact comparison works. A badge 40
        // from the left and 300 from the bottom gives the left edge; ties go to left, right, then
        // bottom.
        var edge = nearest == toLeft ? -Vector2.UnitX : nearest == toRight ? Vector2.UnitX : nearest == toBottom ? -Vector2.UnitY : Vector2.UnitY;
        var way = (arrow.Transform.LocalRotation * -Vector3.Right).XY;
        // Just under the cosine of 60 degrees, so an arrow may slant that far from straight out.
        Assert.True(Vector2.Dot(way, edge) > 0.49f, $"the arrow at {badge} points {way}, off its edge {edge}");
    }

    private static bool Overlaps(Rect a, Rect b)
    {
        var overlap = a.Overlap(b);
        // Both extents must be positive; rectangles with no shared area on one axis are apart.
        return overlap.X > 0 && overlap.Y > 0;
    }

    private static IEnumerable<Waypoint> ArrowsTo(string icon) =>
        Scenes.FindAll<Waypoint>().Where(arrow => arrow.GetAllInChildren<Image>().Any(image => image.Sprite?.Id == icon));
}
