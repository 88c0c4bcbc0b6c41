using System.Diagnostics.CodeAnalysis;

namespace Tumbleblade.Combat;

/// <summary>Something that the player collects by touching it.</summary>
public interface IPickupable
{
    void Pickup(PickuperModule pickuper);

    PickupEntity GetEntity();

    bool TryGetEntity<T>([NotNullWhen(true)] out T? entity) where T : PickupEntity;
}
