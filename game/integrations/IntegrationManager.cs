/*
 * Hands itself to the Init of its integrations in array order, so an integration that needs
 * another one started must stand after it. The level number and the log go through here too.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tumbleblade.Integrations;

/// <summary>Starts the game's service integrations in order.</summary>
public sealed class IntegrationManager : Component
{
    [Stored] private VariableRef<int> _levelNumber;
    [Stored] private IntegrationInstance[] _integrationInstances = [];

    public int LevelNumber => _levelNumber.Value;

    public static void Log(object message) => Platform.Log.Info(message);

    public bool GetIntegration<T>([NotNullWhen(true)] out T? integration)
        where T : IntegrationInstance
    {
        // With several matches the first in the array wins; with none the result is null and the
        // method returns false.
        integration = _integrationInstances.OfType<T>().FirstOrDefault();
        return integration != null;
    }

    protected override void OnCreate()
    {
        foreach (var integration in _integrationInstances)
            integration.Init(this);
    }
}
