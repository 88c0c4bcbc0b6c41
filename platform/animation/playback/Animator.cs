namespace Tumbleblade.Platform.Animation;

/// <summary>Plays a controller's clips on the objects below it, and finds the humanoid bones among them.</summary>
public sealed class Animator : Component
{
    private const string SelfName = "self";

    private readonly Dictionary<int, float> _parameters = [];
    [Stored(Short = true)] private AnimatorController? _controller;

    /// <summary>Keeps playing while the game is slowed or paused, as menus do.</summary>
    [Stored] private bool _realTime;
    private BoneMap? _bones;
    private LayerPlayer[]? _layers;
    private AnimatedNode[] _nodes = [];
    private PoseOffset[] _pose = [];

    /// <summary>Raised with the argument of each clip event as it is passed.</summary>
    public event Action<DataAsset>? EventRaised;

    /// <summary>Swaps left and right, so that one set of clips serves both facings.</summary>
    [Stored] public bool Mirror { get; set; }

    /// <summary>The name of the state that the first layer is playing.</summary>
    public string? State => Layers.Length > 0 ? Layers[0].StateName : null;

    private LayerPlayer[] Layers => _layers ??= Bind();

    /// <summary>A parameter's id: the same on every run, unlike a string's own hash code.</summary>
    public static int Hash(string name)
    {
        var hash = 17;
        foreach (var letter in name)
            hash = unchecked(hash * 131 + letter);
        return hash;
    }

    public Transform? GetBone(HumanoidBone bone) => (_bones ??= new BoneMap(Transform))[bone];

    /// <summary>Starts a state from its beginning, on the first layer that has it.</summary>
    public void Play(string state)
    {
        foreach (var layer in Layers)
        {
            if (layer.TryPlay(state))
                return;
        }

        Log.Warning($"{SceneObject.Name} has no animation state named {state}.");
    }

    public void SetLayerWeight(int layer, float weight)
    {
        if (layer >= 0 && layer < Layers.Length)
            Layers[layer].Weight = weight;
    }

    /// <summary>Any parameter as a number: true and a set trigger are 1.</summary>
    public float GetFloat(string name) => _parameters.TryGetValue(Hash(name), out var value)
        ? value
        : _controller?.Parameters.GetValueOrDefault(name) ?? 0;

    public void SetFloat(int id, float value) => _parameters[id] = value;

    public void SetFloat(string name, float value) => SetFloat(Hash(name), value);

    public void SetInt(int id, int value) => SetFloat(id, value);

    public void SetBool(int id, bool value) => SetFloat(id, value ? 1 : 0);

    /// <summary>The trigger stays set until a state takes it.</summary>
    public void SetTrigger(int id) => SetFloat(id, 1);

    public void SetTrigger(string name) => SetTrigger(Hash(name));

    public void ResetTrigger(int id) => SetFloat(id, 0);

    protected override void OnCreate() => _bones ??= new BoneMap(Transform);

    protected override void OnEnable() => GameHost.Current.System<AnimationSystem>().Animators.Add(this);

    protected override void OnDisable() => GameHost.Current.System<AnimationSystem>().Animators.Remove(this);

    internal void Raise(DataAsset argument) => EventRaised?.Invoke(argument);

    internal bool ConsumeTrigger(string name) => _parameters.Remove(Hash(name), out var value) && value != 0;

    internal void Animate()
    {
        foreach (var layer in Layers)
            layer.Advance(_realTime ? Time.RealDelta : Time.Delta);

        Array.Fill(_pose, PoseOffset.None);
        foreach (var layer in Layers)
            layer.BlendOnto(_pose);
        for (var i = 0; i < _nodes.Length; i++)
            _nodes[i].Apply(_pose[i]);
    }

    private LayerPlayer[] Bind()
    {
        var layers = _controller?.Layers ?? [];
        var tracks = layers
            .SelectMany(layer => layer.States.Values)
            .SelectMany(state => state.Clip?.Tracks ?? [])
            .ToLookup(track => track.Key, track => track.Value);
        var nodes = new List<AnimatedNode>();
        var names = tracks.Select(named => named.Key).ToList();
        foreach (var name in names.Union(names.Select(AnimatedNode.Opposite)))
        {
            if ((name == SelfName ? Transform : BoneMap.Find(Transform, name)) is { } target)
                nodes.Add(new AnimatedNode(name, target, [.. tracks[name], .. tracks[AnimatedNode.Opposite(name)]]));
            else if (tracks.Contains(name))
                Log.Error($"{SceneObject.Name} has no {name} for its clips to move.");
        }

        _nodes = [.. nodes];
        _pose = new PoseOffset[_nodes.Length];
        return [.. layers.Select(layer => new LayerPlayer(this, layer, _nodes))];
    }
}
