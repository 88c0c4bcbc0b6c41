/*
 * Fill takes the node as a mapping and sends each entry's value through Read, which tests the
 * wanted type in a fixed order: plain values, types, callbacks, lists, dictionaries, assets,
 * references and at last ordinary objects. Lists and dictionaries come back to Read for what they
 * hold. Failures in a member, item or entry go to the library's error list at that level, so the
 * values around it still get read. CheckRequired looks at what the target holds, so it belongs
 * after filling.
 */
namespace Tumbleblade.Platform;

/// <summary>
/// Turns nodes into values of given types. The owner is the component or asset being filled: references are looked up
/// from where it stands.
/// </summary>
internal sealed class ValueBinder(ContentLibrary library)
{
    public ContentLibrary Library { get; } = library;

    /// <summary>Sets the members that the node names. A mistake in one is noted and the rest are still set.</summary>
    public void Fill(object target, Node node, PlatformObject owner)
    {
        var stored = StoredType.Of(target.GetType());
        // Spell stands outside the try: a bare value for a type without a short member throws out
        // of Fill instead of being noted here.
        foreach (var (key, value) in stored.Spell(node).Entries)
        {
            try
            {
                // A key such as "tags+" that found nothing to append to still has its plus after
                // merging, so it is looked up as "tags".
                var member = stored.Find(key.Text.TrimEnd('+')) ?? throw UnknownField(target, stored, key);
                // A scalar or list replaces the old value outright, so the present one is fetched
                // for a mapping alone.
                var present = value is MapNode ? member.Get(target) : null;
                var read = Read(value, member.Type, owner, present);
                // Refusal is asked before Set, so a refused value never reaches the target. Set is
                // also needed after a change in place: a struct comes out of Get boxed, and the
                // changed box has to be written back.
                member.Set(target, member.Refusal(read) is { } refusal ? throw value.Mistake(refusal) : read);
            }
            catch (Exception exception)
            {
                Library.Errors.Add(value, exception);
            }
        }
    }

    /// <param name="node">What content wrote: a member that it names and that failed has been reported already.</param>
    public void CheckRequired(object target, Node node)
    {
        var stored = StoredType.Of(target.GetType());
        foreach (var member in stored.Members)
        {
            // A member named with a real value but still null has failed in Fill and is not
            // reported twice. One that is left out, or written empty or as "~", counts as missing.
            if (member.IsRequired && member.Get(target) == null && stored.Spell(node)[member.Key] is null or { IsEmpty: true })
                Library.Errors.Add(node.Mistake($"{TypeCatalog.Describe(target.GetType())} needs '{member.Key}'"));
        }
    }

    /// <param name="present">The member's value so far; a mapping changes only the members that it names.</param>
    public object? Read(Node node, Type type, PlatformObject owner, object? present = null)
    {
        // This has to come before any reading as text, or a leftover "$speed" could pass for an
        // ordinary string.
        if (node is ScalarNode scalar && Parameters.FindUnresolved(scalar) is { } parameter)
            throw node.Mistake($"there is no parameter '{parameter}'");

        var itemType = StoredType.ItemTypeOf(type);
        // An empty node for a list type goes on to ReadList and becomes an empty list, not null.
        // Callback lists get an empty instance and structs their default; for int? CreateInstance
        // gives null, so nullable members stay unset.
        if (node.IsEmpty && itemType == null)
            return type.IsValueType || type.IsAssignableTo(typeof(CallbackListBase)) ? Activator.CreateInstance(type) : null;

