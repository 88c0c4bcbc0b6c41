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
        var arrow = Assert.Single(ArrowsTo("icons/key")).Transform;
        Assert.InRange(Vector3.Distance(arrow.LocalRotation * -Vector3.Right, new Vector3(pointsX, pointsY, 0)), 0, 0.1f);
        var place = ((CanvasRect)arrow).ScreenCenter / Screen.Size * 2 - Vector2.One;
        Assert.InRange(Vector2.Distance(place, new Vector2(pointsX, pointsY)), 0, 0.25f);

        GameView.Find<PickuperModule>().Pickup(GameView.Find<Pickupable>());
        Assert.Empty(ArrowsTo("icons/key"));
    }

    [Fact]
    public void AnEnemyHasAnArrowOnlyWhileAliveAndOutOfView()
    {
        using var level = new PropLevel("{ extends: fighters/enemies/dummy, each: [[-2.5, 0], [-10, 0], [-14, 0]] }");
        Assert.Equal(3, ArrowsTo("icons/enemy").Count());

        var left = Scenes.FindAll<Enemy>().Where(enemy => enemy.Transform.Position.X < -5).ToList();
        left[0].damagableCharacter.Die();
        left[1].SceneObject.Destroy();
        level.Host.Step(2);
        Assert.Single(ArrowsTo("icons/enemy"));

        level.Fling(new Vector2(1, 0.6f), 1.5f);
        level.Host.Run(2);
        var arrow = Assert.Single(ArrowsTo("icons/enemy"));
        Assert.True(((CanvasRect)arrow.Transform).AnchoredPosition.X < 0);
    }

    [Fact]
    public void ArrowsToEnemiesInOneDirectionNeitherOverlapNorCoverAnEnemyOnScreen()
    {
        using var level = new PropLevel("{ extends: fighters/enemies/dummy, each: [[-3, 0], [-10, 0], [-13, 0.4], [-16, 0], [-19, 0]] }");
        var arrows = ArrowsTo("icons/enemy").Where(arrow => ((CanvasRect)arrow.Transform).AnchoredPosition.X < 0).ToList();
        Assert.Equal(4, arrows.Count);

        var shapes = arrows.Select(arrow => arrow.GetAllInChildren<Graphic>().Select(part => part.CanvasRect.ScreenRect).ToList()).ToList();
        for (var i = 0; i < shapes.Count; i++)
        {
            for (var j = i + 1; j < shapes.Count; j++)
                Assert.DoesNotContain(shapes[i], part => shapes[j].Any(other => Overlaps(part, other)));
        }

        var near = Scenes.FindAll<Enemy>().Single(enemy => MathF.Abs(enemy.Transform.Position.X + 3) < 1);
        var lens = Camera.Main!.Lens;
        foreach (var body in near.GetAllInChildren<Renderer>().Select(part => lens.ViewportRect(part.Bounds)))
        {
            var seen = new Rect(body.Min * Screen.Size, body.Size * Screen.Size);
            Assert.DoesNotContain(shapes.SelectMany(shape => shape), part => Overlaps(part, seen));
        }
    }

    private static bool Overlaps(Rect a, Rect b)
    {
        var overlap = a.Overlap(b);
        return overlap.X > 0 && overlap.Y > 0;
    }

    private static IEnumerable<Waypoint> ArrowsTo(string icon) =>
        Scenes.FindAll<Waypoint>().Where(arrow => arrow.GetAllInChildren<Image>().Any(image => image.Sprite?.Id == icon));
}
