/*
 * Turns asset definitions from content into the `DataAsset` objects of one run. `DeclareFiles` and
 * `Declare` make every named asset empty and park its definition in `_unfilled`. `Filled` then
 * binds an asset the first time `Find`, `MakeInline`, `Nested` or `BindAll` reaches it, so
 * references may run in any direction. Filling also queues the asset for `NotifyLoaded`, and
 * `UnloadAll` later destroys the noticed ones. The declaring calls must therefore come before
 * anything looks up an id, and `NotifyLoaded` after the binding.
 */
using System.IO;
using System.Reflection;

namespace Tumbleblade.Platform;

/// <summary>
/// The data assets of one run. All are made first and filled afterwards, each when it is first referred to, so they may
/// refer to one another freely.
/// </summary>
internal sealed class AssetStore(ContentLibrary library)
{
    /// <summary>
    /// Definitions by id as written, with "extends" unresolved. Abstract ones are kept here too,
    /// since others may extend them.
    /// </summary>
    private readonly Dictionary<string, MapNode> _definitions = [];
    /// <summary>
    /// `BindAll` walks this while filling, which may make further assets, but those have an empty
    /// id and are not added here. Adding a named asset during filling would break that walk.
    /// </summary>
    private readonly OrderedDictionary<string, DataAsset> _named = [];
    private readonly Dictionary<(Node, Type), DataAsset> _inline = [];
    /// <summary>
    /// An asset is in here just until its filling starts, so absence means "filled, or being
    /// filled".
    /// </summary>
    private readonly Dictionary<DataAsset, MapNode> _unfilled = [];
    private readonly Queue<(DataAsset Asset, Node Origin)> _unannounced = [];
    private readonly List<DataAsset> _loaded = [];

    public IEnumerable<DataAsset> Named => _named.Values;

    /// <summary>Makes an asset of every file whose extension a type claims.</summary>
    public void DeclareFiles(IEnumerable<string> files)
    {
        // An extension may be claimed by one type only, as `ToDictionary` throws on a second
        // claim.
        var types = library.Types.All
            .Where(type => type.IsSubclassOf(typeof(DataAsset)) && type.IsDefined(typeof(FileAssetAttribute)))
            .ToDictionary(type => type.GetCustomAttribute<FileAssetAttribute>()!.Extension);
        foreach (var file in files)
        {
            // An empty mapping stands for the file, so no field is set from it, yet mistakes still
            // have a file and line to point at.
            var origin = new MapNode(file, 1, []);
            if (types.TryGetValue(Path.GetExtension(file), out var type))
                library.Errors.Attempt(origin, () => Make(Path.ChangeExtension(file, null), origin, type).File = file);
        }
    }

    /// <summary>Makes the assets that the YAML files define, and hands back the files that describe objects.</summary>
    public List<(string Id, MapNode Root)> Declare(List<(string Id, MapNode Root)> files)
    {
        var rest = files.ToList();
        // Each pass can make further files definable. If a extends b, b extends c and c names a
        // type, listed in that order, the passes take c, then b, then a, and a fourth removes
        // nothing and ends the loop.
        while (rest.RemoveAll(file => TryDefine(file.Id, file.Root)) > 0)
        {
            // A file that only says "extends" turns out to be an asset once its base has.
        }

        // Sorting by id makes the order of creation, and so of `Named`, independent of the pass in
        // which a definition was found.
        foreach (var (id, definition) in _definitions.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            // The mere presence of the key counts, whatever its value.
            if (definition["abstract"] == null)
                library.Errors.Attempt(definition, () => Make(id, definition, typeof(DataAsset)));
        }

        return rest;
    }

    public void BindAll()
    {
        foreach (var asset in _named.Values)
            Filled(asset);
    }

    /// <summary>The asset with that id, which may not have its fields yet.</summary>
    public DataAsset? Peek(string id) => _named.GetValueOrDefault(id);

    public DataAsset? Find(string id) => Peek(id) is { } asset ? Filled(asset) : null;

    /// <summary>The asset written on the spot at a node; everything built from that node shares it.</summary>
    public DataAsset MakeInline(Node node, Type type)
    {
        // The type is part of the key because a bare value is spelled out, and its class chosen,
        // by the type expected of it.
        if (!_inline.TryGetValue((node, type), out var asset))
            _inline[(node, type)] = asset = Make("", node, type);
        return Filled(asset);
    }

    public DataAsset Nested(PlatformObject owner, string name, Node node, Type type)
    {
        // Children of an asset with an id were already made by `DeclareNested`, so that instance
        // is used. For other owners each call makes a new asset without an id.
        if (owner is DataAsset { Id: not "" } parent && Find($"{parent.Id}/{name}") is { } declared)
            return declared;

        return Filled(Make("", node, type, name));
    }

    /// <summary>Gives the load notice to every asset that has been filled since the last call.</summary>
    public void NotifyLoaded()
    {
        // An `OnLoad` that causes more assets to be filled lengthens the queue, and those are
        // noticed in this same call.
        while (_unannounced.TryDequeue(out var entry))
        {
            // Listed before the notice, so an asset whose `OnLoad` throws is still unloaded.
            _loaded.Add(entry.Asset);
            library.Errors.Attempt(entry.Origin, entry.Asset.NotifyLoad);
        }
    }

