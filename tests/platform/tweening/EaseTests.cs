/*
 * Pins the easing curves from three sides: hand-worked values for selected kinds, endpoints and
 * continuity for each enum value, and agreement between the enum and the index-based tables in
 * Easing. The tests share no state.
 */
using Morvane.Tweening.Runtime;
using Tumbleblade.Platform.Tweening;

namespace Tumbleblade.Tests;

public sealed class EaseTests
{
    [Theory]
    [InlineData(EaseKind.QuadraticInOut, 0.75f, 0.875f)]
    [InlineData(EaseKind.CubicOut, 0.5f, 0.875f)]
    [InlineData(EaseKind.QuarticIn, 0.5f, 0.0625f)]
    [InlineData(EaseKind.QuinticInOut, 0.25f, 0.015625f)]
    [InlineData(EaseKind.ExponentialInOut, 0.75f, 0.984375f)]
    [InlineData(EaseKind.CircularOut, 0.4f, 0.8f)]
    [InlineData(EaseKind.ElasticIn, 0.8f, -0.25f)]
    [InlineData(EaseKind.ElasticOut, 0.2f, 1.25f)]
    [InlineData(EaseKind.ElasticInOut, 1, 1.00049f)]
    [InlineData(EaseKind.BackOut, 0.5f, 1.0876975f)]
    [InlineData(EaseKind.BounceIn, 0.5f, 0.234375f)]
    public void FollowsItsFormula(EaseKind kind, float progress, float expected) =>
        Assert.Equal(expected, kind.Evaluate(progress), 1e-5f);

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump() => Assert.All(Enum.GetValues<EaseKind>(), kind =>
    {
        // The tolerance is loose because some curves miss their endpoints slightly: ElasticInOut
        // gives 1.00049 at 1.
        Assert.Equal(0, kind.Evaluate(0), 1e-3f);
        Assert.Equal(1, kind.Evaluate(1), 1e-3f);
        // Adjacent samples 0.001 apart may differ by at most 0.05, so mismatched halves of a
        // piecewise curve fail here.
        for (var i = 0; i < 1000; i++)
            Assert.Equal(kind.Evaluate(i / 1000f), kind.Evaluate((i + 1) / 1000f), 0.05f);
    });

    [Fact]
    public void StoredIndicesAndNamesMeanTheSameEase()
    {
        Assert.Equal(31, Easing.easingFuncs.Length);
        Assert.Equal("Back.Out", Easing.easingFuncsNames[26]);
        // No tolerance: casting the index to EaseKind must select the same curve, so reordering
        // either side breaks stored indices.
        Assert.All(Easing.easingFuncs, (ease, i) => Assert.Equal(((EaseKind)i).Evaluate(0.3f), ease(0.3f)));
    }
}
