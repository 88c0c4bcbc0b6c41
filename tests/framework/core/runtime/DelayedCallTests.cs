/*
 * Checks that delayed actions count frames exactly and measure seconds in scaled game time.
 */
namespace Tumbleblade.Tests;

public sealed class DelayedCallTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AnActionRunsAfterExactlyItsFrames(int frames)
    {
        using var host = new TestHost();
        host.Step();
        var start = Time.Frame;
        // Stands for "not run", as 0 is a valid result.
        var waited = -1L;

        DelayedCall.WaitForFrames(frames, () => waited = Time.Frame - start);
        host.Step(4);

        Assert.Equal(frames, waited);
    }

    [Fact]
    public void SecondsAreGameTime()
    {
        using var host = new TestHost();
        var ran = false;
        Time.Scale = 0;

        DelayedCall.WaitForSeconds(0.1f, () => ran = true);
        // With the scale at 0 no game time passes, so even a full second of running leaves the 0.1
        // s wait untouched.
        host.Run(1);
        Assert.False(ran);

        Time.Scale = 1;
        host.Run(0.2f);
        Assert.True(ran);
    }
}