        type = Nullable.GetUnderlyingType(type) ?? type;
        if (PlainValues.TryRead(node, type, Library.Vocabulary) is { } plain)
            return plain;
        if (type == typeof(Type))
            return Library.Types.Resolve(node.AsText(), typeof(object), node);
        if (type.IsAssignableTo(typeof(CallbackListBase)))
            return new CallReader(this, owner).ReadList(node, type);
        if (itemType != null)
            return ReadList(node, type, itemType, owner);
        if (type.GenericTypeArguments is [var key, var value] && DictionaryOf(key, value).IsAssignableTo(type))
            return ReadDictionary(node.AsMap(), key, value, owner);
        // A scalar is passed over here, since it names an asset instead of describing one.
        if (type.IsAssignableTo(typeof(DataAsset)) && node is not ScalarNode)
            return Library.AssetStore.MakeInline(node, type);
        // An interface is looked up as a reference when a scalar is written; with a mapping it
        // goes on to ReadObject, which needs a "type" to know what to create.
        if (type.IsAssignableTo(typeof(PlatformObject)) || type.IsInterface && node is ScalarNode)
            return new ReferenceResolver(Library, owner).Resolve(node.AsText(), type, node);

        return ReadObject(node, type, owner, present);
    }

    private static Type DictionaryOf(Type key, Type value) => typeof(Dictionary<,>).MakeGenericType(key, value);

    private static ContentMistake UnknownField(object target, StoredType stored, ScalarNode key) => key.Mistake(
        $"{TypeCatalog.Describe(target.GetType())} has no field '{key.Text}'; "
        + $"it has {string.Join(", ", stored.Members.Select(member => member.Key).DefaultIfEmpty("none"))}");

    /// <summary>
    /// A failed item is noted and left out, so three items of which the second fails give a list of
    /// two. A List is returned for interface types too, which ItemTypeOf has checked it can be
    /// assigned to.
    /// </summary>
    private object ReadList(Node node, Type type, Type itemType, PlatformObject owner)
    {
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType))!;
        if (node is MapNode nested && itemType.IsAssignableTo(typeof(DataAsset)))
        {
            foreach (var (name, value) in nested.Entries)
                Library.Errors.Attempt(value, () => list.Add(Library.AssetStore.Nested(owner, name.Text, value, itemType)));
        }
        else
        {
            foreach (var item in node.AsItems())
                Library.Errors.Attempt(item, () => list.Add(Read(item, itemType, owner)));
        }

        if (!type.IsArray)
            return list;

        // Sized by what was read, not by what was written, so failed items leave no gaps.
        var array = Array.CreateInstance(itemType, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    /// <summary>
    /// Keys go through Read just as values do. Add throws on a repeated key, so the first entry
    /// stays and the second is reported at its value's place.
    /// </summary>
    private IDictionary ReadDictionary(MapNode map, Type keyType, Type valueType, PlatformObject owner)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(DictionaryOf(keyType, valueType))!;
        foreach (var (key, value) in map.Entries)
            Library.Errors.Attempt(value, () => dictionary.Add(Read(key, keyType, owner)!, Read(value, valueType, owner)));
        return dictionary;
    }

    private object ReadObject(Node node, Type type, PlatformObject owner, object? present)
    {
        // A "type" key picks a subclass, unless it means a field or belongs to a value that a struct wraps.
        if (node is MapNode map && map["type"] is { } name && !type.IsSealed && StoredType.Of(type).Find("type") == null)
        {
            // The named class starts from a new object: the present value is dropped, and "type"
            // is taken out so that it isn't read as a member.
            type = Library.Types.Resolve(name.AsText(), type, name);
            node = map.Without("type");
            present = null;
        }

        // A present value already has a concrete class, so an abstract or interface member can be
        // changed without naming the type again.
        if (type.IsAbstract && present == null)
            throw node.Mistake($"say which kind of {TypeCatalog.Describe(type)} this is, with 'type'");

        Library.NoteUse(type);
        // A present object is changed in place, so whoever else holds it sees the change. One that
        // reads itself is made anew in the present value's class and doesn't start from its old
        // state.
        var target = present is null or IContentReadable ? StoredType.Of(present?.GetType() ?? type).Create() : present;
        var value = new ContentValue(node, this, owner);
        if (target is IContentReadable readable)
            readable.Read(value);
        else
            value.ReadMembers(target);
        return target;
    }
}
