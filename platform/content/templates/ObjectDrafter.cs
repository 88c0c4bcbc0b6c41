/*
 * Resolves inheritance, parameters, repeats and overrides, so that an ObjectDraft holds only what
 * is to be built. Draft looks in the cache and otherwise calls FromFile, which fills in a file's
 * parameters and passes the result to FromNode. FromNode goes through FromFile again for
 * "extends", so the base is complete before Apply lays the node's own entries over it; children
 * come back to FromNode through AddChildren. Files must be added before they are drafted or
 * extended. DraftScenesAhead gives each scene a drafter of its own, which shares only the files
 * and the type catalog.
 */
using System.Globalization;
using System.Threading.Tasks;

namespace Tumbleblade.Platform;

/// <summary>Works object files out into drafts. "Scope" is the parameter defaults handed down by the objects above.</summary>
internal sealed class ObjectDrafter(TypeCatalog types, ErrorList errors)
{
    private static readonly string[] SettingKeys = ["active", "layer", "tag", "position", "rotation", "scale", "under"];
    /// <summary>
    /// These, the setting keys and capitalised component keys are reserved; any other key counts as
    /// an argument for a template. A new key handled in ApplyEntry belongs in one of the two lists,
    /// or a node with "extends" would pass it on as an argument.
    /// </summary>
    private static readonly string[] StructureKeys =
        ["name", "extends", "defaults", "abstract", "scene", "remove", "override", "children"];

    /// <summary>
    /// Shared with the drafters that work ahead, which read it from other threads, so it must not
    /// change while they run.
    /// </summary>
    private readonly OrderedDictionary<string, MapNode> _files = [];
    /// <summary>
    /// Only drafts that were worked out without a mistake.
    /// </summary>
    private readonly Dictionary<string, ObjectDraft> _drafts = [];
    private readonly Dictionary<string, Task<ObjectDraft?>> _draftsAhead = [];
    /// <summary>
    /// The files being worked out at the moment, outermost first. FromFile pushes and pops, and
    /// counts repeats to stop endless nesting.
    /// </summary>
    private readonly List<string> _filesInProgress = [];

    public IEnumerable<string> Ids => _files.Keys;

    public void Add(string id, MapNode root) => _files.Add(id, root);

    /// <summary>
    /// Starts drafting the scene files on other threads, since loading looks at every scene that a world graph names,
    /// and one after another they take long. Add no file until <see cref="EndDraftingAhead"/>. A draft that meets a
    /// mistake is dropped, so that <see cref="Draft"/> works it out again and reports the mistake where it always has.
    /// </summary>
    public void DraftScenesAhead()
    {
        foreach (var (id, root) in _files)
        {
            // Looks only at what the file itself says. A file that gets "scene" from the one it
            // extends is drafted when it is asked for.
            if (root["scene"] is ScalarNode { Text: "true" } && !_drafts.ContainsKey(id))
                _draftsAhead[id] = Task.Run(() => new ObjectDrafter(types, new ErrorList(), _files).DraftAlone(id));
        }
    }

    /// <summary>Waits for the drafts still under way and keeps those that went well, so that files may be added again.</summary>
    public void EndDraftingAhead()
    {
        foreach (var (id, ahead) in _draftsAhead)
        {
            if (ahead.Result is { } done)
                _drafts[id] = done;
        }

        _draftsAhead.Clear();
    }

    /// <summary>The draft of a file with its default parameters; none if there is no such file.</summary>
    public ObjectDraft? Draft(string id)
    {
        if (_drafts.TryGetValue(id, out var draft) || !_files.TryGetValue(id, out var root))
            return draft;
        // The entry is taken out whether or not it succeeded. After a failure the work is done
        // again below, this time with the shared error list.
        if (_draftsAhead.Remove(id, out var ahead) && ahead.Result is { } done)
            return _drafts[id] = done;

        var none = new MapNode(root, []);
        var mistakes = errors.Count;
        // Stands in if FromFile throws, so the caller still gets a draft. One with mistakes is
        // returned but not cached.
        draft = new ObjectDraft(root);
        errors.Attempt(root, () => draft = FromFile(new ScalarNode(root, id), none, none, none));
        if (errors.Count == mistakes)
            _drafts[id] = draft;
        return draft;
    }

    private ObjectDrafter(TypeCatalog types, ErrorList errors, OrderedDictionary<string, MapNode> files)
        : this(types, errors) => _files = files;

    private ObjectDraft? DraftAlone(string id) => Draft(id) is { } draft && errors.Count == 0 ? draft : null;

    private static bool IsComponentKey(string key) => key.Length > 0 && char.IsUpper(key[0]);

    private static bool IsArgumentKey(string key) =>
        !IsComponentKey(key) && !SettingKeys.Contains(key) && !StructureKeys.Contains(key);

