using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Combat;

/// <summary>Keeps the jointed parts of an object together while it is resized.</summary>
public sealed class JointsSizeAdapter : Component
{
    [Stored] private JointData[] _joints = [];

    /// <summary>Anchors are local and grow with their bodies, so the starting ones hold at every size.</summary>
    public void Adapt()
    {
        foreach (var data in _joints)
        {
            if (data.joint.Exists() && !data.joint.AutoConnectedAnchor)
                data.joint.ConnectedAnchor = data.connectedAnchor;
        }
    }

    protected override void OnValidate()
    {
        if (_joints.Length == 0)
            _joints = Array.ConvertAll(GetAllInChildren<Joint>(), joint => new JointData { joint = joint });
    }

    protected override void OnFirstFrame()
    {
        foreach (ref var data in _joints.AsSpan())
        {
            data.connectedAnchor = data.joint.ConnectedAnchor;
            data.joint.AutoConnectedAnchor = false;
        }

        Adapt();
    }

    /// <summary>A joint, and its connected anchor at the starting size.</summary>
    public struct JointData
    {
        [Stored(Short = true)] public Joint joint;
        public Vector3 connectedAnchor;
    }
}
