using Tumbleblade.Platform.Animation;

namespace Tumbleblade.Combat;

/// <summary>A decoration with a sheet of cloth: a cape, a scarf, the ends of a headband.</summary>
public sealed class Cape : ClothModule
{
    [Stored] private MeshCloth? _meshCloth;
    [Stored] private ClothDeformer? _deformer;

    public override void Init(ClothController controller) => Release(_meshCloth, controller);

    public override void OnUnequip() => Discard(_meshCloth);

    public override void DropReferences() => _meshCloth = null;

    protected override void OnValidate()
    {
        base.OnValidate();
        ComponentExt.CacheInChildrens(ref _meshCloth, SceneObject);
        ComponentExt.CacheInChildrens(ref _deformer, SceneObject);
    }
}
