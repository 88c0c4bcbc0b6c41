/*
 * Edits the control points of a path and keeps the cached lengths in step. Points are stored in
 * local space, so ToLocal converts a world position first, and the many overloads funnel into a
 * few methods that touch the list. A change of position ends in RecalculateSegmentsAfterChanging
 * or RecalculateAllSegments. Once _segmentsLengths exists, it must have one entry for each point.
 */
namespace Veltrane.Paths;

// With useGlobal a position is in world space. Only SetPoint converts rotations too.
public sealed partial class Path
{
    /// <summary>
    /// Compared with a squared distance, so positions less than 0.00001 units apart count as the
    /// same.
    /// </summary>
    private const float SamePlaceSquared = 1e-10f;

    public void AddPoint(float x, float y, float z, bool useGlobal) => AddPoint(new Point(x, y, z), useGlobal);

    public void AddPoint(Vector3 position, bool useGlobal) => InsertPoint(PointsCount, position, useGlobal);

    public void AddPoint(Point point, bool useGlobal) => InsertPoint(PointsCount, point, useGlobal);

    public void InsertPoint(int index, float x, float y, float z, bool useGlobal) =>
        InsertPoint(index, new Point(x, y, z), useGlobal);

    public void InsertPoint(int index, Vector3 position, bool useGlobal) =>
        InsertPoint(index, new Point(position, Quaternion.Identity), useGlobal);

    /// <summary>
    /// An index equal to PointsCount appends. List.Insert throws for one outside that range before
    /// the lengths are touched.
    /// </summary>
    public void InsertPoint(int index, Point point, bool useGlobal)
    {
        _points.Insert(index, point with { Position = ToLocal(point.Position, useGlobal) });
        // The 0 only makes room, so that later entries stay beside their points; the call below
        // measures it.
        _segmentsLengths?.Insert(index, 0);
        RecalculateSegmentsAfterChanging(index);
    }

    public void SetPoint(int index, float x, float y, float z, bool useGlobal) =>
        SetPoint(index, new Vector3(x, y, z), useGlobal);

    public void SetPoint(int index, Vector3 position, bool useGlobal)
    {
        _points[index] = _points[index] with { Position = ToLocal(position, useGlobal) };
        RecalculateSegmentsAfterChanging(index);
    }

    /// <summary>
    /// Rotations do not shape the curve, so no length is measured again. A world rotation is made
    /// local with the inverse of the path's own, which sampling multiplies back on.
    /// </summary>
    public void SetPoint(int index, Quaternion rotation, bool useGlobal) =>
        _points[index] = _points[index] with
        {
            Rotation = useGlobal ? Quaternion.Inverse(Transform.Rotation) * rotation : rotation,
        };

    public void SetPoint(int index, float x, float y, float z, Quaternion rotation, bool useGlobal) =>
        SetPoint(index, new Vector3(x, y, z), rotation, useGlobal);

    public void SetPoint(int index, Point point, bool useGlobal) =>
        SetPoint(index, point.Position, point.Rotation, useGlobal);

    public void SetPoint(int index, Vector3 position, Quaternion rotation, bool useGlobal)
    {
        SetPoint(index, position, useGlobal);
        SetPoint(index, rotation, useGlobal);
    }

    public void RemovePointAt(int index)
    {
        _points.RemoveAt(index);
        _segmentsLengths?.RemoveAt(index);
        // The index now belongs to the point after the removed one, or lies one past the end and
        // is wrapped.
        RecalculateSegmentsAfterChanging(index);
    }

    public bool RemovePoint(float x, float y, float z, bool useGlobal) => RemovePoint(new Vector3(x, y, z), useGlobal);

    /// <summary>
    /// Removes just the first match when several points share the place.
    /// </summary>
    public bool RemovePoint(Vector3 position, bool useGlobal) => RemoveIfFound(IndexOfPoint(position, useGlobal));

    public bool RemovePoint(Point point, bool useGlobal) => RemoveIfFound(IndexOfPoint(point, useGlobal));

    public void ClearPoints()
    {
        _points.Clear();
        // With no points left, this empties the length list and sets the total to 0.
        RecalculateAllSegments();
    }

    public bool ContainsPoint(float x, float y, float z, bool useGlobal) => IndexOfPoint(x, y, z, useGlobal) >= 0;

    public bool ContainsPoint(Vector3 position, bool useGlobal) => IndexOfPoint(position, useGlobal) >= 0;

    public bool ContainsPoint(Point point, bool useGlobal) => IndexOfPoint(point, useGlobal) >= 0;

    public int IndexOfPoint(float x, float y, float z, bool useGlobal) => IndexOfPoint(new Vector3(x, y, z), useGlobal);

    public int IndexOfPoint(Vector3 position, bool useGlobal)
    {
        var local = ToLocal(position, useGlobal);
        return _points.FindIndex(point => Vector3.DistanceSquared(point.Position, local) < SamePlaceSquared);
    }

    /// <summary>Matches position and rotation exactly.</summary>
    public int IndexOfPoint(Point point, bool useGlobal) =>
        _points.IndexOf(point with { Position = ToLocal(point.Position, useGlobal) });

    private bool RemoveIfFound(int index)
    {
        if (index >= 0)
            RemovePointAt(index);
        return index >= 0;
    }

    private Vector3 ToLocal(Vector3 position, bool useGlobal) =>
        useGlobal ? Transform.InverseTransformPoint(position) : position;
}
