/*
 * Checks the pools that are created in code: scene items, elements with lifecycle callbacks, and
 * data assets. Each test takes items out, returns or destroys them, and checks by identity which
 * object comes out next. Destruction completes only when the host steps, so tests step before
 * looking at what is left.
 */
using Morvane.Pooling.Runtime;
using Morvane.Runtime.ObjectPooling;

namespace Tumbleblade.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AdoptsALiveTemplateAndRecyclesItsNewestItemWhenFull()
    {
        var template = new SceneObject("Item").Add<PooledItem>();
        var pool = new Pool<PooledItem>(template, null, 2);
        Assert.False(template.SceneObject.ActiveSelf);

        // The live template itself becomes the first item. With a capacity of 2 the third request
        // finds none free and gets the most recently taken item again, so second and third are the
        // same object.
        var (first, second, third) = (pool.Get(), pool.Get(), pool.Get());

        Assert.Same(template, first);
        Assert.Same(second, third);
        Assert.Equal([first, second], pool.OutOfPoolItems);
        pool.ReturnAllObjectsToPool();
        Assert.Equal([second, first], pool.Items);
    }

    [Fact]
    public void DestroyedItemsAreNeverHandedOut()
    {
        var template = new SceneObject("Item");
        template.SetActive(false);
        var pool = new Pool(template.Transform, null, 2);
        var (free, busy) = (pool.Get(), pool.Get());
        // Puts one item back, so that one is destroyed while free and the other while in use.
        // Neither may count towards the two slots afterwards.
        pool.Add(free);
        free.SceneObject.Destroy();
        busy.SceneObject.Destroy();
        _host.Step();

        var (first, second) = (pool.Get(), pool.Get());

        Assert.True(first.Exists() && second.Exists() && first != second);
        Assert.Equal(2, pool.TotalCount);
    }

    [Fact]
    public void ElementsHearEachStepAndTheSurplusIsDestroyed()
    {
        var config = PoolConfig.Default with { maxSize = 1 };
        var pool = new ComponentRecordPool<PooledElement>(new SceneObject("E").Add<PooledElement>(), null, config);
        var (kept, surplus) = (pool.Get(), pool.Get());

        // Returns both elements in one call. The first fills the single place, the second is
        // destroyed by the next step, and returning an element that is already in the pool throws.
        pool.Release(pool.ActiveElements);
        Assert.Throws<InvalidOperationException>(kept.ReturnToPool);
        _host.Step();

        Assert.Same(kept, pool.Get());
        // Created once, taken at the start and again on the line above, released once. The refused
        // second return is not counted.
        Assert.Equal((1, 2, 1), (kept.Created, kept.Taken, kept.Released));
        Assert.False(surplus.Exists());
        Assert.Equal(1, pool.CountActive);
    }

    [Fact]
    public void AssetPoolsCopyTheirSourceOrMakeFreshAssets()
    {
        var source = new IntObject { Value = 7 };
        var copies = new DataAssetPool<IntObject>(source);

        var copy = copies.Get();
        copies.Release(copy);

        Assert.NotSame(source, copy);
        Assert.Same(copy, copies.Get());
        // The copy carries the 7 of its source, whereas the shared pool has no source and makes an
        // asset with the default 0.
        Assert.Equal((7, 0), (copy.Value, GenericDataAssetPool<IntObject>.Get().Value));
    }

    [Fact]
    public void WarmPoolsAllocateNothing()
    {
        var items = new Pool<PooledItem>(new SceneObject("Item").Add<PooledItem>());
        var elements = new ComponentRecordPool<PooledElement>(new SceneObject("Element").Add<PooledElement>());
        var parent = new SceneObject("Parent").Transform;
        var allocated = 0L;

        // Early rounds may allocate while the pools grow; each one overwrites the figure, so only
        // the tenth is judged. The step stays outside the measurement.
        for (var round = 0; round < 10; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            items.Get(parent).ReturnToPool();
            elements.Get().ReturnToPool();
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            _host.Step();
        }

        Assert.Equal(0, allocated);
    }

    /// <summary>Returns itself whenever it is switched off, as effects and projectiles do.</summary>
    private sealed class PooledItem : PoolItem<PooledItem>
    {
        protected override void OnDisable() => ReturnToPool();
    }

    /// <summary>
    /// Counts the pool's callbacks, which lets a test tell a reused element from a new one.
    /// </summary>
    private sealed class PooledElement : PoolElementBehaviour
    {
        public int Created { get; private set; }
        public int Taken { get; private set; }
        public int Released { get; private set; }

        public override void OnCreateInPool() => Created++;

        public override void OnGetInPool() => Taken++;

        public override void OnReleaseInPool() => Released++;
    }
}
