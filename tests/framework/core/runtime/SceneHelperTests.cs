/*
 * Tests small scene components, each in a host of its own: hitboxes, contact relays, camera
 * targets, animation events, material overrides, particle following, animator behaviours and path
 * drawing. Most spawn an object from text, trigger it by a call or by steps, and read the effect
 * on a neighbouring component. Path drawing needs no host, but goes through a static event that
 * must be released again.
 */
using Morvane.Runtime.Animations;
using Morvane.Runtime.Cameras.Lensrig;
using Morvane.Runtime.EditorUtils;
using Morvane.Runtime.Interactions;
using Tumbleblade.Platform.Animation;
using Tumbleblade.Platform.Cameras;
using Tumbleblade.Platform.Particles;
using Tumbleblade.Platform.Physics;
using Tumbleblade.Platform.Rendering;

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
        // The child has no Hitbox, and the lookup does not climb to its parent.
        Assert.False(Hitbox.TryGetOwner(hitbox.Transform.Children[0].SceneObject, out CollidableObject? _));

        owner.Destroy();
        // Destruction takes effect with the step. The hitbox was never told to drop its owner, so
        // the lookup itself has to notice that the owner is dead.
        host.Step();
        Assert.False(Hitbox.TryGetOwner(hitbox.SceneObject, out CollidableObject? _));
    }

    [Fact]
    public void AContactReachesCodeBeforeTheCallsWrittenInContent()
    {
        using var host = new TestHost();
        var collidable = host.Spawn<CollidableObject>("""
            SphereCollider: { isTrigger: true }
            CollidableObject: { onTriggerEnter: self.SetActive(false), onTriggerExit: self.SetActive(true) }
            """);
        var other = host.Spawn<SphereCollider>("SphereCollider: {}");
        var seen = new List<(Collider, bool)>();
        // Notes the active state at the moment the handler runs. Seeing true on entering proves
        // that the content's SetActive(false) has not run yet; on leaving, false proves the same
        // for SetActive(true).
        collidable.onTriggerEnter += collider => seen.Add((collider, collidable.SceneObject.ActiveSelf));
        collidable.onTriggerExit += collider => seen.Add((collider, collidable.SceneObject.ActiveSelf));

        ((ITriggerListener)collidable).OnTriggerEnter(other);
        Assert.False(collidable.SceneObject.ActiveSelf);
        ((ITriggerListener)collidable).OnTriggerExit(other);

        Assert.Equal([(other, true), (other, false)], seen);
        Assert.True(collidable.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ACameraFollowsEachChosenTargetAndKeepsItsOffsetUnlessGivenOne()
    {
        using var host = new TestHost();
        var camera = host.Spawn<VirtualCamera>("LensrigCameraController: {}");
        var first = host.Spawn("LensrigCameraTarget: { autoselectOnStart: true, followOffsetSettings: [0, 1, -9] }");
        var second = host.Spawn<LensrigCameraTarget>("LensrigCameraTarget: {}");

        // The first target selects itself when it starts, which needs a step.
        host.Step();
        Assert.Same(first.Transform, camera.Follow);

        second.Change();
        // The second target gives no offset, so the one set by the first stays while Follow and
        // LookAt move on.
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
        // An identifier missing from the listener's table throws and is named in the message,
        // rather than being passed over.
        var error = Assert.Throws<KeyNotFoundException>(() => listener.AnimationEventInvoke(unknown));

        Assert.False(listener.SceneObject.ActiveSelf);
        Assert.Equal("Identifier with name jump not found", error.Message);
    }

    [Fact]
    public void AnIdentifierListedTwiceIsAMistakeThatStopsTheRestOfTheTable()
    {
        using var host = new TestHost(("ids", "{ type: IdentifiersContainer, childs: { step: {}, jump: {} } }"));
        var listener = host.Spawn<AnimationEventListener>("""
            name: Legs
            AnimationEventListener:
              - { identifer: ids/step, callback: self.SetActive(false) }
              - { identifer: ids/step, callback: self.SetActive(false) }
              - { identifer: ids/jump, callback: self.SetActive(false) }
            """);
        // Logged while the table is built. Building ends at the second entry, so the first "step"
        // still works and "jump" is never added.
        host.ExpectError("Legs (AnimationEventListener) already contains AnimationEvent with identifier step");

        var jump = Assets.Load<Identifier>("ids/jump");
        Assert.Throws<KeyNotFoundException>(() => listener.AnimationEventInvoke(jump));
        listener.AnimationEventInvoke(Assets.Load<Identifier>("ids/step"));
        Assert.False(listener.SceneObject.ActiveSelf);
    }

    [Fact]
    public void PropertiesPileUpOverTheSharedMaterialWithoutChangingIt()
    {
        using var host = new TestHost();
        var setter = host.Spawn<PropertyBlockSetter>("""
            MeshRenderer: { mesh: {}, material: { color: 00FF00 } }
            PropertyBlockSetter: {}
            """);
        var applied = new MaterialProperties();

        setter.SetColor(Color.Blue);
        // Must add to the colour set before, not replace it: both are read back together below.
        setter.SetFloat("_Fade", 0.5f);
        setter.Renderer.GetProperties(applied);

        Assert.Equal((Color.Blue, 0.5f), (applied.GetColor("_Color"), applied.GetFloat("_Fade")));
        // Reads the shared material, which stays green although the renderer now shows blue.
        Assert.Equal(new Color(0, 1, 0, 1), setter.GetColor(0));
    }

    [Fact]
    public void ParticlesFlyFreelyAtFirstAndThenReachTheirTarget()
    {
        using var host = new TestHost();
        // The particle lives 1 s, is pulled only from half its life on, and the curve rises from 0
        // to 1, where 1 means at the target.
        var follow = host.Spawn<ParticlesTargetFollow>("""
            ParticleEmitter: { emit: { life: 1 } }
            ParticlesTargetFollow: { target: Goal, followFromLifetime: 0.5, positionOverLifetime: [[0, 0], [0.5, 1]] }
            children: [{ name: Goal, position: [10, 0] }]
            """);
        var particles = new Particle[1];
        follow.Play(1);

        // At 0.4 of its life the pull has not begun, so the particle is still near its origin.
        host.Run(0.4f);
        follow.targetedParticleSystem.Read(particles);
        Assert.InRange(particles[0].Position.X, -1, 1);

        host.Run(0.5f);
        follow.targetedParticleSystem.Read(particles);
        // At 0.9 of its life the curve has reached 1, which puts the particle on Goal at x = 10.
        Assert.Equal(10, particles[0].Position.X, 0.01f);
    }

    /// <summary>
    /// The expected text lists the states in which the parameter was seen to change. A set on
    /// entering shows in Swing; a set on leaving shows when Idle is already current. In the row
    /// with reset, a change means that the trigger was cleared.
    /// </summary>
    [Theory]
    [InlineData("[OnStateEnter, OnStateExit]", "Int", false, "Swing Idle")]
    [InlineData("None", "Int", false, "")]
    [InlineData("OnStateEnter", "Trigger", false, "Swing")]
    [InlineData("OnStateEnter", "Trigger", true, "Swing")]
    public void AStateSetsItsParameterOnTheChosenTransitions(string context, string type, bool reset, string expected)
    {
        using var host = new TestHost();
        // The doubled dollar sign makes only double braces insert a value, so the single braces of
        // the YAML stay as text.
        var animator = host.Spawn<Animator>($$"""
            Animator:
              controller:
                layers:
                  - states:
                      Idle: {}
                      Swing:
                        trigger: swing
                        next: Idle
                        clip: { keys: { 0: {}, 0.05: {} } }
                        behaviours:
                          - { type: SetParameter, setContext: {{context}}, parameterType: {{type}},
                              parameterName: hit, intValue: 7, resetTrigger: {{(reset ? "true" : "false")}} }
            """);
        var setIn = new List<string>();
        // Brings the animator into Idle, so that the trigger starts a real transition.
        host.Step();

        animator.SetTrigger("swing");
        for (var frame = 0; frame < 10; frame++)
        {
            // Puts the starting value back before each step, so a set is counted only in the frame
            // where it happens. The start is 1 when a reset is expected, since clearing a 0 would
            // not show.
            animator.SetFloat("hit", reset ? 1 : 0);
            host.Step();
            if (animator.GetFloat("hit") != (reset ? 1 : 0))
                setIn.Add(animator.State!);
        }

        Assert.Equal(expected, string.Join(' ', setIn));
    }

    [Fact]
    public void APathIsDrawnAsLinesBetweenItsPointsAndEachPointIsVisited()
    {
        var lines = new List<(Vector3, Vector3)>();
        var visited = new List<Vector3>();
        void Draw(Vector3 from, Vector3 to, Color color) => lines.Add((from, to));
        // The event is static and outlives the test, so the finally block must remove the handler
        // or later drawings would still reach this list.
        GizmosUtils.lineDrawn += Draw;
        try
        {
            // Three points make two lines but three visits.
            GizmosUtils.DrawPath([Vector3.Zero, Vector3.UnitX, Vector3.UnitY], visited.Add);
            Assert.Equal([(Vector3.Zero, Vector3.UnitX), (Vector3.UnitX, Vector3.UnitY)], lines);
            Assert.Equal([Vector3.Zero, Vector3.UnitX, Vector3.UnitY], visited);

            lines.Clear();
            visited.Clear();
            // Four parts are sampled at 0, 0.25, 0.5 and 0.75. The point at 1 closes the last line
            // but, unlike the last point of a list, is not visited.
            GizmosUtils.DrawPath(t => new Vector3(t, 0, 0), 4, visited.Add);
            Assert.Equal([0, 0.25f, 0.5f, 0.75f], visited.Select(point => point.X));
            Assert.Equal((new Vector3(0.75f, 0, 0), Vector3.UnitX), lines[^1]);
        }
        finally
        {
            GizmosUtils.lineDrawn -= Draw;
        }
    }
}
