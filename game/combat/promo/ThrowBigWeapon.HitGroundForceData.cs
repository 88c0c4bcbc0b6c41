/*
 * Pushes the bodies found in a sphere around Target, once for each collider that has a body.
 * Living fighters lose their balance during the pushes and regain it after the last one.
 */
using Morvane.Runtime.Interactions;
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Combat;

public sealed partial class ThrowBigWeapon
{
    /// <summary>The blast of a landing, which throws the bodies around it outward and up.</summary>
    public struct HitGroundForceData
    {
        private const float ForceScale = 100;
        private const float UpwardShare = 0.3f;

        [Stored] public Transform Target;
        [Stored] public float Radius;
        [Stored] public ForceMode ForceMode;
        [Stored] public float Force;
        [Stored] public LayerMask Layers;

        public readonly void Invoke()
        {
            var colliders = new List<Collider>();
            var thrown = new List<ActiveRagdoll>();
            PhysicsQuery.OverlapSphere(Target.Position, Radius, colliders, Layers, includeTriggers: true);
            foreach (var collider in colliders)
            {
                if (collider.Body is not { } body)
                    continue;

                // The dead must stay limp, so their balance is left alone.
                if (Hitbox.TryGetOwner(collider.SceneObject, out DamagableCharacter? victim) && !victim.Dead)
                {
                    thrown.Add(victim.ragdoll);
                    victim.ragdoll.UseBalance = false;
                }

                var away = (collider.Transform.Position - Target.Position).Normalized;
                // Replaces the direction's height after normalizing, so the lift is the same at
                // any height difference. With Force 5, a body level with Target along X gets (1,
                // 0.3, 0) * 500 = (500, 150, 0).
                body.AddForce(away with { Y = UpwardShare } * (Force * ForceScale), ForceMode);
            }

            // Waits for the whole loop, because one fighter may own several of the colliders. A
            // ragdoll listed twice is merely set twice.
            thrown.ForEach(ragdoll => ragdoll.UseBalance = true);
        }
    }
}
