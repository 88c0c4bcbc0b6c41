using Morvane.Runtime.SceneManagement;

namespace Tumbleblade.Playtest;

/// <summary>What the bot reads of the running game.</summary>
public static class GameView
{
    /// <summary>The number on the start screen, from 1.</summary>
    public static int LevelNumber => ValueOf("values/level/number");

    /// <summary>The id of the loaded level; none between two levels.</summary>
    public static string? Level => WorldGraphManager.loadedScene is { IsLoaded: true } scene ? scene.Path : null;

    public static int ValueOf(string id) => Assets.Load<IntObject>(id).Value;

    /// <summary>The first active component of a type.</summary>
    public static T Find<T>() where T : class =>
        Scenes.FindAll<T>().FirstOrDefault() ?? throw new PlaytestException($"Expected an active {typeof(T).Name}");

    /// <summary>Every level with the manager that plays it, in playing order.</summary>
    public static IEnumerable<(WorldGraphManager Manager, SceneHandle Level)> AllLevels =>
        from kind in (string[])["regular", "bonus", "arena"]
        let manager = Assets.Load<WorldGraphManager>($"world/managers/{kind}")
        from level in LinearResolver.CollectScenes(manager.DefaultGraph, false)
        select (manager, level);
}
