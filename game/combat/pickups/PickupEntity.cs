/*
 * Runs the subclass's OnPickup before raising pickupEvent, so listeners act once the pickup's own
 * effect has been applied.
 */
namespace Tumbleblade.Combat;

/// <summary>What gives a pickup its kind.</summary>
public abstract class PickupEntity : Component
{
    public delegate void PickupEvent(PickuperModule pickuper);

    public event PickupEvent? pickupEvent;

    public void InvokePickup(PickuperModule pickuper)
    {
        OnPickup(pickuper);
        pickupEvent?.Invoke(pickuper);
    }

    protected virtual void OnPickup(PickuperModule pickuper)
    {
    }
}
