/*
 * Casts a sphere forward from the muzzle each frame, tries to damage what it meets, then stretches
 * the beam's mesh to that point and moves the hit particles there. With nothing in reach the beam
 * runs its full length.
 */
using Tumbleblade.Platform.Particles;
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Combat;

/// <summary>A steady beam that hurts the first thing in its way.</summary>
public sealed class PlasmaBeam : WeaponInstance
{
    [Stored] private Transform _shootFrom = null!;
    [Stored] private float _maxLength;
    [Stored] private LayerMask _mask;
    [Stored] private SceneObject _rayMesh = null!;
    [Stored] private float _rayScaleMult;
    [Stored] private ParticleEmitter _rayHitParticles = null!;
    [Stored] private float _raycastRadius = 0.125f;

    protected override void OnFrame()
    {
        var ray = new Ray(_shootFrom.Position, _shootFrom.Forward);
        var end = ray.Origin + ray.Direction * _maxLength;
        if (PhysicsQuery.SphereCast(ray, _raycastRadius, out var hit, _maxLength, _mask))
        {
            end = hit.Point;
            weaponComponent.DamageDealer.TryDealDamage(hit.Collider);
        }

        var beam = _rayMesh.Transform;
        beam.Position = (ray.Origin + end) / 2;
        // The quarter turn about X lays the mesh's Y axis along the beam, so only Y is scaled
        // below: a beam 10 long at a multiplier of 0.5 gets a Y of 5.
        beam.Rotation = ray.Origin.LookRotation(end) * Quaternion.Euler(90, 0, 0);
        beam.LocalScale = beam.LocalScale with { Y = Vector3.Distance(ray.Origin, end) * _rayScaleMult };
        _rayHitParticles.Transform.Position = end;
    }

    /// <summary>
    /// Stripping a weapon for display destroys this component but not the weapon's object, so the
    /// mesh and particles must be cleared here.
    /// </summary>
    protected override void OnDestroy()
    {
        if (_rayMesh.Exists())
            _rayMesh.Destroy();
        if (_rayHitParticles.Exists())
            _rayHitParticles.SceneObject.Destroy();
    }
}
