/*
 * Checks when enemies with guns aim and fire, through the laser sight and the shots found in the
 * scene. StartLevel sets the AI going, so there must be no laser before it. Reload times are
 * chosen per test to keep single shots apart.
 */
using Tumbleblade.Combat;
using Tumbleblade.Platform.Animation;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Tests;

public sealed class RangedAITests : DuelFixture
{
    /// <summary>
    /// Null while nobody aims; more than one sight in the scene would throw.
    /// </summary>
    private static LaserSight? Laser => Scenes.FindAll<LaserSight>().SingleOrDefault();

    [Theory]
    [InlineData("gunner", 4, true)]
    [InlineData("gunner", 6, false)]
    [InlineData("gunner", -4, false)]
    [InlineData("gunner-right", -4, true)]
    public void AimsAndFiresOnlyAtAPlayerInRangeAndInFront(string kind, float x, bool fires)
    {
        Face(kind, x, "range: 5");
        Assert.Null(Laser);

        StartLevel();
        Host.Step(3);
        Assert.Equal(fires, Laser != null);
        Assert.Equal(fires ? 1 : 0, Shots.Count);
    }

    [Fact]
    public void TheArmFollowsThePlayerAndTheLaserEndsOnThem()
    {
        // The block's top is at 2.5 + 0.5 = 3, the height at which the gunner stands, so it has to
        // aim downwards.
        Host.Spawn("{ layer: ground, position: [4, 2.5], BoxCollider: { size: [0.8, 1, 2] } }");
        Host.Spawn("{ extends: fighters/enemies/gunner, position: [4, 3], reload: 100 }");
        Host.Run(1);
        StartLevel();
        Host.Run(2);

        // The line's end is stored relative to the laser, so it is converted to world space before
        // measuring.
        var end = Laser!.Transform.TransformPoint(Laser.Get<LineRenderer>()!.GetPoint(1));
        Assert.InRange(Vector3.Distance(end, Target.ragdoll.PhysicsHips.Position), 0, 0.9f);
    }

    [Fact]
    public void KeepsItsPaceEvenAtADeadPlayer()
    {
        Face("gunner", 4, "reload: 2");
        StartLevel();
        Target.Die();
        Assert.True(Host.RunUntil(() => Shots.Count == 1, 0.1f));
        var first = Time.Now;
        // The first shot has to be gone before the second can be told from it by the count.
        Assert.True(Host.RunUntil(() => Shots.Count == 0, 2));
        Assert.True(Host.RunUntil(() => Shots.Count == 1, 2));
        Assert.InRange(Time.Now - first, 1.95f, 2.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DeathOrALostArmSilencesTheGun(bool dies)
    {
        var gunner = Face("gunner", 4, "reload: 2\nrange: 20");
        StartLevel();
        // Falls between two shots: the first has ended and the reload of 2 seconds is not yet
        // over.
        Host.Run(1.5f);
        if (dies)
            gunner.Die();
        else
            CutOff(gunner, HumanoidBone.RightLowerArm);

        // Five seconds cover more than two reloads, so a working gun would have given itself away.
        Assert.False(Host.RunUntil(() => Laser != null || Shots.Count > 0, 5));
    }
}
