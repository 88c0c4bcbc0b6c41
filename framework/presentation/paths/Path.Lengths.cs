/*
 * Measures segments as sums of straight chords and caches them with their total. The list has an
 * entry for each point, even one that starts no segment of an open path, so Looped can change
 * without measuring again. Lengths are in local space and do not follow the transform.
 */
namespace Veltrane.Paths;

public sealed partial class Path
{
    private List<float>? _segmentsLengths;
    private float _length;

    public float Length
    {
        get
        {
            if (_segmentsLengths is null)
                RecalculateAllSegments();
            return _length;
        }
    }

    /// <summary>For each point, the length of the segment that starts there. Measured on first use.</summary>
    private List<float> SegmentsLengths => _segmentsLengths ?? RecalculateAllSegments();

    public float GetSegmentLength(int segment)
    {
        if (segment < 0 || segment >= SegmentsCount)
            throw new ArgumentException($"Segment {segment} not exist.", nameof(segment));

        return SegmentsLengths[segment + FirstOnPath];
    }

    private List<float> RecalculateAllSegments()
    {
        // Assigned before the total is summed, because GetSegmentLength reads the list through
        // SegmentsLengths, which would call back here while it is null.
        _segmentsLengths ??= [];
        _segmentsLengths.Clear();
        for (var i = 0; i < PointsCount; i++)
            _segmentsLengths.Add(MeasureSegment(i));
        RecalculatePathLength();
        return _segmentsLengths;
    }

    // A point shapes two segments on either side of it.
    private void RecalculateSegmentsAfterChanging(int index)
    {
        // With four points or fewer, the four entries below would cover them all anyway.
        if (PointsCount < 5 || _segmentsLengths is null)
        {
            RecalculateAllSegments();
            return;
        }

        // For point 0 of 6 this measures entries 4, 5, 0 and 1.
        for (var i = index - 2; i <= index + 1; i++)
            _segmentsLengths[WrapIndex(i)] = MeasureSegment(i);
        RecalculatePathLength();
    }

    private void RecalculatePathLength()
    {
        var total = 0f;
        for (var i = 0; i < SegmentsCount; i++)
            total += GetSegmentLength(i);
        _length = total;
    }

    private float MeasureSegment(int start)
    {
        var previous = PositionOf(start);
        if (PointsCount < 3)
            return Vector3.Distance(previous, PositionOf(start + 1));

        var sum = 0f;
        // At resolution 4 this adds the chords to 0.25, 0.5 and 0.75; the return adds the last
        // one, to exactly 1.
        for (var u = Step; u < 1; u += Step)
        {
            var current = CurvePoint(start, u);
            sum += Vector3.Distance(previous, current);
            previous = current;
        }

        return sum + Vector3.Distance(previous, CurvePoint(start, 1));
    }
}
