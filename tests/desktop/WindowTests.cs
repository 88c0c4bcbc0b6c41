/*
 * Tests three separate parts of the desktop window: turning window pixels into viewport
 * coordinates, refusing malformed command lines, and choosing a quality from frame times. Only the
 * last keeps state between steps.
 */
using Tumbleblade.Desktop;

namespace Tumbleblade.Tests;

public sealed class WindowTests
{
    /// <summary>
    /// In a 2000 by 960 window the picture is 540 wide between bars of 730, so x is (865 - 730) /
    /// 540 = 0.25. Pixels count down and the viewport up, so 240 / 960 from the top becomes 0.75.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 135, 240)]
    [InlineData(2000, 960, 865, 240)]
    [InlineData(270, 1000, 67.5f, 380)]
    public void A_click_lands_on_the_same_place_in_any_shape_of_window(int width, int height, float x, float y) =>
        Assert.Equal(new Vector2(0.25f, 0.75f), Letterbox.Fit(width, height).ToViewport(new Vector2(x, y)));

    [Theory]
    [InlineData("--size 540")]
    [InlineData("--size 0x0")]
    [InlineData("--frames many")]
    [InlineData("--step 0")]
    [InlineData("--step 0.5")]
    [InlineData("--seed 1 --scene")]
    [InlineData("--colour red")]
    public void A_wrong_command_line_is_refused(string line) =>
        Assert.Throws<FormatException>(() => LaunchOptions.Parse(line.Split(' ')));

    [Fact]
    public void Quality_ignores_hitches_drops_when_slow_and_returns_only_with_time_to_spare()
    {
        // One governor serves all four runs, so their order matters: 0.02 s stays Cheap only
        // because the slow run came before.
        var governor = new QualityGovernor();

        Assert.Equal(Quality.Fine, After(frame => frame % 10 == 0 ? 1 : 0.016));
        Assert.Equal(Quality.Cheap, After(_ => 0.04));
        Assert.Equal(Quality.Cheap, After(_ => 0.02));
        Assert.Equal(Quality.Fine, After(_ => 0.005));

        Quality After(Func<int, double> seconds)
        {
            for (var frame = 0; frame < 90; frame++)
                governor.Note(seconds(frame));

            return governor.Quality;
        }
    }
}
