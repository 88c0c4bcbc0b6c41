/*
 * Drives rigid bodies through pushes, contacts, scaling, bad input and repeated runs, and compares
 * the result with simple mechanics. Bodies come from content, and most tests rest them on or
 * against colliders on the ground layer. A physics step is 0.02 seconds, and a force lasts for one
 * step, so tests that need a steady push add it again as they go. Tolerances are wide where
 * contacts are involved and narrow for free motion.
 */
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Tests;

public sealed class RigidBodyTests
{
    /// <summary>
    /// Its centre is at -1 and its height is 2, so the top is at y = 0, which the resting heights
    /// in these tests count from.
    /// </summary>
    internal const string Floor = "{ name: Floor, layer: ground, position: [0, -1], BoxCollider: [60, 2, 4] }";

    /// <summary>
    /// For a push of 10 on a mass of 4, Force gives 10 / 4 * 0.02 = 0.05 and Impulse 10 / 4 = 2.5.
    /// The other two modes leave out the mass: VelocityChange gives 10, and Acceleration 10 * 0.02
    /// = 0.2.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.05f)]
    [InlineData(ForceMode.Impulse, 2.5f)]
    [InlineData(ForceMode.VelocityChange, 10)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    public void APushActsInTheNextStepAndOnlyOnce(ForceMode mode, float speed)
    {
        using var host = new TestHost();
        var body = host.Spawn<RigidBody>("RigidBody: { mass: 4, useGravity: false, locks: z }");
        body.AddForce(new Vector3(10, 0, 10), mode);
        host.Run(0.03f);
        Assert.Equal(speed, body.Velocity.X, 0.001f);
        // The speed must not grow over the following steps, as it would if the push were still
        // applied.
        host.Run(0.2f);
        Assert.Equal(speed, body.Velocity.X, 0.001f);
        Assert.Equal(0, body.Position.Z);
    }

    [Fact]
    public void ACompoundRestsOnItsCollidersAndFollowsScale()
    {
        using var host = new TestHost();
        host.Spawn(Floor);
        var body = host.Spawn<RigidBody>("""
            position: [0, 3]
            RigidBody: 2
            children: [{ each: [[-1, -1], [1, -1]], BoxCollider: 0.5 }]
            """);
        host.Run(2);
        // The boxes reach 1 + 0.25 below the body's origin; at half scale that is 0.625.
        Assert.Equal(1.25f, body.Position.Y, 0.02f);
        body.Transform.LocalScale = new Vector3(0.5f);
        host.Run(2);
        Assert.Equal(0.625f, body.Position.Y, 0.02f);
    }

    /// <summary>A block held against a wall by a push across it, or sent skidding over a floor.</summary>
    [Theory]
    [InlineData(false, true, 3.9f, 4.1f)]
    [InlineData(true, true, 2, 3.3f)]
    [InlineData(false, false, 0.45f, 0.55f)]
    [InlineData(true, false, 0.45f, 0.55f)]
    [InlineData(true, false, 0.45f, 0.55f, true)]
    public void ASlidingBodySkidsDownAWallAndStillGripsTheFloor(
        bool slides, bool onWall, float lowest, float highest, bool onFloorsToo = false)
    {
        using var host = new TestHost();
        host.Spawn(Floor);
        // The wall's face is at x = 0, where a block of width 1 at x = 0.5 just touches it.
        host.Spawn("{ layer: ground, position: [-1, 5], BoxCollider: [2, 10, 4] }");
        var block = host.Spawn<RigidBody>($$"""
            position: [{{(onWall ? 0.5f : 3)}}, {{(onWall ? 4 : 0.5f)}}]
            RigidBody: { mass: 1, planar: true }
            BoxCollider: 1
            """);
        block.Slides = slides;
        block.SlidesOnFloors = onFloorsToo;
        if (!onWall)
            block.Velocity = new Vector3(6, 0, 0);
        for (var step = 0; step < 25; step++)
        {
            // The push of 60 is far above the weight of 9.81, so friction holds a block that
            // grips. One that slides falls freely for half a second, about 1.23, from 4 to 2.77.
            if (onWall)
                block.AddForce(new Vector3(-60, 0, 0));
            host.Run(0.02f);
        }

        Assert.InRange(block.Position.Y, lowest, highest);
        // From a speed of 6, a gripping floor must take at least 2 within the half second, while a
        // body that slides on floors as well keeps nearly all of it.
        if (!onWall)
            Assert.InRange(block.Velocity.X, onFloorsToo ? 5.5f : 0, onFloorsToo ? 6 : 4);
    }

    [Theory]
    [InlineData(30, 1)]
    [InlineData(144, 1)]
    [InlineData(60, 0.1f)]
    public void DrawnMotionIsEvenAtAnyFrameRate(int rate, float timeScale)
    {
        using var host = new TestHost();
        var body = host.Spawn<RigidBody>("RigidBody: { useGravity: false }");
        body.Velocity = new Vector3(10, 0, 0);
        // Lets the drawn motion get going before it is measured.
        host.Run(0.1f);
        Time.Scale = timeScale;
        for (var frame = 0; frame < 50; frame++)
        {
            var before = body.Transform.Position.X;
            host.Host.RunFrame(1f / rate);
            // Frames and steps do not line up: at 144 a second many frames have no step of their
            // own, yet each must still move the body by 10 / 144. Copying the stepped position
            // would give jumps of 0.2 and standstills between them.
            Assert.Equal(10 * timeScale / rate, body.Transform.Position.X - before, 0.001f);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKinematicPlatformCarriesItsLoad(bool byTransform)
    {
        using var host = new TestHost();
        var platform = host.Spawn<RigidBody>("{ RigidBody: { isKinematic: true }, BoxCollider: [3, 1, 3] }");
        var crate = host.Spawn<RigidBody>("{ position: [0, 1], RigidBody: 5, BoxCollider: 1 }");
        for (var frame = 1; frame <= 240; frame++)
        {
            if (byTransform)
                platform.Transform.Position = new Vector3(frame / 60f, 0, 0);
            else
                platform.MovePosition(new Vector3(frame / 60f, 0, 0));
            host.Step(1);
        }

        Assert.Equal(4, platform.Transform.Position.X, 0.05f);
        // The crate is carried by friction alone and may lag, but 0.6 still leaves it well on the
        // platform, which reaches 1.5 to each side.
        Assert.Equal(4, crate.Position.X, 0.6f);
    }

    // A block pushed into the level where two pieces of it meet, deep enough to be looked at as a seam.
    [Theory]
    [InlineData("[0, -1], BoxCollider: [4, 2, 4]", "[0.5, 1], BoxCollider: [1, 4, 4]", 0.3f, -0.2f)] // a wall on the floor
    [InlineData("[-1, -1], BoxCollider: [2, 2, 4]", "[1, -1], BoxCollider: [2, 2, 4]", 0.1f, 0.1f)] // two floors side by side
    public void ABodyPushedIntoTheLevelComesOutOfACornerAndStraightUpFromASeam(
        string first, string second, float x, float outAtX)
    {
        using var host = new TestHost();
        // The two strings carry on from "position:" and bring their own collider with them.
        host.Spawn($"{{ layer: ground, position: {first} }}");
        host.Spawn($"{{ layer: ground, position: {second} }}");
        // The block starts with its centre as deep as it is far to the right, at (0.3, -0.3) or
        // (0.1, -0.1). In the corner it must leave both surfaces, to (-0.2, 0.2); over the seam it
        // must rise to 0.2 with x unchanged, as the inner sides of the two floors are not real
        // walls.
        var block = host.Spawn<RigidBody>(
            $"{{ layer: prop, position: [{x}, {-x}], RigidBody: 1, BoxCollider: [0.4, 0.4, 0.4] }}");
        host.Run(2);
        Assert.Equal(outAtX, block.Position.X, 0.05f);
        Assert.Equal(0.2f, block.Position.Y, 0.05f);
    }

    // A rod on the floor under a box that is driven down as hard as a weapon steered into it, which a fighter's
    // swing carries along: the rod must hold the box up, and stay out of the floor.
    [Theory]
    [InlineData(25000)]
    [InlineData(35000)]
    public void ABodyPressedIntoTheFloorByAnotherHoldsItUp(float force)
    {
        using var host = new TestHost();
        host.Spawn(Floor);
        var rod = host.Spawn<RigidBody>(
            "{ position: [0, 0.1], RigidBody: { mass: 2, planar: true }, CapsuleCollider: { radius: 0.1, height: 1, direction: X } }");
        // The rod's top and the box's underside both start at 0.2, which puts the centres 0.25
        // apart.
        var box = host.Spawn<RigidBody>("{ position: [0, 0.35], RigidBody: { mass: 2.5, planar: true }, BoxCollider: 0.3 }");
        host.Run(0.5f);
        var lowest = float.PositiveInfinity;
        for (var step = 0; step < 100; step++)
        {
            box.AddForce(new Vector3(0, -force, 0));
            host.Step();
            // Keeps the deepest point over the whole run, so that a rod which dips into the floor
            // and comes back is still caught. At rest its centre is at 0.1, and the test allows it
            // to sink by 0.03.
            lowest = Math.Min(lowest, rod.WorldCenterOfMass.Y);
        }

        Assert.InRange(lowest, 0.07f, 0.11f);
        Assert.InRange(box.Position.Y - rod.WorldCenterOfMass.Y, 0.22f, 0.26f);
    }

    // A box steered down into a crack a little narrower than itself. Both walls push it out and neither push can
    // win: left to wind up from step to step, they drive it into one of the walls.
    [Fact]
    public void ABodyWedgedInACrackOfTheLevelStaysBetweenItsWalls()
    {
        using var host = new TestHost();
        // The walls' inner faces are at -0.23 and 0.23, a gap of 0.46 for a box of 0.5, so it
        // overlaps each by 0.02 when centred.
        host.Spawn("{ layer: ground, position: [-0.73, 0], BoxCollider: [1, 2, 4] }");
        host.Spawn("{ layer: ground, position: [0.73, 0], BoxCollider: [1, 2, 4] }");
        var box = host.Spawn<RigidBody>("{ position: [0, 0.5], RigidBody: { mass: 2.5, planar: true }, BoxCollider: 0.5 }");
        for (var step = 0; step < 100; step++)
        {
            // Set again before each step, so the box keeps being driven down whatever the contacts
            // did to its speed.
            box.Velocity = new Vector3(0, -10, 0);
            host.Step();
        }

        Assert.InRange(box.Position.X, -0.03f, 0.03f);
    }

    [Fact]
    public void APlanarBodyIsLaidFlatWhereverItIsPut()
    {
        using var host = new TestHost();
        var body = host.Spawn<RigidBody>("RigidBody: { planar: true, useGravity: false }");
        body.Transform.SetPose(new Vector3(5, 6, 1), Quaternion.Euler(0, 0, 40) * Quaternion.Euler(20, 30, 0));
        host.Run(0.1f);
        // The depth of 1 is dropped exactly, not eased out, and the tilt about X and Y goes too,
        // which leaves the body facing along Z.
        Assert.Equal(new Vector3(5, 6, 0), body.Transform.Position);
        Assert.Equal(1, body.Transform.Forward.Z, 0.0001f);
    }

    /// <summary>
    /// Taken at face value, these inputs would bring divisions by zero or NaN into the simulation.
    /// The bodies must come through a second of it with usable positions, and no call may throw.
    /// </summary>
    [Fact]
    public void BadInputsAreIgnored()
    {
        using var host = new TestHost();
        host.Spawn(Floor);
        // Content refuses a mass that is not positive; code may still set one.
        var body = host.Spawn<RigidBody>(
            "{ position: [0, 1], RigidBody: 1, BoxCollider: [1, 0, 1], SixAxisJoint: { axis: 0 } }");
        body.Mass = 0;
        var flat = host.Spawn<RigidBody>("{ position: [3, 1], scale: 0, RigidBody: 1, SphereCollider: 1 }");
        var nan = new Vector3(float.NaN);
        body.AddForce(nan);
        body.Velocity = nan;
        body.MovePosition(nan);
        body.MoveRotation(default);
        // The blast sits at the body's own centre with no radius, so there is neither a direction
        // to push in nor a falloff to divide by.
        body.AddExplosionForce(100, body.WorldCenterOfMass, 0);
        body.Get<SixAxisJoint>()!.TargetRotation = default;
        host.Run(1);
        Assert.True(body.Position.IsUsable && flat.Position.IsUsable);
        // A ray without a direction must miss, although it starts above the floor.
        Assert.False(PhysicsQuery.Raycast(new Ray(Vector3.Up, Vector3.Zero), out _, 10, LayerMask.All));
    }

    [Fact]
    public void TwoRunsEndAlikeAndAWarmStepAllocatesNothing()
    {
        // Compares the positions exactly, with no tolerance, so any dependence on leftover state
        // from the first run shows up.
        Assert.Equal(Tumble(), Tumble());

        static Vector3[] Tumble()
        {
            using var host = new TestHost();
            host.Spawn(Floor);
            var bodies = host.Spawn("""
                children:
                  - { repeat: 20, step: [0.13, 0.7], position: [0, 1], rotation: 20, RigidBody: 1, BoxCollider: 0.5 }
                  - { SphereCollider: { radius: 2, isTrigger: true } }
                """).GetAllInChildren<RigidBody>();
            // Lets the pile of 20 tumble and settle first, so that buffers that grow with the
            // contacts have reached their size before counting starts.
            host.Run(10);
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            host.Step(100);
            // A limit of 1000 bytes over 100 steps is 10 a step, less than the smallest object
            // takes, so even one allocation in each step would fail. The count covers just the
            // thread that runs the test.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1000);
            return [.. bodies.Select(body => body.Position)];
        }
    }
}
