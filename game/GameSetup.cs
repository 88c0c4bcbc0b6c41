using System.Reflection;

namespace Tumbleblade;

/// <summary>What every run of the shipped game starts from, in a window or headless.</summary>
public static class GameSetup
{
    /// <summary>The game's code above the platform.</summary>
    public static IReadOnlyList<Assembly> Assemblies { get; } = [Assembly.Load("Morvane.Runtime"), typeof(GameSetup).Assembly];

    public static HostOptions Options(ContentSource content, string userFolder) =>
        new() { Content = content, Assemblies = Assemblies, UserFolder = userFolder };
}
