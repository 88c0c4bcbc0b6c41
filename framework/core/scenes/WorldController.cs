namespace Morvane.Runtime.SceneManagement;

/// <summary>The level flow as calls for content. Between levels only <see cref="GoToGraph"/> has a target.</summary>
public sealed class WorldController : DataAsset
{
    public void LoadNextLevel() => WorldGraphManager.currentManager?.LoadNextLevel();

    public void ReloadLevel() => WorldGraphManager.currentManager?.ReloadLevel();

    public void CompleteLevel() => WorldGraphManager.currentManager?.CompleteLevel();

    public void GoToGraph(WorldGraphManager graphManager) => graphManager.LoadLastLevel();
}
