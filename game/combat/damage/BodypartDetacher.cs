using Morvane.Runtime.Other.Popups;
using Tumbleblade.Platform.Animation;

namespace Tumbleblade.Combat;

/// <summary>Tears off the limb nearest to a hit; a lost head can be a kill of its own.</summary>
public sealed class BodypartDetacher : CharacterModuleBase
{
    [Stored] private bool _enabled = true;
    [Stored] private List<HumanoidBone> _disallowedBodyparts = [];

    /// <summary>In newtons, for one physics step.</summary>
    [Stored] private float _partDetachForce = 500;
    [Stored] private float _partDetachUpMod = 0.5f;
    [Stored] private bool _useHeadshot;
    [Stored] private Optional<PopupEvent> _headshotPopup = new();

    public override void LateInit()
    {
        if (_enabled)
            damagableCharacter.AddDamagePostprocessor(Detach);
    }

    protected override void OnValidate()
    {
        if (_disallowedBodyparts.Count == 0)
            _disallowedBodyparts = [HumanoidBone.Chest, HumanoidBone.Hips, HumanoidBone.Spine, HumanoidBone.UpperChest];
    }

    private DamageResult Detach(DamageResult result)
    {
        if (!result.damage.detachBodyparts || NearestAllowedPart(result.damage.point) is not { } part)
            return result;

        result = result with { isHeadShot = false, detachedBodypart = part };
        TearOff(part);
        if (!_useHeadshot || part.type != HumanoidBone.Head || result.causeOfDeath)
            return result;

        result = result with { causeOfDeath = true, isHeadShot = true };
        damagableCharacter.Die(result);
        if (_headshotPopup.enabled)
            _headshotPopup.value.Invoke(part.rigidbody.Position);
        return result;
    }

    private BodyPart? NearestAllowedPart(Vector3 point) => ragdoll.GetAllBodyparts()
        .Where(part => !_disallowedBodyparts.Contains(part.type))
        .MinBy(part => Vector3.DistanceSquared(part.rigidbody.Position, point));

    private void TearOff(BodyPart part)
    {
        ragdoll.ExtractBodypart(part);

        // Its joint held it in the plane of the fight. Loose, it drifted out towards the camera, where it was drawn in
        // front of the living, and beyond the reach of what lies on the plane.
        part.rigidbody.Planar = true;
        var centre = ragdoll.PhysicsHips.Position;
        part.rigidbody.AddExplosionForce(_partDetachForce, centre, radius: _partDetachForce, _partDetachUpMod);
        foreach (var piece in part.rigidbody.GetAllInChildren<Transform>(includeInactive: true))
            piece.SceneObject.Layer = damagableCharacter.DeadBodyLayer;
    }
}
