using Morvane.Runtime.ObjectPooling;
using Tumbleblade.Platform.Physics;

namespace Tumbleblade.Meta;

/// <summary>One floor of the base: the root of its pieces, and the keeper of their hammer buttons.</summary>
public sealed class Room : OpenableContent
{
    [Stored] private BoxCollider _boxCollider = null!;
    [Stored] private RollerShutter _rollerShutter = null!;
    [Stored] private PoolObject<HammerButton> _openButtonsPool = null!;
    [Stored] private int _maxButtonCount = 3;
    [Stored] private CrystalsGenerator _crystalsGenerator = null!;

    private readonly List<HammerButton> _buttons = [];
    private bool _isLocked;

    /// <summary>Raised with any node of the room that opens, the room itself included.</summary>
    public event Action<IOpenableContent>? onContentOpened;

    public Bounds Bounds => _boxCollider.Bounds;

    public override bool IsLocked => _isLocked;

    public override float Crystals
    {
        get => _crystalsGenerator.Count;
        set => _crystalsGenerator.Count = value;
    }

    public void BuildSavePaths() => AssignParent(null);

    public void UpdateButtons()
    {
        ReturnButtonsToPool();

        // The buttons are on a canvas of their own, where they would stay in sight without their room.
        if (!IsActiveAndEnabled)
            return;

        foreach (var node in GetReadyToOpenContent().Take(_maxButtonCount))
        {
            var button = _openButtonsPool.Get();
            _buttons.Add(button);
            button.SetOwner(node);
        }
    }

    public void ReturnButtonsToPool()
    {
        foreach (var button in _buttons.Where(button => button.Exists()))
            button.ReturnToPool();
        _buttons.Clear();
    }

    public void Lock(bool lockState)
    {
        _isLocked = lockState;
        UpdateButtons();
    }

    public override void OnLoad()
    {
        _rollerShutter.UpdateProgress(Opened ? 0 : 1);
        UpdateButtons();
    }

    protected override void OnOpen()
    {
        UpdateButtons();
        _rollerShutter.Open();
    }

    protected override void OnEnable() => UpdateButtons();

    protected override void OnDisable() => ReturnButtonsToPool();

    protected override void OnFirstFrame()
    {
        foreach (var child in _content)
            child.Init(this);
        foreach (var node in GetAllContent())
            node.onOpen += opened => onContentOpened?.Invoke(opened);
    }
}
