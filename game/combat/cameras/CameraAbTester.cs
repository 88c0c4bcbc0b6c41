namespace Tumbleblade.Combat;

/// <summary>Runs the calls that belong to the current A/B camera mode, and again whenever the mode changes.</summary>
[Requires(typeof(CameraTargetFollower))]
public sealed class CameraAbTester : Component
{
    [Stored] private TestEntry[] _entries = [];
    [Stored] private StringObject _currentModeName = null!;

    public void Select() => OnModeChanged(_currentModeName.Value);

    protected override void OnEnable() => _currentModeName.BindEvent(OnModeChanged);

    protected override void OnDisable() => _currentModeName.UnbindEvent(OnModeChanged);

    private void OnModeChanged(string mode) => Array.Find(_entries, entry => entry.name == mode)?.onSelected?.Invoke();

    /// <summary>A mode and its calls.</summary>
    public sealed class TestEntry
    {
        [Stored] public string name = "";
        [Stored] public CallbackList? onSelected;
    }
}
