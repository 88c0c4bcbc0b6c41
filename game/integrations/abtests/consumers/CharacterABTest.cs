/*
 * Keeps two sets of characters in opposite states, following the observer's TestAvailable. Both
 * sets start switched off, and enabling the component subscribes to the observer and applies its
 * current answer at once, since the event only tells of later changes.
 */
using Tumbleblade.Combat;

namespace Tumbleblade.Integrations;

/// <summary>Swaps some of a level's characters for others while their test is on.</summary>
public sealed class CharacterABTest : Component
{
    [Stored] private CharactersABTestObserver _observer = null!;
    [Stored] private Character[] _defaultCharacters = [];
    [Stored] private Character[] _testedCharacters = [];

    /// <summary>Raised for every character that is switched on or off.</summary>
    public static event Action<Character, bool>? onCnageAvalible;

    protected override void OnCreate()
    {
        // With both sets off, neither variant is in play until OnEnable has asked the observer.
        Switch(_defaultCharacters, false);
        Switch(_testedCharacters, false);
    }

    protected override void OnEnable()
    {
        _observer.onTestAvailabilityChanged += OnTestAvailablityChanged;
        OnTestAvailablityChanged(_observer.TestAvailable);
    }

    protected override void OnDisable() => _observer.onTestAvailabilityChanged -= OnTestAvailablityChanged;

    private static void Switch(Character[] characters, bool active)
    {
        // Characters that no longer exist are skipped, and the static event is raised after the
        // switch, so listeners see the new state.
        foreach (var character in characters.Where(character => character.Exists()))
        {
            character.SceneObject.SetActive(active);
            onCnageAvalible?.Invoke(character, active);
        }
    }

    private void OnTestAvailablityChanged(bool active)
    {
        Switch(_testedCharacters, active);
        Switch(_defaultCharacters, !active);
        Log.Info($"Characters ABTest {_observer.Name} {(active ? "activated." : "not active.")}");
    }
}
