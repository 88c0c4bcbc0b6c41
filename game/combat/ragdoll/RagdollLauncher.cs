using Tumbleblade.Platform.Physics;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Combat;

/// <summary>The player's control: a drag pushes the weapons its way, and the fighter tumbles after them.</summary>
public sealed class RagdollLauncher : CharacterModuleBase
{
    private const float LeastDeflection = 0.00001f;

    /// <summary>Metres ahead of a weapon's middle within which a face of the level turns its push.</summary>
    private const float FaceReach = 1;

    /// <summary>Metres: what a fighter needs to pass an end.</summary>
    private const float FighterRoom = 0.5f;

    /// <summary>The cosine beyond which a push meets a face head on, and a face looks up or down.</summary>
    private const float HeadOn = 0.7f;

    [Stored] public float joysticForce = 1000;
    [Stored] private ForceMode _joysticForceMode;
    [Stored] private ComponentReference _input = null!;

    /// <summary>The level's solid pieces, whose faces a push goes round.</summary>
    [Stored] private LayerMask _faces;

    private WeaponsController? _weapons;
    private Vector2 _direction;
    private bool _isHeld;

    public override void LateInit() => owner.CacheModule(out _weapons);

    public void SetActive(bool state)
    {
        _input.GetReference<Joystick>()?.Release();
        _isHeld = false;
        Enabled = state;
    }

    public void AddForce(Vector3 force, ForceMode mode)
    {
        if (_weapons is null)
            return;
        foreach (var weapon in _weapons.GetWeapons())
            weapon.component!.Fling(RoundFaces(force, weapon.component.Rigidbody), mode);
    }

    protected override void Init() => SetActive(true);

    protected override void OnFrame()
    {
        if (GameStateObserver.levelCleared || !_input.TryGetReference(out Joystick? joystick))
            return;
        var deflection = joystick.Direction;
        _direction = deflection.Length() > LeastDeflection ? Vector2.Normalize(deflection) : Vector2.Zero;
        if (Input.PointerPressed())
            SwitchPointerState(pressed: true);
        if (Input.PointerUp())
            SwitchPointerState(pressed: false);
    }

    protected override void OnPhysicsStep()
    {
        Fling(_isHeld && !GameStateObserver.levelCleared);
        if (!GameStateObserver.levelCleared && _direction != Vector2.Zero)
            AddForce(new Vector3(_direction * joysticForce, 0), _joysticForceMode);
    }

    protected override void OnDisable() => Fling(false);

    /// <summary>A flung body skids off what the drag presses it into, and grips the ground again once let go.</summary>
    private void Fling(bool isFlung)
    {
        foreach (var bone in ragdoll.GetAllBones().Values)
        {
            if (bone.TryGet<RigidBody>(out var body))
                body.Slides = isFlung;
        }
    }

    /// <summary>
    /// A push that meets a face of the level head on turns along it: round an underside by its nearer end, and up a
    /// side. Friction would hold a weapon pushed square against a face for as long as the drag lasts, and a player
    /// who drags at someone beyond it means to go round. Floors are left alone: they are what a fighter stands on.
    /// </summary>
    private Vector3 RoundFaces(Vector3 force, RigidBody weapon)
    {
        var push = force.Normalized;
        if (!PhysicsQuery.Raycast(new Ray(weapon.WorldCenterOfMass, push), out var hit, FaceReach, _faces)
            || Vector3.Dot(push, hit.Normal) > -HeadOn
            || hit.Normal.Y > HeadOn)
        {
            return force;
        }

        if (hit.Normal.Y > -HeadOn)
        {
            var up = new Vector3(-hit.Normal.Y, hit.Normal.X, 0);
            return (up.Y < 0 ? -up : up) * force.Length();
        }

        var piece = hit.Collider.Bounds;
        var right = WayRound(hit, piece.Max.X - hit.Point.X, Vector3.Right);
        var left = WayRound(hit, hit.Point.X - piece.Min.X, -Vector3.Right);
        var isRight = right.IsOpen == left.IsOpen ? right.Length < left.Length : right.IsOpen;
        return (isRight ? Vector3.Right : -Vector3.Right) * force.Length();
    }

    /// <summary>The way from under a piece of the level to one of its ends; a wall that stands in it shuts it.</summary>
    private (float Length, bool IsOpen) WayRound(RayHit under, float length, Vector3 way)
    {
        var below = new Ray(under.Point + under.Normal * FighterRoom, way);
        return (length, !PhysicsQuery.Raycast(below, out _, length + FighterRoom, _faces));
    }

    private void SwitchPointerState(bool pressed)
    {
        _isHeld = pressed;
        if (owner.TryGetModule(out RagdollBehaviourOverrider? overrider))
            overrider.TrySwitchControlState(pressed);
        else
            ragdoll.UseBalance = !pressed;
    }
}
