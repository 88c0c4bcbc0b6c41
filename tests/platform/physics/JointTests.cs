/*
 * Hangs bodies on joints and checks where they come to rest against figures worked out from mass,
 * gravity and spring. Each test builds its bodies from content, runs the simulation until they
 * settle, and reads the pose.
 */
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Tests;

public sealed class JointTests
{
    /// <summary>
    /// The anchor lies at the post, one to the left of the arm's centre. Angular motion is locked,
    /// so the arm stays level instead of swinging down.
    /// </summary>
    private const string Chain = """
        children:
          - { name: Post, RigidBody: { isKinematic: true } }
          - { name: Arm, position: [1, 0], RigidBody: 2, BoxCollider: [2, 0.2, 0.2],
              SixAxisJoint: { connectedBody: Post, anchor: [-1, 0], angularMotion: locked } }
        """;

    [Theory]
    [InlineData(0, 1, 70)]
    [InlineData(0, -1, -20)]
    [InlineData(30, 1, 70)]
    [InlineData(30, -1, -20)]
    public void TwistStopsAtItsLimits(float swing, float torque, float angle)
    {
        using var host = new TestHost();
        var body = host.Spawn<RigidBody>($$"""
            RigidBody: { useGravity: false }
            SixAxisJoint: { axis: [0, 0, 1], angularMotion: limited,
              lowTwistLimit: -20, highTwistLimit: 70, swingYLimit: {{swing}} }
            """);
        for (var frame = 0; frame < 120; frame++)
        {
            // A torque lasts one step, so it is renewed to keep the body pressed against its
            // limit.
            body.AddTorque(new Vector3(0, 0, torque));
            host.Step(1);
        }

        Assert.Equal(angle, Vector3.SignedAngle(Vector3.Up, body.Transform.Up, Vector3.Forward), 1f);
    }

    [Fact]
    public void ADriveHoldsItsTargetAsItsSpringSaysAndFallsLimpWithoutIt()
    {
        using var host = new TestHost();
        var joint = host.Spawn<SixAxisJoint>("""
            rotation: 30
            RigidBody: { mass: 2, angularDrag: 8 }
            BoxCollider: { size: [2, 0.2, 0.2], center: [1, 0] }
            SixAxisJoint: { axis: [0, 0, 1], twistDrive: { spring: 200, damper: 20, maxForce: 1000 } }
            """);
        // The body starts at 30 degrees and ends up level, so the target counts from the starting
        // pose and turns the opposite way.
        joint.TargetRotation = Quaternion.AngleAxis(30, Vector3.Right);
        host.Run(2);
        // The weight acts 1 from the joint, a torque of 19.62; over a spring of 200 it sags by
        // 0.098 radians, nearly the same as its sine.
        Assert.Equal(-2 * 9.81f / 200, joint.Transform.Right.Y, 0.01f);
        joint.TwistDrive = default;
        host.Run(8);
        Assert.Equal(-1, joint.Transform.Right.Y, 0.01f);
        Assert.InRange(joint.Gap, 0, 0.005f);
    }

    [Fact]
    public void ASpringCarriesItsLoadAndRightsIt()
    {
        using var host = new TestHost();
        var joint = host.Spawn<SpringJoint>(
            "{ RigidBody: 2, SpringJoint: { spring: 100, damping: 0.2, righting: 0.1 } }");
        host.Run(0.1f);
        joint.Transform.Rotation = Quaternion.Euler(0, 0, 150);
        host.Run(4);
        // The load stretches the spring by 19.62 / 100, about 0.196.
        Assert.Equal(-2 * 9.81f / 100, joint.Transform.Position.Y, 0.005f);
        Assert.Equal(1, joint.Transform.Up.Y, 0.001f);
        joint.Spring = 0;
        host.Run(1);
        // A second of free fall is 4.9, which leaves room for some damping.
        Assert.True(joint.Transform.Position.Y < -4);
    }

    [Theory]
    [InlineData("partner")]
    [InlineData("joint")]
    [InlineData("overload")]
    public void AJointLetsGoWhenItOrItsPartnerIsGone(string what)
    {
        using var host = new TestHost();
        var joint = host.Spawn<SixAxisJoint>(Chain);
        // Taken beforehand, because one case destroys the joint while the arm lives on.
        var arm = joint.Transform;
        host.Run(1);
        Assert.Equal(0, arm.Position.Y, 0.02f);
        if (what == "partner")
            joint.ConnectedBody!.SceneObject.Destroy();
        else if (what == "joint")
            joint.Destroy();
        else
            joint.BreakForce = 15;
        host.Run(1);
        Assert.InRange(arm.Position.Y, -6, -4);
    }
}
