/*
 * Checks that a ragdoll holds its child bodies kinematic with colliders off until it is activated.
 */
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Tests;

public sealed class RagdollSwitchTests
{
    [Fact]
    public void ARagdollStartsOffAndWakesItsCollidersOnlyWhenAsked()
    {
        using var host = new TestHost();
        var ragdoll = host.Spawn<Ragdoll>("{ Ragdoll: {}, children: [{ RigidBody: {}, SphereCollider: {} }] }");
        var (body, collider) = (ragdoll.GetInChildren<RigidBody>()!, ragdoll.GetInChildren<Collider>()!);

        host.Step();
        Assert.Equal((true, false), (body.IsKinematic, collider.Enabled));

        // Frees the body but leaves the collider off, so a caller who wants contacts must pass
        // true, which also works on a ragdoll that is already active.
        ragdoll.SetActive(true, affectColliders: false);
        Assert.Equal((false, false), (body.IsKinematic, collider.Enabled));

        ragdoll.SetActive(true, affectColliders: true);
        Assert.True(collider.Enabled);
    }
}
