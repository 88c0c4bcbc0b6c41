/*
 * Copies in two passes. CopyShape first creates every object and component and records which copy
 * stands for which original; CopyTree then copies the components' stored members, and CopyValue
 * looks each reference up in that record. The first pass must be complete before the second
 * begins, or a reference to an object further on would still point at the original. CopyMembers
 * can also be used alone, as for data assets, and then references stay as they are.
 */
using System.Runtime.CompilerServices;

namespace Tumbleblade.Platform;

/// <summary>Makes one deep copy of stored state, remapping the references that point inside what is copied.</summary>
internal sealed class ObjectCopier
{
    /// <summary>
    /// From original to copy, for objects, transforms and other components. What is not in here
    /// lies outside the copied tree and is its own counterpart. The second pass only reads it,
    /// which matters because CopyTree is enumerating it meanwhile.
    /// </summary>
    private readonly Dictionary<PlatformObject, PlatformObject> _counterparts = [];

    public PlatformObject CounterpartOf(PlatformObject original) => _counterparts.GetValueOrDefault(original, original);

    /// <summary>An inert copy of the object and all below it.</summary>
    public SceneObject CopyTree(SceneObject original)
    {
        var root = CopyShape(original, null);
        foreach (var (from, to) in _counterparts)
        {
            // Objects themselves are skipped, as CopyShape has set their name, layer, tag and
            // active state already.
            if (from is Component)
                CopyMembers(from, to);
        }

        return root;
    }

    public void CopyMembers(object from, object to)
    {
        foreach (var member in StoredType.Of(from.GetType()).Members)
            member.Set(to, CopyValue(member.Get(from)));
    }

    private SceneObject CopyShape(SceneObject original, Transform? parent)
    {
        var copy = SceneObject.CreateInert(original.Name, original.Transform.GetType());
        copy.Layer = original.Layer;
        copy.Tag = original.Tag;
        copy.SetActive(original.ActiveSelf);
        copy.Transform.SetParent(parent, keepWorldPose: false);
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        _counterparts[original] = copy;
        _counterparts[original.Transform] = copy.Transform;
        // The first component is the transform, which came with CreateInert and is recorded above.
        foreach (var component in original.ComponentList.Skip(1))
        {
            var twin = (Component)StoredType.Of(component.GetType()).Create();
            copy.Attach(twin);
            _counterparts[component] = twin;
        }

        foreach (var child in original.Transform.ChildList)
            CopyShape(child.SceneObject, copy.Transform);
        return copy;
    }

    private object? CopyValue(object? value)
    {
        // The order of cases matters: references must be caught before the default case would copy
        // what they point to, and arrays before lists, since an array is an IList as well but
        // cannot grow by Add.
        switch (value)
        {
            case null or string or Enum:
                return value;
            case PlatformObject reference:
                return CounterpartOf(reference);
            case Array array:
                return CopyArray(array);
            case IList list when value.GetType().IsGenericType && !list.IsReadOnly:
                var items = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list)
                    items.Add(CopyValue(item));
                return items;
            case IDictionary dictionary:
                var entries = (IDictionary)Activator.CreateInstance(value.GetType())!;
                foreach (DictionaryEntry entry in dictionary)
                    entries.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
                return entries;
            case CallbackListBase callbacks:
                var calls = (CallbackListBase)Activator.CreateInstance(value.GetType())!;
                calls.Calls = Array.ConvertAll(callbacks.Calls, CopyCall);
                return calls;
            default:
                return CopyObject(value);
        }
    }

    private Array CopyArray(Array array)
    {
        // Clone is shallow, so each element is then replaced by its own copy or counterpart.
        var copy = (Array)array.Clone();
        for (var i = 0; i < copy.Length; i++)
            copy.SetValue(CopyValue(copy.GetValue(i)), i);
        return copy;
    }

    /// <summary>
    /// Arguments go through CopyValue too, so one that refers to an object inside the tree is
    /// remapped like the target.
    /// </summary>
    private StoredCall CopyCall(StoredCall call) =>
        call with { Target = CounterpartOf(call.Target), Arguments = Array.ConvertAll(call.Arguments, CopyValue) };

    /// <summary>What has no stored members is a plain value or unchanging, and is shared.</summary>
    private object CopyObject(object value)
    {
        var stored = StoredType.Of(value.GetType());
        if (stored.Members.Length == 0)
            return value;

        // A struct arrives boxed, and GetObjectValue gives a new box, so that CopyMembers does not
        // write into the original's. Such plain objects are not recorded: one that two fields
        // share becomes two copies.
        var copy = value is ValueType ? RuntimeHelpers.GetObjectValue(value) : stored.Create();
        CopyMembers(value, copy);
        return copy;
    }
}
