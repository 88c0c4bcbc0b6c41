namespace Tumbleblade.Combat;

/// <summary>Selects the camera that belongs to the current A/B camera mode.</summary>
public sealed class CameraAbContainer : Component
{
    [Stored] private TestEntry[] _entries = [];
    [Stored] private StringObject _currentModeName = null!;

    public void Select() => Array.Find(_entries, entry => entry.name == _currentModeName.Value)?.cameraSetter.Select();

    /// <summary>A mode and its camera.</summary>
    public sealed class TestEntry
    {
        [Stored] public string name = "";
        [Stored] public VirtualCameraSetter cameraSetter = null!;
    }
}
