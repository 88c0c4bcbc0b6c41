/*
 * Sets up a live fight for tests: a host without a scene, a floor whose top is at height 0, a
 * joystick on a screen and the player. Tests steer by pointer. Drag presses and aims, Aim turns
 * the drag, Release lifts, and Fling does a press, a wait and a release in one call. The fighter's
 * parts are looked up on each access, so Weapon follows a later Equip. Dispose ends the host and
 * must run after each test.
 */
using Tumbleblade.Combat;
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Tests;

/// <summary>The shipped player on a wide floor, steered through the real joystick.</summary>
internal sealed class Sparring : IDisposable
{
    private static readonly Vector2 Thumb = new(270, 300);

    public Sparring(string playerFields = "")
    {
        Host = TestHost.WithoutScene();
        Host.Spawn("""
            children:
              - { layer: ground, position: [0, -2], BoxCollider: [2000, 4, 4] }
              - extends: ui/kit/screen
                children:
                  - extends: ui/kit/joystick
                    ComponentReferenceLink: { source: references/joystick, target: "self:Joystick" }
            """);
        Player = Host.Spawn<Character>($"extends: fighters/player\n{playerFields}");
        Host.Run(2);
    }

    public TestHost Host { get; }

    public Character Player { get; }

    public ActiveRagdoll Ragdoll => Player.baseModules.ragdoll;

    public RigidBody Hips => Ragdoll.PhysicsHips;

    public WeaponsController Weapons => Player.GetModule<WeaponsController>();

    /// <summary>
    /// Needs a weapon in the left hand, since nothing here checks for an empty one.
    /// </summary>
    public WeaponComponent Weapon => Weapons.GetWeapon(WeaponsController.HandType.Left).component!;

    public Character AddEnemy(float x, string fields = "")
    {
        // The fields go in as top-level lines, so they must not be indented.
        var enemy = Host.Spawn<Character>($"extends: fighters/enemy\nposition: [{x}, 0]\n{fields}");
        Host.Run(1);
        return enemy;
    }

    /// <summary>Presses and moves the pointer; the move is seen by the next frame.</summary>
    public void Drag(float degrees)
    {
        Host.Input.MovePointer(Thumb);
        Host.Input.SetPointerDown(true);
        // Lets a frame see the press at the thumb point before the pointer leaves it.
        Host.Step();
        // Degrees count from the right: 0 is right, 90 up and 180 left.
        Aim((Quaternion.AngleAxis(degrees, Vector3.Forward) * Vector3.Right).XY);
    }

    /// <summary>Turns a drag that is under way; the direction is of unit length.</summary>
    public void Aim(Vector2 direction) => Host.Input.MovePointer(Thumb + direction * 40);

    public void Release() => Host.Input.SetPointerDown(false);

    public void Fling(float degrees, float seconds)
    {
        Drag(degrees);
        Host.Run(seconds);
        Release();
    }

    public void Dispose() => Host.Dispose();
}
