using Tumbleblade.Platform.Animation;

namespace Tumbleblade.Combat;

/// <summary>Hangs a skin's decorations on a skeleton.</summary>
public static class SkinDressing
{
    /// <summary>Returns the new decorations, in the order of <paramref name="bones"/>.</summary>
    public static List<SkinDecoration> Decorate(this Skin skin, IReadOnlyDictionary<HumanoidBone, Transform> bones)
    {
        var decorations = new List<SkinDecoration>();
        foreach (var (bone, transform) in bones)
        {
            if (!transform.Exists() || !skin.TryGetDecoration(bone, out var entry))
                continue;

            var decoration = Template.Copy(entry.template, transform);
            decoration.Transform.LocalPosition = entry.localPosition;
            decoration.Transform.LocalEulerAngles = entry.localRotation;

            // A camera that sees only the wearer's layer must see its hat too.
            foreach (var part in decoration.GetAllInChildren<Transform>(includeInactive: true))
                part.SceneObject.Layer = transform.SceneObject.Layer;
            decorations.Add(decoration);
        }

        return decorations;
    }
}
