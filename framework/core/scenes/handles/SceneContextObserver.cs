/*
 * Listens to one scene context from creation to destruction, and turns each change into a virtual
 * hook followed by the stored callbacks.
 */
namespace Morvane.Runtime.SceneManagement;

/// <summary>Runs calls when a scene context becomes active or inactive.</summary>
public class SceneContextObserver : Component
{
    [Stored] private SceneContext _targetContext = null!;
    [Stored] private SerializedEvents _serializedEvents;

    protected override void OnCreate()
    {
        _targetContext.onContextChange += OnContextChange;
        // The event reports only changes, so a context that became active before this subscription
        // would go unnoticed; its present state is replayed here. For a main context the replay is
        // skipped, and only later changes arrive.
        if (!_targetContext.IsMainContext)
            OnContextChange(_targetContext.Active);
    }

    protected override void OnDestroy() => _targetContext.onContextChange -= OnContextChange;

    protected virtual void OnContextActivation()
    {
    }

    protected virtual void OnContextDeactiavtion()
    {
    }

    private void OnContextChange(bool isContextActive)
    {
        if (isContextActive)
        {
            OnContextActivation();
            _serializedEvents.onContextActivation?.Invoke();
        }
        else
        {
            OnContextDeactiavtion();
            _serializedEvents.onContextDeactiavtion?.Invoke();
        }
    }

    /// <summary>The calls for either change.</summary>
    public struct SerializedEvents
    {
        [Stored] public CallbackList? onContextActivation;
        [Stored] public CallbackList? onContextDeactiavtion;
    }
}
