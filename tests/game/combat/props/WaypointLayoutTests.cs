using Tumbleblade.Combat;

namespace Tumbleblade.Tests;

public sealed class WaypointLayoutTests
{
    private static readonly Vector2 Half = new(400, 700);

    public static TheoryData<string, Vector2[], int[], Rect[], Rect[], int> Crowds => new()
    {
        { "one place, wanted thrice", [new(-900, 0), new(-900, 0), new(-900, 0)], [], [], [], 0 },
        { "around a corner", [new(-900, 690), new(-390, 900), new(-600, 800), new(-700, 500)], [], [], [], 0 },
        { "a fighter where they want to be", [new(-900, 100), new(-900, 160)], [], [new Rect(-450, 0, 150, 260)], [], 0 },
        {
            "a full side and two fighters",
            [new(900, -600), new(900, -300), new(900, -250), new(900, 0), new(900, 20), new(900, 400), new(0, -900)], [],
            [new Rect(330, -100, 120, 200), new Rect(-60, -720, 120, 200)], [], 0
        },
        { "more than the whole track holds", [.. Enumerable.Range(0, 30).Select(i => new Vector2(-900, i * 10 - 150))], [], [], [], 0 },
        {
            "a crowd off a corner and one beside it",
            [.. Enumerable.Range(0, 12).Select(i => new Vector2(-600 - i * 40, 1000 + i * 30)), new(-420, 2000)], [], [], [], 0
        },
        {
            // With the right side taken, the crowd to the right has nowhere it could point from.
            "two sides taken by controls and a fighter",
            [.. Enumerable.Range(0, 12).Select(i => new Vector2(900, i * 100 - 600))], [],
            [new Rect(-450, -300, 100, 600)], [new Rect(300, -800, 150, 1600), new Rect(-400, 600, 800, 150)], 12
        },
        {
            // The left side has room for one between a panel, the ring and a fighter; the enemies there merge into it,
            // and the key low to the left, which would have to point across the screen from the bottom, is let go.
            "a key, and a side full of enemies, a panel, the ring and a fighter",
            [new(-900, -400), new(-900, 100), new(-900, 300), new(-900, 500)], [1, 0, 0, 0],
            [new Rect(-440, 150, 100, 250)], [new Rect(-450, -650, 150, 500), new Rect(-450, -120, 200, 200)], 1
        },
        {
            // Where even the whole track holds fewer than there are kinds, the furthest off goes.
            "more kinds than the track holds",
            [.. Enumerable.Range(0, 14).Select(i => new Vector2(-900 - i * 10, i * 20 - 150))], [.. Enumerable.Range(0, 14)],
            [], [], 7
        },
    };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void BadgesKeepTheirSpacingToOneAnotherToFightersAndToControls(
        string crowd, Vector2[] wanted, int[] kinds, Rect[] fighters, Rect[] controls, int letGo)
    {
        var layout = new WaypointLayout();
        var (placed, counts, aimed) = (new List<Vector2>(), new List<int>(), new List<Vector2>());
        kinds = kinds.Length > 0 ? kinds : new int[wanted.Length];
        layout.Arrange(Half, wanted, kinds, fighters, controls, placed, counts, aimed);

        Assert.Equal(wanted.Length, placed.Count);
        Assert.Equal(wanted.Length - letGo, counts.Sum());
        var shown = Enumerable.Range(0, placed.Count).Where(i => counts[i] > 0).ToList();
        foreach (var i in shown)
        {
            // A badge stands for those of its kind merged into it, and its arrow points at the middle of them all.
            var members = Enumerable.Range(0, wanted.Length).Where(j => j == i || (counts[j] == 0 && placed[j] == placed[i])).ToList();
            Assert.Equal(members.Count, counts[i]);
            Assert.All(members, j => Assert.Equal(kinds[i], kinds[j]));
            var middle = members.Aggregate(Vector2.Zero, (sum, j) => sum + wanted[j]) / members.Count;
            Assert.True(Vector2.Distance(middle, aimed[i]) < 0.5f, $"{crowd}: badge {i} points at {aimed[i]}, not at its middle {middle}");

            Assert.True(IsOnTrack(placed[i]), $"{crowd}: badge {i} at {placed[i]} is off the track");
            Assert.True(PointsOut(placed[i], aimed[i], layout.Slant), $"{crowd}: badge {i} at {placed[i]} points across the screen");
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
    public void ACrowdKeepsToTheEdgesItsArrowsPointOutOfAndMergesOnlyWhenTheyAreFull()
    {
        var layout = new WaypointLayout();
        var (placed, counts, aimed) = (new List<Vector2>(), new List<int>(), new List<Vector2>());
        var crowd = Enumerable.Range(0, 30).Select(i => new Vector2(-900, i * 10 - 150)).ToList();

        // Clear of the corners the left side holds seven badges 180 apart; the crowd straight to the left takes no other.
        layout.Arrange(Half, crowd, new int[30], [], [], placed, counts, aimed);
        var shown = Enumerable.Range(0, 30).Where(i => counts[i] > 0).ToList();
        Assert.Equal(7, shown.Count);
        Assert.All(shown, i => Assert.Equal(-Half.X, placed[i].X, 0.01f));

        // Up to that, every badge has its own.
        foreach (var many in (int[])[4, 7])
        {
            layout.Arrange(Half, crowd.Take(many).ToList(), new int[many], [], [], placed, counts, aimed);
            Assert.All(counts, count => Assert.Equal(1, count));
        }

        // Two crowds, to the left and to the right, on a track whose other sides are taken: each fills its own side,
        // however much nearer together one crowd's badges want to be than the other's.
        var both = Enumerable.Range(0, 20).Select(i => i < 10 ? new Vector2(-900, 0) : new Vector2(900, i * 40 - 600)).ToList();
        var lids = new Rect[] { new(-500, 600, 1000, 300), new(-500, -900, 1000, 300) };
        layout.Arrange(Half, both, new int[20], [], lids, placed, counts, aimed);
        Assert.Equal(10, Enumerable.Range(0, 10).Sum(i => counts[i]));
        Assert.All(Enumerable.Range(0, 20).Where(i => counts[i] > 0), i => Assert.Equal(MathF.Sign(both[i].X) * Half.X, placed[i].X, 0.01f));
        var sides = Enumerable.Range(0, 20).Where(i => counts[i] > 0).GroupBy(i => i < 10).Select(side => side.Count()).ToList();
        Assert.Equal([6, 6], sides);

        // A crowd far off the upper left corner goes round it, on to the top side, before any merges.
        var corner = Enumerable.Range(0, 7).Select(i => new Vector2(-1400 - i * 30, 1700 - i * 40)).ToList();
        layout.Arrange(Half, corner, new int[7], [], [], placed, counts, aimed);
        Assert.All(counts, count => Assert.Equal(1, count));
        Assert.Contains(placed, badge => badge.Y == Half.Y);
        Assert.Contains(placed, badge => badge.X == -Half.X);
    }

    [Fact]
    public void BadgesMergedOnceKeepTogetherUntilTheirReachHasRoomToSpare()
    {
        var layout = new WaypointLayout();
        var (placed, counts, aimed) = (new List<Vector2>(), new List<int>(), new List<Vector2>());
        var crowd = Enumerable.Range(0, 7).Select(i => new Vector2(-900, i * 100 - 300)).ToList();
        var ids = Enumerable.Range(0, 7).ToList();
        var fighter = new Rect[] { new(-450, -50, 100, 100) };
        int Shown() => counts.Count(count => count > 0);

        // A fighter by the left side leaves room for six, so two merge.
        layout.Arrange(Half, crowd, new int[7], fighter, [], placed, counts, aimed, ids);
        Assert.Equal(6, Shown());

        // Once it has gone the side holds all seven, just; the two keep together, frame after frame, where a first
        // look would part them.
        for (var frame = 0; frame < 2; frame++)
        {
            layout.Arrange(Half, crowd, new int[7], [], [], placed, counts, aimed, ids);
            Assert.Equal(6, Shown());
        }
        new WaypointLayout().Arrange(Half, crowd, new int[7], [], [], placed, counts, aimed, ids);
        Assert.Equal(7, Shown());

        // With one gone and room to spare, they part.
        layout.Arrange(Half, crowd.Take(6).ToList(), new int[6], [], [], placed, counts, aimed, ids.Take(6).ToList());
        Assert.Equal(6, Shown());
        Assert.All(counts, count => Assert.Equal(1, count));
    }

    [Fact]
    public void ABadgeOfAnotherKindNeverMergesIntoACrowd()
    {
        var layout = new WaypointLayout();
        var (placed, counts, aimed) = (new List<Vector2>(), new List<int>(), new List<Vector2>());

        // A key's badge in the thick of thirty enemies' off a side with room for seven, and a second key apart.
        var wanted = Enumerable.Range(0, 32).Select(i => new Vector2(-900, i * 10 - 150)).ToList();
        wanted[31] = new Vector2(900, 300);
        var kinds = Enumerable.Range(0, 32).Select(i => i == 15 || i == 31 ? 1 : 0).ToList();
        layout.Arrange(Half, wanted, kinds, [], [], placed, counts, aimed);

        Assert.Equal(1, counts[15]);
        Assert.Equal(1, counts[31]);
        Assert.Equal(8, counts.Count(count => count > 0));
        for (var i = 0; i < wanted.Count; i++)
        {
            // A merged badge sits with the one it merged into, and that one is of its kind.
            var shown = Enumerable.Range(0, wanted.Count).Single(j => counts[j] > 0 && (j == i || (counts[i] == 0 && placed[j] == placed[i])));
            Assert.Equal(kinds[i], kinds[shown]);
        }

        // With room left for three, on the left side only, the enemies merge into two, and still no key goes into
        // them; the key to the right, whose side is taken, is let go rather than point across the screen.
        var walls = new Rect[] { new(-500, -800, 1000, 800), new(-500, 550, 1000, 300), new(300, -800, 200, 1600) };
        layout.Arrange(Half, wanted, kinds, [], walls, placed, counts, aimed);
        Assert.Equal(1, counts[15]);
        Assert.Equal(0, counts[31]);
        Assert.Equal(3, counts.Count(count => count > 0));
        Assert.Equal(30, Enumerable.Range(0, 32).Where(i => kinds[i] == 0).Sum(i => counts[i]));
    }

    [Fact]
    public void ABadgeAloneGoesStraightToItsPlaceAndACrowdSpreadsAboutIt()
    {
        var layout = new WaypointLayout();
        var (placed, counts, aimed) = (new List<Vector2>(), new List<int>(), new List<Vector2>());
        layout.Arrange(Half, [new Vector2(-2000, 50)], [0], [], [], placed, counts, aimed);
        Assert.Equal(new Vector2(-Half.X, 50), Assert.Single(placed));

        layout.Arrange(Half, [new Vector2(-2000, 50), new Vector2(-2000, 40), new Vector2(-2000, 60)], [0, 0, 0], [], [], placed, counts, aimed);
        Assert.Equal(50, placed.Average(badge => badge.Y), 1f);
        Assert.All(placed, badge => Assert.Equal(-Half.X, badge.X));
        Assert.True(placed[2].Y > placed[0].Y && placed[0].Y > placed[1].Y, "the order along the side is kept");
    }

    [Fact]
    public void BadgesThatWantOnePlaceKeepTheirOrderWhileTheirTargetsSway()
    {
        // Four fighters that stand alike far to the left, swaying by a hair from frame to frame, which changes the way
        // round that moves the badges least.
        var layout = new WaypointLayout();
        var (placed, counts, aimed) = (new List<Vector2>(), new List<int>(), new List<Vector2>());
        var orders = new HashSet<string>();
        for (var frame = 0; frame < 8; frame++)
        {
            var wanted = Enumerable.Range(0, 4).Select(i => new Vector2(-1000 - i * 300, 100 + ((i * 3 + frame) % 4 - 1.5f) * 0.001f)).ToList();
            layout.Arrange(Half, wanted, new int[4], [], [], placed, counts, aimed);
            Assert.All(counts, count => Assert.Equal(1, count));
            orders.Add(string.Join(",", Enumerable.Range(0, 4).OrderBy(i => placed[i].Y)));
        }

        Assert.Single(orders);
    }

    /// <summary>Whether the arrow from a badge to its target points out through the badge's side, within a slant.</summary>
    private static bool PointsOut(Vector2 badge, Vector2 target, float slant)
    {
        var outward = MathF.Abs(MathF.Abs(badge.X) - Half.X) < 0.01f ? new Vector2(MathF.Sign(badge.X), 0) : new Vector2(0, MathF.Sign(badge.Y));
        var way = Vector2.Normalize(target - badge);
        return Vector2.Dot(way, outward) >= MathF.Cos(slant * MathF.PI / 180) - 0.001f
            || (MathF.Abs(MathF.Abs(badge.Y) - Half.Y) < 0.01f && Vector2.Dot(way, new Vector2(0, MathF.Sign(badge.Y))) >= MathF.Cos(slant * MathF.PI / 180) - 0.001f);
    }

    private static bool IsOnTrack(Vector2 badge) =>
        (MathF.Abs(MathF.Abs(badge.X) - Half.X) < 0.01f && MathF.Abs(badge.Y) <= Half.Y + 0.01f)
        || (MathF.Abs(MathF.Abs(badge.Y) - Half.Y) < 0.01f && MathF.Abs(badge.X) <= Half.X + 0.01f);
}
