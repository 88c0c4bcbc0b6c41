/*
 * Holds a pooled finger at the first content node while no content in the base is complete.
 * Enabling the component or setting the stored flag leads to TryShow; disabling, clearing the flag
 * or completing a piece leads to HideTutorial. Taking the finger and subscribing to onContentOpen
 * go together, so a live `_finger` also tells HideTutorial that there is a subscription to drop.
 */
namespace Tumbleblade.Meta;

/// <summary>Points at the first thing to open in an untouched base, and gives the hammers for it.</summary>
public sealed class RoomsTutorial : Component
{
    [Stored] private VariableRef<bool> _isEnable = new(true);
    [Stored] private RoomsController _roomsController = null!;
    [Stored] private IntObject _hammers = null!;
    [Stored] private WorldTutorialFingerPool _fingerPool = null!;

    /// <summary>False during the first activation, in which the base only loads and the player is not there.</summary>
    private bool _isInited;
    private WorldTutorialFinger? _finger;

    private bool isAnyOpened => _roomsController.GetAllContent().Any(node => node.ProgressNormalized >= 1);

    protected override void OnEnable()
    {
        if (!_isInited)
            return;

        _isEnable.BindEvent(OnEnableChanged);
        TryShow();
    }

    protected override void OnDisable()
    {
        if (_isInited)
        {
            _isEnable.UnbindEvent(OnEnableChanged);
            HideTutorial();
        }

        // Set by the first OnDisable, which therefore has nothing to unbind; later activations
        // bind and show.
        _isInited = true;
    }

    private void OnEnableChanged(bool enabled)
    {
        if (enabled)
            TryShow();
        else
            HideTutorial();
    }

    private void TryShow()
    {
        if (!_isEnable.Value || isAnyOpened || _roomsController.GetAllContent().FirstOrDefault() is not { } node)
            return;

        // With a goal of 5 and progress of 2, 3 hammers are missing: a balance of 2 is raised to
        // 5, the whole goal, while a balance of 3 stays.
        if (_hammers.Value < node.ProgressGoal - node.CurrentProgress)
            _hammers.Value = node.ProgressGoal;
        _finger = _fingerPool.Get();
        _finger.Transform.Position = node.Position;
        _roomsController.onContentOpen += OnContentOpen;
    }

    private void OnContentOpen(IOpenableContent node)
    {
        if (node.ProgressNormalized >= 1)
            HideTutorial();
    }

    private void HideTutorial()
    {
        if (!_finger.Exists())
            return;

        _roomsController.onContentOpen -= OnContentOpen;
        _finger.ReturnToPool();
        _finger = null;
    }
}
