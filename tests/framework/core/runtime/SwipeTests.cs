/*
 * Drives a pointer through a test host, step by step, and checks which movements count as swipes.
 */
namespace Tumbleblade.Tests;

public sealed class SwipeTests
{
    [Fact]
    public void OnlyMovementOfAHeldPointerIsASwipe()
    {
        using var host = new TestHost();
        Assert.Equal(Vector2.Zero, Input.pointerPosition);

        // The jump here from the earlier position is no swipe, because the pointer was not held
        // before this step.
        MoveTo(0.5f, isDown: true);
        Assert.Equal(Vector2.Zero, Input.pointerSwipeDelta);
        Assert.Equal(Vector2.Zero, Input.pointerOffsetFromCenter);

        MoveTo(0.6f, isDown: true);
        Assert.Equal(0.1f, Input.pointerSwipeDelta.X, 0.001f);
        Assert.Equal((true, false, false), (Input.RightSwipe(), Input.LeftSwipe(), Input.VerticalSwipe()));

        MoveTo(0.6f, isDown: true);
        Assert.False(Input.HorizontalSwipe());

        // The pointer is released in the same step as it moves from 0.6 to 0.2, and that last
        // movement still counts.
        MoveTo(0.2f, isDown: false);
        Assert.Equal((true, false), (Input.PointerUp(), Input.LeftSwipe()));

        void MoveTo(float x, bool isDown)
        {
            host.Input.MovePointer(Input.ViewportPointToScreen(new Vector2(x, 0.5f)));
            host.Input.SetPointerDown(isDown);
            host.Step();
        }
    }

    [Fact]
    public void APointerFirstAskedAboutWhileHeldStillIsNoSwipe()
    {
        using var host = new TestHost();
        host.Input.MovePointer(Screen.Size / 2);
        // Pressed before the first step, so there is no earlier held position to measure a
        // movement from.
        host.Input.SetPointerDown(true);

        for (var frame = 0; frame < 4; frame++)
        {
            host.Step();
            Assert.Equal(Vector2.Zero, Input.pointerSwipeDelta);
        }
    }
}
