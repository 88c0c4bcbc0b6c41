/*
 * Turns an ObjectDraft into live but inert objects. Shape works down the tree and, for each
 * object, applies settings, attaches components, runs builders, adds children and then applies
 * late overrides, which need what the builders made. Fields of the other components wait in a list
 * until the whole tree stands, so that they can refer to objects made later. Validation comes last
 * and only if nothing before it went wrong. Both collections gather over one run of Assemble.
 */
namespace Tumbleblade.Platform;

/// <summary>Makes one inert tree from a draft: first all objects and components, then their fields, then the checks.</summary>
internal sealed class ObjectAssembler(ContentLibrary library)
{
    /// <summary>
    /// Components that Assemble fills after shaping. Builders are not in here, as RunBuilder fills
    /// them on the spot.
    /// </summary>
    private readonly List<(Component Component, MapNode Fields)> _unfilled = [];
    /// <summary>
    /// The fields behind each component that the draft names or that another one requires, used to
    /// place mistakes found in validation. What a builder attached by itself is missing here and
    /// falls back to an empty map at the draft's origin.
    /// </summary>
    private readonly Dictionary<Component, MapNode> _written = [];

    /// <param name="onCreated">Gets the root before anything is looked up that might refer back to it.</param>
    public SceneObject Assemble(ObjectDraft draft, Action<SceneObject>? onCreated = null)
    {
        // The list may hold mistakes from earlier work, so soundness is judged by growth: 3 before
        // and 3 after is sound, 3 and 4 is not.
        var mistakes = library.Errors.Count;
        var root = SceneObject.CreateInert(draft.Name, TransformTypeOf(draft));
        onCreated?.Invoke(root);
        Shape(root, draft);
        foreach (var (component, fields) in _unfilled)
            library.Binder.Fill(component, fields, component);

        // Validation hooks may take sound fields for granted.
        var isSound = library.Errors.Count == mistakes;
        var unwritten = new MapNode(draft.Origin, []);
        foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
        {
            var fields = _written.GetValueOrDefault(component, unwritten);
            // Use is noted for unsound trees too; only the checks below are skipped.
            library.NoteUse(component.GetType());
            if (!isSound)
                continue;

            library.Errors.Attempt(fields, component.Validate);
            library.Binder.CheckRequired(component, fields);
        }

        return root;
    }

    /// <summary>
    /// The transform's type has to be known when the object is created, because Obtain never swaps
    /// it. The first subclass of Transform among the components and their requirements is taken,
    /// and the plain Transform if there is none.
    /// </summary>
    private static Type TransformTypeOf(ObjectDraft draft) =>
        draft.Components.Values.SelectMany(component => WithRequirements(component.Type))
            .FirstOrDefault(type => type.IsSubclassOf(typeof(Transform))) ?? typeof(Transform);

    /// <summary>The type after all that it requires.</summary>
    private static IEnumerable<Type> WithRequirements(Type type) =>
        RequiresAttribute.Of(type).SelectMany(WithRequirements).Append(type);

    private static List<Transform> FindBelow(SceneObject scope, Node path) =>
        ReferenceResolver.FindBelow(scope.Transform, path.AsText()) is { Count: > 0 } matches
            ? matches
            : throw path.Mistake($"there is no '{path.AsText()}' below {scope.Path}");

    private void Shape(SceneObject target, ObjectDraft draft)
    {
        foreach (var (key, value) in draft.Settings.Entries)
            library.Errors.Attempt(value, () => Set(target, key.Text, value));

        AddComponents(target, draft);
        // False sorts before true and the sort is stable, so children with "under" come after
        // their siblings and can be hung below one of them.
        foreach (var child in draft.Children.OrderBy(child => child.Settings["under"] != null))
            library.Errors.Attempt(child.Origin, () => AddChild(target, child));

        foreach (var (path, changes) in draft.LateOverrides)
            library.Errors.Attempt(path, () => FindBelow(target, path).ForEach(match => Shape(match.SceneObject, changes)));
    }

    private void Set(SceneObject target, string key, Node value)
    {
        switch (key)
        {
            case "active":
                target.SetActive(PlainValues.ReadBool(value));
                break;
            case "layer":
                target.Layer = library.Vocabulary.ReadLayer(value);
                break;
            case "tag":
                target.Tag = value.AsText();
                break;
            case "position":
                target.Transform.LocalPosition = PlainValues.ReadVector3(value);
                break;
            case "rotation":
                target.Transform.LocalRotation = PlainValues.ReadRotation(value);
                break;
            case "scale":
                target.Transform.LocalScale = PlainValues.ReadScale(value);
                break;
        }
    }

    private void AddComponents(SceneObject target, ObjectDraft draft)
    {
        var added = new List<(Component Component, MapNode Fields)>();
        // A key with a space, such as "BoxCollider 2", asks for a further component even if one of
        // that type is present; "BoxCollider" alone takes over the present one.
        foreach (var (key, (type, fields)) in draft.Components)
            library.Errors.Attempt(fields, () => added.Add((Obtain(target, type, isExtra: key.Contains(' ')), fields)));

        foreach (var (component, fields) in added)
        {
            // Runs after all written components are attached, so a requirement that the draft also
            // lists is not made twice. The filter is evaluated lazily, after the preceding
            // requirement is attached, so one that is reached by two routes is made once.
            foreach (var required in WithRequirements(component.GetType()).Where(type => target.Get(type) == null))
                library.Errors.Attempt(fields, () => _written[Obtain(target, required, isExtra: false)] = new MapNode(fields, []));
        }

        foreach (var (component, fields) in added)
        {
            _written[component] = fields;
            // Builders run when every written component of this object is attached, but the fields
            // of those that are not builders are still unfilled.
            if (component is IObjectBuilder builder)
                RunBuilder(component, builder, fields);
            else
                _unfilled.Add((component, fields));
        }
    }

    /// <summary>The component that is there already, as a transform is or a builder's may be, or else a new one.</summary>
    private static Component Obtain(SceneObject target, Type type, bool isExtra)
    {
        // Reached with a transform type only to look it up. If the draft asks for two kinds, the
        // object has the first and the other fails here.
        var isTransform = type.IsAssignableTo(typeof(Transform));
        if (isTransform)
            return target.Get(type) ?? throw new InvalidOperationException($"{target.Path} cannot become a {type.Name}");
        if (!isExtra && target.ComponentList.Find(component => component.GetType() == type) is { } present)
            return present;

        var created = (Component)StoredType.Of(type).Create();
        target.Attach(created);
        return created;
    }

    private void RunBuilder(Component component, IObjectBuilder builder, MapNode fields)
    {
        var mistakes = library.Errors.Count;
        library.Binder.Fill(component, fields, component);
        // Build runs only on fields that were filled without a new mistake.
        if (library.Errors.Count == mistakes)
            library.Errors.Attempt(fields, builder.Build);
    }

    private void AddChild(SceneObject holder, ObjectDraft draft)
    {
        var parent = holder.Transform;
        if (draft.Settings["under"] is { } path)
        {
            parent = FindBelow(holder, path) is [var match]
                ? match
                : throw path.Mistake($"there is more than one '{path.AsText()}' below {holder.Path}");
        }

        var child = SceneObject.CreateInert(draft.Name, TransformTypeOf(draft));
        // Set before Shape, so the child starts on its parent's layer and a "layer" of its own
        // still wins.
        child.Layer = parent.SceneObject.Layer;
        child.Transform.SetParent(parent, keepWorldPose: false);
        Shape(child, draft);
    }
}
