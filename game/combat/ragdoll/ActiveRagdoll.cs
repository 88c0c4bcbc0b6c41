/*
 * Makes a physics skeleton imitate an animated one. Init tunes the rigid bodies, pairs the two
 * skeletons bone by bone through AddBone, and stops the body's colliders from touching each other.
 * On each physics step the animated twin is carried along with the physics hips, the joints are
 * aimed at its local rotations unless AlignToAnimations is off, and the balancer body is moved to
 * the hips. Balance, alignment and joint drives are separate switches, so a fully limp body needs
 * all three off.
 */
using System.Diagnostics.CodeAnalysis;
using Tumbleblade.Platform.Animation;
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Combat;

/// <summary>Drives the physics body toward the pose of an unseen animated twin, and keeps it on its feet.</summary>
public sealed class ActiveRagdoll : CharacterModuleBase
{
    private readonly List<BodyPart> _bodyParts = [];
    private readonly Dictionary<HumanoidBone, BodyPart> _bodyPartsDictionary = [];
    private readonly Dictionary<HumanoidBone, Transform> _bones = [];
    private readonly List<Collider> _bodyColliders = [];

    [Stored] private int _solverIterations;
    [Stored] private int _velocitySolverIterations;
    [Stored] private float _maxAngularSpeed;
    [Stored] private Transform _animatedHips = null!;
    [Stored] private RigidBody _physicsHips = null!;
    [Stored] private Animator _animatedAnimator = null!;
    [Stored] private Animator _physicsAnimator = null!;
    [Stored] private RigidBody _balancer = null!;
    [Stored] private SpringJoint _balancerJoint = null!;
    [Stored] private float _balanceForce = 1000;
    [Stored] private Vector3 _balancerOffset;
    [Stored] private bool _useBalance = true;

    private RigidBody[] _rigidbodies = [];

    public RigidBody PhysicsHips => _physicsHips;

    public Animator Animator => _animatedAnimator;

    public bool AlignToAnimations { get; set; } = true;

    public bool UseBalance
    {
        get => _useBalance;
        set
        {
            _useBalance = value;
            // With a spring of 0 the joint stops pulling, though MoveBalancer still moves the
            // balancer, so it is in place when balance returns.
            _balancerJoint.Spring = value ? _balanceForce : 0;
        }
    }

    public IReadOnlyList<BodyPart> GetAllBodyparts() => _bodyParts;

    public IReadOnlyDictionary<HumanoidBone, Transform> GetAllBones() => _bones;

    public Transform? GetBone(HumanoidBone bone) => _bones.GetValueOrDefault(bone);

    public IReadOnlyList<Collider> GetBodyColliders() => _bodyColliders;

    public bool TryGetBodypart(HumanoidBone bone, [NotNullWhen(true)] out BodyPart? part) =>
        _bodyPartsDictionary.TryGetValue(bone, out part);

    /// <summary>
    /// Dropping the part from both collections keeps later steps and drive changes from reaching
    /// the joint that Detach destroys. GetBone and GetBodyColliders still return the torn-off
    /// bone's transform and collider.
    /// </summary>
    public void ExtractBodypart(BodyPart part)
    {
        part.Detach();
        _bodyParts.Remove(part);
        _bodyPartsDictionary.Remove(part.type);
    }

    public void SetActiveAngularDrive(bool isActive)
    {
        foreach (var part in _bodyParts)
        {
            if (isActive)
                part.ResetAngularDrive();
            else
                part.DisableAngularDrive();
        }
    }

    public void SwitchJointsConnections(RagdollConnectionData connectionData)
    {
        foreach (var data in connectionData.datas)
        {
            if (TryGetBodypart(data.bone, out var part))
                data.SetupJoint(part.physicsJoint);
        }
    }

    protected override void Init()
    {
        _rigidbodies = [.. GetAllInChildren<RigidBody>()];
        foreach (var body in _rigidbodies)
        {
            body.SolverIterations = _solverIterations;
            body.VelocitySolverIterations = _velocitySolverIterations;
            body.MaxAngularSpeed = _maxAngularSpeed;
        }

        foreach (var bone in Enum.GetValues<HumanoidBone>())
            AddBone(bone);
        // Has to follow the AddBone loop, which fills the list; in the other order no pair would
        // be ignored.
        foreach (var collider in _bodyColliders)
        {
            foreach (var other in _bodyColliders)
                collider.IgnoreContacts(other);
        }

        MoveBalancer();
    }

    protected override void OnPhysicsStep()
    {
        var animated = _animatedAnimator.Transform;
        // Shifts the twin's root so that its hips land on the physics hips: root at x 2, hips at
        // 2.5 and physics hips at 7 put the root at 6.5.
        animated.Position = _physicsHips.Position + (animated.Position - _animatedHips.Position);
        animated.Rotation = _physicsAnimator.Transform.Rotation;
        if (AlignToAnimations)
        {
            foreach (var part in _bodyParts)
                part.Update();
        }

        MoveBalancer();
    }

    private void AddBone(HumanoidBone bone)
    {
        // A bone that either skeleton lacks is left out altogether, since a part needs both a pose
        // to copy and a joint to drive.
        if (_animatedAnimator.GetBone(bone) is not { } animated || _physicsAnimator.GetBone(bone) is not { } physics)
            return;
        _bones.Add(bone, physics);
        // A bone without a joint, such as the root of the chain, is still found by GetBone but
        // never becomes a body part.
        if (physics.TryGet<SixAxisJoint>(out var joint))
        {
            var part = new BodyPart(animated, joint, bone);
            _bodyParts.Add(part);
            _bodyPartsDictionary.Add(bone, part);
        }

        if (physics.TryGet<Collider>(out var collider))
            _bodyColliders.Add(collider);
    }

    private void MoveBalancer() =>
        _balancer.MovePosition(_physicsHips.Position + Transform.TransformVector(_balancerOffset));
}
