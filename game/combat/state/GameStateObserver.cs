/*
 * Keeps the lists of a level's characters and declares the level cleared when no enemy is left and
 * the player is not dead. Spawn, despawn and switching events fill and empty the lists; an enemy's
 * death or the player's revival triggers the check. The modules get Init once, then EarlySetup,
 * Setup and LateSetup around each level load that follows. The cleared flag is static, so it is
 * reset both on enabling and before a load.
 */
using Morvane.Runtime.SceneManagement;
using Tumbleblade.Integrations;
using Tumbleblade.Platform.Services;

namespace Tumbleblade.Combat;

/// <summary>The hub of a level: knows its characters, decides when it is cleared, and drives the modules.</summary>
public sealed class GameStateObserver : Component
{
    private const float ReviveCheckDelay = 0.5f;

    /// <summary>True from the moment the level is cleared until the next one loads.</summary>
    public static bool levelCleared;

    /// <summary>
    /// An enemy leaves at its death, but a dead player or hostage stays listed until it despawns,
    /// is switched off or another level loads.
    /// </summary>
    private readonly List<Character> _allCharacters = [];
    private readonly List<Enemy> _enemies = [];
    private readonly List<Hostage> _hostages = [];
    [Stored] private EventObject _onLevelCleared = null!;
    [Stored] private HapticType _onLevelWinHaptic;
    [Stored] private EventObject _levelStarted = null!;
    [Stored] private EventObject _playerRevived = null!;
    [Stored] private GameStateObserverModule[] _modules = [];

    public event Damage.Result? onCharacterDeath;

    /// <summary>Raised when an enemy dies while the player lies dead.</summary>
    public event Action? onPlayerDeath;

    public event Action? beforeLevelCleared;

    public event Action? beforeLevelRestart;

    public IReadOnlyList<Character> AllCharacters => _allCharacters;

    /// <summary>The living ones only.</summary>
    public IReadOnlyList<Enemy> Enemies => _enemies;

    public IReadOnlyList<Hostage> Hostages => _hostages;

    public Player? Player { get; private set; }

    /// <summary>
    /// A level without a player counts as one whose player is not dead, so it can still be cleared.
    /// </summary>
    private bool IsPlayerDead => Player.Exists() && Player.damagableCharacter.Dead;

    /// <summary>Counts a character in or out of the level after it was switched on or off.</summary>
    public void ChangeAwalibleCharacter(Character character, bool isActive)
    {
        // A character already in the wanted state is left alone, as adding it twice would also
        // bind its death handler twice. One without a damagable part is skipped, because
        // registering reads that part.
        if (_allCharacters.Contains(character) == isActive || !character.baseModules.damagableCharacter.Exists())
            return;

        if (isActive)
            RegisterCharacter(character);
        else
            UnregisterCharacter(character);
    }

    protected override void OnEnable()
    {
        Character.onSpawn += RegisterCharacter;
        Character.onDespawn += UnregisterCharacter;
        CharacterABTest.onCnageAvalible += ChangeAwalibleCharacter;
        WorldGraphManager.beforeLevelReload += BeforeLevelReload;
        _levelStarted.BindEvent(OnLevelStart);
        _playerRevived.BindEvent(ValidateLevelClearedAfterPlayerRevive);
        levelCleared = false;
    }

    protected override void OnDisable()
    {
        Character.onSpawn -= RegisterCharacter;
        Character.onDespawn -= UnregisterCharacter;
        CharacterABTest.onCnageAvalible -= ChangeAwalibleCharacter;
        WorldGraphManager.beforeLevelReload -= BeforeLevelReload;
        _levelStarted.UnbindEvent(OnLevelStart);
        _playerRevived.UnbindEvent(ValidateLevelClearedAfterPlayerRevive);
    }

