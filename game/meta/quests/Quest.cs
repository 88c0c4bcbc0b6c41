using System.Runtime.CompilerServices;
using Morvane.Runtime.Saving;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Meta;

/// <summary>Counts one kind of game event into a progression.</summary>
public abstract class Quest : NestedAsset, IGUID
{
    private const int LastPosition = 9999;

    /// <summary>The quest's key in save files; its asset id unless content says otherwise.</summary>
    [Stored] private SaveID _saveID = new("");
    [Stored] private ProgressionType _progressionType;
    [Stored] private RangeProgression _rangeProgression = new();
    [Stored] private InfinityProgression _infinityProgression = new();
    [Stored] private string _description = "";
    [Stored] private Optional<int> _overridePositionOrder = new();
    [Stored] private Sprite? _icon;

    public enum ProgressionType
    {
        Ranges,
        Infinity,
    }

    public QuestsObserver observer { get; private set; } = null!;

    /// <summary>Whether the quest may be offered.</summary>
    public virtual bool Valid => true;

    public Progression TrackedProgression => _progressionType switch
    {
        ProgressionType.Ranges => _rangeProgression,
        ProgressionType.Infinity => _infinityProgression,
        _ => throw new SwitchExpressionException(_progressionType),
    };

    public int PositionOrder => _overridePositionOrder.enabled ? _overridePositionOrder.value : LastPosition;

    /// <summary>A row shows it with the requirement in place of "&lt;value&gt;".</summary>
    public string Description => _description;

    public Sprite? Icon => _icon;

    public string GetGUID() => _saveID;

    public T? GetTrackedProgression<T>() where T : Progression => TrackedProgression as T;

    public void Init(QuestsObserver observer)
    {
        this.observer = observer;
        Init();
    }

    public void AddProgress(float value) => TrackedProgression.AddProgress(value);

    /// <summary>Stops listening for the quest's event.</summary>
    public abstract void Destory();

    /// <summary>Starts listening for the quest's event.</summary>
    protected abstract void Init();

    protected override void OnValidate() => SaveID.Validate(_saveID, this);
}
