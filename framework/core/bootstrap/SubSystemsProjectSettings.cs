namespace Morvane.Runtime;

/// <summary>The sub-systems of the game, in start order.</summary>
public sealed class SubSystemsProjectSettings : ProjectSettingsAsset<SubSystemsProjectSettings>, IEnumerable<SubSystem>
{
    [Stored] private SubSystem[] _subSystems = [];

    public IEnumerator<SubSystem> GetEnumerator() => _subSystems.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
