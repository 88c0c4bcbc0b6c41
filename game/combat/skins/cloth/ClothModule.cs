/*
 * Frees a decoration's cloth from its hierarchy, gives it the wearer's colliders, and destroys it
 * when the decoration comes off.
 */
using Tumbleblade.Platform.Animation;

namespace Tumbleblade.Combat;

/// <summary>A decoration with simulated cloth, which has to learn the wearer's colliders.</summary>
public abstract class ClothModule : SkinDecoration
{
    public abstract void Init(ClothController controller);

    public abstract void DropReferences();

    protected static void Release(Cloth? cloth, ClothController controller)
    {
        if (!cloth.Exists())
            return;

        cloth.Transform.SetParent(null, keepWorldPose: true);
        cloth.Colliders.AddRange(controller.ClothColliders);
    }

    /// <summary>
    /// A released cloth has no parent, so it would outlive its decoration if it were not destroyed
    /// by itself.
    /// </summary>
    protected static void Discard(Cloth? cloth)
    {
        if (cloth.Exists())
            cloth.SceneObject.Destroy();
    }
}
