using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Combat;

/// <summary>Marks a mesh that an editor previews. It draws nothing in the game.</summary>
public sealed class MeshGizmoDrawer : Component
{
    [Stored] private MeshRenderer? _meshFilter;

    protected override void OnValidate() => ComponentExt.Cache(ref _meshFilter, SceneObject);
}
