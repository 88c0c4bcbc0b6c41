using Tumbleblade.Platform.Tweening;

namespace Veltrane.Paths;

/// <summary>The uniform Catmull-Rom curve between two points, shaped by their neighbours.</summary>
public static class CatmullRomSpline
{
    public static Vector3 CalculatePoint(
        float t, Vector3 startControlPoint, Vector3 startPoint, Vector3 endPoint, Vector3 endControlPoint) =>
        MotionSpline.CatmullRom(t, startControlPoint, startPoint, endPoint, endControlPoint);
}
