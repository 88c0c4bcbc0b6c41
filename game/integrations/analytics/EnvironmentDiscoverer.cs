namespace Tumbleblade.Integrations;

/// <summary>Turns the first visit of a place into a notice that is raised once per save.</summary>
public sealed class EnvironmentDiscoverer : Component
{
    [Stored] private BoolObject _discoveredState = null!;
    [Stored] private EventObject _discoverEvent = null!;

    public void TryToDiscover()
    {
        if (_discoveredState.Value)
            return;

        _discoveredState.Value = true;
        _discoverEvent.Invoke();
    }
}
