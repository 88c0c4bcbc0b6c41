/*
 * Takes the level's characters in LateSetup and then tells listeners; outside arena levels the
 * list stays empty and no event is raised.
 */
using Tumbleblade.Meta;

namespace Tumbleblade.Combat;

/// <summary>Lists the fighters of an arena level for the lobby.</summary>
public sealed class LobbyGameObserver : GameStateObserverModule
{
    private readonly List<Character> _arenaMobs = [];

    [Stored] private LevelTypeObserver _levelTypeObserver = null!;

    public event Action? onArenaMobsLoaded;

    public IReadOnlyList<Character> GetArenaMobs() => _arenaMobs;

    public override void LateSetup()
    {
        _arenaMobs.Clear();
        if (!_levelTypeObserver.isArenaLevel)
            return;
        // Filled before the event, since LobbyController reads the list inside its handler.
        _arenaMobs.AddRange(observer.AllCharacters);
        onArenaMobsLoaded?.Invoke();
    }
}
