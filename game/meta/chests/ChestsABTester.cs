namespace Game.Scripts.Runtime.UI.ChestsMenu;

/// <summary>Picks the chest room's keys offers by an A/B value.</summary>
public sealed class ChestsABTester : Component
{
    [Stored] private StringObject _keysProgressionMode = null!;
    [Stored] private KeysProgression[] _keysProgressions = [];

    public event Action<int[]>? progressionFound;

    public int[]? Steps { get; private set; }

    public bool IsProgressionFound => Steps != null;

    protected override void OnFirstFrame()
    {
        _keysProgressionMode.BindEvent(SelectProgression);
        SelectProgression(_keysProgressionMode.Value);
    }

    protected override void OnDestroy() => _keysProgressionMode.UnbindEvent(SelectProgression);

    private void SelectProgression(string currentIdentifier)
    {
        Steps = Array.Find(_keysProgressions, progression => progression.indentifier == currentIdentifier)?.steps;
        if (Steps != null)
            progressionFound?.Invoke(Steps);
    }

    /// <summary>The keys of each offer in turn, under the A/B value that selects them.</summary>
    public sealed class KeysProgression
    {
        [Stored] public string indentifier = "";
        [Stored] public int[] steps = [];
    }
}
