/*
 * Covers how weapons get into a hand, grow there, strike and are stripped for display. Most tests
 * equip through the player's WeaponsController in a Sparring fight and then read the weapon's
 * joint, body or damage dealer. The test of growing in a narrow space builds a bare Hand round a
 * kinematic rod instead, so that no fighter moves it. Physical results show only after the host
 * has stepped, which is why steps stand between an action and its checks.
 */
using Tumbleblade.Combat;
using Tumbleblade.Platform.Particles;
using Tumbleblade.Platform.Physics;
using static Tumbleblade.Combat.WeaponsController;

namespace Tumbleblade.Tests;

public sealed class WeaponTests
{
    private static Weapon Item(string name) => Assets.Load<Weapon>($"items/weapons/{name}");

    [Fact]
    public void EquippingReplacesTheWeaponAndAppliesThatHandsOverridesAndTheMultiplier()
    {
        using var fight = new Sparring("WeaponsController: { rightOverride: { damage: 7, localScale: 1.5 } }");
        var (weapons, old) = (fight.Weapons, fight.Weapon);
        // Set before the equips, so the new weapon has to pick it up: the right club ends with
        // damage 7 from its override and multiplier 2 from here.
        weapons.DamageMultiplier = 2;
        weapons.Equip(Item("club"), HandType.Left);
        weapons.Equip(Item("club"), HandType.Right);
        fight.Host.Step();
        var right = weapons.GetWeapon(HandType.Right).component!;
        // The left hand's first weapon must be gone from the scene, not merely let go.
        Assert.False(old.Exists());
        Assert.Equal((7, 2), (right.DamageDealer.damage, right.DamageDealer.multiplier));
        Assert.Equal(1.5f, right.Transform.LocalScale.X);
        // The override belongs to the right hand, so the same club in the left keeps its
        // template's damage.
        Assert.Equal(Item("club").Template.DamageDealer.damage, fight.Weapon.DamageDealer.damage);

        // Starts empty, so that a non-empty value at the end proves a weapon was announced.
        var announced = EquippedWeapon.Empty;
        weapons.onWeaponEquipped += weapon => announced = weapon;
        weapons.UnequipAllWeapons();
        // Unequipping still leaves something that counts as a melee weapon; only equipping null
        // below empties the left hand for good.
        Assert.True(weapons.HasMeleeWeapons);
        weapons.Equip(null, HandType.Left);
        Assert.False(weapons.HasMeleeWeapons || announced.empty);
        Assert.True(weapons.GetWeapon(HandType.Left).empty);
        // Zero is no valid hand type, and the message is compared letter for letter.
        Assert.Equal("Unsuported hand type 0", Assert.ThrowsAny<Exception>(() => weapons.GetWeapon(0)).Message);
    }

    [Fact]
    public void SizeChangesAddUpWhereverTheTweenHadGot()
    {
        using var fight = new Sparring();
        var edge = fight.Weapon.Transform.Find("Edge")!.Get<Collider>()!;
        var reach = edge.Bounds.Size.Length();
        fight.Weapons.AddWeaponSize(new Vector3(1.5f), leftHand: true, rightHand: false);
        // Stops early in the first change, so the second arrives while the size is still moving.
        fight.Host.Run(0.1f);
        fight.Weapons.AddWeaponSize(new Vector3(-0.5f), leftHand: true, rightHand: false);
        fight.Host.Run(2);
        // The changes add to the starting size: 1 + 1.5 - 0.5 = 2. Comparing the edge's bounds
        // shows that the collider grew too, not just the stored number.
        Assert.Equal(2, edge.Bounds.Size.Length() / reach, 0.1f);
        Assert.InRange(fight.Weapon.Get<Joint>()!.Gap, 0, 0.005f);
    }

    [Fact]
    public void AWeaponEquippedInFlightStartsInTheHandNotWhereTheHandIsShown()
    {
        using var fight = new Sparring();
        fight.Drag(60);
        fight.Host.Run(0.3f);
        // Makes sure the hand is moving fast, or a weapon placed at an outdated position would
        // hardly show a gap.
        Assert.True(fight.Weapon.Get<Joint>()!.ConnectedBody!.Velocity.Length() > 4);
        fight.Weapons.Equip(Item("fish"), HandType.Left);
        fight.Host.Step();
        Assert.InRange(fight.Weapon.Get<Joint>()!.Gap, 0, 0.01f);
    }

    [Fact]
    public void AWeaponPutInAHandInPlaceOfAnotherIsNotKnockedAwayByIt()
    {
        using var fight = new Sparring();
        SlowMotion.Begin(Curve.Constant(0.25f), 100);
        string[] names = ["frost-sword", "fish", "sword", "club", "katana"];
        var worst = 0f;
        for (var swap = 0; swap < 40; swap++)
        {
            // Drags at swaps 0 and 20, at 0 and 740 degrees; the latter is the same as 20. The
            // pointer is not released, so the swaps happen under way.
            if (swap % 20 == 0)
                fight.Drag(swap * 37);
            fight.Weapons.Equip(Item(names[swap % names.Length]), HandType.Left);
            // Taken from the new weapon's joint before the step, so that only speed beyond the
            // hand's own counts against it.
            var hand = fight.Weapon.Get<Joint>()!.ConnectedBody!.Velocity.Length();
            fight.Host.Step();
            worst = Math.Max(worst, fight.Weapon.Get<RigidBody>()!.Velocity.Length() - hand);
            fight.Host.Run(0.1f);
        }

        // Metres a second faster than the hand: the weapon it replaced lay where it appeared, and burst it away.
        Assert.InRange(worst, 0, 8);
    }

