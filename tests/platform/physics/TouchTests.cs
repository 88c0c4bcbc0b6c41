/*
 * Checks collisions, triggers and physics queries by spawning small scenes from text in a TestHost
 * and comparing what comes out. Most tests let simulated time pass and read the notes of a
 * TouchLog or a position; one feeds touches to the PhysicsWorld by hand to control the order it
 * meets them in. The expected numbers follow from the sizes and positions in the spawn texts, so
 * the two must change together.
 */
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Tests;

public sealed class TouchTests
{
    private const string Ball =
        "{ name: Ball, layer: prop, position: [0, 3], RigidBody: 1, SphereCollider: 0.5, TouchLog: {} }";

    [Fact]
    public void AFallingBallReportsATriggerAndThenTheFloor()
    {
        using var host = new TestHost();
        host.Spawn(RigidBodyTests.Floor);
        // The zone spans heights 1.6 to 2.0 and the ball starts with its underside at 2.5, so it
        // enters, stays and leaves before it lands.
        var zone = host.Spawn<TouchLog>(
            "{ name: Zone, position: [0, 1.8], BoxCollider: { size: 0.4, isTrigger: true }, TouchLog: {} }");
        var ball = host.Spawn<TouchLog>(Ball);
        var body = ball.Get<RigidBody>()!;
        var impactSpeed = 0f;
        // The speed is taken inside the callback, at the moment of impact. A fall of 2.5 units
        // under ordinary gravity gives √(2 · 9.81 · 2.5), about 7.
        ball.Touched = () => impactSpeed = body.ImpactSpeed;
        host.Run(2);
        // This hop lifts the ball about 0.2 in 0.15 seconds, enough to part from the floor but too
        // little to reach the zone again.
        body.Velocity = new Vector3(0, 2, 0);
        host.Run(0.15f);
        Assert.Equal(["enter Zone", "stay Zone", "exit Zone", "contact Floor", "parted Floor"], ball.Notes);
        Assert.Equal(["enter Ball", "stay Ball", "exit Ball"], zone.Notes);
        Assert.Equal(7, impactSpeed, 0.3f);
    }

    [Fact]
    public void AFastShotIsStoppedByAThinWallAndToldWhere()
    {
        using var host = new TestHost();
        // The near face is at 5 − 0.05 = 4.95. Even a step of 0.01 seconds would carry the shot
        // 1.7 units, far more than the wall's thickness.
        host.Spawn("{ position: [5, 0], BoxCollider: [0.1, 9, 9] }");
        var shot = host.Spawn<TouchLog>(
            "{ RigidBody: { continuous: true, useGravity: false }, SphereCollider: 0.1, TouchLog: {} }");
        shot.Get<RigidBody>()!.Velocity = new Vector3(170, 0, 0);
        host.Run(0.2f);
        Assert.InRange(shot.Transform.Position.X, 0, 5);
        Assert.Equal(4.95f, shot.FirstContact.Point.X, 0.05f);
        // The normal points from the wall back to the shot, and the relative velocity is the
        // wall's minus the shot's: 0 − 170.
        Assert.Equal(-1, shot.FirstContact.Normal.X, 0.01f);
        Assert.Equal(-170, shot.FirstContact.RelativeVelocity.X, 0.01f);
    }

    [Theory]
    [InlineData("layer")]
    [InlineData("ignore")]
    [InlineData("disable")]
    public void ARestingBallFallsThroughOnceItMayNoLongerTouch(string how)
    {
        using var host = new TestHost(("physics", "{ type: PhysicsSettings, touches: { dead: [prop] } }"));
        var floor = host.Spawn<Collider>(RigidBodyTests.Floor);
        var ball = host.Spawn<Collider>(Ball);
        // The ball has to lie on the floor first, so that each change must end a touch that
        // already exists.
        host.Run(2);
        if (how == "layer")
            ball.SceneObject.Layer = Layer.Named("dead");
        else if (how == "ignore")
            floor.IgnoreContacts(ball);
        else
            floor.Enabled = false;
        host.Run(1);
        Assert.True(ball.Transform.Position.Y < -3);
    }

    /// <summary>The solver meets the pairs of a step, and the two sides of a pair, in an order of its own.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void TouchesAreToldInTheOrderTheShapesWereMadeWhateverOrderTheyAreMetIn(bool later, bool swapped)
    {
        using var host = new TestHost();
        var ball = host.Spawn<TouchLog>(Ball);
        var (left, right) = (host.Spawn<Collider>("{ name: Left, position: [-9, 0], BoxCollider: 1 }"),
            host.Spawn<Collider>("{ name: Right, position: [9, 0], BoxCollider: 1 }"));
        var shape = ball.Get<Collider>()!.Shape;
        var touches = PhysicsWorld.Current.Touches;
        (Collider, Vector3)[] met = [(left, new Vector3(-1, 0, 0)), (right, new Vector3(1, 0, 0))];
        foreach (var (other, side) in later ? met.Reverse() : met)
        {
            // The point on each side, and the normal from the first side to the other.
            var (onBall, onOther) = (side * 0.5f, side * 0.6f);
            // Swapping the sides also swaps their points and turns the normal round, so both calls
            // describe the same touch.
            if (swapped)
                touches.Report(other.Shape, shape, onOther, onBall, -side);
            else
                touches.Report(shape, other.Shape, onBall, onOther, side);
        }

        touches.Announce();
        Assert.Equal(["contact Left", "contact Right"], ball.Notes);
        // The listener gets the point on its own surface, 0.5 out and not 0.6, and a normal from
        // the other shape towards itself.
        Assert.Equal(new Vector3(-0.5f, 0, 0), ball.FirstContact.Point);
        Assert.Equal(new Vector3(1, 0, 0), ball.FirstContact.Normal);
    }

