using Tumbleblade.Platform.Animation;

namespace Tumbleblade.Combat;

/// <summary>A decoration with swinging chains of bones: braids, ears, a tail.</summary>
public sealed class Hair : ClothModule
{
    [Stored(Short = true)] private BoneCloth? _boneCloth;

    public override void Init(ClothController controller) => Release(_boneCloth, controller);

    public override void OnUnequip() => Discard(_boneCloth);

    public override void DropReferences() => _boneCloth = null;
}
