using Tumbleblade.Platform.Animation;
using Tumbleblade.Platform.Physics;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Combat;

/// <summary>The player's control: a drag pushes the weapons its way, and the fighter tumbles after them.</summary>
public sealed class RagdollLauncher : CharacterModuleBase
{
    private const float LeastDeflection = 0.00001f;

    /// <summary>Metres ahead of a weapon's middle within which a face of the level turns its push.</summary>
    private const float FaceReach = 1.2f;

    /// <summary>The share of a turned push that still presses into the face, and keeps the fighter beside it.</summary>
    private const float Hug = 0.3f;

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
    private RigidBody? _head;

    public override void LateInit()
    {
        owner.CacheModule(out _weapons);
        _head = ragdoll.GetBone(HumanoidBone.Head)?.Get<RigidBody>();
    }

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

    protected override void OnDisable()
    {
        // A fighter whose first frame has not come yet has flung nothing, and has no body to let go.
        if (owner is not null)
            Fling(false);
    }

    /// <summary>A flung body skids off what the drag presses it into, and grips the ground again once let go.</summary>
    private void Fling(bool isFlung)
    {
        foreach (var bone in ragdoll.GetAllBones().Values)
        {
            if (bone.TryGet<RigidBody>(out var body))
                body.Slides = isFlung;
        }

        if (_weapons is null)
            return;
        // A weapon that the drag presses slantwise into a ledge's top would hold there, and the fighter hang from it.
        foreach (var weapon in _weapons.GetWeapons())
        {
            weapon.component!.Rigidbody.Slides = isFlung;
            weapon.component.Rigidbody.SlidesOnFloors = true;
        }
    }

    /// <summary>
    /// A push that drives the weapon or the body square into a face of the level turns along it: up a side, and round
    /// an underside, or the floor that the fighter lies on, by its nearer open end. Friction would hold a fighter
    /// pushed square against a face for as long as the drag lasts, and a player who drags at someone beyond it means to
    /// go round. Only the body is turned by a floor: a weapon dives at what stands on one.
    /// </summary>
    private Vector3 RoundFaces(Vector3 force, RigidBody weapon)
    {
        var push = force.Normalized;
        if (!MeetsHeadOn(weapon, push, floors: false, out var hit)
            && !MeetsHeadOn(ragdoll.PhysicsHips, push, floors: true, out hit)
            && (_head is null || !MeetsHeadOn(_head, push, floors: false, out hit)))
        {
            return force;
        }

        var piece = hit.Collider.Bounds;
        if (Math.Abs(hit.Normal.Y) < HeadOn)
        {
            // Turned up, a push that leans down would drive the weapon back into the top corner as soon as its middle
            // rose past the edge, and the fighter would hang there; it goes down the side instead where that is open.
            var isDown = push.Y < 0 && WayRound(hit, hit.Point.Y - piece.Min.Y, -Vector3.Up).IsOpen;
            return (isDown ? -Vector3.Up : Vector3.Up) * force.Length();
        }

        var right = WayRound(hit, piece.Max.X - hit.Point.X, Vector3.Right);
        var left = WayRound(hit, hit.Point.X - piece.Min.X, -Vector3.Right);
        if (!right.IsOpen && !left.IsOpen)
            return force;

        var (way, side) = right.IsOpen && (!left.IsOpen || right.Length < left.Length) ? (right, 1f) : (left, -1f);

        // It keeps to the face on the way, and at the end leads on past it: up from under a piece, down off its top.
        var turned = new Vector3(side, -hit.Normal.Y * (way.Length < FighterRoom ? 1 : Hug), 0);
        return turned.Normalized * force.Length();
    }

    /// <summary>Whether the push drives the body square into a face close ahead.</summary>
    private bool MeetsHeadOn(RigidBody body, Vector3 push, bool floors, out RayHit hit) =>
        PhysicsQuery.Raycast(new Ray(body.WorldCenterOfMass, push), out hit, FaceReach, _faces)
        && Vector3.Dot(push, hit.Normal) < -HeadOn
        && (floors || hit.Normal.Y < HeadOn);

    /// <summary>The way along a face of a piece of the level to one of its ends; a wall that stands in it shuts it.</summary>
    private (float Length, bool IsOpen) WayRound(RayHit face, float length, Vector3 way)
    {
        var along = new Ray(face.Point + face.Normal * FighterRoom, way);
        return (length, !PhysicsQuery.Raycast(along, out _, length + FighterRoom, _faces));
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
