/*
 * Compares whole states of the game, once as text and once as a digest. The first test plays the
 * same bot fight twice, each in a host of its own, and compares a line per transform. The second
 * changes one thing at a time in a single host and expects a new digest after each change.
 */
using System.Globalization;
using Morvane.Runtime.Saving;
using Tumbleblade.Platform.Physics;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

/// <summary>One seed and one input give one run of the whole game, down to the last bit of every pose.</summary>
public sealed class ReplayTests
{
    [Fact]
    public void TwoFightsWithOneSeedEndInTheSameState()
    {
        var first = Fight(seed: 5);
        // Two empty lists would be equal as well, so there must be enough objects for the
        // comparison to mean something.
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

    [Fact]
    public void TheDigestTellsApartTheLeastChangeOfAPoseOrASavedValue()
    {
        using var host = TestHost.Shipped();
        var body = host.Spawn<RigidBody>("{ position: [0, 30], RigidBody: 1, SphereCollider: 0.5 }");
        host.Step();
        var first = WorldDigest.Current();
        // Taking a digest must not alter what it measures, so two in a row agree.
        Assert.Equal(first, WorldDigest.Current());

        // No step follows, so the body has not moved yet: the digest has to take in the velocity
        // itself.
        body.Velocity += new Vector3(0, 1e-3f, 0);
        var moved = WorldDigest.Current();
        SaveSystem.Container.SetInt("digest-test", 1);
        var saved = WorldDigest.Current();

        Assert.Equal(3, new[] { first, moved, saved }.Distinct().Count());
    }
}
