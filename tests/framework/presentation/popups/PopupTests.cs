/*
 * Checks text popups raised by event assets, from the request to their place on screen, their
 * fading and their reuse. Every test builds a host from the shared content and calls Start, which
 * supplies the camera and initialises the manager; only then are events invoked. Shown lists the
 * popups visible at that moment, and expected places come from projecting world points through the
 * same camera.
 */
using Morvane.Runtime.Other.Popups;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Tests;

public sealed class PopupTests
{
    /// <summary>
    /// The popup is 100 units square and is kept on screen. The pinned event follows its world
    /// point, lasts 3 seconds and asks for random text without listing any.
    /// </summary>
    private static readonly (string, string)[] Files =
    [
        ("camera", "type: ComponentReference"),
        ("popup", """
            CanvasRect: { size: 100 }
            PopupBehaviour: { text: Word, tweenTarget: Word, keepOnScreen: true }
            children: [{ name: Word, Text: {} }]
            """),
        ("events", """
            type: PopupEvent
            assets:
              plain: {}
              pinned:
                invokeData:
                  keepWorldPos: true
                  useRandomText: true
                  overrideTweeningSettings: true
                  tweenSettings: { duration: 3 }
            """),
        ("manager", """
            type: PopupManager
            popupTemplate: popup
            cameraReference: camera
            events: [events/plain, events/pinned]
            """),
    ];

    /// <summary>
    /// An expired popup drops out of this list although its object is kept for reuse.
    /// </summary>
    private static PopupBehaviour[] Shown => [.. Scenes.FindAll<PopupBehaviour>()];

    [Fact]
    public void PopupsOfOneFrameKeepTheirOwnTextAndPlaceThenDriftFadeAndAreReused()
    {
        using var host = new TestHost(Files);
        var camera = Start(host);
        var plain = Assets.Load<PopupEvent>("events/plain");

        plain.Invoke(Vector3.Zero, "one");
        plain.Invoke(Vector3.Up, "two");
        // Half of the one-second life: opacity is down to about 0.5 and the text has risen by
        // about 200. The tolerances leave room for the length of a frame.
        host.Run(0.5f);

        var popups = Shown;
        Assert.Equal(["one", "two"], popups.Select(popup => popup.text!.Value));
        Assert.Equal(camera.WorldToScreen(Vector3.Up).Y, popups[1].rectTransform.ScreenCenter.Y, 0.5f);
        Assert.Equal(200, popups[0].text!.CanvasRect.AnchoredPosition.Y, 15f);
        Assert.Equal(0.5f, popups[0].canvasGroup.Alpha, 0.04f);

        host.Run(0.6f);
        Assert.Empty(Shown);

        // Invoked without text, so the reused popup still shows the "two" of its last use, while
        // its opacity and offset have been set back to the start.
        plain.Invoke(Vector3.Zero);
        var again = Assert.Single(Shown);
        Assert.Contains(again, popups);
        Assert.Equal(("two", 0f), (again.text!.Value, again.canvasGroup.Alpha));
        Assert.Equal(Vector2.Zero, again.text.CanvasRect.AnchoredPosition);
    }

    [Fact]
    public void APinnedPopupFollowsItsPointForItsOwnDuration()
    {
        using var host = new TestHost(Files);
        var camera = Start(host);

        Assets.Load<PopupEvent>("events/pinned").Invoke(Vector3.Zero);
        // Moving the camera shifts where the origin appears, so a popup that kept its first screen
        // position would fail. Two seconds is past a plain popup's life but within the 3 set here.
        camera.Transform.Position += Vector3.Right;
        host.Run(2);

        var popup = Assert.Single(Shown);
        Assert.Equal("NULL", popup.text!.Value);
        Assert.Equal(camera.WorldToScreen(Vector3.Zero).X, popup.rectTransform.ScreenCenter.X, 0.5f);
    }

    [Theory]
    [InlineData(360, 640)]
    [InlineData(1440, 2560)]
    public void APopupCoversTheSameShareOfAnyWindowAndStaysInsideIt(int width, int height)
    {
        using var host = new TestHost(Files);
        host.Input.ScreenSize = new Vector2(width, height);
        Start(host);

        // So far to the right that the point is off screen, hence the last check that the popup's
        // right edge sits exactly at the window's.
        Assets.Load<PopupEvent>("events/plain").Invoke(50 * Vector3.Right, "word");

        var rect = Assert.Single(Shown).rectTransform;
        var share = (rect.LocalToScreen(rect.Rect.Max) - rect.LocalToScreen(rect.Rect.Min)) / Screen.Size;
        // Width and height scale separately: in a 360 by 640 window the 100-unit square is about
        // 36 by 33.3 pixels.
        Assert.Equal(0.1f, share.X, 0.001f);
        Assert.Equal(100f / 1920, share.Y, 0.001f);
        Assert.Equal(width, rect.LocalToScreen(rect.Rect.Max).X, 0.5f);
    }

    private static Camera Start(TestHost host)
    {
        // Stands 20 units back along z so that the origin is in view.
        var camera = host.Spawn<Camera>("{ position: [0, 0, -20], Camera: {} }");
        Assets.Load<ComponentReference>("camera").SetReference(camera);
        Assets.Load<PopupManager>("manager").Init();
        host.Step();
        return camera;
    }
}
