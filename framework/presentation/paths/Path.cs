/*
 * Holds the control points, resolution and looping of a path, and the index rules that the rest of
 * the class builds on. An open path with three or more points starts at point 1, while a looped
 * one runs through them all. Setting Resolution or Looped also refreshes the cached lengths.
 */
namespace Veltrane.Paths;

/// <summary>A spline through control points. On an open path the first and last point only shape the curve.</summary>
public sealed partial class Path : Component
{
    private const int MaxResolution = 100;

    [Stored(Short = true)] private List<Point> _points = [];
    [Stored] private int _resolution = 1;
    [Stored] private bool _looped;

    public int PointsCount => _points.Count;
    public int PointsCountOnPath => HasControlEnds ? Math.Max(PointsCount - 2, 2) : PointsCount;
    /// <summary>
    /// Six points make 3 segments when open and 6 when looped. Three make 1 when open, from point 1
    /// to point 2.
    /// </summary>
    public int SegmentsCount => PointsCount < 2 ? 0 : _looped ? PointsCount : Math.Max(PointsCount - 3, 1);

    /// <summary>Straight chords to a segment, from 1 to 100.</summary>
    public int Resolution
    {
        get => _resolution;
        set
        {
            _resolution = Math.Clamp(value, 1, MaxResolution);
            RecalculateAllSegments();
        }
    }

    public bool Looped
    {
        get => _looped;
        set
        {
            _looped = value;
            RecalculatePathLength();
        }
    }

    private bool HasControlEnds => !_looped && PointsCount > 2;

    /// <summary>The point at which segment 0 starts.</summary>
    private int FirstOnPath => HasControlEnds ? 1 : 0;

    private float Step => 1f / _resolution;

    public Path SetResolution(int resolution)
    {
        Resolution = resolution;
        return this;
    }

    public Path SetLooped(bool looped)
    {
        Looped = looped;
        return this;
    }

    /// <summary>Chooses the resolution from the angles and the spacing of the points.</summary>
    public void Optimize()
    {
        if (PointsCount < 3)
        {
            Resolution = 1;
            return;
        }

        var most = 1f;
        for (var i = FirstOnPath; i < FirstOnPath + PointsCountOnPath; i++)
        {
            var back = PositionOf(i - 1) - PositionOf(i);
            var ahead = PositionOf(i + 1) - PositionOf(i);
            // Both vectors leave the point, so a right angle gives a dot product of 0 and 8.5
            // chords, while 1 or -1 gives 16.
            var chords = 1 + 15 * (MathF.Abs(Vector3.Dot(back.Normalized, ahead.Normalized)) + 1) / 2;
            var ratio = MathF.Max(back.Length(), ahead.Length()) / MathF.Min(back.Length(), ahead.Length());
            // Up to a ratio of 2.5 nothing is added; at 5, 8.5 chords grow by a tenth to 9.35. If
            // both neighbours coincide with the point, the ratio is 0 / 0, and MaxNumber returns 1
            // instead of NaN.
            var unevenness = float.MaxNumber(ratio / 2.5f, 1);
            most = MathF.Max(most, chords + (unevenness - 1) * chords * 0.1f);
        }

        Resolution = float.IsInfinity(most) ? 4 : Math.Max(4, (int)most);
    }

    /// <summary>
    /// Stored values can bypass the setter, so it is applied here to clamp the resolution and
    /// measure the lengths again.
    /// </summary>
    protected override void OnValidate() => Resolution = _resolution;

    /// <summary>
    /// Adding the count brings negative indexes into range: with 5 points, -1 becomes 4. Needs at
    /// least one point.
    /// </summary>
    private int WrapIndex(int index) => (index % PointsCount + PointsCount) % PointsCount;

    private Vector3 PositionOf(int index) => _points[WrapIndex(index)].Position;

    private Vector3 CurvePoint(int start, float t) => CatmullRomSpline.CalculatePoint(
        t, PositionOf(start - 1), PositionOf(start), PositionOf(start + 1), PositionOf(start + 2));
}
