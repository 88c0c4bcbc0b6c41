using Morvane.Runtime.Animations;
using Morvane.Runtime.Cameras.Lensrig;
using Morvane.Runtime.Interactions;
using Tumbleblade.Platform.Animation;
using Tumbleblade.Platform.Cameras;
using Tumbleblade.Platform.Particles;

namespace Tumbleblade.Tests;

public sealed class SceneHelperTests
{
    [Fact]
    public void AHitboxNamesOnlyALivingOwnerOfTheAskedTypeOnItsOwnObject()
    {
        using var host = new TestHost();
        var hitbox = host.Spawn<Hitbox>("{ Hitbox: {}, children: [{ name: Child }] }");
        var owner = host.Spawn<CollidableObject>("CollidableObject: {}");
        hitbox.SetOwner(owner);

        Assert.True(Hitbox.TryGetOwner(hitbox.SceneObject, out CollidableObject? _));
        Assert.False(Hitbox.TryGetOwner(hitbox.SceneObject, out Animator? _));
        Assert.False(Hitbox.TryGetOwner(hitbox.Transform.Children[0].SceneObject, out CollidableObject? _));

        owner.Destroy();
        host.Step();
        Assert.False(Hitbox.TryGetOwner(hitbox.SceneObject, out CollidableObject? _));
    }

    [Fact]
    public void ACameraFollowsEachChosenTargetAndKeepsItsOffsetUnlessGivenOne()
    {
        using var host = new TestHost();
        var camera = host.Spawn<VirtualCamera>("LensrigCameraController: {}");
        var first = host.Spawn("LensrigCameraTarget: { autoselectOnStart: true, followOffsetSettings: [0, 1, -9] }");
        var second = host.Spawn<LensrigCameraTarget>("LensrigCameraTarget: {}");

        host.Step();
        Assert.Same(first.Transform, camera.Follow);

        second.Change();
        Assert.Equal((second.Transform, new Vector3(0, 1, -9)), (camera.LookAt, camera.FollowOffset));
    }

    [Fact]
    public void AnAnimationEventRunsItsCallsOrFailsByName()
    {
        using var host = new TestHost(("ids", "{ type: IdentifiersContainer, childs: { step: {}, jump: {} } }"));
        var listener = host.Spawn<AnimationEventListener>(
            "AnimationEventListener: [{ identifer: ids/step, callback: self.SetActive(false) }]");

        listener.AnimationEventInvoke(Assets.Load<Identifier>("ids/step"));
        var unknown = Assets.Load<Identifier>("ids/jump");
        var error = Assert.Throws<KeyNotFoundException>(() => listener.AnimationEventInvoke(unknown));

        Assert.False(listener.SceneObject.ActiveSelf);
        Assert.Equal("Identifier with name jump not found", error.Message);
    }

    [Fact]
    public void ParticlesFlyFreelyAtFirstAndThenReachTheirTarget()
    {
        using var host = new TestHost();
        var follow = host.Spawn<ParticlesTargetFollow>("""
            ParticleEmitter: { emit: { life: 1 } }
            ParticlesTargetFollow: { target: Goal, followFromLifetime: 0.5, positionOverLifetime: [[0, 0], [0.5, 1]] }
            children: [{ name: Goal, position: [10, 0] }]
            """);
        var particles = new Particle[1];
        follow.Play(1);

        host.Run(0.4f);
        follow.targetedParticleSystem.Read(particles);
        Assert.InRange(particles[0].Position.X, -1, 1);

        host.Run(0.5f);
        follow.targetedParticleSystem.Read(particles);
        Assert.Equal(10, particles[0].Position.X, 0.01f);
    }
}