    /// <summary>"props/stone-ledge" gives "StoneLedge".</summary>
    private static string NameOf(string id) => string.Concat(id[(id.LastIndexOf('/') + 1)..]
        .Split('-', StringSplitOptions.RemoveEmptyEntries)
        .Select(word => char.ToUpperInvariant(word[0]) + word[1..]));

    /// <summary>The copies that "each" and "repeat" ask for, less those that "if" rules out.</summary>
    private static IEnumerable<MapNode> Multiply(MapNode child)
    {
        // "if" stays in the body for now, because its condition may depend on the index or on an
        // item of "each".
        var body = child.Without("each", "repeat", "step");
        IEnumerable<MapNode> copies = [body];
        // A map item is laid over the body and wins; any other item is taken as the position.
        if (child["each"] is { } each)
            copies = each.AsItems().Select(item => body.MergedWith(item as MapNode ?? MapNode.Of("position", item)));
        // With both keys, each item is repeated and the index starts again at 0: three items and a
        // repeat of 4 give twelve copies, numbered 0 to 3 three times. The cast drops fractions,
        // so 2.9 gives two.
        if (child["repeat"] is { } repeat)
            copies = copies.SelectMany(copy => Enumerable.Repeat(copy, (int)PlainValues.ReadFloat(repeat)).Select(Step));
        else if (child["each"] != null)
            copies = copies.Select(Step);

        // A copy without "if" stays. The sequence is lazy, so its mistakes surface while
        // AddChildren enumerates it inside Attempt.
        return copies
            .Where(copy => copy["if"] is not ({ IsEmpty: true } or ScalarNode { Text: "false" }))
            .Select(copy => copy.Without("if"));

        MapNode Step(MapNode copy, int index)
        {
            var parameters = new Parameters();
            parameters.Set("index", Number(copy, index));
            copy = parameters.Apply(copy);
            if (child["step"] is not { } step)
                return copy;

            // The step is added to the copy's own position: from 1, 0, 0 with a step of 2, 0, 0,
            // index 3 lands at 7, 0, 0.
            var start = copy["position"] is { } position ? PlainValues.ReadVector3(position) : Vector3.Zero;
            var place = start + PlainValues.ReadVector3(step) * index;
            Node[] axes = [Number(step, place.X), Number(step, place.Y), Number(step, place.Z)];
            return copy.MergedWith(MapNode.Of("position", new ListNode(step, axes)));
        }
    }

    /// <summary>
    /// The invariant culture keeps the point as decimal separator whatever the machine's language.
    /// </summary>
    private static ScalarNode Number(Node origin, float value) => new(origin, value.ToString(CultureInfo.InvariantCulture));

    /// <param name="derivedDefaults">The "defaults" of the files that extend this one, which win over its own.</param>
    private ObjectDraft FromFile(Node reference, MapNode arguments, MapNode scope, MapNode derivedDefaults)
    {
        var id = reference.AsText();
        if (!_files.TryGetValue(id, out var root))
            throw reference.Mistake($"there is no template '{id}' to extend");

        // A file may well be used inside itself through a parameter, as a panel within a panel, but not without end.
        if (_filesInProgress.Count(other => other == id) > 16)
            throw reference.Mistake($"'{id}' extends or contains itself");

        var declared = root["params"]?.AsMap() ?? new MapNode(root, []);
        var parameters = new Parameters();
        foreach (var (key, fallback) in declared.Entries)
        {
            if (!IsArgumentKey(key.Text))
                throw key.Mistake($"'{key.Text}' cannot be the name of a parameter");

            // The nearest source wins: arguments, then defaults of extending files, then those
            // handed down from above, then the fallback. A fallback sees only the parameters
            // declared before it.
            var given = arguments[key.Text] ?? derivedDefaults[key.Text] ?? scope[key.Text];
            parameters.Set(key.Text, given ?? parameters.Apply(fallback));
        }

        // Arguments that this file does not declare go on to the file that it extends.
        var passedOn = arguments.Where(key => declared[key] == null);
        // Entries that a passed-on argument replaces are left out, so no key occurs twice and the
        // outer argument wins. If this file extends nothing, such an argument ends in ApplyEntry,
        // which reports it as unknown.
        var own = parameters.Apply(root.Without("params")).Where(key => passedOn[key] == null);
        var body = new MapNode(root, [.. own.Entries, .. passedOn.Entries]);
        _filesInProgress.Add(id);
        try
        {
            var draft = FromNode(body, scope, derivedDefaults);
            // Replaces the name taken over from an extended file. A node that extends this file
            // can still set another, as its entries are applied later.
            draft.Name = body["name"]?.AsText() ?? NameOf(id);
            return draft;
        }
        finally
        {
            // Must happen on failure too, since Attempt may catch the mistake further up and go on
            // with other entries.
            _filesInProgress.RemoveAt(_filesInProgress.Count - 1);
        }
    }

