/*
 * Holds one component that SetReference puts in at run time, and hands it out cast to the type
 * asked for. A later SetReference replaces the earlier component.
 */
using System.Diagnostics.CodeAnalysis;

namespace Morvane.Runtime.Other;

/// <summary>An asset through which a component is known to other scenes and to assets.</summary>
public sealed class ComponentReference : DataAsset
{
    private Component? _reference;

    public Component? Reference => _reference;

    public bool HasReference => _reference.Exists();

    public void SetReference(Component? component) => _reference = component;

    public T? GetReference<T>() where T : Component => HasReference ? _reference as T : null;

    public bool TryGetReference<T>([NotNullWhen(true)] out T? reference) where T : Component
    {
        reference = GetReference<T>();
        // GetReference returns null both for an empty reference and for a wrong type; only the
        // wrong type is logged.
        if (reference is null && _reference.Exists())
        {
            Log.Error($"Type mismatch. Current component type: {_reference.GetType()}. "
                + $"Requested component type: {typeof(T)}");
        }

        return reference is not null;
    }
}
