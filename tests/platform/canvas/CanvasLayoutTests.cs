/*
 * Checks where canvas layout puts rectangles: by anchors and margins, after a direct move of the
 * transform, and under row and grid layouts. A CanvasRig spawns the YAML and runs a step, so
 * layout is done before a test reads anything. InParent turns the result into a rectangle measured
 * from the parent's lower left corner, with y upwards.
 */
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Tests;

public sealed class CanvasLayoutTests
{
    /// <summary>
    /// Without a size the rectangle fills its parent. A centred 200 by 100 starts at (1000 - 200) /
    /// 2 = 400 and (600 - 100) / 2 = 250. Margins run left, top, right, bottom, so the last case
    /// starts at (10, 40) and is 1000 - 10 - 30 = 960 wide.
    /// </summary>
    [Theory]
    [InlineData("{}", 0, 0, 1000, 600)]
    [InlineData("{ size: [200, 100] }", 400, 250, 200, 100)]
    [InlineData("{ anchor: topRight, at: [-100, -50], size: [200, 100] }", 800, 500, 200, 100)]
    [InlineData("{ anchor: bottomEdge, pivot: [0.5, 0], size: [0, 80], margin: [30, 0] }", 30, 0, 940, 80)]
    [InlineData("{ margin: [10, 20, 30, 40] }", 10, 40, 960, 540)]
    public void AnchorsPlaceARectangleInItsParent(string yaml, float x, float y, float width, float height)
    {
        using var rig = new CanvasRig(
            $"- {{ CanvasRect: {{ size: [1000, 600] }}, children: [{{ name: A, CanvasRect: {yaml} }}] }}");

        Assert.Equal(new Rect(x, y, width, height), InParent(rig.Find<CanvasRect>("A")));
    }

    [Fact]
    public void MovingTheTransformMovesTheAnchoredPosition()
    {
        using var rig = new CanvasRig("- { name: A, CanvasRect: { anchor: topLeft, size: 100 } }");
        var rect = rig.Find<CanvasRect>("A");

        // The step must take this as a new offset from the anchor, and not put the rectangle back
        // where the anchor had it.
        rect.LocalPosition += new Vector3(30, -40, 0);
        rig.Host.Step(1);

        Assert.Equal(new Vector2(30, -40), rect.AnchoredPosition);
    }

    [Fact]
    public void ARowSkipsEmptyChildrenAndSqueezesTextToFit()
    {
        using var rig = new CanvasRig("""
            - CanvasRect: { size: [300, 100] }
              RowLayout: { spacing: 10, padding: 20 }
              children:
                - { name: Icon, CanvasRect: { size: 50 } }
                - { Text: "" }
                - { active: false, CanvasRect: { size: 50 } }
                - { name: Words, Text: Far too long for this row }
            """);

        Assert.Equal(new Rect(20, 25, 50, 50), InParent(rig.Find<CanvasRect>("Icon")));
        // The icon ends at 20 + 50 = 70, and one spacing later the words start at 80. Had the
        // empty text or the inactive child counted, another spacing would push them on. They end
        // at the padding, 300 - 20.
        Assert.Equal(80, InParent(rig.Find<CanvasRect>("Words")).Min.X, 0.01f);
        Assert.Equal(280, InParent(rig.Find<CanvasRect>("Words")).Max.X, 0.01f);
    }

    [Fact]
    public void AGridWrapsFromTheTopAndItsRectangleGrowsToHoldIt()
    {
        using var rig = new CanvasRig("""
            - name: Grid
              CanvasRect: { size: [210, 0] }
              GridLayout: { cellSize: 100, spacing: 10 }
              ContentFit: { height: true }
              children: [{ CanvasRect: {} }, { name: B, CanvasRect: {} }, { name: C, CanvasRect: {} }]
            """);

        // Two cells and a gap fill the width of 210, so C wraps. Two rows need 210 as well, which
        // ContentFit gives to a height that began at 0.
        Assert.Equal(new Vector2(210), rig.Find<CanvasRect>("Grid").Size);
        Assert.Equal(new Rect(110, 110, 100, 100), InParent(rig.Find<CanvasRect>("B")));
        Assert.Equal(new Rect(0, 0, 100, 100), InParent(rig.Find<CanvasRect>("C")));
    }

    /// <summary>
    /// The parent must be a CanvasRect, and scale and rotation are not considered. With central
    /// pivots, a local position of (400, 250) and a size of 200 by 100 in a parent of 1000 by 600
    /// give the corner (300, 200), which is (800, 500) from the parent's corner.
    /// </summary>
    private static Rect InParent(CanvasRect rect)
    {
        var corner = new Vector2(rect.LocalPosition.X, rect.LocalPosition.Y) + rect.Rect.Min;
        return new Rect(corner - ((CanvasRect)rect.Parent!).Rect.Min, rect.Size);
    }
}
