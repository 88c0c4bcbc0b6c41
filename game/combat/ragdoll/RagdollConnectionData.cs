/*
 * Stores joint geometry per bone, so that a ragdoll can change how its limbs are connected in one
 * go: the ragdoll looks up each entry's bone and passes that part's joint to SetupJoint.
 */
using Tumbleblade.Platform.Animation;
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Combat;

/// <summary>A preset of anchors, axes and limits for a ragdoll's joints.</summary>
public sealed class RagdollConnectionData : DataAsset
{
    [Stored] public List<Data> datas = [];

    /// <summary>The settings of one bone's joint; the limits are in degrees.</summary>
    public struct Data(HumanoidBone bone, SixAxisJoint joint)
    {
        /// <summary>
        /// The constructor snapshots the joint's current values; later changes to the joint do not
        /// reach the entry.
        /// </summary>
        [Stored] public HumanoidBone bone = bone;
        [Stored] public Vector3 anchor = joint.Anchor;
        [Stored] public Vector3 axis = joint.Axis;
        [Stored] public Vector3 secondaryAxis = joint.SecondaryAxis;
        [Stored] public float lowAngularX = joint.LowTwistLimit;
        [Stored] public float highAngularX = joint.HighTwistLimit;
        [Stored] public float yLimit = joint.SwingYLimit;
        [Stored] public float zLimit = joint.SwingZLimit;

        /// <summary>
        /// Leaves the drives, connected body and motion modes alone, so stiffness is switched
        /// separately.
        /// </summary>
        public readonly void SetupJoint(SixAxisJoint joint)
        {
            joint.Anchor = anchor;
            joint.Axis = axis;
            joint.SecondaryAxis = secondaryAxis;
            joint.LowTwistLimit = lowAngularX;
            joint.HighTwistLimit = highAngularX;
            joint.SwingYLimit = yLimit;
            joint.SwingZLimit = zLimit;
        }
    }
}
