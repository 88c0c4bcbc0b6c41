namespace Tumbleblade.Platform;

/// <summary>The content of one run: its data assets, and the templates and scenes built from it on demand.</summary>
public sealed class ContentLibrary
{
    private readonly ContentSource _source;
    private readonly Dictionary<string, SceneObject> _templates = [];
    private readonly HashSet<Type> _usedTypes = [];
    private int _depth;

    internal ContentLibrary(ContentSource source, TypeCatalog types)
    {
        _source = source;
        Types = types;
        Binder = new ValueBinder(this);
        AssetStore = new AssetStore(this);
        Drafter = new ObjectDrafter(types, Errors);
    }

    /// <summary>The ids of the scene files that are complete in themselves.</summary>
    public IEnumerable<string> SceneIds => Drafter.Ids.Where(id => Drafter.Draft(id) is { IsAbstract: false, IsScene: true });

    /// <summary>The ids of the other object files that are complete in themselves.</summary>
    public IEnumerable<string> TemplateIds =>
        Drafter.Ids.Where(id => Drafter.Draft(id) is { IsAbstract: false, IsScene: false });

    /// <summary>The types of all that has been built from content so far.</summary>
    public IReadOnlySet<Type> UsedTypes => _usedTypes;

    /// <summary>The types that content can name.</summary>
    public TypeCatalog Types { get; }

    internal ErrorList Errors { get; } = new();
    internal Vocabulary Vocabulary { get; } = new();
    internal ValueBinder Binder { get; }
    internal AssetStore AssetStore { get; }
    internal ObjectDrafter Drafter { get; }

    internal void Load(bool buildsEverything) => Strictly(() =>
    {
        var files = new List<(string Id, MapNode Root)>();
        foreach (var (id, root) in _source.ParseAll(Errors))
            Errors.Attempt(root, () => files.Add((id, root.AsMap())));

        files.RemoveAll(file => Vocabulary.TryRead(file.Id, file.Root, Errors));
        AssetStore.DeclareFiles(_source.Files);
        foreach (var (id, root) in AssetStore.Declare(files))
            Drafter.Add(id, root);

        Drafter.DraftScenesAhead();
        try
        {
            AssetStore.BindAll();
            foreach (var id in buildsEverything ? SceneIds.Concat(TemplateIds) : [])
                FindTemplate(id);
        }
        finally
        {
            Drafter.EndDraftingAhead();
        }

        return this;
    });

    internal void Unload() => AssetStore.UnloadAll();

    /// <summary>Builds a fresh inert tree from an object file.</summary>
    internal SceneObject Build(string id) => Strictly(() => new ObjectAssembler(this).Assemble(DraftOf(id)));

    internal SceneObject LoadTemplate(string id) => Strictly(() => FindTemplate(id) ?? throw NoSuchFile(id));

    /// <summary>The one inert tree of an object file, built when first asked for.</summary>
    internal SceneObject? FindTemplate(string id)
    {
        if (_templates.TryGetValue(id, out var template))
            return template;

        // The tree is registered before its fields are set, since they may lead back to it.
        return Drafter.Draft(id) is { } draft
            ? new ObjectAssembler(this).Assemble(draft, root => _templates[id] = root)
            : null;
    }

    internal void NoteUse(Type type) => _usedTypes.Add(type);

    private static ContentException NoSuchFile(string id) => new([$"There is no template or scene '{id}'."]);

    private ObjectDraft DraftOf(string id) => Drafter.Draft(id) ?? throw NoSuchFile(id);

    /// <summary>Runs a piece of loading and, unless it is part of a larger one, throws all the mistakes it found.</summary>
    private T Strictly<T>(Func<T> load)
    {
        T result;
        _depth++;
        try
        {
            result = load();
        }
        finally
        {
            _depth--;
        }

        if (_depth == 0)
        {
            Errors.ThrowIfAny();
            AssetStore.NotifyLoaded();
            Errors.ThrowIfAny();
        }

        return result;
    }
}
