using System.Diagnostics.CodeAnalysis;

namespace Morvane.Extensions;

/// <summary>Fills component fields that content left empty.</summary>
public static class ComponentExt
{
    // The field may stay empty. A required one is then reported when content loads, so callers need no null check.
    public static void Cache<T>([AllowNull] ref T component, SceneObject from) where T : class?
    {
        if (!component.Exists())
            component = from.GetAll<Component>().OfType<T>().FirstOrDefault()!;
    }

    /// <summary>Searches active objects only.</summary>
    public static void CacheInChildrens<T>([AllowNull] ref T component, SceneObject from) where T : class?
    {
        if (!component.Exists())
            component = from.GetAllInChildren<Component>().OfType<T>().FirstOrDefault()!;
    }

    /// <summary>Searches inactive objects too, and tells whether the array holds anything.</summary>
    public static bool CacheInChildrens<T>([AllowNull] ref T[] components, SceneObject from) where T : Component
    {
        if (components is not { Length: > 0 })
            components = from.GetAllInChildren<T>(includeInactive: true);
        return components.Length > 0;
    }
}
