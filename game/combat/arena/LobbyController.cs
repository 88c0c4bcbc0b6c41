/*
 * Rebuilds the row of figures whenever the observer announces the arena's fighters. The copies are
 * all placed first, then each is dressed once it has initialised. Figures and fighters are paired
 * by index, so both must keep the same order.
 */
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Combat;

/// <summary>Lines up a showcase copy of every fighter of the arena level.</summary>
public sealed class LobbyController : Component
{
    private readonly List<LobbyCharacter> _activeCharacters = [];

    [Stored] private LobbyGameObserver _lobbyGameObserver = null!;
    [Stored] private LobbyCharacter _lobbyCharacterPrefab = null!;
    [Stored] private LayerMask _mobsLayer;
    [Stored] private Transform _mobsPosA = null!;
    [Stored] private Transform _mobsPosB = null!;
    [Stored] private Camera _renderCamera = null!;

    protected override void OnEnable() => _lobbyGameObserver.onArenaMobsLoaded += OnArenaMobsLoaded;

    protected override void OnDisable() => _lobbyGameObserver.onArenaMobsLoaded -= OnArenaMobsLoaded;

    private void OnArenaMobsLoaded()
    {
        // A setup still waiting would otherwise go on to dress figures destroyed below.
        StopAllRoutines();
        _activeCharacters.ForEach(figure => figure.SceneObject.Destroy());
        _activeCharacters.Clear();
        // Copied, because the observer clears its own list at the next LateSetup, while the
        // routine may still be running.
        StartRoutine(SetupMobs([.. _lobbyGameObserver.GetArenaMobs()]));
    }

    private IEnumerator SetupMobs(Character[] fighters)
    {
        for (var i = 0; i < fighters.Length; i++)
        {
            // The middle of each equal slot: 4 fighters stand at 0.125, 0.375, 0.625 and 0.875 of
            // the way, a lone one at 0.5.
            var place = Vector3.Lerp(_mobsPosA.Position, _mobsPosB.Position, (i + 0.5f) / fighters.Length);
            _activeCharacters.Add(Template.Copy(_lobbyCharacterPrefab, place, Transform.Rotation, Transform));
        }

        foreach (var (figure, fighter) in _activeCharacters.Zip(fighters))
        {
            yield return figure.WaitForInit();
            figure.ApplyFromSource(fighter);
            figure.AssignRenderCamera(_renderCamera);
            figure.SetLayer(_mobsLayer.GetSingleLayer());
        }
    }
}