    public void UnloadAll()
    {
        // Reverse order of the load notices, so an asset is unloaded before those that were loaded
        // ahead of it.
        for (var i = _loaded.Count - 1; i >= 0; i--)
            _loaded[i].DestroyNow();
    }

    private bool TryDefine(string id, MapNode root)
    {
        if (root["assets"] is { } entries)
            library.Errors.Attempt(root, () => DefineSeveral(id, root.Without("assets"), entries.AsMap()));
        else if (root["type"] != null || root["extends"] is ScalarNode parent && _definitions.ContainsKey(parent.Text))
            library.Errors.Attempt(root, () => Define(id, root));
        else
            return false;

        // True even when defining it reported a mistake, so that a faulty asset file is not passed
        // on as one that describes objects.
        return true;
    }

    /// <param name="shared">The keys beside "assets", which every entry starts from unless it names a type or base.</param>
    private void DefineSeveral(string fileId, MapNode shared, MapNode entries)
    {
        foreach (var (name, value) in entries.Entries)
        {
            library.Errors.Attempt(value, () =>
            {
                // A bare value has no keys, so the type that the shared keys give, perhaps through
                // their base, decides how it is spelled as a mapping.
                var own = value as MapNode ?? StoredType.Of(TypeOf(Flatten(shared), typeof(DataAsset))).Spell(value);
                var standsAlone = own["type"] != null || own["extends"] != null;
                // With shared keys { type: Enemy, speed: 1 }, the entry { speed: 2 } becomes {
                // type: Enemy, speed: 2 }. An entry with its own "type" or "extends" takes none of
                // them.
                Define($"{fileId}/{name.Text}", standsAlone ? own : shared.MergedWith(own));
            });
        }
    }

    private void Define(string id, MapNode definition)
    {
        if (!_definitions.TryAdd(id, definition))
            throw definition.Mistake($"the id '{id}' is taken");
    }

    private MapNode Flatten(MapNode definition, int depth = 0)
    {
        if (definition["extends"] is not { } reference)
            return definition;
        if (!_definitions.TryGetValue(reference.AsText(), out var parent))
            throw reference.Mistake($"there is no asset '{reference.AsText()}' to extend");
        // A chain without a loop visits each definition at most once, so a greater depth proves a
        // loop. Two definitions that extend each other are caught at depth 3.
        if (depth > _definitions.Count)
            throw reference.Mistake("the asset extends itself");

        // The base comes first and the definition's own keys are laid over it. "abstract" is
        // dropped so that extending an abstract asset does not pass the mark on.
        return Flatten(parent, depth + 1).Without("abstract").MergedWith(definition.Without("extends"));
    }

    private Type TypeOf(MapNode definition, Type expected)
    {
        var type = definition["type"] is { } name ? library.Types.Resolve(name.AsText(), expected, name) : expected;
        return type.IsAbstract
            ? throw definition.Mistake($"say which kind of {TypeCatalog.Describe(type)} this is, with 'type'")
            : type;
    }

    private DataAsset Make(string id, Node node, Type expected, string? name = null)
    {
        var definition = node is MapNode map ? Flatten(map) : StoredType.Of(expected).Spell(node);
        var type = TypeOf(definition, expected);
        var stored = StoredType.Of(type);
        var asset = (DataAsset)stored.Create();
        asset.Id = id;
        // The last part of the id: "enemies/slime" gives "slime", and an id without a slash is
        // used whole.
        asset.Name = name ?? id[(id.LastIndexOf('/') + 1)..];
        if (id != "" && !_named.TryAdd(id, asset))
            throw node.Mistake($"the id '{id}' is taken");

        library.NoteUse(type);
        // "type" has done its work and is no member, so it must not reach the binder.
        _unfilled[asset] = definition.Without("type");
        if (id != "")
            DeclareNested(id, definition, stored);
        return asset;
    }

    /// <summary>
    /// Makes the children written in collection members at once, so that other content can name
    /// them before the parent is filled. A child "sword" of "shop" gets the id "shop/sword". The
    /// member's key is not part of it, so one name in two members of the same parent is reported as
    /// taken.
    /// </summary>
    private void DeclareNested(string parentId, MapNode definition, StoredType stored)
    {
        foreach (var member in stored.Members)
        {
            if (definition[member.Key] is not MapNode children || StoredType.ItemTypeOf(member.Type) is not { } itemType)
                continue;

            foreach (var (name, child) in itemType.IsAssignableTo(typeof(DataAsset)) ? children.Entries : [])
                library.Errors.Attempt(child, () => Make($"{parentId}/{name.Text}", child, itemType));
        }
    }

    private DataAsset Filled(DataAsset asset)
    {
        // Removed before filling, which ends circular references: if a refers to b and b back to
        // a, b receives a while a is still partly filled.
        if (!_unfilled.Remove(asset, out var definition))
            return asset;

        var errors = library.Errors.Count;
        library.Binder.Fill(asset, definition, asset);
        // `OnValidate` is skipped if filling this asset, or one it led to, added an error. It runs
        // before the check for required members, so it may still supply them.
        if (library.Errors.Count == errors)
            library.Errors.Attempt(definition, asset.Validate);
        library.Binder.CheckRequired(asset, definition);
        // Assets first reached while filling this one are already queued, so they get `OnLoad`
        // earlier, unless they form a circle.
        _unannounced.Enqueue((asset, definition));
        return asset;
    }
}
