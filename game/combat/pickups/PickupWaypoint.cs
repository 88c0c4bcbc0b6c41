namespace Tumbleblade.Combat;

/// <summary>Points the way to a pickup until it is collected.</summary>
[Requires(typeof(Pickupable))]
public sealed class PickupWaypoint : WaypointModule
{
    [Stored] private VariableRef<bool> _active = new(true);
    private Pickupable _pickupable = null!;

    public override Vector3 Position => _pickupable.ParticleEmitSpot;

    protected override void OnCreate()
    {
        if (!_active.Value)
        {
            Enabled = false;
            return;
        }

        _pickupable = Get<Pickupable>()!;
        _pickupable.GetEntity().pickupEvent += _ => Disable();
    }

    // No character starts this module.
    protected override void OnFirstFrame() => Init();
}
