namespace Tumbleblade.Platform.Animation;

/// <summary>The humanoid bones below one object. A bone stays in the map after it has been torn off.</summary>
internal sealed class BoneMap
{
    private readonly Transform?[] _bones;

    public BoneMap(Transform root) => _bones = [.. Enum.GetNames<HumanoidBone>().Select(name => Find(root, name))];

    public Transform? this[HumanoidBone bone] => _bones[(int)bone] is { } found && found.Exists() ? found : null;

    /// <summary>The first descendant with that name, depth first.</summary>
    public static Transform? Find(Transform root, string name)
    {
        foreach (var child in root.Children)
        {
            var found = child.SceneObject.Name == name ? child : Find(child, name);
            if (found != null)
                return found;
        }

        return null;
    }
}
