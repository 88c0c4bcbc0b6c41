using System.Diagnostics.CodeAnalysis;

namespace Tumbleblade.Platform;

/// <summary>A scene object or a component: both can look components up from where they stand.</summary>
public abstract class HierarchyMember : PlatformObject
{
    private protected abstract SceneObject Holder { get; }

    /// <summary>The first component on this object that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in Holder.ComponentList)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) != null;

    public T[] GetAll<T>() where T : class => [.. Holder.ComponentList.OfType<T>()];

    /// <summary>The first match on this object or, depth first, below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Holder.Transform.ChildList)
        {
            if ((includeInactive || child.SceneObject.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    public T[] GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        CollectInChildren(results, includeInactive);
        return [.. results];
    }

    /// <summary>Appends every match on this object and, depth first, below it.</summary>
    public void CollectInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        foreach (var component in Holder.ComponentList)
        {
            if (component is T match)
                results.Add(match);
        }

        foreach (var child in Holder.Transform.ChildList)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.CollectInChildren(results, includeInactive);
        }
    }

    /// <summary>The first match on this object or its nearest ancestor that has one.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Holder.Transform.Parent?.GetInParent<T>();
}
