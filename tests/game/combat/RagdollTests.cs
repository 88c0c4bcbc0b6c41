using Tumbleblade.Combat;
using Tumbleblade.Platform.Animation;
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Tests;

public sealed class RagdollTests
{
    [Fact]
    public void ThePhysicsBodyTakesTheAnimatedPose()
    {
        using var fight = new Sparring();
        fight.Player.baseModules.animations.PlayAnimation("Win");
        fight.Host.Run(2);
        var parts = fight.Ragdoll.GetAllBodyparts();
        Assert.Equal(parts.Select(part => part.type).Order(), parts.Select(part => part.type));
        Assert.All(parts, part => Assert.InRange(
            Quaternion.Angle(part.animatedTransform.LocalRotation, part.rigidbody.Transform.LocalRotation), 0, 20));
    }

    [Fact]
    public void AFighterThatHadNoFrameYetQuitsQuietly()
    {
        // The window can close in the frames between a level's waking and its fighters' first frame.
        var host = TestHost.WithoutScene();
        host.Spawn("extends: fighters/player");
        host.Spawn("{ extends: fighters/enemy, position: [3, 0] }");
        host.Dispose();
    }

    [Fact]
    public void AnExtractedPartIsFreeAtOnceButStaysABone()
    {
        using var fight = new Sparring();
        TearOffLeftArm(fight, push: 2000, steps: 3);
        Assert.False(fight.Ragdoll.TryGetBodypart(HumanoidBone.LeftUpperArm, out _));
        Assert.True(fight.Ragdoll.GetBone(HumanoidBone.LeftUpperArm)!.Position.X - fight.Hips.Position.X > 0.45f);
    }

    [Fact]
    public void ATornOffArmIsBoxedWhereItFliesAndNotTheRoomBetween()
    {
        // The body goes on drawing the arm: one box round both would hide the fighter behind whatever lies between.
        using var fight = new Sparring();
        TearOffLeftArm(fight, push: 20000, steps: 10);
        var (body, limb) = (fight.Hips.Position, fight.Ragdoll.GetBone(HumanoidBone.LeftUpperArm)!.Position);
        Assert.True(limb.X - body.X > 3);

        var boxes = new List<Bounds>();
        fight.Player.Get<InPlainSight>()!.AddBounds(boxes);
        // Metres: a rigid body stands at its joint, at the end of what it draws.
        Assert.Contains(boxes, box => IsNear(box, body, 0.2f));
        Assert.Contains(boxes, box => IsNear(box, limb, 0.2f));
        Assert.DoesNotContain(boxes, box => IsNear(box, (body + limb) / 2, 1));

        static bool IsNear(Bounds box, Vector3 point, float metres) => Vector3.Distance(box.ClosestPoint(point), point) < metres;
    }

    [Fact]
    public void BalanceIsOffFromPressToReleaseAndAClearedLevelEndsTheSteering()
    {
        using var fight = new Sparring();
        var spring = fight.Hips.Get<SpringJoint>()!;
        var strength = spring.Spring;
        fight.Drag(90);
        fight.Host.Run(0.3f);
        Assert.Equal(0, spring.Spring);
        fight.Release();
        fight.Host.Run(3);
        Assert.Equal(strength, spring.Spring);

        GameStateObserver.levelCleared = true;
        fight.Fling(90, 1);
        Assert.InRange(fight.Hips.Position.Y, 0.5f, 0.7f);
    }

    /// <summary>A drag up at an island overhead, or at its side; a wall may shut the nearer end of the way round.</summary>
    [Theory]
    [InlineData(90, 0.5f, false)]
    [InlineData(100, 0.5f, false)]
    [InlineData(90, 0.5f, true)]
    [InlineData(80, -1.5f, false)]
    [InlineData(160, -1.5f, false)]
    public void AFighterDraggedAtAFaceGoesRoundItRatherThanStickingToIt(float degrees, float islandX, bool isWalled)
    {
        using var fight = new Sparring();
        fight.Host.Spawn($"{{ layer: ground, position: [{islandX}, 2.85], BoxCollider: [5, 0.7, 4] }}");
        if (isWalled)
            fight.Host.Spawn("{ layer: ground, position: [-1.5, 5], BoxCollider: [2, 10, 4] }");
        if (degrees > 135)
            fight.Hips.MovePosition(new Vector3(islandX + 3.2f, 2.2f, 0));
        fight.Drag(degrees);
        var highest = float.MinValue;
        for (var step = 0; step < 40; step++)
        {
            fight.Host.Run(0.1f);
            highest = Math.Max(highest, fight.Hips.Position.Y);
        }

        fight.Release();
        Assert.True(highest > 3.3f, $"The hips got no higher than {highest:F2}");
    }

