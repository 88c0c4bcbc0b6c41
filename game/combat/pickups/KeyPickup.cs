namespace Tumbleblade.Combat;

/// <summary>Marks a pickup as a key.</summary>
public sealed class KeyPickup : PickupEntity;