    [Fact]
    public void AHandlerMayRemoveBothSides()
    {
        using var host = new TestHost();
        var floor = host.Spawn(RigidBodyTests.Floor);
        var ball = host.Spawn<TouchLog>(Ball);
        // The handler runs inside OnContactEnter, so both objects go while a touch is being told,
        // and no "parted" note may follow.
        ball.Touched = () =>
        {
            floor.SetActive(false);
            ball.SceneObject.SetActive(false);
            ball.SceneObject.Destroy();
        };
        host.Run(2);
        Assert.Equal(["contact Floor"], ball.Notes);
        Assert.False(ball.Exists());
    }

    [Fact]
    public void QueriesFindTheNearestOnTheMaskAndPassThroughTriggers()
    {
        using var host = new TestHost();
        // Along the ray, Zone is a trigger around x = 2, Near has its surface at 3.5 and Far its
        // face at 7.
        host.Spawn("""
            children:
              - { name: Far, position: [8, 0], BoxCollider: 2 }
              - { name: Near, position: [4, 0], layer: prop, CapsuleCollider: {}, RigidBody: { isKinematic: true } }
              - { name: Zone, position: [2, 0], SphereCollider: { isTrigger: true } }
            """);
        var ray = new Ray(Vector3.Zero, Vector3.Right);
        Assert.True(PhysicsQuery.Raycast(ray, out var hit, float.PositiveInfinity, LayerMask.All));
        Assert.Equal("Near", hit.Collider.Name);
        Assert.Equal(3.5f, hit.Distance, 0.01f);
        // The mask leaves out Near, which is on prop. The sphere's centre stops one radius before
        // Far, at 7 − 0.5 = 6.5, while the hit point lies on the face.
        Assert.True(PhysicsQuery.SphereCast(ray, 0.5f, out hit, 20, LayerMask.Of(0)));
        Assert.Equal(6.5f, hit.Distance, 0.01f);
        Assert.Equal(7, hit.Point.X, 0.01f);
        Assert.False(PhysicsQuery.Raycast(ray, out _, 3.4f, LayerMask.All));
        Assert.Equal(2, PhysicsQuery.RaycastAll(ray, new RayHit[4], 20, LayerMask.All));

        var found = new Collider[4];
        // The sphere reaches from x = 2 to 4 and meets both Near and Zone; the trigger counts once
        // the last argument asks for it.
        Assert.Equal(1, PhysicsQuery.OverlapSphere(new Vector3(3, 0, 0), 1, found, LayerMask.All));
        Assert.Equal(2, PhysicsQuery.OverlapSphere(new Vector3(3, 0, 0), 1, found, LayerMask.All, true));
    }

    /// <summary>
    /// The rod spans heights 0.5 to 1.5, between a floor top at 0.45 and a ceiling at 1.55.
    /// Doubled, it needs 2 units where 1.1 are free; at 1.04 it still fits. Above the floor alone
    /// it can move up, and tilted it can slide away from floor and wall together. The kinematic lid
    /// pinches like the ceiling. The loose box starts at 1.55, so the doubled rod would end 0.45
    /// inside it. A trigger takes no room.
    /// </summary>
    [Theory]
    [InlineData("", 2, 0, true)]
    [InlineData("floor", 2, 0, true)]
    [InlineData("floor, ceiling", 2, 0, false)]
    [InlineData("floor, ceiling", 1.04f, 0, true)]
    [InlineData("floor, ceiling", 0.5f, 0, true)]
    [InlineData("floor, lid", 2, 0, false)]
    [InlineData("floor, wall", 2, 45, true)]
    [InlineData("box", 2, 0, false)]
    [InlineData("zone", 2, 0, true)]
    public void ARodHasRoomToGrowUnlessPinchedByTheLevelOrGrownDeepIntoABody(
        string around, float factor, float tilt, bool room)
    {
        var pieces = new Dictionary<string, string>
        {
            ["floor"] = "{ position: [0, -0.55], BoxCollider: [4, 2, 4] }",
            ["ceiling"] = "{ position: [0, 2.55], BoxCollider: [4, 2, 4] }",
            ["lid"] = "{ position: [0, 2.55], RigidBody: { isKinematic: true }, BoxCollider: [4, 2, 4] }",
            ["wall"] = "{ position: [-1.6, 1], BoxCollider: [2, 4, 4] }",
            ["box"] = "{ position: [0, 1.8], RigidBody: { useGravity: false }, BoxCollider: 0.5 }",
            ["zone"] = "{ position: [0, 2.55], BoxCollider: { size: [4, 2, 4], isTrigger: true } }",
        };
        using var host = new TestHost();
        foreach (var piece in around.Split(", ", StringSplitOptions.RemoveEmptyEntries))
            host.Spawn(pieces[piece]);
        var rod = host.Spawn($$"""
            position: [0, 1]
            rotation: [0, 0, {{tilt}}]
            RigidBody: { isKinematic: true }
            children: [{ name: Rod, CapsuleCollider: { radius: 0.05, height: 1 } }]
            """).Transform;
        host.Step();

        Assert.Equal(room, PhysicsQuery.HasRoom(rod, factor, 0.04f));
    }
}