    /// <summary>
    /// Flung up beside a ledge, then dragged, as a newcomer does, at someone below its far side: the blade catches on the
    /// ledge's top edge, or lies on its top, and the fighter must not hang from it in the air.
    /// </summary>
    [Theory]
    [InlineData(0.6f)]
    [InlineData(0.8f)]
    public void AFighterDraggedPastALedgeDoesNotHangFromIt(float seconds)
    {
        using var fight = new Sparring();
        fight.Host.Spawn("{ layer: ground, position: [2.4, 2.65], BoxCollider: [3.2, 0.7, 4] }");
        var target = new Vector2(3.5f, 0.6f);
        fight.Drag(100);
        fight.Host.Run(seconds);
        var (held, longest, last) = (0f, 0f, fight.Hips.Position);
        for (var step = 0; step < 80; step++)
        {
            fight.Aim((target - fight.Hips.Position.XY).Normalized);
            fight.Host.Run(0.1f);
            var hips = fight.Hips.Position;
            held = Vector3.Distance(hips, last) < 0.05f && hips.Y > 1.2f ? held + 0.1f : 0;
            longest = Math.Max(longest, held);
            last = hips;
        }

        fight.Release();
        Assert.True(longest < 1, $"The fighter hung still for {longest:F1} s");
    }

    [Theory]
    [InlineData("alwaysActiveRagdoll", "AlwaysDoll", true)]
    [InlineData("alwaysActiveRagdoll", "1", true)]
    [InlineData("alwaysDoll", "alwaysdoll", false)]
    public void TheABTextDecidesOnADollWhichStaysLimpUntilTheLevelIsCleared(string behaviour, string text, bool isDoll)
    {
        using var fight = new Sparring(
            $"RagdollBehaviourOverrider: {{ behaviour: {behaviour}, abBehavior: {{ value: \"{text}\" }} }}");
        Assets.Load<EventObject>("events/level/started").Invoke();
        fight.Fling(90, 0.1f);
        fight.Host.Step(2);
        Assert.Equal(isDoll, !fight.Ragdoll.UseBalance);
        Assert.Equal(isDoll, !fight.Ragdoll.AlignToAnimations);
        Assets.Load<EventObject>("events/level/cleared").Invoke();
        Assert.True(fight.Ragdoll.UseBalance && fight.Ragdoll.AlignToAnimations);
    }

    [Fact]
    public void FightersFaceTheWayTheyFlyAndThenEachOther()
    {
        using var fight = new Sparring();
        fight.Host.Spawn("""
            GameStateObserver:
              levelStarted: events/level/started
              onLevelCleared: events/level/cleared
              playerRevived: events/level/player-revived
            """);
        var player = fight.Host.Spawn<ActiveRagdoll>("{ extends: fighters/player, position: [20, 0] }");
        var enemy = fight.AddEnemy(23).baseModules.ragdoll;
        Assets.Load<EventObject>("events/level/started").Invoke();
        fight.Fling(80, 0.5f);
        fight.Host.Step();
        fight.Fling(30, 0.9f);
        Assert.False(player.Animator.Mirror);
        fight.Host.Run(3);
        Assert.Equal((true, false), (player.Animator.Mirror, enemy.Animator.Mirror));
    }

    [Fact]
    public void AnAimingArmPointsItsWeaponAlongThePivotUntilDeath()
    {
        using var fight = new Sparring();
        var arms = fight.Player.GetModule<IKController>();
        var aim = Vector3.Normalize(new Vector3(2, -0.5f, 0));
        arms.SetIKActive(true, false);
        arms.LeftHand.pivot.Rotation = Quaternion.LookRotation(aim);
        fight.Host.Run(1);
        Assert.InRange(Vector3.Angle(aim, fight.Weapon.Transform.Right), 0, 25);
        fight.Player.baseModules.damagableCharacter.Die();
        Assert.Equal(0, arms.LeftHand.ik.Weight);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void AFighterGrowsWhereItStandsAndStaysOnItsFeet(float flight)
    {
        using var fight = new Sparring("RuntimeScaler: 1.5");
        fight.Fling(0, flight);
        fight.Host.Run(3);
        var before = fight.Hips.Position;

        fight.Player.GetModule<RuntimeScaler>().ChangeScale();
        fight.Host.Run(2);

        Assert.InRange(fight.Hips.Position.X - before.X, -0.2f, 0.2f);
        Assert.InRange(fight.Hips.Position.Y, 1.5f * before.Y - 0.05f, 1.5f * before.Y + 0.05f);
        Assert.InRange(fight.Ragdoll.GetBone(HumanoidBone.Head)!.Position.Y, 1.5f * 1.05f, 1.5f * 1.2f);
    }

    /// <summary>Tears the player's left upper arm off and throws it to the right, in newtons, for some physics steps.</summary>
    private static void TearOffLeftArm(Sparring fight, float push, int steps)
    {
        Assert.True(fight.Ragdoll.TryGetBodypart(HumanoidBone.LeftUpperArm, out var arm));
        fight.Ragdoll.ExtractBodypart(arm);
        arm.rigidbody.AddForce(new Vector3(push, 0, 0));
        fight.Host.Step(steps);
    }
}
