using System.Diagnostics.CodeAnalysis;
using Morvane.Runtime.Saving;

namespace Morvane.Runtime.SceneManagement;

/// <summary>Stands for one scene: its lasting identity, its id in the content, its context and its passages.</summary>
public sealed class SceneHandle : NestedAssetParent<SceneHandleProperty>, IGUID
{
    [Stored] private SaveID? _guid;
    [Stored] private string _buildPath = null!;
    [Stored] private bool _buildHasRefernece = true;
    [Stored] private SceneContext? _sceneContext;
    [Stored] private List<SceneHandlePassage> _passages = [];

    public SceneHandle()
    {
    }

    /// <summary>A handle with an entrance and an exit, for a link of a graph's chain.</summary>
    internal SceneHandle(string path, SceneContext? context)
    {
        Name = path;
        _buildPath = path;
        _sceneContext = context;
        _passages = [new() { owner = this }, new() { owner = this }];
    }

    public IReadOnlyList<SceneHandlePassage> Passages => _passages;

    public string Path => _buildPath;

    public bool HasReference => _buildHasRefernece;

    public SceneContext? Context => _sceneContext;

    public static implicit operator string(SceneHandle handle) => handle.Path;

    /// <summary>The identity that saves store; the scene's id unless content gives another.</summary>
    public string GetGUID() => _guid?.ToString() ?? _buildPath;

    public bool TryGetProperty<T>([NotNullWhen(true)] out T? property)
        where T : SceneHandleProperty
    {
        property = _childs.OfType<T>().FirstOrDefault();
        return property != null;
    }

    public bool TryGetProperties<T>(out List<T> properties)
        where T : SceneHandleProperty
    {
        properties = [.. _childs.OfType<T>()];
        return properties.Count > 0;
    }

    public bool TryGetBaseData([NotNullWhen(true)] out BaseDataProperty? data) => TryGetProperty(out data);

    /// <summary>The match is exact, as a load callback is only found under the scene's own spelling.</summary>
    internal void RequireScene()
    {
        if (HasReference && Path != null && !Scenes.Exists(Path))
            throw new InvalidOperationException($"There is no scene '{Path}'.");
    }

    protected override void OnValidate()
    {
        RequireScene();
        foreach (var passage in _passages)
            passage.owner ??= this;
    }
}
