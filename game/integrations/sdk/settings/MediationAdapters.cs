namespace AmbrelSDK;

/// <summary>The ad networks that the mediation draws on, with their versions.</summary>
public sealed class MediationAdapters : SingletonDataAsset<MediationAdapters>
{
    [Stored] private Dictionary<string, string> _versions = [];

    public IReadOnlyDictionary<string, string> Versions => _versions;
}
