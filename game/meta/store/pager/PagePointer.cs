/*
 * Keeps its lit state in the active flag of _on, so there is no second copy to synchronise.
 */
namespace Game.AmbrelStore.Store;

/// <summary>The dot of one store page.</summary>
public sealed class PagePointer : Component
{
    [Stored(Short = true)] private SceneObject _on = null!;

    public void Enable() => _on.SetActive(true);

    public void Disable() => _on.SetActive(false);

    public bool IsActive() => _on.ActiveSelf;
}
