namespace Tumbleblade.Combat;

/// <summary>A garment that keeps its shape and needs no colliders.</summary>
public sealed class RigidCloth : ClothModule
{
    public override void Init(ClothController controller)
    {
    }

    public override void DropReferences()
    {
    }
}
