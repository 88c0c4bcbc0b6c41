namespace Tumbleblade.Integrations;

/// <summary>Switches on the objects of the entry that an A/B text names, and those of the others off.</summary>
public sealed class ABSceneObjectSelector : ABConsumer<string>
{
    [Stored] private StringObject _abValue = null!;
    [Stored] private TestEntry[] _entries = [];

    protected override DataObject<string> Source => _abValue;

    protected override Action<string> Handler => OnAbChanged;

    private void OnAbChanged(string modeName)
    {
        if (!Array.Exists(_entries, entry => entry.name == modeName))
        {
            Log.Error($"{_abValue.Name}: value {modeName} not founded in entries!", this);
            return;
        }

        foreach (var entry in _entries)
            Array.ForEach(entry.sceneObjects, each => each.SetActive(entry.name == modeName));
    }

    /// <summary>The objects of one variant.</summary>
    public sealed class TestEntry
    {
        [Stored] public string name = null!;
        [Stored] public SceneObject[] sceneObjects = [];
    }
}
