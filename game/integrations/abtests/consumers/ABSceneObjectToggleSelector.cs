namespace Tumbleblade.Integrations;

/// <summary>Switches objects on or off with an A/B flag.</summary>
public sealed class ABSceneObjectToggleSelector : ABConsumer<bool>
{
    [Stored] private BoolObject _abValue = null!;
    [Stored] private Entry[] _entries = [];

    protected override DataObject<bool> Source => _abValue;

    protected override Action<bool> Handler => OnAbChanged;

    private void OnAbChanged(bool value)
    {
        foreach (var entry in _entries)
            entry.sceneObject.SetActive(value != entry.isReverse);
    }

    /// <summary>An object that follows the flag, or its opposite.</summary>
    public sealed class Entry
    {
        [Stored(Short = true)] public SceneObject sceneObject = null!;
        [Stored] public bool isReverse;
    }
}
