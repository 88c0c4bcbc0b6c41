/*
 * Lets a field hold either a component or an asset that leads to one, and resolves it on each read
 * of Reference. Read stores a ComponentReference asset as a link and takes any other value as the
 * component itself.
 */
namespace Morvane.Runtime.Other;

/// <summary>A component, named either directly or through a <see cref="ComponentReference"/>.</summary>
public sealed class CompRef<T> : IContentReadable where T : Component
{
    public enum RefrenceType
    {
        DirectReference,
        LinkReference,
    }

    [Stored] private RefrenceType _refrenceType;
    [Stored] private T? _directReference;
    [Stored] private ComponentReference? _linkedReference;

    public T? Reference
    {
        get
        {
            if (_refrenceType == RefrenceType.DirectReference)
                return _directReference;

            // Null when the link is unset, empty, or holds a component that is no T; in the last
            // case TryGetReference also logs an error.
            return _linkedReference.Exists() && _linkedReference.TryGetReference(out T? linked) ? linked : null;
        }
    }

    public static implicit operator T?(CompRef<T> reference) => reference.Reference;

    void IContentReadable.Read(ContentValue value)
    {
        if (value.IsAsset<ComponentReference>())
        {
            _refrenceType = RefrenceType.LinkReference;
            _linkedReference = value.As<ComponentReference>();
        }
        else
        {
            _directReference = value.As<T>();
        }
    }
}
