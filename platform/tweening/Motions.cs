using Tumbleblade.Platform.UI;

namespace Tumbleblade.Platform.Tweening;

/// <summary>One-call animations. Each belongs to a scene object and starts from the value it finds.</summary>
public static class Motions
{
    private static MotionSystem Running => GameHost.Current.System<MotionSystem>();

    public static Motion Value(SceneObject owner, float from, float to, float duration, Action<float> write) =>
        Running.Add(new Motion(owner, duration, null, t => write(float.Lerp(from, to, t))));

    public static Motion Delay(SceneObject owner, float seconds, Action callback) =>
        Running.Add(new Motion(owner, seconds, null, null)).OnComplete(callback);

    public static Motion Scale(Transform target, Vector3 scale, float duration) =>
        From(target, duration, () => target.LocalScale, (from, t) => target.LocalScale = Vector3.Lerp(from, scale, t));

    public static Motion Move(CanvasRect target, Vector2 anchoredPosition, float duration) =>
        From(target, duration, () => target.AnchoredPosition,
            (from, t) => target.AnchoredPosition = Vector2.Lerp(from, anchoredPosition, t));

    public static Motion Fade(CanvasGroup target, float alpha, float duration) =>
        From(target, duration, () => target.Alpha, (from, t) => target.Alpha = float.Lerp(from, alpha, t));

    /// <summary>Turns by an angle in degrees about one of the target's own axes.</summary>
    public static Motion Turn(Transform target, Vector3 axis, float angle, float duration) =>
        From(target, duration, () => target.LocalRotation,
            (from, t) => target.LocalRotation = from * Quaternion.AngleAxis(angle * t, axis));

    /// <summary>Turns to local Euler angles, each axis the short way round.</summary>
    public static Motion Rotate(Transform target, Vector3 eulerAngles, float duration) =>
        From(target, duration, () => target.LocalEulerAngles,
            (from, t) => target.LocalEulerAngles = from + ShortestTurn(eulerAngles - from) * t);

    /// <summary>Ends every motion of the object where it stands, without completion callbacks.</summary>
    public static void Cancel(SceneObject owner) => Running.Cancel(owner);

    public static void Pause(SceneObject owner) => Running.SetPaused(owner, true);

    public static void Resume(SceneObject owner) => Running.SetPaused(owner, false);

    private static Motion From<T>(Component target, float duration, Func<T> read, Action<T, float> write)
        where T : struct
    {
        T from = default;
        return Running.Add(new Motion(target.SceneObject, duration, () => from = read(), t => write(from, t)));
    }

    private static Vector3 ShortestTurn(Vector3 turn) => turn - 360 * Vector3.Round(turn / 360);
}
