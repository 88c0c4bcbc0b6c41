/*
 * Shows one pooled popup by dressing it, placing it and running a drift and a fade side by side.
 * Init runs for each use and must reset what the last one left behind. The outer rect holds the
 * screen position while the inner target drifts, so placing the popup again on each update does
 * not disturb the drift.
 */
using Morvane.Pooling.Runtime;
using Morvane.Tweening.Runtime;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;

namespace Morvane.Runtime.Other.Popups;

/// <summary>One floating text or icon: it drifts, fades and returns to its pool.</summary>
[Requires(typeof(CanvasRect))]
[Requires(typeof(CanvasGroup))]
public sealed class PopupBehaviour : PoolElementBehaviour
{
    [Stored] public CanvasRect rectTransform = null!;
    [Stored] public CanvasGroup canvasGroup = null!;
    [Stored] public Text? text;
    [Stored] public Image? image;

    /// <summary>The inner part, which is turned and moved.</summary>
    [Stored] private CanvasRect _tweenTarget = null!;

    /// <summary>Moves a popup whose point is near the screen's side inwards, so that all of it can be read.</summary>
    [Stored] private bool _keepOnScreen;

    private bool _keepWorldPos;
    private Vector3 _worldPos;

    public void Init(PopupEventData data, PopupTweenData tweenData, Camera? camera)
    {
        // Following needs a world point, so keepWorldPos alone has no effect.
        _keepWorldPos = data.keepWorldPos && data.usesWorldPos;
        _worldPos = data.worldPos;
        Dress(data);
        Place(data.usesWorldPos ? camera : null);

        // Both tweens have the same duration, so the drift alone can carry the callback that
        // returns the popup.
        var drift = Tween.Create(tweenData.duration)
            .SetEase(tweenData.positionCurve)
            .AddModule(new PositionModule(_tweenTarget, new Vector3(tweenData.offset, 0), Space.Self))
            .AddOnComplete(ReturnToPool);
        var fade = Tween.Create(tweenData.duration)
            .SetEase(tweenData.alphaCurve)
            .AddModule(new ColorModule(canvasGroup, 1));
        var sequence = TweenSequence.Create(SequenceMode.Parallel, drift, fade);
        if (_keepWorldPos)
            sequence.AddOnUpdate(() => Place(camera));
        sequence.Push();
    }

    protected override void OnValidate()
    {
        ComponentExt.Cache(ref rectTransform, SceneObject);
        ComponentExt.Cache(ref canvasGroup, SceneObject);
    }

    private void Dress(PopupEventData data)
    {
        text?.Color = data.color;
        text?.Value = data.useRandomText ? data.randomText : data.text ?? "";
        image?.Sprite = data.sprite ?? GraphicExt.TransparentTexture;
        // A reused popup still has the alpha its last fade left, so it is hidden again before the
        // new one starts.
        canvasGroup.Alpha = 0;

        // The width comes in pixels but SizeDelta is in canvas units: 108 pixels at a scale factor
        // of 2 give 54.
        var pixelsPerUnit = Canvas.Above(Transform)?.ScaleFactor ?? 1;
        rectTransform.SizeDelta = rectTransform.SizeDelta with { X = data.width / pixelsPerUnit };
        _tweenTarget.AnchoredPosition = Vector2.Zero;
        _tweenTarget.Rotation = Quaternion.Euler(0, 0, data.useRandomRotation ? data.randomZRotation : 0);
    }

    private void Place(Camera? camera)
    {
        var point = camera.Exists() ? camera.WorldToScreen(_worldPos) : Vector3.Zero;
        if (_keepOnScreen)
        {
            // Half the popup's width on screen, capped so that the clamp's lower bound cannot pass
            // its upper one, which would throw. A popup 1200 pixels wide on a screen of 1080 gives
            // 540 for both bounds, so X becomes 540.
            var margin = MathF.Min(rectTransform.Size.X * rectTransform.WorldScale.X, Screen.Width) / 2;
            point.X = Math.Clamp(point.X, margin, Screen.Width - margin);
        }

        rectTransform.Position = point with { Z = 0 };
    }
}
