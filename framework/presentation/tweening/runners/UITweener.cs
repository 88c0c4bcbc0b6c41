/*
 * Starts ready-made motions on a canvas element, with goals read from data and the length from
 * duration. OnCreate saves the element's position, scale and alpha, and until then the motions do
 * not start. Every motion passes through ApplyTweenSettings, which adds easing, looping and the
 * completion callback. The fades work on the CanvasGroup found at creation, and ResetTween writes
 * the saved values back.
 */
using System.Diagnostics.CodeAnalysis;
using Tumbleblade.Platform.Tweening;
using Tumbleblade.Platform.UI;

namespace Morvane.Runtime.UI;

/// <summary>One-call motions for a canvas element, on game time. Prefer a tween runner for new content.</summary>
public sealed class UITweener : Component
{
    [Stored] private CanvasRect _target = null!;
    [Stored] private bool _loopPingPong;
    [Stored] private Events _events = new();

    private CanvasGroup? _cachedCanvasGroup;
    private Vector2 _initPos;
    private Vector2 _initScale;
    private float _initAlpha;
    private bool _initialized;

    [Stored] public float duration { get; set; }
    [Stored] public Data data { get; private set; } = new();

    public void Move()
    {
        // The goal counts from the present position, so calls add up: with an offset of (5, 0), a
        // first Move takes (10, 0) to (15, 0) and a second one, after it has ended, goes on to
        // (20, 0).
        if (_initialized)
            ApplyTweenSettings(Motions.Move(_target, _target.AnchoredPosition + data.offset, duration));
    }

    public void Rotate()
    {
        if (_initialized)
            ApplyTweenSettings(Motions.Turn(_target, Vector3.Forward, data.rotationOffset, duration));
    }

    public void Scale()
    {
        if (_initialized)
            ApplyTweenSettings(Motions.Scale(_target, new Vector3(data.scale, 0), duration));
    }

    /// <summary>
    /// Sets the start scale only; the motion ends at data.scale, which must be (1, 1) for the
    /// element to grow to full size.
    /// </summary>
    public void ScaleIn() => ScaleFrom(Vector3.Zero);

    /// <summary>
    /// Shrinks on the axes where data.scale is below 1, and to nothing only when it is (0, 0).
    /// </summary>
    public void ScaleOut() => ScaleFrom(Vector3.One);

    public void Alpha()
    {
        if (VerifyCanvasGroup())
            ApplyTweenSettings(Motions.Fade(_cachedCanvasGroup, data.alpha, duration));
    }

    public void FadeIn() => Fade(0, 1);

    public void FadeOut() => Fade(1, 0);

    public void Cancel() => Motions.Cancel(_target.SceneObject);

    /// <summary>Restores the state found at creation; running motions go on.</summary>
    public void ResetTween()
    {
        // Before OnCreate the saved values are still zero, and writing them would shrink the
        // element to nothing.
        if (!_initialized)
            return;

        _target.AnchoredPosition = _initPos;
        ResetScale();
        if (_cachedCanvasGroup.Exists())
            _cachedCanvasGroup.Alpha = _initAlpha;
    }

    public void ResetScale() => _target.LocalScale = new Vector3(_initScale, 0);

    public void CancelAndReset()
    {
        ResetTween();
        Cancel();
    }

    protected override void OnValidate() => ComponentExt.Cache(ref _target, SceneObject);

    protected override void OnCreate()
    {
        _cachedCanvasGroup = _target.Get<CanvasGroup>();
        // The 0 for a missing group is not written back, as ResetTween checks for the group first.
        _initAlpha = _cachedCanvasGroup?.Alpha ?? 0;
        _initPos = _target.AnchoredPosition;
        _initScale = new Vector2(_target.LocalScale.X, _target.LocalScale.Y);
        _initialized = true;
    }

    protected override void OnEnable() => _events.onEnable.Invoke();

    protected override void OnDisable() => _events.onDisable.Invoke();

    private void ScaleFrom(Vector3 scale)
    {
        if (_initialized)
            _target.LocalScale = scale;
        Scale();
    }

    private void Fade(float from, float to)
    {
        if (!VerifyCanvasGroup())
            return;

        _cachedCanvasGroup.Alpha = from;
        // The goal is stored in data, so a later Alpha heads for the end of the last fade: after
        // FadeOut it goes to 0.
        data.alpha = to;
        Alpha();
    }

    private void ApplyTweenSettings(Motion motion)
    {
        // The named ease is set second and so replaces the curve; with neither flag the motion
        // keeps the easing it came with.
        if (data.useCurve)
            motion.SetEase(data.curve);
        if (data.useEase)
            motion.SetEase(data.ease);
        if (_loopPingPong)
            motion.SetPingPong();
        motion.OnComplete(_events.onComplete.Invoke);
    }

    [MemberNotNullWhen(true, nameof(_cachedCanvasGroup))]
    private bool VerifyCanvasGroup()
    {
        // Does not search the target again: the group found in OnCreate is the one that counts.
        if (_cachedCanvasGroup.Exists())
            return true;

        Log.Error($"To modify alpha, attach {nameof(CanvasGroup)} to target.");
        return false;
    }

    /// <summary>The callback lists of a tweener.</summary>
    public sealed class Events
    {
        [Stored] public CallbackList onEnable = new();
        [Stored] public CallbackList onDisable = new();
        [Stored] public CallbackList onComplete = new();
    }

    /// <summary>Where the motions go and how they ease. With both flags set the named ease wins.</summary>
    public sealed class Data
    {
        [Stored] public Vector2 offset;
        [Stored] public Vector2 scale;
        [Stored] public float alpha;
        [Stored] public bool useCurve;
        [Stored] public Curve curve = Curve.Linear(0, 0, 1, 1);
        [Stored] public bool useEase;
        [Stored] public EaseKind ease;
        [Stored] public float rotationOffset;

        public void Copy(Data source)
        {
            offset = source.offset;
            scale = source.scale;
            useCurve = source.useCurve;
            curve = source.curve;
            alpha = source.alpha;
            useEase = source.useEase;
            ease = source.ease;
            rotationOffset = source.rotationOffset;
        }
    }
}
