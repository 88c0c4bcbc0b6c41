/*
 * Counts the active points each frame, sizes the line to match, and then writes their positions in
 * the order of the array.
 */
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Combat;

/// <summary>Draws a line through those of its points that are switched on.</summary>
public sealed class LineRendererSyncer : Component
{
    [Stored] private LineRenderer _line = null!;
    [Stored(Short = true)] private Transform[] _points = [];

    protected override void OnValidate() => ComponentExt.Cache(ref _line, SceneObject);

    protected override void OnFrame()
    {
        var count = 0;
        foreach (var point in _points)
            count += point.SceneObject.ActiveSelf ? 1 : 0;
        if (_line.PointCount != count)
            _line.PointCount = count;

        // Advances only for active points, which closes the gaps: with the second of three
        // switched off, the first and third fill places 0 and 1.
        var index = 0;
        foreach (var point in _points)
        {
            if (point.SceneObject.ActiveSelf)
                _line.SetPoint(index++, point.Position);
        }
    }
}
