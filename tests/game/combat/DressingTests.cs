using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Tests;

public sealed class DressingTests
{
    [Fact]
    public void ALineSkipsPointsThatAreSwitchedOff()
    {
        using var host = new TestHost();
        var line = host.Spawn<LineRenderer>("""
            LineRenderer: {}
            LineRendererSyncer: [A, B, C]
            children: [{ name: A }, { name: B, active: false }, { name: C, position: [3, 0] }]
            """);

        host.Step();

        Assert.Equal((2, new Vector3(3, 0, 0)), (line.PointCount, line.GetPoint(1)));
    }

    [Fact]
    public void ALinkedTrackCarriesItsElementFromOneElementToTheNext()
    {
        using var host = new TestHost();
        var root = host.Spawn("""
            Canvas: {}
            TimelinePlayer:
              playOnEnable: true
              tracks:
                - type: LinkedRectTransformTrack
                  target: Moved
                  clips: [{ linked: From, start: 0, end: 1 }, { linked: To, start: 0, end: 2 }]
            children:
              - { name: Moved, CanvasRect: { size: 10 } }
              - { name: From, CanvasRect: { at: [-100, 0], size: 100 } }
              - { name: To, CanvasRect: { at: [300, 0], size: 200 } }
            """);
        var moved = (CanvasRect)root.Transform.Children[0];

        host.Run(0.5f);

        Assert.Equal(150, moved.Size.X, 5f);
        Assert.Equal(100, moved.AnchoredPosition.X, 20f);
    }
}
