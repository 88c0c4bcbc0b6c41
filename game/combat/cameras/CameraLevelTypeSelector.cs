using Morvane.Runtime.SceneManagement;

namespace Tumbleblade.Combat;

/// <summary>Cuts to the camera that belongs to the current world graph.</summary>
public sealed class CameraLevelTypeSelector : Component
{
    [Stored] private Entry[] _entries = [];

    public void Select() =>
        Array.Find(_entries, entry => entry.Manager == WorldGraphManager.currentManager)?.cameraSetter.Select(0);

    /// <summary>A world graph and its camera.</summary>
    public sealed class Entry
    {
        [Stored] public WorldGraphManager Manager = null!;
        [Stored] public VirtualCameraSetter cameraSetter = null!;
    }
}
