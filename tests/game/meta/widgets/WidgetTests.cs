/*
 * Tests small interface components one at a time, each spawned from a text description into a bare
 * host. The value-driven ones read assets supplied through Values, mostly Total, which a test
 * changes before or after spawning to see how the component follows. Time passes only through Run
 * and Step, so the ranges and waits in the tests depend on each component's own duration.
 */
using Morvane.Runtime.UI;
using Tumbleblade.Meta;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Tests;

public sealed class WidgetTests
{
    private static readonly (string, string) Values =
        ("values", "{ type: IntObject, assets: { total: { value: 500 }, cache: { value: 120 } } }");

    private static IntObject Total => Assets.Load<IntObject>("values/total");

    /// <summary>
    /// The signs stand for the values 4, 5 and 6 against a target of 5, with + for shown. The rule
    /// says when to hide: "lower" gives "-++", hidden at 4 only. The inverted default acts like
    /// "higher".
    /// </summary>
    [Theory]
    [InlineData("operation: higher", "++-")]
    [InlineData("operation: lower", "-++")]
    [InlineData("operation: equals", "+-+")]
    [InlineData("operation: higherEquals", "+--")]
    [InlineData("operation: lowerEquals", "--+")]
    [InlineData("invert: true", "++-")]
    public void HideIfValueShowsBelowAtAndAboveItsTarget(string rule, string shown)
    {
        using var host = new TestHost(Values);
        // Two components follow the same rule in different ways, one fading the group and one
        // switching the child Piece off. With $$ only the doubled braces are filled in, and single
        // ones stay part of the text.
        var group = host.Spawn<CanvasGroup>($$"""
            CanvasGroup: {}
            HideIfValue: { value: values/total, targetValue: 5, {{rule}} }
            HideIfValue 2: { value: values/total, targetValue: 5, mode: setActive, targetObject: Piece, {{rule}} }
            children: [{ name: Piece }]
            """);

        for (var i = 0; i < shown.Length; i++)
        {
            Total.Value = 4 + i;
            var expected = shown[i] == '+';
            Assert.Equal((expected ? 1f : 0f, expected), (group.Alpha, group.Interactable));
            Assert.Equal(expected, group.Transform.Children[0].SceneObject.ActiveSelf);
        }
    }

    [Fact]
    public void ACachedLabelLeavesOutTheCacheThenCountsOnFromTheNumberShownToTheExactTotal()
    {
        using var host = new TestHost(Values);
        var text = host.Spawn<Text>("""
            Text: {}
            SmoothCashedValueLabel: { intSource: values/total, cashedValue: values/cache }
            """);
        // At first the cache is left out: 500 - 120 = 380.
        Assert.Equal("380", text.Value);

        Total.Value = 520;
        host.Run(0.1f);
        var midway = int.Parse(text.Value);
        // Halfway from 380 to 520 is 450. Had the cache still been taken off, the goal would be
        // 400 and this range out of reach.
        Assert.InRange(midway, 430, 470);

        Total.Value = 400;
        host.Step();
        // The target changes in mid-count. After one step the label must have turned back from the
        // number it showed, without jumping to 400.
        Assert.InRange(int.Parse(text.Value), 420, midway);

        // A float cannot hold this number, as its steps are 8 apart at that size, so the final
        // text has to come from the integer itself.
        Total.Value = 100_000_001;
        host.Run(0.4f);
        Assert.Equal("100000001", text.Value);
    }

    [Fact]
    public void ALabelThatCountsUpOnAppearingWaitsAtZeroAndStopsWhenHidden()
    {
        using var host = new TestHost(Values);
        var text = host.Spawn<Text>(
            "{ Text: {}, SmoothValueLabel: { intSource: values/total, isSmoothOnEnable: true } }");

        host.Run(0.2f);
        text.SceneObject.SetActive(false);
        Total.Value = 600;
        host.Run(1);
        // After 0.2 seconds the label still waits at zero, and while it is hidden neither time nor
        // the new total moves it.
        Assert.Equal("0", text.Value);

        text.SceneObject.SetActive(true);
        host.Run(0.7f);
        Assert.Equal("600", text.Value);
    }

    /// <summary>
    /// The weight blends from refScale to the full result: halfway between 2 and 1.6 lies 1.8. With
    /// "nan" the scale stays at refScale.
    /// </summary>
    [Theory]
    [InlineData("aspectRatio: width", 1.6f)]
    [InlineData("aspectRatio: width, weight: 0.5", 1.8f)]
    [InlineData("aspectRatio: height, weight: 7", 2.5f)]
    [InlineData("aspectRatio: nan", 2)]
    public void ScaleFollowsOneSideOfTheCanvas(string rule, float scale)
    {
        using var host = new TestHost();
        var scaler = host.Spawn<ScaleByAspectRatio>($$"""
            CanvasRect: { size: [1350, 2400] }
            children: [{ ScaleByAspectRatio: { canvas: parent, refScale: 2, {{rule}} } }]
            """);

        Assert.Equal(scale, scaler.Transform.LocalScale.X, 0.001f);
    }

    [Fact]
    public void APathFollowerLoopsAndKeepsToItsPathWhenTheCanvasMoves()
    {
        using var host = new TestHost();
        var follower = host.Spawn<UIPathFollower>("""
            UIPathFollower: { points: [From, To], target: Hand, time: 1, loop: true }
            children: [{ name: From }, { name: To, position: [10, 0] }, { name: Hand }]
            """);

        follower.Transform.Position = new Vector3(100, 0, 0);
        follower.Transform.LocalScale = new Vector3(2);
        host.Run(1.5f);

        // After 1.5 seconds the second pass is half done, at 5 of 10 along the path. Scaled by 2
        // and moved by 100 that is 110; without the loop the hand would rest at 120.
        Assert.Equal(110, follower.Transform.Children[2].Position.X, 1f);
    }

    /// <summary>
    /// Six levels make a round with the boss as the sixth. Level 32 comes two after the boss at 30,
    /// so two steps are filled.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(6, 6, true)]
    [InlineData(32, 2, false)]
    public void TheLevelBarStartsOverAfterEachBoss(int level, int filledSteps, bool isBoss)
    {
        using var host = new TestHost(Values);
        Total.Value = level;
        var bar = host.Spawn<ProgressBar>("""
            Slider: {}
            ProgressBar: {}
            LevelSteps: { levelNumber: values/total, bar: self, bossMark: Mark }
            children: [{ name: Mark }]
            """);
        host.Run(1.1f);

        Assert.Equal(filledSteps / 6f, bar.progress, 0.001f);
        Assert.Equal(isBoss, bar.Transform.Children[0].SceneObject.ActiveSelf);
    }
}
