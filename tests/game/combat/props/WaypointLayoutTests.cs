using Tumbleblade.Combat;

namespace Tumbleblade.Tests;

public sealed class WaypointLayoutTests
{
    private static readonly Vector2 Half = new(400, 700);

    public static TheoryData<string, Vector2[], Rect[], Rect[]> Crowds => new()
    {
        { "one place, wanted thrice", [new(-900, 0), new(-900, 0), new(-900, 0)], [], [] },
        { "around a corner", [new(-900, 690), new(-390, 900), new(-600, 800), new(-700, 500)], [], [] },
        { "a fighter where they want to be", [new(-900, 100), new(-900, 160)], [new Rect(-450, 0, 150, 260)], [] },
        {
            "a full side and two fighters",
            [new(900, -600), new(900, -300), new(900, -250), new(900, 0), new(900, 20), new(900, 400), new(0, -900)],
            [new Rect(330, -100, 120, 200), new Rect(-60, -720, 120, 200)], []
        },
        { "more than the whole track holds", [.. Enumerable.Range(0, 30).Select(i => new Vector2(-900, i * 10 - 150))], [], [] },
        {
            "two sides taken by controls and a fighter",
            [.. Enumerable.Range(0, 12).Select(i => new Vector2(900, i * 100 - 600))],
            [new Rect(-450, -300, 100, 600)], [new Rect(300, -800, 150, 1600), new Rect(-400, 600, 800, 150)]
        },
    };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void BadgesKeepTheirSpacingToOneAnotherToFightersAndToControls(
        string crowd, Vector2[] wanted, Rect[] fighters, Rect[] controls)
    {
        var layout = new WaypointLayout();
        var (placed, counts) = (new List<Vector2>(), new List<int>());
        layout.Arrange(Half, wanted, new int[wanted.Length], fighters, controls, placed, counts);

        Assert.Equal(wanted.Length, placed.Count);
        Assert.Equal(wanted.Length, counts.Sum());
        var shown = Enumerable.Range(0, placed.Count).Where(i => counts[i] > 0).ToList();
        foreach (var i in shown)
        {
            Assert.True(IsOnTrack(placed[i]), $"{crowd}: badge {i} at {placed[i]} is off the track");
            foreach (var j in shown.Where(j => j > i))
                Assert.True(Vector2.Distance(placed[i], placed[j]) >= layout.Spacing - 0.01f, $"{crowd}: {i} and {j} overlap");
            foreach (var (rect, clearance) in fighters.Select(f => (f, layout.Clearance)).Concat(controls.Select(c => (c, layout.ControlClearance))))
            {
                var nearest = Vector2.Clamp(placed[i], rect.Min, rect.Max);
                Assert.True(Vector2.Distance(nearest, placed[i]) >= clearance - 0.01f, $"{crowd}: {i} covers {rect}");
            }
        }
    }

    [Fact]
    public void ACrowdMergesOnlyWhenTheWholeTrackIsFull()
    {
        var layout = new WaypointLayout();
        var (placed, counts) = (new List<Vector2>(), new List<int>());
        var crowd = Enumerable.Range(0, 30).Select(i => new Vector2(-900, i * 10 - 150)).ToList();

        // Clear of the corners, each long side holds seven badges 180 apart and each short side four.
        layout.Arrange(Half, crowd, new int[30], [], [], placed, counts);
        Assert.Equal(22, counts.Count(count => count > 0));

        // Up to that, every badge has its own, round the corners and along the other sides as far as it must.
        foreach (var many in (int[])[4, 13, 22])
        {
            layout.Arrange(Half, crowd.Take(many).ToList(), new int[many], [], [], placed, counts);
            Assert.All(counts, count => Assert.Equal(1, count));
        }
    }

    [Fact]
    public void ABadgeOfAnotherKindNeverMergesIntoACrowd()
    {
        var layout = new WaypointLayout();
        var (placed, counts) = (new List<Vector2>(), new List<int>());

        // A key's badge in the thick of thirty enemies' on a track with room for twenty-two, and a second key apart.
        var wanted = Enumerable.Range(0, 32).Select(i => new Vector2(-900, i * 10 - 150)).ToList();
        wanted[31] = new Vector2(900, 300);
        var kinds = Enumerable.Range(0, 32).Select(i => i == 15 || i == 31 ? 1 : 0).ToList();
        layout.Arrange(Half, wanted, kinds, [], [], placed, counts);

        Assert.Equal(1, counts[15]);
        Assert.Equal(1, counts[31]);
        Assert.Equal(22, counts.Count(count => count > 0));
        for (var i = 0; i < wanted.Count; i++)
        {
            // A merged badge sits with the one it merged into, and that one is of its kind.
            var shown = Enumerable.Range(0, wanted.Count).Single(j => counts[j] > 0 && (j == i || (counts[i] == 0 && placed[j] == placed[i])));
            Assert.Equal(kinds[i], kinds[shown]);
        }

        // With room left for three, on the left side only, the enemies merge into one, and still no key goes.
        var walls = new Rect[] { new(-500, -800, 1000, 800), new(-500, 550, 1000, 300), new(300, -800, 200, 1600) };
        layout.Arrange(Half, wanted, kinds, [], walls, placed, counts);
        Assert.Equal(1, counts[15]);
        Assert.Equal(1, counts[31]);
        Assert.Equal(3, counts.Count(count => count > 0));
        Assert.Equal(30, Enumerable.Range(0, 32).Where(i => kinds[i] == 0).Sum(i => counts[i]));
    }

    [Fact]
    public void ABadgeAloneGoesStraightToItsPlaceAndACrowdSpreadsAboutIt()
    {
        var layout = new WaypointLayout();
        var (placed, counts) = (new List<Vector2>(), new List<int>());
        layout.Arrange(Half, [new Vector2(-2000, 50)], [0], [], [], placed, counts);
        Assert.Equal(new Vector2(-Half.X, 50), Assert.Single(placed));

        layout.Arrange(Half, [new Vector2(-2000, 50), new Vector2(-2000, 40), new Vector2(-2000, 60)], [0, 0, 0], [], [], placed, counts);
        Assert.Equal(50, placed.Average(badge => badge.Y), 1f);
        Assert.All(placed, badge => Assert.Equal(-Half.X, badge.X));
        Assert.True(placed[2].Y > placed[0].Y && placed[0].Y > placed[1].Y, "the order along the side is kept");
    }

    private static bool IsOnTrack(Vector2 badge) =>
        (MathF.Abs(MathF.Abs(badge.X) - Half.X) < 0.01f && MathF.Abs(badge.Y) <= Half.Y + 0.01f)
        || (MathF.Abs(MathF.Abs(badge.Y) - Half.Y) < 0.01f && MathF.Abs(badge.X) <= Half.X + 0.01f);
}
