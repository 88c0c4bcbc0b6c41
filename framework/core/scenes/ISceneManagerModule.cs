namespace Morvane.Runtime.SceneManagement;

/// <summary>Takes part in the scene manager's start sequence.</summary>
public interface ISceneManagerModule
{
    void Init();

    void BeforeStartScenesLoad(IEnumerable<string> initiallyLoadedScenesPaths);

    void AfterAllStartScenesLoaded();

    void Destruct();
}
