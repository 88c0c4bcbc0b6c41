/*
 * Checks path geometry against positions that can be worked out by hand: sampling by distance and
 * by index, looping, editing, ready-made shapes and automatic resolution. In an open path the
 * first and last points only steer the curve, so the path itself runs from the second point to the
 * last but one. Points are compared through AssertNear, which allows a small error.
 */
using Veltrane.Paths;

namespace Tumbleblade.Tests;

public sealed class PathTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The points lie at x 10 to 14 and the outer two are controls, so the path runs from 11 to 13.
    /// With length 2, x is 11 + 2 * fraction; beyond 1 the path is repeated from its end, so 1.5
    /// gives 14.
    /// </summary>
    [Theory]
    [InlineData(0, 11)]
    [InlineData(0.25f, 11.5f)]
    [InlineData(1, 13)]
    [InlineData(1.5f, 14)]
    [InlineData(2, 15)]
    public void OpenPathSkipsItsControlEndsAndRepeatsPastItsEnd(float fraction, float x)
    {
        var path = Path.Create(new Vector3(10, 0, 0), false, Line(5)).SetResolution(7);

        var point = path.GetPointAtDistance(fraction, true, true);

        AssertNear(new Vector3(x, 0, 0), point.Position);
        AssertNear(Vector3.UnitX, point.Direction);
    }

    [Fact]
    public void ALoopedPathWrapsItsIndicesAndItsDistances()
    {
        // Looping adds the way back as a second segment, 3 + 3 = 6 long. Distance 4 is one unit
        // into the return, at x = 2.
        var there = Path.Create(default, false, Vector3.Zero, Vector3.UnitX * 3).SetLooped(true);
        Assert.Equal((2, 6f), (there.SegmentsCount, there.Length));
        AssertNear(new Vector3(2, 0, 0), there.GetPointAtDistance(4, false, false).Position);

        var ring = Path.CreatePolygon(5, 1).SetResolution(8);
        // The ring has five points, so index 7 wraps to 7 - 5 = 2.
        AssertNear(ring.GetPointByIndex(2, false).Position, ring.GetPointOnPathByIndex(7, false).Position);
        AssertNear(ring.GetPointAtDistance(0.7f, false, true).Position,
            ring.GetPointAtDistance(ring.Length + 0.7f, false, true).Position);
        AssertNear(ring.GetPointByIndex(0, true).Position, ring.GetPointAtDistance(1, true, true).Position);

        var open = Path.Create(default, false, Line(5));
        // Five points leave three on the path, with indices 0 to 2, so 3 is refused. The message
        // is cut at the bracket because the framework appends the parameter name there.
        var refused = Assert.Throws<ArgumentException>(() => open.GetPointOnPathByIndex(3, false));
        Assert.Equal(("Index can't be greater than end points count.", "index"),
            (refused.Message.Split(" (")[0], refused.ParamName));
        AssertNear(Vector3.UnitX, open.GetPointOnPathByIndex(0, false).Position);
    }

    [Fact]
    public void EditsKeepTheLengthsCurrent()
    {
        var path = Path.CreatePolygon(9, 2).SetResolution(10);
        path.InsertPoint(3, 5, 1, 0, false);
        path.SetPoint(7, -4, 2, 0, false);
        path.RemovePointAt(0);
        path.AddPoint(1, 1, 1, false);
        // Finds the point inserted above by its coordinates; removing the first point has since
        // moved it from index 3 to 2.
        Assert.True(path.RemovePoint(5, 1, 0, false));

        // Read before the resolution is set again, so that the length kept through the edits is
        // compared with the one found afterwards.
        var edited = path.Length;

        Assert.Equal(path.SetResolution(10).Length, edited, 1e-4f);
        Assert.Throws<ArgumentException>(() => path.GetSegmentLength(path.SegmentsCount));
    }

    [Fact]
    public void ShapesPassThroughTheirLandmarks()
    {
        var arc = Path.CreateArc(4, 3, 5);
        var spiral = Path.CreateSpiral(0, 2, 3, 4, false);
        var wave = Path.CreateWave(1, 1, 1, false);

        AssertNear(Vector3.UnitZ, Path.CreatePolygon(4, 1).GetPointAtDistance(1, true, true).Position);
        // The arc's middle point, index 2 of five, stands at its height of 3, and its ends lie 2
        // from the origin, half the width of 4.
        AssertNear(new Vector3(0, 0, 3), arc.GetPointOnPathByIndex(2, true).Position);
        Assert.Equal(2, arc.GetPointOnPathByIndex(0, true).Position.Length(), 1e-4f);
        Assert.Equal(3, spiral.GetPointOnPathByIndex(4, true).Position.Length(), 1e-4f);
        Assert.Equal(6, wave.PointsCount);
        AssertNear(Vector3.Zero, wave.GetPointOnPathByIndex(0, true).Position);
    }

    [Fact]
    public void OptimizeFollowsAnglesAndSpacing()
    {
        (Path Path, int Resolution)[] cases =
        [
            (Path.Create(default, false, Line(3)), 16),
            (Path.CreatePolygon(4, 1), 8),
            (Path.Create(default, false, Vector3.Zero, Vector3.UnitX, Vector3.UnitX * 6), 17),
            (Path.Create(default, false, Vector3.Zero, Vector3.Zero, Vector3.UnitX), 4),
        ];

        foreach (var (path, resolution) in cases)
        {
            path.Optimize();
            Assert.Equal(resolution, path.Resolution);
        }
    }

    private static IEnumerable<Vector3> Line(int count) => Enumerable.Range(0, count).Select(x => new Vector3(x, 0, 0));

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");
}
