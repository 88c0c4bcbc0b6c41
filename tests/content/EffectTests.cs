/*
 * Checks particle effects from the shipped content in a host without a scene: pooled ones must
 * draw and come back, and running ones must not allocate.
 */
using Morvane.Runtime.ObjectPooling;
using Tumbleblade.Platform.Particles;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Tests;

public sealed class EffectTests
{
    [Fact]
    public void EveryPooledEffectShowsSomethingAndReturnsToItsPool()
    {
        using var host = TestHost.WithoutScene();
        var pools = Assets.All<ParticlesPool>().Where(pool => pool.Id.StartsWith("effects/")).ToList();
        Assert.NotEmpty(pools);
        foreach (var pool in pools)
        {
            // Taken effects must draw within three steps, then reappear in the pool's items before
            // the time limit.
            var effect = pool.Get();
            host.Step(3);
            var drawn = new DrawList();
            foreach (var layer in effect.GetAllInChildren<ParticleEmitter>())
                layer.Draw(drawn);
            Assert.True(drawn.Draws.Length > 0, pool.Id);
            Assert.True(host.RunUntil(() => pool.Items.Contains(effect), 3), pool.Id);
        }
    }

    [Fact]
    public void RunningEffectsAllocateNothing()
    {
        using var host = TestHost.WithoutScene();
        var effects = host.Spawn("""
            children:
              - { extends: effects/skills/shield }
              - { Canvas: overlay, children: [{ extends: effects/canvas/halo }] }
            """);
        // Allocations while the effects start up fall in this first run, outside the measured one.
        host.Run(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Without visible particles the zero above would prove little.
        Assert.True(effects.GetInChildren<CanvasParticles>()!.Mesh.Vertices.Count > 0);
    }
}
