/*
 * Blends each arm's aiming in or out by setting the weight of its two-bone constraint and of its
 * animation layer together. Init takes the animator and records the pivots' rest rotations;
 * LateInit then relies on that animator, checks it against the ragdoll's, and switches both arms
 * off on death.
 */
using Tumbleblade.Platform.Animation;

namespace Tumbleblade.Combat;

/// <summary>Holds the arms' aim pivots and switches their aiming poses on and off.</summary>
public sealed class IKController : CharacterModuleBase
{
    [Stored] private HandIK _leftHand;
    [Stored] private HandIK _rightHand;

    public Animator animator { get; private set; } = null!;

    /// <summary>
    /// HandIK is a struct, so callers get a copy: the transforms and constraint in it are shared,
    /// but assigning its fields changes nothing here.
    /// </summary>
    public HandIK LeftHand => _leftHand;

    public HandIK RightHand => _rightHand;

    public override void LateInit()
    {
        // The layer weights are set on this animator, so they would not affect the pose the
        // ragdoll copies if it were a different one.
        if (ragdoll.Animator != animator)
        {
            throw new InvalidOperationException(
                $"Connected animator{animator} not same as ragdoll animator {ragdoll.Animator}.");
        }

        damagableCharacter.onDeath += _ => SetIKActive(false, false);
    }

    public void SetIKActive(bool leftArm, bool rightArm)
    {
        SetIKState(_leftHand, leftArm);
        SetIKState(_rightHand, rightArm);
    }

    public void SetIKState(HandIK hand, bool state) => SetIKState(hand.ik, state, hand.animationLayer);

    public void SetIKState(TwoBoneIK constraint, bool state, int layer)
    {
        constraint.Weight = state ? 1 : 0;
        animator.SetLayerWeight(layer, constraint.Weight);
    }

    protected override void Init()
    {
        animator = Get<Animator>()!;
        _leftHand.pivotDefaultRotation = _leftHand.pivot.LocalRotation;
        _rightHand.pivotDefaultRotation = _rightHand.pivot.LocalRotation;
    }

    /// <summary>One arm of the animated body.</summary>
    public struct HandIK
    {
        [Stored] public Transform shoulder;
        [Stored] public TwoBoneIK ik;
        [Stored] public Transform pivot;
        [Stored] public int animationLayer;
        public Quaternion pivotDefaultRotation;
    }
}
