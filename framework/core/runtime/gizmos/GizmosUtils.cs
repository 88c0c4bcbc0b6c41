/*
 * Reduces lines, spheres, paths and parabolas to two static events, so nothing shows without a
 * subscriber. Paths go through DrawLine, and a parabola is a path sampled from a function. The
 * color is shared static state: one passed to any call stays in use for later calls that pass
 * none.
 */
namespace Morvane.Runtime.EditorUtils;

/// <summary>Debug drawing for whichever tool listens. In the game none does.</summary>
public static class GizmosUtils
{
    private static Color _color = Color.White;

    public static event Action<Vector3, Vector3, Color>? lineDrawn;

    public static event Action<Vector3, float, Color>? sphereDrawn;

    public static void SetColor(Color? c) => _color = c ?? _color;

    public static void DrawLine(Vector3 from, Vector3 to, Color? c = null)
    {
        SetColor(c);
        lineDrawn?.Invoke(from, to, _color);
    }

    public static void DrawSphere(Vector3 center, float r, Color? c = null)
    {
        SetColor(c);
        sphereDrawn?.Invoke(center, r, _color);
    }

    /// <summary>The final point is drawn but not passed to <paramref name="foreachPoint"/>.</summary>
    public static void DrawPath(
        Func<float, Vector3> positionFunc, int segmentsCount, Action<Vector3>? foreachPoint = null, Color? c = null)
    {
        SetColor(c);
        // The counter is a float so that i / segmentsCount is no integer division. Four segments
        // give lines over 0 to 0.25 and so on up to 0.75 to 1; zero segments draw nothing.
        for (var i = 0f; i < segmentsCount; i++)
        {
            var point = positionFunc(i / segmentsCount);
            DrawLine(point, positionFunc((i + 1) / segmentsCount));
            foreachPoint?.Invoke(point);
        }
    }

    public static void DrawPath(IReadOnlyList<Vector3> path, Action<Vector3>? foreachPoint = null, Color? c = null)
    {
        SetColor(c);
        for (var i = 0; i < path.Count; i++)
        {
            // The last point starts no line but is still passed on, so a path of one point only
            // calls foreachPoint.
            if (i + 1 < path.Count)
                DrawLine(path[i], path[i + 1]);
            foreachPoint?.Invoke(path[i]);
        }
    }

    public static void DrawParabola(
        Vector3 from,
        Vector3 topPoint,
        Vector3 to,
        int segmentsCount,
        Action<Vector3>? foreachPoint = null,
        Color? c = null) =>
        DrawPath(t => from.Parabola(topPoint, to, t), segmentsCount, foreachPoint, c);
}
