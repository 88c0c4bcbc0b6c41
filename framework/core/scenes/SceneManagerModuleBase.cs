namespace Morvane.Runtime.SceneManagement;

/// <summary>A scene-manager module that is an asset and may run routines on the manager's runner.</summary>
public abstract class SceneManagerModuleBase : DataAsset, ISceneManagerModule
{
    public abstract void Init();

    public abstract void BeforeStartScenesLoad(IEnumerable<string> initiallyLoadedScenesPaths);

    public abstract void AfterAllStartScenesLoaded();

    public abstract void Destruct();

    protected static Routine StartRoutine(IEnumerator routine) => SceneManager.Engine.Routine(routine);
}
