namespace Tumbleblade.Combat;

/// <summary>One stop of the giant weapon on its way up a staircase.</summary>
public sealed class Stair : Component
{
    [Stored] private Vector3 _weaponOffset;

    public Vector3 WeaponPosition => Transform.Position + _weaponOffset;
}
