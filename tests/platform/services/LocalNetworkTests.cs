using System.Threading;
using Tumbleblade.Platform.Services;

namespace Tumbleblade.Tests;

public sealed class LocalNetworkTests
{
    [Theory]
    [InlineData("127.0.0.1", true)]
    [InlineData("-f not-an-address", false)]
    public void APingEndsWithAReplyTimeOnlyWhenAnswered(string address, bool answers)
    {
        using var ping = new LocalNetwork().Ping(address);

        Assert.True(SpinWait.SpinUntil(() => ping.IsDone, TimeSpan.FromMinutes(1)));
        Assert.Equal(answers, ping.ReplyTime > 0);
    }
}
