/*
 * Adds 1 for each notice of a completed level between Init and Destory.
 */
using Morvane.Runtime.SceneManagement;

namespace Tumbleblade.Meta;

/// <summary>Counts the levels won, or those of one graph.</summary>
public sealed class LevelCompleteQuest : Quest
{
    [Stored] private Optional<WorldGraphManager> _targetLevels = new();

    public override void Destory() => WorldGraphManager.afterLevelCompletion -= OnCompleted;

    protected override void Init() => WorldGraphManager.afterLevelCompletion += OnCompleted;

    private void OnCompleted(WorldGraphManager manager)
    {
        // With the filter off any manager counts; with it on, only one equal to the stored
        // manager.
        if (!_targetLevels.enabled || manager == _targetLevels.value)
            AddProgress(1);
    }
}
