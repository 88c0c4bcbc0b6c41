/*
 * Pins down the edge cases of small helpers for ratios, layer masks, indices, size texts,
 * rotations, array shifts and random picks. The tests share no state, and the random one uses a
 * fixed seed so that its outcome repeats.
 */
using System.Globalization;

namespace Tumbleblade.Tests;

public sealed class MathsExtensionTests
{
    /// <summary>
    /// Reversed limits give 0, even though that lies outside 100 to 200, and equal limits give the
    /// lower output. Over the full float range max - min overflows to infinity, yet the middle must
    /// still come out as 150.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 10, 150)]
    [InlineData(-1, 0, 10, 100)]
    [InlineData(11, 0, 10, 200)]
    [InlineData(5, 10, 0, 0)]
    [InlineData(5, 5, 5, 100)]
    [InlineData(0, float.MinValue, float.MaxValue, 150)]
    public void ARatioIsClampedAndNeverNaN(float value, float min, float max, float expected) =>
        Assert.Equal(expected, value.ToRatio(100, 200, min, max));

    /// <summary>
    /// 6 is binary 110, with bits 1 and 2 set, so the answer is 2. An empty mask gives
    /// int.MinValue, which is no valid layer.
    /// </summary>
    [Theory]
    [InlineData(1 << 8, 8)]
    [InlineData(1 << 31, 31)]
    [InlineData(6, 2)]
    [InlineData(0, int.MinValue)]
    public void ASingleLayerIsTheHighestBit(int mask, int layer) =>
        Assert.Equal(layer, new LayerMask(mask).GetSingleLayer());

    /// <summary>
    /// A shift of an int uses the low five bits of its count, so 40 acts as 8.
    /// </summary>
    [Fact]
    public void ALayerNumberWrapsAroundTheMask() => Assert.True(new LayerMask(1 << 8).ContainsLayer(40));

    /// <summary>
    /// The index moves on once per step values: 7 / 2 = 3, and 3 % 3 = 0. A negative input stays
    /// negative, and a step of 0 gives 0 instead of a division error.
    /// </summary>
    [Theory]
    [InlineData(7, 2, 3, 0)]
    [InlineData(5, 2, 3, 2)]
    [InlineData(-1, 1, 5, -1)]
    [InlineData(3, 0, 5, 0)]
    public void IndicesRepeatStepByStep(int i, int step, int length, int expected) =>
        Assert.Equal(expected, i.MapAsIndex(step, length));

    [Theory]
    [InlineData(512, 512, "Bytes")]
    [InlineData(513, 0.5, "KB")]
    [InlineData(1048576, 1, "MB")]
    public void ASizeTakesTheNextUnitPastHalfOfIt(long bytes, double number, string unit) =>
        Assert.Equal(number.ToString("n1", CultureInfo.InvariantCulture) + unit, bytes.FormatAsSize());

    [Fact]
    public void ARotationIsLimitedAboutEachAxis()
    {
        var turn = Quaternion.Euler(90, 0, 0);

        var limited = turn.Clamp(new Vector3(-45), new Vector3(45));

        // Measured as an angle because a quaternion and its negative are the same rotation.
        Assert.InRange(Quaternion.Angle(limited, Quaternion.Euler(45, 0, 0)), 0, 0.1f);
    }

    [Fact]
    public void ShiftsDropOneEndAndClearTheOther()
    {
        int[] array = [1, 2, 3, 4];
        List<int> list = [1, 2, 3, 4];

        array.ShiftLeft(1);
        Assert.Equal([2, 3, 4, 0], array);
        // The list is changed in place as well as returned; the right shift below starts from this
        // result.
        Assert.Equal(array, list.ShiftLeft(1));

        array.ShiftRight(2);
        Assert.Equal([0, 0, 2, 3], array);
        Assert.Equal(array, list.ShiftRight(2));
    }

    [Fact]
    public void AShuffleReachesEveryOrderAndAWholeRangeBothEnds()
    {
        var random = new RandomSource(1);
        var orders = new HashSet<string>();
        var numbers = new SortedSet<int>();
        for (var i = 0; i < 100; i++)
        {
            char[] letters = ['a', 'b', 'c'];
            letters.Shuffle(random);
            orders.Add(new string(letters));
            numbers.Add(new Vector2Int(2, 4).GetRandom(random));
        }

        // Three letters have 3 * 2 * 1 = 6 orders.
        Assert.Equal(6, orders.Count);
        Assert.Equal([2, 3, 4], numbers);
        // A maximum one below the minimum still returns the minimum; two below throws.
        Assert.Equal(2, new Vector2Int(2, 1).GetRandom(random));
        Assert.Throws<ArgumentOutOfRangeException>(() => new Vector2Int(3, 1).GetRandom(random));
    }
}
