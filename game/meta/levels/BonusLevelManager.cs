using Morvane.Runtime.SceneManagement;
using Tumbleblade.Combat;

namespace Tumbleblade.Meta;

/// <summary>Decides when a bonus level is offered, and knows whether the player has one to finish.</summary>
public sealed class BonusLevelManager : GameStateObserverModule
{
    /// <summary>Levels between offers; 0 never offers.</summary>
    [Stored] private int _frequency;
    [Stored] private IntObject _levelNumber = null!;
    [Stored] private WorldGraphManager _graphManager = null!;
    [Stored] private WorldController _worldController = null!;

    private int _lastOfferedLevel = -1;

    /// <summary>True from entering the bonus levels until one is completed; a failed one is still owed.</summary>
    public bool IsEntered { get; set; }

    public WorldGraphManager GraphManager => _graphManager;

    public bool shouldBonusLevelBeOffered =>
        _frequency != 0
        && Math.Max(_levelNumber.Value - 1, 1) % _frequency == 0
        && _lastOfferedLevel != _levelNumber.Value;

    public void RegisterOffer() => _lastOfferedLevel = _levelNumber.Value;

    public void LoadCurrentBonusLevel()
    {
        _worldController.GoToGraph(_graphManager);
        IsEntered = true;
    }

    public override void Destroy() => WorldGraphManager.afterLevelCompletion -= OnLevelCompleted;

    protected override void Init()
    {
        _lastOfferedLevel = -1;
        IsEntered = false;
        WorldGraphManager.afterLevelCompletion += OnLevelCompleted;
    }

    private void OnLevelCompleted(WorldGraphManager manager)
    {
        if (manager == _graphManager)
            IsEntered = false;
    }
}