    protected override void OnFirstFrame()
    {
        // Init comes before the load events are bound, so that a module has its observer by the
        // time EarlySetup or Setup reaches it. These two bindings last until the observer is
        // destroyed, while those made in OnEnable lapse when it is disabled.
        _modules.ForEach(module => module.Init(this));
        WorldGraphManager.beforeLevelLoad += ResetState;
        WorldGraphManager.afterLevelLoad += SetupModules;
    }

    protected override void OnDestroy()
    {
        WorldGraphManager.beforeLevelLoad -= ResetState;
        WorldGraphManager.afterLevelLoad -= SetupModules;
        _modules.ForEach(module => module.Destroy());
    }

    private void ResetState(WorldGraphManager manager)
    {
        levelCleared = false;

        // The old level lives on until it is unloaded, and a death in it must not clear the new one.
        _allCharacters.ToArray().ForEach(UnregisterCharacter);
        // Unregistering does not clear the player, and RegisterCharacter fills only an empty slot,
        // so without this the next level would keep the old one.
        Player = null;
        _modules.ForEach(module => module.EarlySetup());
    }

    private void SetupModules(WorldGraphManager manager)
    {
        _modules.ForEach(module => module.Setup());
        this.WaitForFrame(() => _modules.ForEach(module => module.LateSetup()));
    }

    private void BeforeLevelReload(WorldGraphManager manager) => beforeLevelRestart?.Invoke();

    private void OnLevelStart()
    {
        Log.Info("Level start!");
        // Loops over a copy, because a character's reaction may add to or remove from the list.
        foreach (var character in _allCharacters.ToArray())
        {
            if (!character.Exists())
                Log.Error("Character for some reason is null!");
            else if (!character.Entity.Exists())
                Log.Error("Character is missing entity for some reason!");
            else
                character.Entity.OnLevelStarted(this);
        }
    }

    private void RegisterCharacter(Character character)
    {
        _allCharacters.Add(character);
        character.baseModules.damagableCharacter.onDeath += OnCharacterDeath;
        Player ??= character.Entity as Player;
        if (character.Entity is Enemy enemy)
            _enemies.Add(enemy);
        else if (character.Entity is Hostage hostage)
            _hostages.Add(hostage);
    }

    private void UnregisterCharacter(Character character)
    {
        // An enemy that died has already been taken out when its despawn is raised, so a second
        // removal must do nothing.
        if (!_allCharacters.Remove(character))
            return;

        character.baseModules.damagableCharacter.onDeath -= OnCharacterDeath;
        if (character.Entity is Enemy enemy)
            _enemies.Remove(enemy);
        else if (character.Entity is Hostage hostage)
            _hostages.Remove(hostage);
    }

    private void OnCharacterDeath(DamageResult result)
    {
        // Raised before the enemy is taken out, so listeners still find it in the lists.
        onCharacterDeath?.Invoke(result);
        if (!result.TryGetEntity(out Enemy? enemy))
            return;

        // Has to come before the check: with one enemy left, the count must fall from 1 to 0 for
        // its death to clear the level.
        UnregisterCharacter(enemy.owner);
        ValidateLevelCleared();
        if (IsPlayerDead)
            onPlayerDeath?.Invoke();
    }

    /// <summary>
    /// If the last enemy fell while the player lay dead, no further enemy death would bring the
    /// check about, so the revival does.
    /// </summary>
    private void ValidateLevelClearedAfterPlayerRevive() => this.WaitForSeconds(ReviveCheckDelay, ValidateLevelCleared);

    private void ValidateLevelCleared()
    {
        // The flag makes the clearing happen once, even if the check runs again after a later
        // revival.
        if (levelCleared || _enemies.Count > 0 || IsPlayerDead)
            return;

        // Listeners here still see levelCleared as false; those of the event object below see it
        // as true.
        beforeLevelCleared?.Invoke();
        levelCleared = true;
        _onLevelCleared.Invoke();
        VibrationManager.Haptic(_onLevelWinHaptic);
        foreach (var character in _allCharacters.ToArray())
            character.Entity?.OnLevelCleared();
    }
}
