namespace AmbrelSDK;

/// <summary>The values that the platform's remote configuration gives until others are fetched.</summary>
public sealed class RemoteConfigDefaults : SingletonDataAsset<RemoteConfigDefaults>
{
    [Stored] private List<KeyValue> _pairs = [];

    public Dictionary<string, string> GetDefaults() => _pairs.ToDictionary(pair => pair.Key, pair => pair.Value);

    protected override void OnValidate()
    {
        if (_pairs.DistinctBy(pair => pair.Key).Count() < _pairs.Count)
            throw new InvalidOperationException("A key is repeated.");
    }

    /// <summary>One default.</summary>
    public sealed class KeyValue
    {
        [Stored] public string Key = null!;
        [Stored] public string Value = "";
    }
}
