using Morvane.Runtime.Saving;

namespace Tumbleblade.Meta;

/// <summary>A node in a room's tree of content. Its children can be worked on once it is open.</summary>
public abstract class OpenableContent : Component, IOpenableContent
{
    [Stored] protected RoomContent[] _content = [];

    [Stored] private SaveID _saveId = new("");
    [Stored] private int _cost = 1;
    [Stored] private Transform _buttonPosition = null!;

    /// <summary>The sounds and effects of the opening.</summary>
    [Stored] private CallbackList _fanfare = new();

    private int _currentProgress;
    private OpenableContent? _parent;

    public event Action<IOpenableContent>? onOpen;

    public bool Opened => _currentProgress >= _cost;

    public float ProgressNormalized => (float)_currentProgress / _cost;

    public int ProgressGoal => _cost;

    public int CurrentProgress
    {
        get => _currentProgress;
        set => _currentProgress = value;
    }

    public virtual float Crystals
    {
        get => 0;
        set { }
    }

    public abstract bool IsLocked { get; }

    public Vector3 Position => _buttonPosition.Position;

    public abstract void OnLoad();

    public void AssignParent(OpenableContent? parent)
    {
        _parent = parent;
        foreach (var child in _content)
            child.AssignParent(this);
    }

    public virtual IEnumerable<IOpenableContent> GetAllContent() =>
        _content.SelectMany(child => child.GetAllContent()).Prepend(this);

    /// <summary>The closed nodes whose parents are open.</summary>
    public IEnumerable<IOpenableContent> GetReadyToOpenContent() =>
        Opened ? _content.SelectMany(child => child.GetReadyToOpenContent()) : [this];

    public bool IsAllContentOpened() => GetAllContent().All(node => node.CurrentProgress >= node.ProgressGoal);

    public IOpenableContent GetRoot() => _parent?.GetRoot() ?? this;

    /// <summary>The save ids from the room down, joined by dots. Valid once the parents are assigned.</summary>
    public string GetGUID() => _parent is null ? _saveId : $"{_parent.GetGUID()}.{_saveId}";

    public bool AddToOpenProgress(int amount)
    {
        _currentProgress += amount;
        if (!Opened)
            return false;

        onOpen?.Invoke(this);
        OnOpen();
        _fanfare.Invoke();
        return Opened;
    }

    protected abstract void OnOpen();

    protected override void OnValidate()
    {
        SaveID.Validate(_saveId, SceneObject);
        _cost = Math.Max(_cost, 1);
        _buttonPosition ??= Transform;
    }
}