    [Fact]
    public void AWeaponWaitsToGrowUntilItHasRoomBetweenFloorAndCeiling()
    {
        using var host = TestHost.WithoutScene();
        host.Spawn("{ layer: ground, position: [0, -1], BoxCollider: [20, 2, 4] }");
        var ceiling = host.Spawn("{ layer: ground, position: [0, 1.6], BoxCollider: [20, 1, 4] }");
        // The rod is 1 high and centred at 0.55, so it spans 0.05 to 1.05. The floor's top is at 0
        // and the ceiling's underside at 1.1, which leaves room for a scale of about 1.1.
        var grip = host.Spawn("""
            position: [0, 0.55]
            RigidBody: { isKinematic: true }
            children: [{ name: Rod, CapsuleCollider: { radius: 0.05, height: 1 } }]
            """).Transform;
        var hand = new Hand { rigidbody = grip.Get<RigidBody>()!, parent = grip };

        hand.ChangeSizeOn(Vector3.One);
        host.Run(1);
        // The lower bound shows that it grew into the free space, the upper that it stopped short
        // of the full size of 2.
        Assert.InRange(grip.LocalScale.X, 1.01f, 1.2f);

        // Once it has room it goes on at the tween's pace, not at once to where the tween has got meanwhile.
        ceiling.Destroy();
        // Holds the largest growth in one frame; a jump from about 1.1 to 2 would show here as
        // about 0.9.
        var stride = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            var before = grip.LocalScale.X;
            host.Step();
            stride = Math.Max(stride, grip.LocalScale.X - before);
        }

        Assert.InRange(stride, 0.01f, 0.12f);
        Assert.Equal(2, grip.LocalScale.X, 0.001f);
        Assert.Equal(new Vector3(2), hand.size);
    }

    [Fact]
    public void AWeaponThatAppearsBetweenABlockAndTheFloorComesFree()
    {
        using var fight = new Sparring();
        fight.Weapon.Transform.SetPose(new Vector3(0.7f, 0.03f, 0), Quaternion.Euler(0, 0, -90));
        // The block spans 0.4 to 2.8 across and -0.1 to 2.1 in height, so the weapon at (0.7,
        // 0.03) begins inside it.
        fight.Host.Spawn("{ layer: ground, position: [1.6, 1], BoxCollider: [2.4, 2.2, 4] }");
        fight.Host.Run(0.5f);
        fight.Fling(150, 1);
        // Flung to the left, the fighter can bring the weapon this far only if it has come out of
        // the block.
        Assert.True(fight.Weapon.Transform.Position.X < -3);
    }

    [Fact]
    public void AWeaponDripsUntilTwoSecondsAfterItsLastHit()
    {
        using var fight = new Sparring();
        // High health and no detaching keep the enemy alive and whole through both hits.
        var enemy = fight.AddEnemy(6, "health: 1000\nremove: [BodypartDetacher]");
        var drip = fight.Weapon.GetInChildren<ParticleEmitter>()!;
        var reported = 0;
        fight.Weapons.onDamageDealt += _ => reported++;
        for (var hit = 0; hit < 2; hit++)
        {
            fight.Weapon.DamageDealer.DealDamage(enemy.Get<IDamagable>()!, enemy.GetInChildren<Collider>()!);
            // The second check comes 3.4 seconds after the first hit, so the drip passes only if
            // the second hit started its two seconds anew.
            fight.Host.Run(1.7f);
            Assert.True(drip.Count > 0);
        }

        // This makes 3.2 seconds since the last hit: two of dripping, and the rest for the drops
        // to vanish.
        fight.Host.Run(1.5f);
        Assert.Equal((2, 0), (reported, drip.Count));
    }

    [Fact]
    public void AStrippedWeaponHangsWhereItIs()
    {
        using var host = TestHost.WithoutScene();
        var weapon = Template.Copy(Item("sword").Template, new Vector3(1, 2, 0), Quaternion.Identity);
        // Kept from before the call, because the checks go on with the scene object after its
        // weapon parts are stripped.
        var model = weapon.SceneObject;
        var display = Layer.Named("display");
        weapon.BecameNonFunctional(display);
        host.Run(1);
        // An exact match after a second means that the model neither fell nor drifted.
        Assert.Equal(new Vector3(1, 2, 0), model.Transform.Position);
        Assert.Null(model.Get<DamageDealer>());
        Assert.All(model.GetAllInChildren<Transform>(), part => Assert.Equal(display, part.SceneObject.Layer));
    }
}
