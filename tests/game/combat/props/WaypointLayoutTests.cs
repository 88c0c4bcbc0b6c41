using Tumbleblade.Combat;

namespace Tumbleblade.Tests;

public sealed class WaypointLayoutTests
{
    private static readonly Vector2 Half = new(400, 700);

    public static TheoryData<string, Vector2[], Rect[]> Crowds => new()
    {
        { "one place, wanted thrice", [new(-900, 0), new(-900, 0), new(-900, 0)], [] },
        { "around a corner", [new(-900, 690), new(-390, 900), new(-600, 800), new(-700, 500)], [] },
        { "a fighter where they want to be", [new(-900, 100), new(-900, 160)], [new Rect(-450, 0, 150, 260)] },
        {
            "a full side and two fighters",
            [new(900, -600), new(900, -300), new(900, -250), new(900, 0), new(900, 20), new(900, 400), new(0, -900)],
            [new Rect(330, -100, 120, 200), new Rect(-60, -720, 120, 200)]
        },
    };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void BadgesKeepTheirSpacingToOneAnotherAndToFighters(string crowd, Vector2[] wanted, Rect[] fighters)
    {
        var layout = new WaypointLayout();
        var placed = new List<Vector2>();
        layout.Arrange(Half, wanted, fighters, placed);

        Assert.Equal(wanted.Length, placed.Count);
        for (var i = 0; i < placed.Count; i++)
        {
            Assert.True(IsOnTrack(placed[i]), $"{crowd}: badge {i} at {placed[i]} is off the track");
            for (var j = i + 1; j < placed.Count; j++)
                Assert.True(Vector2.Distance(placed[i], placed[j]) >= layout.Spacing - 0.01f, $"{crowd}: {i} and {j} overlap");
            foreach (var fighter in fighters)
            {
                var nearest = Vector2.Clamp(placed[i], fighter.Min, fighter.Max);
                Assert.True(Vector2.Distance(nearest, placed[i]) >= layout.Clearance - 0.01f, $"{crowd}: {i} covers a fighter");
            }
        }
    }

    [Fact]
    public void ABadgeAloneGoesStraightToItsPlaceAndACrowdSpreadsAboutIt()
    {
        var layout = new WaypointLayout();
        var placed = new List<Vector2>();
        layout.Arrange(Half, [new Vector2(-2000, 50)], [], placed);
        Assert.Equal(new Vector2(-Half.X, 50), Assert.Single(placed));

        layout.Arrange(Half, [new Vector2(-2000, 50), new Vector2(-2000, 40), new Vector2(-2000, 60)], [], placed);
        Assert.Equal(50, placed.Average(badge => badge.Y), 1f);
        Assert.All(placed, badge => Assert.Equal(-Half.X, badge.X));
        Assert.True(placed[2].Y > placed[0].Y && placed[0].Y > placed[1].Y, "the order along the side is kept");
    }

    private static bool IsOnTrack(Vector2 badge) =>
        (MathF.Abs(MathF.Abs(badge.X) - Half.X) < 0.01f && MathF.Abs(badge.Y) <= Half.Y + 0.01f)
        || (MathF.Abs(MathF.Abs(badge.Y) - Half.Y) < 0.01f && MathF.Abs(badge.X) <= Half.X + 0.01f);
}
