using Tumbleblade.Platform.Animation;

namespace Tumbleblade.Combat;

/// <summary>A figure without physics or health that wears a skin and holds a pose, for rooms and menus.</summary>
[Requires(typeof(Animator))]
[Requires(typeof(BodyRenderer))]
public sealed class Mannequin : Component
{
    /// <summary>The animator state to play.</summary>
    [Stored] private string _pose = "Idle";

    /// <summary>Put on at the first frame.</summary>
    [Stored] public Skin Skin { get; set; } = null!;

    protected override void OnFirstFrame()
    {
        var animator = Get<Animator>()!;
        var body = Get<BodyRenderer>()!;
        body.Material = Skin.MainMaterial;
        if (Skin.TryGetCustomMesh(out var mesh))
            body.Mesh = mesh;

        Skin.Decorate(Enum.GetValues<HumanoidBone>()
            .Where(bone => animator.GetBone(bone).Exists())
            .ToDictionary(bone => bone, bone => animator.GetBone(bone)!));
        animator.Play(_pose);
    }
}
