/*
 * Copies a component under one parent, switches the copy on when it is taken, and switches it off
 * and moves it back when it is released. The base class calls these overrides from its underlying
 * pool, so callers need only Get and Release.
 */
namespace Morvane.Pooling.Runtime;

/// <summary>A pool of components, which are active while out and wait inactive under a parent.</summary>
public class ComponentPool<ObjectType>(ObjectType source, Transform? parent = null, PoolConfig? config = null)
    : EngineObjectPool<ObjectType>(source, config) where ObjectType : Component
{
    private readonly Transform _parent =
        parent.Exists() ? parent : PoolParentProvider.GetParent(source.SceneObject.Name);

    protected override ObjectType CreateObject() => Template.Copy(objectSource, _parent);

    protected override void OnGetObject(ObjectType element) => element.SceneObject.SetActive(true);

    protected override void OnReleaseObject(ObjectType element)
    {
        if (!element.Exists())
            return;

        element.SceneObject.SetActive(false);
        // The caller may have moved the element under another object; bringing it back keeps it
        // from being destroyed along with that object.
        element.Transform.SetParent(_parent, keepWorldPose: true);
    }

    /// <summary>
    /// The base would call Destroy on the component itself; this removes the whole scene object
    /// that was copied with it.
    /// </summary>
    protected override void DestroyObject(ObjectType element) => element.SceneObject.Destroy();
}

/// <summary>A pool of components of any type.</summary>
public sealed class ComponentPool(Component objectSource, Transform? parent = null, PoolConfig? config = null)
    : ComponentPool<Component>(objectSource, parent, config);
