namespace Morvane.Runtime.Other;

/// <summary>Keeps its object across scene loads.</summary>
public sealed class KeepAcrossScenes : Component
{
    /// <summary>Makes a named object that outlives every scene, with a component to do its work.</summary>
    public static T Create<T>(string name) where T : Component, new()
    {
        var runner = new SceneObject(name);
        runner.KeepAcrossLoads();
        return runner.Add<T>();
    }

    protected override void OnCreate() => SceneObject.KeepAcrossLoads();
}
