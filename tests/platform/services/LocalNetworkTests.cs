/*
 * Checks that a ping to text that is no address still finishes, within a minute, and reports −1 as
 * its reply time.
 */
using System.Threading;
using Tumbleblade.Platform.Services;

namespace Tumbleblade.Tests;

public sealed class LocalNetworkTests
{
    [Fact]
    public void APingThatCannotBeSentEndsWithoutAnAnswer()
    {
        using var ping = new LocalNetwork().Ping("-f not-an-address");

        Assert.True(SpinWait.SpinUntil(() => ping.IsDone, TimeSpan.FromMinutes(1)));
        Assert.Equal(-1, ping.ReplyTime);
    }
}
