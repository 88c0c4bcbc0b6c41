/*
 * Measures the shipped fighter in motion and holds the figures to limits: response, smoothness,
 * recovery, stillness, hits and falls. Most tests open a Sparring bout, steer it with Drag or
 * Fling, advance its Host and sample the hips, head or weapon. Measured values go to the test
 * output before the final assertion, so a failing run still shows them. The last test hands a
 * longer automatic brawl to Soak.
 */
using Game.AmbrelStore.Store;
using Tumbleblade.Combat;
using Tumbleblade.Platform.Animation;
using Tumbleblade.Playtest;
using Xunit.Abstractions;

namespace Tumbleblade.Tests;

/// <summary>Holds the shipped fighter's tuning to what makes it good to play.</summary>
public sealed class FightFeelTests(ITestOutputHelper output)
{
    /// <summary>
    /// World units the hips must travel, used for vertical flights as well.
    /// </summary>
    private const float ScreenWidth = 7.5f;

    [Theory]
    [InlineData(0, 30)]
    [InlineData(180, 60)]
    [InlineData(10, 144)]
    [InlineData(90, 60)]
    public void TheWeaponAnswersAtOnceLeadsAndCrossesTheScreenInAboutASecond(float degrees, int rate)
    {
        using var fight = new Sparring();
        // Unit vector of the drag. Dot products with it give speed or distance along the drag,
        // whatever the angle.
        var way = Quaternion.AngleAxis(degrees, Vector3.Forward) * Vector3.Right;
        var (weapon, start) = (fight.Weapon.Rigidbody, fight.Hips.Position);
        fight.Host.FrameSeconds = 1f / rate;
        fight.Drag(degrees);
        fight.Host.Step();
        var began = Time.Now;
        // Allows about the same real time at high rates: 2 frames at 60 and 144 / 30 = 4 at 144.
        // At 30 the minimum of 2 applies.
        fight.Host.Step(Math.Max(2, rate / 30));
        Assert.True(Vector3.Dot(weapon.Velocity, way) > 1);

        // The result is not checked here; a fighter that never crosses runs to the 3 s limit and
        // fails the time range below.
        fight.Host.RunUntil(() => Vector3.Dot(fight.Hips.Position - start, way) > ScreenWidth, 3);
        output.WriteLine($"{degrees}°: crossed in {Time.Now - began:F2} s at {fight.Hips.Velocity.Length():F1} m/s");
        Assert.InRange(Time.Now - began, 0.8f, 1.3f);
        Assert.True(Vector3.Dot(weapon.WorldCenterOfMass - fight.Hips.Position, way) > 0.8f);
    }

    [Theory]
    [InlineData(30, 1)]
    [InlineData(60, 1)]
    [InlineData(144, 1)]
    [InlineData(60, 0.15f)]
    public void AFlightIsDrawnEvenlyWithTheWeaponInTheHand(int rate, float timeScale)
    {
        using var fight = new Sparring();
        fight.Drag(40);
        // Reaches a steady flight first, so that acceleration is not mistaken for uneven drawing.
        fight.Host.Run(1.5f);
        fight.Host.FrameSeconds = 1f / rate;
        Time.Scale = timeScale;
        var (hips, weapon) = (fight.Hips.Transform, fight.Weapon.Transform);
        var (stride, unevenness) = (0f, 0f);
        for (var frame = 0; frame < 40; frame++)
        {
            var before = hips.Position;
            fight.Host.Step();
            var moved = Vector3.Distance(hips.Position, before);
            // Relative change from the previous stride: 0.10 followed by 0.11 counts as 0.1. The
            // first frame has no earlier stride, and skipping it also avoids dividing by zero.
            unevenness = Math.Max(unevenness, frame == 0 ? 0 : Math.Abs(moved / stride - 1));
            stride = moved;
            Assert.InRange(weapon.LocalPosition.Length(), 0, 0.02f);
        }

        output.WriteLine($"{rate} fps at {timeScale}: strides differ by at most {unevenness:P1}");
        Assert.InRange(unevenness, 0, 0.1f);
    }

