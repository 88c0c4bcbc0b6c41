using Morvane.Runtime.SceneManagement;
using Tumbleblade.Combat;

namespace Tumbleblade.Meta;

/// <summary>Tells which kind of level is loaded, and leads back from a bonus or arena level.</summary>
public sealed class LevelTypeObserver : GameStateObserverModule
{
    [Stored] private WorldController _worldController = null!;
    [Stored] private WorldGraphManager _levelsManager = null!;
    [Stored] private WorldGraphManager _bonusManager = null!;
    [Stored] private WorldGraphManager _arenaManager = null!;
    [Stored] private EventObject _restartEvent = null!;
    [Stored] private bool _setActiveSceneAfterArenaExit;
    [Stored] private SceneHandle? _sceneToSetActive;

    public event Action? onReturnFromArenaLevels;

    public bool isBonusLevel => WorldGraphManager.currentManager == _bonusManager;

    public bool isArenaLevel => WorldGraphManager.currentManager == _arenaManager;

    /// <summary>Also true while no level is loaded.</summary>
    public bool isReguralLevel => !isBonusLevel && !isArenaLevel;

    /// <summary>Whether the last return came from the arena.</summary>
    public bool wasArenaLevel { get; private set; }

    public void ReturnToReguralLevels()
    {
        wasArenaLevel = isArenaLevel;

        // Asked twice before the level has loaded, it still reports one return.
        WorldGraphManager.afterLevelLoad -= OnReturned;
        WorldGraphManager.afterLevelLoad += OnReturned;
        _worldController.GoToGraph(_levelsManager);
    }

    public void ReloadOrReturnToReguralLevels()
    {
        if (isReguralLevel)
            _restartEvent.Invoke();
        else
            ReturnToReguralLevels();
    }

    private void OnReturned(WorldGraphManager manager)
    {
        WorldGraphManager.afterLevelLoad -= OnReturned;
        if (!wasArenaLevel)
            return;

        onReturnFromArenaLevels?.Invoke();
        if (_setActiveSceneAfterArenaExit && _sceneToSetActive is { } scene)
            DelayedCall.WaitForFrame(() => SceneManager.Core.SetActiveScene(scene));
    }
}
