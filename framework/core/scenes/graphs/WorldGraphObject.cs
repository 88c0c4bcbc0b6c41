using System.Diagnostics.CodeAnalysis;

namespace Morvane.Runtime.SceneManagement;

/// <summary>How scenes follow each other: a plain chain of scene ids, or nodes joined passage to passage.</summary>
public sealed class WorldGraphObject : DataAsset
{
    [Stored] private bool _forceIncludeScenesToBuild = true;
    [Stored] private EntryNode _entryNode = new();
    [Stored] private Node[] _nodes = [];

    /// <summary>The short form: scene ids in playing order, which stand for the entry and the nodes.</summary>
    [Stored] private string[] _chain = [];

    /// <summary>Scenes moved to the front of the chain, for a graph that extends another in a new order.</summary>
    [Stored] private string[] _opening = [];
    [Stored] private bool _loop;
    [Stored] private SceneContext? _sceneContext;

    private readonly OrderedDictionary<SceneHandle, Node> _connectionsDictonary = [];

    public bool ForceIncludeScenesToBuild => _forceIncludeScenesToBuild;

    public bool ContainsNode(SceneHandle handle) => _connectionsDictonary.ContainsKey(handle);

    public IEnumerable<Connection> GetConnections(SceneHandle handle) =>
        _connectionsDictonary.GetValueOrDefault(handle)?.Connections ?? [];

    public bool TryGetEntryPoint([NotNullWhen(true)] out SceneHandlePassage? passage)
    {
        passage = _entryNode.Connection;
        return passage.Exists();
    }

    public IEnumerable<SceneHandle> GetAllSceneHandles() => _connectionsDictonary.Keys;

    protected override void OnValidate()
    {
        if (_chain.Length > 0)
            ExpandChain();
        MapNodes();

        var guids = new HashSet<string>();
        foreach (var handle in GetAllSceneHandles())
        {
            if (!guids.Add(handle.GetGUID()))
                throw new InvalidOperationException($"Two scenes of the graph have the GUID '{handle.GetGUID()}'.");
        }

        var visited = new HashSet<SceneHandle>();
        foreach (var handle in LinearResolver.CollectScenes(this, false).Skip(1))
        {
            if (!visited.Add(handle))
                throw new InvalidOperationException($"The graph loops back to '{handle.Path}', not to its entry.");
        }
    }

    private void ExpandChain()
    {
        if (_nodes.Length > 0)
            throw new InvalidOperationException("A graph has either a chain or nodes.");

        string[] ids = [.. _opening, .. _chain.Where(id => !_opening.Contains(id))];
        var handles = Array.ConvertAll(ids, id => new SceneHandle(id, _sceneContext));
        Array.ForEach(handles, handle => handle.RequireScene());
        _entryNode = new EntryNode { Connection = handles[0].Passages[0] };
        _nodes = [.. handles.Select((handle, i) => i + 1 < handles.Length || _loop
            ? new Node(handle, new Connection(handle.Passages[1], handles[(i + 1) % handles.Length].Passages[0]))
            : new Node(handle))];
    }

    private void MapNodes()
    {
        _connectionsDictonary.Clear();
        foreach (var node in _nodes)
        {
            if (node.Handle.Exists() && !_connectionsDictonary.TryAdd(node.Handle, node))
                Log.Info("There is duplicate entries of SceneHandle's in nodes list, they will be ignored");
        }
    }

    /// <summary>Either kind of node.</summary>
    public abstract class NodeBase;

    /// <summary>A scene and the connections that leave it.</summary>
    public sealed class Node() : NodeBase
    {
        [Stored] private SceneHandle? _sceneHandle;
        [Stored] private Connection[] _connections = [];

        internal Node(SceneHandle handle, params Connection[] connections)
            : this() => (_sceneHandle, _connections) = (handle, connections);

        public SceneHandle? Handle => _sceneHandle;

        public IEnumerable<Connection> Connections => _connections;

        public int ConnectionsCount => _connections.Length;

        public Connection this[int connectionIndex] => _connections[connectionIndex];
    }

    /// <summary>The passage where the graph starts.</summary>
    public sealed class EntryNode : NodeBase
    {
        [Stored(Short = true)] public SceneHandlePassage? Connection { get; internal set; }
    }

    /// <summary>Leaves a scene at one passage and arrives at a passage of the next.</summary>
    public struct Connection(SceneHandlePassage from, SceneHandlePassage to)
    {
        [Stored] private SceneHandlePassage _from = from;
        [Stored] private SceneHandlePassage _to = to;

        public readonly SceneHandlePassage From => _from;

        public readonly SceneHandlePassage To => _to;
    }
}
