/*
 * Puts _target into the _source asset each time the component is enabled, so that a CompRef linked
 * to the asset can resolve it; with _autoReference off, other code must call SetReference.
 */
namespace Morvane.Runtime.Other;

/// <summary>Publishes a component through a <see cref="ComponentReference"/>.</summary>
public sealed class ComponentReferenceLink : Component
{
    [Stored] private Component _target = null!;
    [Stored(Short = true)] private ComponentReference _source = null!;
    [Stored] private bool _autoReference = true;

    public void SetReference() => _source.SetReference(_target);

    protected override void OnValidate() => ComponentExt.Cache(ref _target, SceneObject);

    protected override void OnEnable()
    {
        if (_autoReference)
            SetReference();
    }
}
