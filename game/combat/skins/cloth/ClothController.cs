/*
 * Passes the character's cloth colliders on once its skin has changed: the skinner raises its
 * event with the new state, and each cloth decoration in that state is handed this controller,
 * from which it reads the collider list.
 */
using Tumbleblade.Platform.Animation;

namespace Tumbleblade.Combat;

/// <summary>Hands the character's cloth colliders to every cloth decoration after a change of skin.</summary>
public sealed class ClothController : CharacterModuleBase
{
    [Stored] private CharacterSkinner _skinner = null!;
    [Stored] private ClothCollider[] _clothColliders = [];

    public IReadOnlyList<ClothCollider> ClothColliders => _clothColliders;

    protected override void OnValidate()
    {
        ComponentExt.CacheInChildrens(ref _skinner, SceneObject);
        ComponentExt.CacheInChildrens(ref _clothColliders, SceneObject);
    }

    protected override void Init() => _skinner.afterSkinChange += InitCloth;

    private void InitCloth(CharacterSkinner.RuntimeSkinState state)
    {
        foreach (var cloth in state.decorations.OfType<ClothModule>())
            cloth.Init(this);
    }
}
