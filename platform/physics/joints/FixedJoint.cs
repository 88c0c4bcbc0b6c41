/*
 * A ball socket holds the anchors together and a fixed angle holds the rotation; only the anchors
 * are rewritten each step.
 */
using Jitter2.Dynamics.Constraints;

namespace Tumbleblade.Platform.Physics;

/// <summary>Welds two bodies together.</summary>
public sealed class FixedJoint : Joint
{
    private BallSocket? _socket;

    private protected override void Build()
    {
        _socket = CreateSocket();
        Create<FixedAngle>().Initialize();
    }

    private protected override void Update(float solverStep) => PlaceAnchors(_socket!);
}
