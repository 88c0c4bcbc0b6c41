/*
 * Turns the text of a reference into the asset, template, object or component it names. `Resolve`
 * lets the spelling of the path choose between `FindById`, which asks the library, and
 * `FindObject`, which searches the hierarchy outward from the owner. `Pick` then goes from an
 * object to the component wanted. Failure and ambiguity both throw a mistake at the referring
 * node, so `Resolve` does not return null.
 */
namespace Tumbleblade.Platform;

/// <summary>Finds what a reference names: an asset or a template by its id, or an object near the owner by its name.</summary>
internal readonly struct ReferenceResolver(ContentLibrary library, PlatformObject owner)
{
    /// <summary>The nearest descendants that a path such as "Physics/Head" names.</summary>
    public static List<Transform> FindBelow(Transform scope, string path) =>
        Follow(scope, path.Split('/'), includeScope: false, _ => true);

    public PlatformObject Resolve(string reference, Type type, Node where)
    {
        var parts = reference.Split(':', 2);
        var path = parts[0];
        // "Head:Collider" asks for the `Collider` on Head, which helps when the member's type is
        // broad. The result must still fit the member's own type.
        var wanted = parts.Length == 2 ? library.Types.Resolve(parts[1], typeof(Component), where) : type;
        var found = IsId(path) ? FindById(path, wanted, where) : Pick(FindObject(path, wanted, where), wanted);
        return type.IsInstanceOfType(found)
            ? found!
            : throw where.Mistake($"'{reference}' is no {TypeCatalog.Describe(wanted == type || found == null ? wanted : type)}");
    }

    /// <summary>
    /// The first letter decides: "slime/body" is an id, "Body" an object. "self" and "parent" are
    /// reserved, so "self/Head" is an object path despite its lower case.
    /// </summary>
    private static bool IsId(string path) =>
        path.Length > 0 && !char.IsUpper(path[0]) && path.Split('/')[0] is not ("self" or "parent");

    private static PlatformObject? Pick(SceneObject holder, Type type) =>
        type.IsInstanceOfType(holder) ? holder : holder.Get(type);

    /// <summary>
    /// Searches level by level and stops at the first level with a match, so nearer objects hide
    /// deeper ones. For "Physics/Head", Head may lie at any depth below Physics, and a Physics
    /// without a fitting Head is passed over.
    /// </summary>
    private static List<Transform> Follow(Transform scope, string[] names, bool includeScope, Func<Transform, bool> fits)
    {
        List<Transform> level = includeScope ? [scope] : scope.ChildList;
        for (; level.Count > 0; level = [.. level.SelectMany(transform => transform.ChildList)])
        {
            var named = level.Where(transform => transform.Name == names[0]);
            List<Transform> matches = names.Length == 1
                ? [.. named.Where(fits)]
                : [.. named.SelectMany(transform => Follow(transform, names[1..], includeScope: false, fits))];
            if (matches.Count > 0)
                return matches;
        }

        return [];
    }

    private PlatformObject? FindById(string id, Type type, Node where)
    {
        // The wanted type rules out one kind of id. A type broad enough for both tries assets
        // first.
        if (!type.IsAssignableTo(typeof(HierarchyMember)) && library.AssetStore.Find(id) is { } asset)
            return asset;
        if (!type.IsAssignableTo(typeof(DataAsset)) && library.FindTemplate(id) is { } template)
            return Pick(template, type);

        var kind = type.IsAssignableTo(typeof(HierarchyMember)) ? "template" : "asset";
        throw where.Mistake($"there is no {kind} '{id}'");
    }

    private SceneObject FindObject(string path, Type type, Node where)
    {
        var scope = (owner as Component)?.Transform
            ?? throw where.Mistake($"an asset cannot refer to the object '{path}'; ids are lower case");
        var names = path.Split('/');
        var isAnchored = names[0] is "self" or "parent";
        // Each leading "parent" climbs one step and "self" stays: "parent/parent/Door" searches
        // below the grandparent.
        for (; names is ["self" or "parent", ..]; names = names[1..])
            scope = names[0] == "self" ? scope : scope.Parent ?? throw where.Mistake("the object has no parent");
        if (names.Length == 0)
            return scope.SceneObject;

        // A plain name is sought in the owner's own subtree, then in its parent's, and so on up to
        // the root. An anchored path gets one search, strictly below its scope.
        for (; scope != null; scope = isAnchored ? null : scope.Parent)
        {
            // Objects that lack the wanted type are not matches, so they neither hide others nor
            // make a name ambiguous.
            var matches = Follow(scope, names, !isAnchored, transform => Pick(transform.SceneObject, type) != null);
            if (matches.Count > 1)
                throw where.Mistake($"'{path}' could be {matches[0].SceneObject.Path} or {matches[1].SceneObject.Path}");
            if (matches.Count == 1)
                return matches[0].SceneObject;
        }

        var having = type.IsAssignableFrom(typeof(SceneObject)) ? "" : $" with a {TypeCatalog.Describe(type)}";
        throw where.Mistake($"there is no object '{path}'{having} near {((Component)owner).SceneObject.Path}");
    }
}
