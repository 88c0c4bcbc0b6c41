/*
 * Tests helpers that act on spawned scene objects: timed moves of a kinematic body, the target of
 * a driven joint, and the change from world to canvas coordinates. The moves and the joint only
 * progress as the host steps, so the tests count steps or run for a while before looking.
 */
using Tumbleblade.Platform.Physics;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Tests;

public sealed class SceneExtensionTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Steps are rounded up: 0.07 s needs one more than 0.06 s, and a time shorter than one step
    /// still takes one.
    /// </summary>
    [Theory]
    [InlineData(0.005, 1)]
    [InlineData(0.06, 3)]
    [InlineData(0.07, 4)]
    public void ATimedMoveEndsOnItsTarget(float seconds, int steps)
    {
        var body = _host.Spawn<RigidBody>("RigidBody: { isKinematic: true }");
        Vector3? arrival = null;

        body.MoveToPoint(body, new Vector3(3, 0, 0), seconds, () => arrival = body.Position);
        // Stops one step short, so that an early arrival fails as well as a late one.
        _host.Step(steps - 1);
        Assert.Null(arrival);
        _host.Step();

        Assert.Equal(3, Assert.NotNull(arrival).X, 0.001f);
    }

    [Fact]
    public void ATimedMoveTakesAnEqualStretchEachStepTheFirstInsideTheCall()
    {
        var body = _host.Spawn<RigidBody>("RigidBody: { isKinematic: true }");
        var completed = false;
        var stretches = new List<float>();

        // Three units over three steps make one unit each. The first is taken inside the call, so
        // the position reads 1 before any step and 3 after two, while completion is reported only
        // by the third step.
        body.MoveToPointKinematic(body, new Vector3(3, 0, 0), 3 * Time.PhysicsStep, () => completed = true);
        for (var step = 0; step < 3; step++)
        {
            stretches.Add(body.Transform.Position.X);
            Assert.False(completed);
            _host.Step();
        }

        Assert.Equal([1, 2, 3], stretches.Select(x => MathF.Round(x, 3)));
        Assert.True(completed);
    }

    [Fact]
    public void ADrivenJointReachesTheWantedLocalRotationWhateverItsAxes()
    {
        // The twist axis is Z and the secondary axis X, so the wanted rotation has to be converted
        // into the joint's own frame. Gravity is off so that only the drives turn the body.
        var joint = _host.Spawn<SixAxisJoint>("""
            RigidBody: { useGravity: false }
            SphereCollider: {}
            SixAxisJoint:
              axis: [0, 0, 1]
              secondaryAxis: [1, 0, 0]
              twistDrive: { spring: 200, damper: 20, maxForce: 1000 }
              swingDrive: { spring: 200, damper: 20, maxForce: 1000 }
            """);
        var wanted = Quaternion.Euler(10, 0, 40);

        joint.SetTargetRotationLocal(wanted, Quaternion.Identity);
        // Gives the damped springs time to settle; the check then allows one degree.
        _host.Run(2);

        Assert.InRange(Quaternion.Angle(wanted, joint.Transform.Rotation), 0, 1);
    }

    [Fact]
    public void AWorldPointLandsOnTheSameSpotOfAScaledCanvas()
    {
        _host.Input.ScreenSize = new Vector2(540, 960);
        var camera = _host.Spawn<Camera>(
            "{ position: [0, 0, -10], Camera: { orthographic: true, orthographicSize: 5 } }");
        var canvas = _host.Spawn<Canvas>("Canvas: { referenceResolution: [1080, 1920] }");
        _host.Step();

        // The camera sees 5 units up from its centre, so this point is on the top edge. Canvas
        // positions count from the middle in reference units: 1920 / 2 = 960, where screen pixels
        // would give 480.
        var top = new Vector3(0, 5, 0).FromWorldToCanvasPosition(camera, canvas);

        Assert.InRange(Vector2.Distance(new Vector2(0, 960), top), 0, 0.1f);
    }
}
