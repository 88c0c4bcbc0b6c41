/*
 * Reads buttons, keys and the raw pointer straight from the platform, and takes everything that
 * needs a previous frame from a hidden sampler component. The sampler is created on first use and
 * survives scene loads. Each frame it compares the pointer with its stored sample, publishes the
 * deltas and then stores the new sample. The swipe tests measure those deltas along one axis, and
 * the directional ones then check the sign.
 */
namespace Morvane.Runtime.Other;

/// <summary>The pointer and the keys, with per-frame deltas and swipe tests. Positions run from 0 to 1.</summary>
public static class Input
{
    public const float SWIPE_THRESHOLD = 0.01f;

    public static float swipeThreshold = SWIPE_THRESHOLD;
    private static Engine? _engine;

    public static Vector2 pointerScreenPosition => Pointer.Position;

    public static Vector2 pointerPosition => State.Position;

    public static Vector2 lastPointerPosition => State.Position;

    public static Vector2 lastPointerScreenPosition => State.ScreenPosition;

    public static Vector2 pointerDelta => State.Delta;

    public static Vector2 pointerScreenDelta => State.ScreenDelta;

    public static Vector2 pointerSwipeDelta => State.SwipeDelta;

    public static Vector2 pointerSwipeScreenDelta => State.SwipeScreenDelta;

    public static bool pointerPressedLastFrame => State.WasHeld;

    /// <summary>From -1 to 1 on each axis.</summary>
    public static Vector2 pointerOffsetFromCenter => State.OffsetFromCenter;

    /// <summary>
    /// Just after creation the samples are still zero, until the sampler's first OnFrame.
    /// </summary>
    private static Engine State => _engine.Exists() ? _engine : _engine = KeepAcrossScenes.Create<Engine>("input");

    public static bool PointerPressed() => Pointer.WentDown;

    public static bool PointerPressing() => Pointer.IsDown;

    public static bool PointerUp() => Pointer.WentUp;

    public static bool GetKeyDown(Key key) => Keyboard.WentDown(key);

    public static bool GetKey(Key key) => Keyboard.IsDown(key);

    public static bool GetKeyUp(Key key) => Keyboard.WentUp(key);

    /// <summary>
    /// Divides each axis by its own size: on a screen of 1920 by 1080, pixel (960, 270) becomes
    /// (0.5, 0.25).
    /// </summary>
    public static Vector2 ScreenPointToViewport(Vector2 screenPoint) => screenPoint / Utils.ScreenResolution;

    public static Vector2 ViewportPointToScreen(Vector2 viewportPoint) => viewportPoint * Utils.ScreenResolution;

    /// <summary>
    /// Multiplying by the axis drops the other component: UnitX with a delta of (0.03, -0.2) leaves
    /// a length of 0.03, which passes a threshold of 0.01. The threshold is a share of the screen
    /// covered in one frame, not over the whole gesture.
    /// </summary>
    public static bool Swipe(Vector3 axis, float threshold) =>
        pointerPressedLastFrame && PointerPressing()
        && (new Vector2(axis.X, axis.Y) * pointerDelta).Length() > threshold.Clamp01();

    public static bool HorizontalSwipe(float threshold) => Swipe(Vector3.UnitX, threshold);

    public static bool VerticalSwipe(float threshold) => Swipe(Vector3.UnitY, threshold);

    public static bool UpSwipe(float threshold) => VerticalSwipe(threshold) && pointerDelta.Y > threshold;

    /// <summary>
    /// The length test has already ruled out deltas from -threshold to threshold, so being below it
    /// here means being below -threshold. With 0.01, a delta of -0.03 passes both tests, and 0.005
    /// fails the first.
    /// </summary>
    public static bool BottomSwipe(float threshold) => VerticalSwipe(threshold) && pointerDelta.Y < threshold;

    public static bool LeftSwipe(float threshold) => HorizontalSwipe(threshold) && pointerDelta.X < threshold;

    public static bool RightSwipe(float threshold) => HorizontalSwipe(threshold) && pointerDelta.X > threshold;

    public static bool HorizontalSwipe() => HorizontalSwipe(swipeThreshold);

    public static bool VerticalSwipe() => VerticalSwipe(swipeThreshold);

    public static bool UpSwipe() => UpSwipe(swipeThreshold);

    public static bool BottomSwipe() => BottomSwipe(swipeThreshold);

    public static bool LeftSwipe() => LeftSwipe(swipeThreshold);

    public static bool RightSwipe() => RightSwipe(swipeThreshold);

    /// <summary>Samples the pointer once a frame, from the first time a sampled value is asked for.</summary>
    public sealed class Engine : Component
    {
        internal Vector2 Position { get; private set; }

        internal Vector2 ScreenPosition { get; private set; }

        internal Vector2 Delta { get; private set; }

        internal Vector2 ScreenDelta { get; private set; }

        internal Vector2 SwipeDelta { get; private set; }

        internal Vector2 SwipeScreenDelta { get; private set; }

        internal Vector2 OffsetFromCenter { get; private set; }

        internal bool WasHeld { get; private set; }

        protected override void OnFrame()
        {
            var position = ScreenPointToViewport(pointerScreenPosition);
            // Both deltas need the previous sample, so they are taken before the stored positions
            // are overwritten below.
            Delta = position - Position;
            ScreenDelta = pointerScreenPosition - ScreenPosition;

            // A press may land anywhere, so the jump to it is no swipe; nor is a first sample taken mid-press.
            if (!PointerPressed())
            {
                // WasHeld still describes the previous frame here, as it is updated last. The
                // frame of a release therefore sets both swipe deltas back to zero.
                var isSwiping = WasHeld && PointerPressing();
                SwipeDelta = isSwiping ? Delta : Vector2.Zero;
                SwipeScreenDelta = isSwiping ? ScreenDelta : Vector2.Zero;
            }

            Position = position;
            ScreenPosition = pointerScreenPosition;
            // Maps 0 to 1 onto -1 to 1: a position of 0.75 gives 0.5, and the center gives 0.
            OffsetFromCenter = 2 * position - Vector2.One;
            WasHeld = PointerPressing();
        }
    }
}