    [Fact]
    public void TheFighterIsBackOnItsFeetSoonAfterLanding()
    {
        using var fight = new Sparring();
        // A fixed seed repeats the same flings on each run.
        var random = new RandomSource(1);
        var times = new List<float>();
        for (var fling = 0; fling < 100; fling++)
        {
            fight.Fling(random.Range(0f, 360), random.Range(0.1f, 0.7f));
            fight.Host.Step();
            fight.Fling(random.Range(0f, 360), random.Range(0.1f, 0.5f));
            // Landing is the first moment any body collider reaches within 0.02 of the floor.
            fight.Host.RunUntil(() => fight.Ragdoll.GetBodyColliders().Any(part => part.Bounds.Min.Y < 0.02f), 5);
            var (landed, lastDown) = (Time.Now, Time.Now);
            while (Time.Now < landed + 2.5f)
            {
                fight.Host.Step();
                // Standing means hips tilted by less than about 14 degrees (cosine 0.97) and 0.08
                // at most from a height of 0.6. Each frame that fails this moves lastDown on, so a
                // fighter that rises and topples again is timed to its final recovery.
                if (fight.Hips.Transform.Up.Y < 0.97f || Math.Abs(fight.Hips.Position.Y - 0.6f) > 0.08f)
                    lastDown = Time.Now;
            }

            times.Add(lastDown - landed);
        }

        times.Sort();
        output.WriteLine($"upright after: median {times[50]:F2} s, 95th {times[94]:F2} s, worst {times[99]:F2} s");
        // After sorting 100 times, index 94 is the 95th smallest, so up to five slow recoveries
        // are tolerated.
        Assert.InRange(times[94], 0, 1.5f);
    }

    [Theory]
    [InlineData("Idle")]
    [InlineData("Combat")]
    public void AStandingFighterNeitherDriftsNorTrembles(string pose)
    {
        using var fight = new Sparring();
        fight.Player.baseModules.animations.PlayAnimation(pose);
        // Lets the pose settle, so the change into it does not count as drift.
        fight.Host.Run(4);
        var start = fight.Hips.Position;
        var head = fight.Ragdoll.GetBone(HumanoidBone.Head)!;
        var (position, step, jolt) = (head.Position, Vector3.Zero, 0f);
        for (var frame = 0; frame < 3000; frame++)
        {
            fight.Host.Step();
            // The jolt is the change between successive steps, not the movement itself: a steady 1
            // mm per frame counts 0, while 1 mm forth and 1 mm back counts 2 mm. The tuple below
            // evaluates its right side first, so the new step still uses the old position.
            jolt = Math.Max(jolt, frame == 0 ? 0 : Vector3.Distance(head.Position - position, step));
            (position, step) = (head.Position, head.Position - position);
        }

        var drift = Vector3.Distance(start, fight.Hips.Position);
        output.WriteLine($"{pose}: drifted {drift * 1000:F1} mm in a minute, worst jolt {jolt * 1000:F2} mm");
        Assert.InRange(drift, 0, 0.05f);
        Assert.InRange(jolt, 0, 0.001f);
    }

    [Fact]
    public void ARestingBladeIsHarmless()
    {
        using var fight = new Sparring();
        var enemy = fight.AddEnemy(1.3f).baseModules.damagableCharacter;
        var blade = fight.Weapon.Transform.Find("Edge")!.SceneObject.Add<TouchLog>();
        fight.Host.Run(2);
        // Proves that the edge really was in lasting contact; otherwise the unchanged health would
        // show nothing.
        Assert.Contains(blade.Notes, note => note.StartsWith("stay", StringComparison.Ordinal));
        Assert.Equal(enemy.maxHealth, enemy.health);
    }

