/*
 * Checks pools that are declared as assets: one listed in the project settings and reached through
 * typed references, and one shipped pool of effects.
 */
using Morvane.Pooling.Runtime;
using Morvane.Runtime.ObjectPooling;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Tests;

public sealed class PoolAssetTests
{
    [Fact]
    public void AListedPoolKeepsItsLimitAndRefusesOtherTypes()
    {
        using var host = new TestHost(("label", "Text:"), ("pooling", """
            type: PoolObjectsContainer
            poolObjects:
              labels: { serializedTargetType: Text, elementTemplate: label, config: { maxSize: 1 } }
            """), ("settings", "{ type: PoolingProjectSettings, containers: [pooling] }"));
        PoolingProjectSettings.Init();
        // Both references name the same pool of Text, so the Image one has the wrong type and
        // fails when an item is requested.
        var user = host.Spawn<PoolUser>("PoolUser: { texts: pooling/labels, images: pooling/labels }");

        // The limit of 1 applies to stored items, so two can be out at once. The second to come
        // back finds the pool full and is destroyed.
        var (kept, surplus) = (user.texts.Get(), user.texts.Get());
        user.texts.Release(kept);
        user.texts.Release(surplus);
        host.Step();

        Assert.Same(kept, user.texts.Get());
        Assert.False(surplus.Exists());
        Assert.Equal("Pool type invalid", Assert.Throws<InvalidOperationException>(() => user.images.Get()).Message);
    }

    [Fact]
    public void AShippedEffectReturnsToItsPoolWhenItHasPlayedOut()
    {
        using var host = TestHost.WithoutScene();
        var pool = Assets.Load<ParticlesPool>("effects/pools/hit");

        var effect = pool.PlayAt(Vector3.One);
        host.Step();
        Assert.Equal([effect], pool.OutOfPoolItems);

        // Three seconds outlast the effect, which then moves from the items in use to the free
        // ones without being released by the test.
        host.Run(3);
        Assert.Equal([effect], pool.Items);
    }

    private sealed class PoolUser : Component
    {
        [Stored] public PoolObjectReference<Text> texts = default;
        [Stored] public PoolObjectReference<Image> images = default;
    }
}