    private ObjectDraft FromNode(MapNode node, MapNode scope, MapNode derivedDefaults)
    {
        var defaults = node["defaults"]?.AsMap().MergedWith(derivedDefaults) ?? derivedDefaults;
        var draft = new ObjectDraft(node) { Defaults = defaults };
        if (node["extends"] is { } parent)
        {
            draft = FromFile(parent, node.Where(IsArgumentKey), scope, defaults);
            draft.Origin = node;
            // These have done their work in the base; left in, ApplyEntry would reject them.
            node = node.Where(key => key != "extends" && !IsArgumentKey(key));
        }

        // Extending an abstract file does not make the result abstract; only an "abstract" entry
        // of the node itself does. "scene" is inherited, as it is not reset.
        draft.IsAbstract = false;
        Apply(node, draft, scope);
        return draft;
    }

    private void Apply(MapNode node, ObjectDraft draft, MapNode scope)
    {
        // The object's own defaults win over those from above, for everything below it.
        scope = scope.MergedWith(draft.Defaults);

        // Removals come first and overrides last, wherever they are written.
        foreach (var (key, value) in node.Entries.OrderBy(entry => entry.Key.Text switch { "remove" => 0, "override" => 2, _ => 1 }))
            errors.Attempt(value, () => ApplyEntry(key, value, draft, scope));
    }

    private void ApplyEntry(ScalarNode key, Node value, ObjectDraft draft, MapNode scope)
    {
        switch (key.Text)
        {
            case "name":
                draft.Name = value.AsText();
                break;
            case "abstract":
                draft.IsAbstract = PlainValues.ReadBool(value);
                break;
            case "scene":
                draft.IsScene = PlainValues.ReadBool(value);
                break;
            case "defaults":
                break;
            case "remove":
                foreach (var name in value.AsItems())
                    Remove(name, draft);
                break;
            case "override":
                foreach (var (path, changes) in value.AsMap().Entries)
                    Override(path, changes.AsMap(), draft, scope);
                break;
            case "children":
                AddChildren(value, draft, scope);
                break;
            case var name when SettingKeys.Contains(name):
                // Merged key by key, so a new position leaves an inherited scale alone.
                draft.Settings = draft.Settings.MergedWith(MapNode.Of(name, value));
                break;
            case var name when IsComponentKey(name):
                AddComponent(key, value, draft);
                break;
            default:
                throw key.Mistake($"'{key.Text}' is neither a key of an object nor a parameter of its template");
        }
    }

    private void AddChildren(Node children, ObjectDraft draft, MapNode scope)
    {
        foreach (var item in children.AsItems())
        {
            // A parameter may have put a whole list of children in the place of one.
            if (item is ListNode)
            {
                AddChildren(item, draft, scope);
                continue;
            }

            var none = new MapNode(item, []);
            errors.Attempt(item, () => draft.Children.AddRange(Multiply(item.AsMap()).Select(c => FromNode(c, scope, none))));
        }
    }

    private void AddComponent(ScalarNode key, Node value, ObjectDraft draft)
    {
        // "BoxCollider 2" resolves as "BoxCollider", while the full key is kept below so that both
        // can exist side by side.
        var type = types.Resolve(key.Text.Split(' ')[0], typeof(Component), key);
        if (type.IsAbstract)
            throw key.Mistake($"{type.Name} is abstract");

        var fields = StoredType.Of(type).Spell(value);
        // The same key in an extended file supplies the fields that are not given here.
        if (draft.Components.TryGetValue(key.Text, out var inherited))
            fields = inherited.Fields.MergedWith(fields);
        draft.Components[key.Text] = (type, fields);
    }

    private static void Remove(Node name, ObjectDraft draft)
    {
        // A component of that name goes first; descendants are searched only if there is none, and
        // then all matches on the nearest level go.
        if (draft.Components.Remove(name.AsText()))
            return;

        var matches = draft.Find(name.AsText());
        if (matches.Count == 0)
            throw name.Mistake($"there is no component or descendant '{name.AsText()}' to remove");

        foreach (var (parent, child) in matches)
            parent.Children.Remove(child);
    }

    private void Override(ScalarNode path, MapNode changes, ObjectDraft draft, MapNode scope)
    {
        var matches = draft.Find(path.Text);
        foreach (var (_, match) in matches)
            Apply(changes, match, scope);
        if (matches.Count > 0)
            return;

        // Nothing drafted has this path, so the changes are kept for ObjectAssembler to apply
        // after building. Each path has one entry: a second override of it, say from an extending
        // file, is laid over the first.
        var index = draft.LateOverrides.FindIndex(late => late.Path.Text == path.Text);
        var late = index < 0 ? new ObjectDraft(changes) : draft.LateOverrides[index].Changes;
        Apply(changes, late, scope);
        if (index < 0)
            draft.LateOverrides.Add((path, late));
    }
}