    [Theory]
    [InlineData(2.5f, 0)]
    [InlineData(3, 20)]
    [InlineData(5, 10)]
    [InlineData(-2.5f, 180)]
    [InlineData(-4, 165)]
    public void ASwingHurtsKnocksBackAndTakesALimb(float distance, float degrees)
    {
        using var fight = new Sparring();
        // Ruling out hips, chest and head means that the part lost to the first hit has to be a
        // limb.
        var enemy = fight.AddEnemy(distance, """
            weapon: items/weapons/club
            BodypartDetacher: { disallowedBodyparts: [hips, chest, head] }
            """).baseModules;
        var hits = new List<DamageResult>();
        enemy.damagableCharacter.onDamage += hits.Add;
        fight.Drag(degrees);
        Assert.True(fight.Host.RunUntil(() => hits.Count > 0, 1.5f));
        fight.Host.Run(0.3f);
        fight.Release();
        fight.Host.Run(1);
        var (hips, limb) = (enemy.ragdoll.PhysicsHips.Position, hits[0].detachedBodypart!);
        // The sign turns movement away from the player positive on either side: an enemy placed at
        // -4 that ends at -5 gives (-5 + 4) * -1 = 1.
        var knocked = (hips.X - distance) * Math.Sign(distance);
        var flown = Vector3.Distance(limb.rigidbody.Position, hips);
        output.WriteLine($"{distance} m, {degrees}°: knocked {knocked:F1} m, {limb.type} {flown:F1} m off");
        Assert.True(knocked > 0.5f && flown > 0.4f);
    }

    [Fact]
    public void EveryStoreWeaponCarriesItsFighterUpward()
    {
        using var fight = new Sparring();
        foreach (var weapon in Assets.Load<StorePageSettings>("store/weapons").GetAllItems().OfType<Weapon>())
        {
            fight.Weapons.Equip(weapon, WeaponsController.HandType.Left);
            fight.Fling(90, 1);
            output.WriteLine($"{weapon.Id}: {fight.Hips.Position.Y:F1} m up after a second");
            Assert.True(fight.Hips.Position.Y > 4, weapon.Id);
            // Gives the fighter time to come down before the next weapon, since all weapons share
            // one bout.
            fight.Host.Run(4);
        }
    }

    [Fact]
    public void TheDeadFallLimpAndTheRevivedStandUp()
    {
        using var fight = new Sparring();
        var head = fight.Ragdoll.GetBone(HumanoidBone.Head)!;
        fight.Player.baseModules.damagableCharacter.Die();
        // The fling must have no effect on a dead fighter: its head has to be near the ground
        // afterwards.
        fight.Fling(90, 2.5f);
        Assert.InRange(head.Position.Y, 0, 0.65f);
        Assets.Load<EventObject>("events/level/player-revived").Invoke();
        fight.Host.Run(1.5f);
        Assert.InRange(head.Position.Y, 1, 1.2f);
    }

    [Fact]
    public void ABossShakesTheGroundAsItFallsAndOnlyThen()
    {
        using var fight = new Sparring();
        var boss = fight.Host.Spawn<Character>("{ extends: fighters/enemies/bosses/warden, position: [4, 0] }");
        var shakes = 0;
        Assets.Load<EventObject>("cameras/shake").BindEvent(() => shakes++);
        fight.Host.Run(1);
        var health = boss.baseModules.damagableCharacter;
        // A negative heal, like the second spent standing before it, must not set off the shake.
        health.Heal(-10);
        fight.Host.Run(1);
        Assert.Equal(0, shakes);
        health.Die();
        // No step lies between Die and this check, so the shake is raised inside the call.
        Assert.Equal(1, shakes);
    }

    [Fact]
    public void AViolentBrawlBreaksNothing()
    {
        using var host = TestHost.WithoutScene();
        // The minimum hits and weapons keep a run in which little happened from passing merely
        // because nothing broke.
        var soak = Soak.Run(host, 40, seed: 1);
        Assert.True(soak is { Held: true, Hits: > 20, WeaponsHandedOut: > 8 }, soak.ToString());
    }
}
