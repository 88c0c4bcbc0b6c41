using System.Globalization;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

/// <summary>One seed and one input give one run of the whole game, down to the last bit of every pose.</summary>
public sealed class ReplayTests
{
    [Fact]
    public void TwoFightsWithOneSeedEndInTheSameState()
    {
        var first = Fight(seed: 5);
        Assert.True(first.Count > 100, $"only {first.Count} objects to compare");
        Assert.Equal(first, Fight(seed: 5));

        static List<string> Fight(long seed)
        {
            using var host = new TestHost(options => options with { Seed = seed });
            var bot = new Bot(host);
            bot.ClickThrough();
            bot.Fight(seconds: 6);

            // Round-trip formatting, so that a difference in the last bit shows.
            return [.. Scenes.FindAll<Transform>(includeInactive: true).Select(transform => string.Create(
                CultureInfo.InvariantCulture,
                $"{transform.SceneObject.Name} {transform.Position:R} {transform.Rotation:R} {transform.LocalScale:R}"))];
        }
    }
}
