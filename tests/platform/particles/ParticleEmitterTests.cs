/*
 * Runs particle effects through content and checks when particles are born, move, die and call
 * back. The tests advance one host, made anew with the class for each test and disposed after it.
 * An emitter on a parent also governs those on its children, so several tests play the parent and
 * look at the layers below it.
 */
using Tumbleblade.Platform.Particles;

namespace Tumbleblade.Tests;

public sealed class ParticleEmitterTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The late layer's particle lives from 0.5 to 1.0 seconds, so nothing is due at 0.9 and one
    /// notice at 1.4. The handler switches the effect off, which lets the second round start it
    /// afresh.
    /// </summary>
    [Fact]
    public void StoppedNoticeComesOnceWhenTheLastLayerHasDiedAndAgainAfterReuse()
    {
        var effect = _host.Spawn<ParticleEmitter>("""
            ParticleEmitter: { emit: { burst: 3, life: 0.2 } }
            children:
              - { name: Late, ParticleEmitter: { emit: { delay: 0.5, burst: 1, life: 0.5 } } }
            """);
        var notices = 0;
        effect.Stopped.Add(() =>
        {
            notices++;
            effect.SceneObject.SetActive(false);
        });

        for (var use = 0; use < 2; use++)
        {
            effect.SceneObject.SetActive(true);
            _host.Run(0.9f);
            Assert.Equal(use, notices);
            _host.Run(0.5f);
            Assert.Equal(use + 1, notices);
        }
    }

    [Fact]
    public void BurstIsBornOnceWhereTheEffectWasPutAndFliesTheWayItLooks()
    {
        var effect = _host.Spawn<ParticleEmitter>(
            "ParticleEmitter: { space: world, emit: { burst: 2, life: 5, speed: 2, spread: 0 } }");
        effect.Transform.Position = new Vector3(10, 3, 0);
        effect.Transform.Rotation = Quaternion.LookRotation(-Vector3.UnitX);
        // The effect already plays when enabled, and the count of 2 below shows that this call
        // adds no second burst.
        effect.Play();
        _host.Step(1);
        // Particles in world space must not follow the effect once born. They left x = 10 at speed
        // 2 along -X, so a second later they are near 8.
        effect.Transform.Position = Vector3.Zero;
        _host.Run(1);

        Assert.Equal(2, effect.Count);
        Assert.True(Vector3.Distance(new Vector3(8, 3, 0), effect.Particles[0].Position) < 0.05f);
    }

    [Fact]
    public void EndlessEffectWaitsForPlayKeepsItsRateAndDrainsAfterStop()
    {
        var effect = _host.Spawn<ParticleEmitter>("""
            ParticleEmitter: { playOnEnable: false }
            children:
              - { name: Drops, ParticleEmitter: { emit: { rate: 10, life: 2 } } }
            """);
        var drops = effect.Transform.Children[0].Get<ParticleEmitter>()!;
        _host.Run(1);
        Assert.Equal(0, drops.Count);

        effect.Play();
        // At 10 a second, 1.05 falls halfway between the tenth birth and the eleventh, so rounding
        // cannot change the count. None dies within the next half second, as a life is 2.
        _host.Run(1.05f);
        effect.Stop();
        _host.Run(0.5f);
        Assert.Equal(10, drops.Count);
        _host.Run(2);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void WritingBackAFewParticlesLeavesTheOthers()
    {
        var effect = _host.Spawn<ParticleEmitter>("ParticleEmitter: { playOnEnable: false }");
        effect.Emit(5);
        var buffer = new Particle[2];
        Assert.Equal(2, effect.Read(buffer));
        // The particle without life is removed in the next step and the moved one takes its place
        // at index 0; the three that were never read stay as they were.
        buffer[0].RemainingLife = 0;
        buffer[1].Position = Vector3.One;
        effect.Write(buffer);
        _host.Step(1);

        Assert.Equal(4, effect.Count);
        Assert.Equal(Vector3.One, effect.Particles[0].Position);
    }

    [Theory]
    [InlineData("local")]
    [InlineData("world")]
    public void ParticlesReachTheAttractorWhileTheGameIsPaused(string space)
    {
        var effect = _host.Spawn<ParticleEmitter>($$"""
            position: [3, 1]
            scale: [2, 2, 0]
            ParticleEmitter:
              { space: {{space}}, realTime: true, attractor: Goal, emit: { burst: 1, life: 1, speed: 4 } }
            children:
              - { name: Goal, position: [20, 20] }
            """);
        var arrivals = 0;
        effect.Arrived.Add(() => arrivals++);
        Time.Scale = 0;
        var last = Vector3.Zero;
        // Keeps the last position seen before the particle vanished; the frame limit ends the loop
        // if it never arrives.
        for (_host.Step(1); effect.Count > 0 && Time.Frame < 200; _host.Step(1))
            last = effect.Particles[0].Position;

        // Positions are in the emitter's space, so the goal must be too: (20, 20) for local and
        // (43, 41) for world. The tolerance is a tenth of its distance from that space's origin.
        var goal = effect.ToSimulationSpace(effect.Attractor!.Position);
        Assert.True(Vector3.Distance(goal, last) < goal.Length() * 0.1f, $"It ended at {last}, not {goal}.");
        Assert.Equal(1, arrivals);
    }
}
