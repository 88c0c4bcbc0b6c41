/*
 * Finds the position, rotation and direction of a path by point index or by distance. A distance
 * along the whole path is reduced to one cycle, PointWithinLength picks the segment, and
 * WalkChords picks the chord within it. The chords are the ones that MeasureSegment adds up, so
 * positions and lengths agree. Segments are sampled in local space, distances included, and
 * InSpace converts the result when useGlobal is set.
 */
namespace Veltrane.Paths;

public sealed partial class Path
{
    public PointData GetPointByIndex(int index, bool useGlobal)
    {
        // A single point has no segment to take a direction from. The index counts all control
        // points and wraps, so -1 means the last one.
        var direction = PointsCount == 1 ? Vector3.Zero : GetSegmentStartDirection(index);
        return InSpace(new PointData(_points[WrapIndex(index)], direction), useGlobal);
    }

    /// <summary>Counts only the points that the curve passes through.</summary>
    public PointData GetPointOnPathByIndex(int index, bool useGlobal)
    {
        if (index < 0 || PointsCount == 0)
            throw new ArgumentException("Index can't be less than 0.", nameof(index));
        // Looped paths and those of one or two points have no upper limit; their index wraps.
        if (HasControlEnds && index >= PointsCountOnPath)
            throw new ArgumentException("Index can't be greater than end points count.", nameof(index));

        return GetPointByIndex(index + FirstOnPath, useGlobal);
    }

    public PointData GetPointAtDistance(int segment, float distance, bool useNormalizedDistance, bool useGlobal)
    {
        if (PointsCount < 2)
            throw new ArgumentException($"Path does not contain segment {segment}.", nameof(segment));

        var length = GetSegmentLength(segment);
        distance = Math.Clamp(useNormalizedDistance ? distance * length : distance, 0, length);
        var start = segment + FirstOnPath;
        var t = length > 0 ? distance / length : 0;
        // Two points make a straight line, so the fraction of the length places the point
        // directly.
        if (PointsCount == 2)
            return InSpace(OnChord(start, PositionOf(start), PositionOf(start + 1), t, t), useGlobal);
        if (Maths.Approximately(distance, 0))
            return GetPointByIndex(start, useGlobal);
        if (!Maths.Approximately(distance, length))
            return InSpace(WalkChords(start, distance, t), useGlobal);
        // An inner joint takes the direction in which the next segment starts; the last segment
        // uses its own end direction.
        if (segment < SegmentsCount - 1)
            return GetPointByIndex(start + 1, useGlobal);

        return InSpace(new PointData(_points[WrapIndex(start + 1)], GetSegmentEndDirection(start)), useGlobal);
    }

    /// <summary>Past its end a looped path starts over, and an open one repeats from where it ended.</summary>
    public PointData GetPointAtDistance(float distance, bool useNormalizedDistance, bool useGlobal)
    {
        if (PointsCount == 0)
            throw new InvalidOperationException($"Path \"{SceneObject.Name}\" does not contain points.");

        distance = MathF.Max(useNormalizedDistance ? Length * distance : distance, 0);
        // With Length 10 and distance 25, rest is 5 and cycles is 2. At distance 20 they are 0 and
        // 2, which the step below turns into 10 and 1. Rounding removes the float error from a
        // quotient that should be whole.
        var rest = Length > 0 ? distance % Length : 0;
        var cycles = Length > 0 ? MathF.Round((distance - rest) / Length) : 0;

        // A whole number of lengths is the end of a cycle, not the start of the next.
        if (cycles > 0 && Maths.Approximately(rest, 0))
        {
            cycles--;
            rest = Length;
        }

        var point = PointWithinLength(rest, useGlobal);
        if (_looped || cycles == 0)
            return point;

        // Each finished cycle of an open path moves the point by the offset from first to last.
        // Both are read in the requested space, so that the shift fits the point. The direction is
        // not turned.
        var first = GetPointOnPathByIndex(0, useGlobal);
        var last = GetPointOnPathByIndex(PointsCountOnPath - 1, useGlobal);
        var turn = PortableMath.Slerp(Quaternion.Identity, last.Rotation * Quaternion.Inverse(first.Rotation), cycles);
        var shift = (last.Position - first.Position) * cycles;
        return new PointData(shift + point.Position, turn * point.Rotation, point.Direction);
    }

    private PointData PointWithinLength(float distance, bool useGlobal)
    {
        for (var segment = 0; segment < SegmentsCount; segment++)
        {
            var length = GetSegmentLength(segment);
            if (distance <= length)
                return GetPointAtDistance(segment, distance, false, useGlobal);

            distance -= length;
        }

        // Reached when float error leaves distance slightly above the last length; the end of the
        // path is returned.
        return GetPointAtDistance(SegmentsCount - 1, GetSegmentLength(SegmentsCount - 1), false, useGlobal);
    }

    private PointData WalkChords(int start, float distance, float t)
    {
        var previous = PositionOf(start);
        for (var u = Step; ; u += Step)
        {
            // Step is added repeatedly and may miss 1 by a rounding error, so the last chord is
            // cut off at exactly 1.
            var current = CurvePoint(start, MathF.Min(u, 1));
            var chord = Vector3.Distance(previous, current);
            // A distance of 4 over chords of 2 and 3 ends 2/3 along the second. The strict
            // comparison avoids dividing by a chord of zero length.
            if (distance <= chord || u >= 1)
                return OnChord(start, previous, current, distance < chord ? distance / chord : 1, t);

            distance -= chord;
            previous = current;
        }
    }

    /// <summary>
    /// The position follows the fraction of the chord, while the rotation follows the fraction of
    /// the whole segment.
    /// </summary>
    private PointData OnChord(int start, Vector3 from, Vector3 to, float alongChord, float alongSegment)
    {
        var rotation = Quaternion.Lerp(_points[start].Rotation, _points[WrapIndex(start + 1)].Rotation, alongSegment);
        return new PointData(from + (to - from) * alongChord, rotation, (to - from).Normalized);
    }

    private Vector3 GetSegmentStartDirection(int start) => (CurvePoint(start, Step) - PositionOf(start)).Normalized;

    private Vector3 GetSegmentEndDirection(int start) =>
        (PositionOf(start + 1) - CurvePoint(start, 1 - Step)).Normalized;

    private PointData InSpace(PointData local, bool useGlobal) =>
        useGlobal ? TransformPointDataToWorldSpace(local) : local;

    private PointData TransformPointDataToWorldSpace(PointData local) => new(
        Transform.TransformPoint(local.Position),
        Transform.Rotation * local.Rotation,
        Transform.TransformDirection(local.Direction));
}
