/*
 * Keeps one component per closed type in a static field, claimed on creation and released on
 * destruction, so an override of either hook has to call its base.
 */
namespace Morvane.Runtime;

/// <summary>A component of which one may exist; a second copy destroys its object.</summary>
public abstract class ComponentSingleton<T> : Component where T : Component
{
    [Stored] protected bool persistent;

    /// <summary>Only meaningful while <see cref="IsOnScene"/>.</summary>
    public static T instance { get; private set; } = null!;

    public static bool IsOnScene => instance.Exists();

    protected override void OnCreate() => ClaimInstance();

    protected override void OnDestroy() => ReleaseInstance();

    protected bool ClaimInstance()
    {
        if (IsOnScene)
        {
            SceneObject.Destroy();
            return false;
        }

        instance = (T)(Component)this;
        if (persistent)
            SceneObject.KeepAcrossLoads();
        return true;
    }

    protected bool ReleaseInstance()
    {
        // A rejected duplicate is destroyed too, and must not clear the instance that the first
        // one holds.
        if (!ReferenceEquals(instance, this))
            return false;

        instance = null!;
        return true;
    }
}
