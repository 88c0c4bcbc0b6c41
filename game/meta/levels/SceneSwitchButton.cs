/*
 * Switch takes one of two paths. In GraphManager mode it hands the world controller a graph, which
 * is the bonus graph while a bonus level is owed; in the other modes it makes a scene active,
 * either the loaded level's or that of the set handle. Saving comes last, and is skipped when no
 * scene could be activated.
 */
using Morvane.Runtime.Saving;
using Morvane.Runtime.SceneManagement;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>Makes another of the loaded scenes the active one, or moves to another world graph.</summary>
public sealed class SceneSwitchButton : CanvasComponent
{
    [Stored] private Mode _mode;
    [Stored] private SceneHandle? _target;
    [Stored] private WorldGraphManager? _graphManager;
    [Stored] private WorldController? _worldController;

    /// <summary>When set, a player who has a bonus level to finish goes there instead.</summary>
    [Stored] private BonusLevelManager? _bonusLevelManager;
    [Stored] private Optional<SaveSystem> _saveSystem = new();

    public enum Mode
    {
        SceneHandle,
        CurrentLevel,
        GraphManager,
    }

    private WorldGraphManager TargetGraph =>
        _bonusLevelManager is { IsEntered: true } bonus ? bonus.GraphManager : _graphManager!;

    public void Switch()
    {
        if (_mode == Mode.GraphManager)
            _worldController!.GoToGraph(TargetGraph);
        else if (!TryActivateScene())
            return;

        _saveSystem.IfEnabled(static saves => saves.SaveAll());
    }

    protected override void OnValidate()
    {
        // Switch uses both fields in this mode without a null check of its own.
        if (_mode == Mode.GraphManager && (_graphManager == null || _worldController == null))
            throw new InvalidOperationException("Switching graphs needs 'graphManager' and 'worldController'.");
    }

    private bool TryActivateScene()
    {
        var handle = _mode == Mode.CurrentLevel ? WorldGraphManager.loadedLevelHandle : _target;
        if (!handle.Exists())
            return false;

        var scene = _mode == Mode.CurrentLevel
            ? WorldGraphManager.loadedScene
            : SceneManager.Core.GetSceneFromHandle(handle);
        // A handle may have no scene behind it, which counts as a failure too.
        return scene != null && SceneManager.Core.SetActiveScene(scene, handle);
    }
}
