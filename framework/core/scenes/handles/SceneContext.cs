namespace Morvane.Runtime.SceneManagement;

/// <summary>A mode of the game that is active while a scene whose handle names it is the active scene.</summary>
public sealed class SceneContext : Identifier
{
    [Stored] private bool _isMainContext;

    public delegate void ContextChange(bool isContextActive);

    public event ContextChange? onContextChange;

    [Stored] public bool Active { get; private set; }

    public bool IsMainContext => _isMainContext;

    public static void Change(SceneContext? oldContext, SceneContext? newContext)
    {
        if (oldContext == newContext)
            return;

        oldContext?.SetActive(false);
        newContext?.SetActive(true);
    }

    private void SetActive(bool active)
    {
        Active = active;
        onContextChange?.Invoke(active);
    }
}
