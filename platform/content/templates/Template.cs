namespace Tumbleblade.Platform;

/// <summary>
/// Copies templates, or live objects, into a scene. A copy has the original's stored fields, with references inside
/// the original turned to its own objects; it wakes when it is complete.
/// </summary>
public static class Template
{
    /// <summary>Copies with the original's local pose, below <paramref name="parent"/> or into the active scene.</summary>
    /// <param name="original">An object, or a component that stands for its object.</param>
    /// <param name="configure">Runs on the copy before it is placed and wakes.</param>
    public static T Copy<T>(T original, Transform? parent = null, Action<T>? configure = null) where T : HierarchyMember
    {
        var (copy, root) = CopyInert(original);
        configure?.Invoke(copy);
        Place(root, parent);
        return copy;
    }

    /// <summary>Copies to a pose in the world.</summary>
    public static T Copy<T>(T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : HierarchyMember
    {
        var (copy, root) = CopyInert(original);
        root.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        root.Transform.LocalRotation = parent == null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        Place(root, parent);
        return copy;
    }

    /// <summary>Copies a data asset's stored fields into a new asset without an id.</summary>
    public static T CopyAsset<T>(T original) where T : DataAsset
    {
        var copy = (T)StoredType.Of(original.GetType()).Create();
        copy.Name = original.Name;
        new ObjectCopier().CopyMembers(original, copy);
        copy.NotifyLoad();
        return copy;
    }

    private static (T Copy, SceneObject Root) CopyInert<T>(T original) where T : HierarchyMember
    {
        if (!original.Exists())
            throw new ArgumentException("A missing or destroyed object cannot be copied.");

        var copier = new ObjectCopier();
        var root = copier.CopyTree(original as SceneObject ?? (original as Component)!.SceneObject);
        return ((T)copier.CounterpartOf(original), root);
    }

    private static void Place(SceneObject root, Transform? parent)
    {
        if (parent == null)
            root.MoveToScene(Scenes.Active);
        else
            root.Transform.SetParent(parent, keepWorldPose: false);
    }
}
