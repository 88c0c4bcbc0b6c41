/*
 * Stages the file's values on Fetch and lays them over the defaults on Activate, with each
 * callback posted to the main thread queue rather than run inside the call.
 */
namespace Tumbleblade.Platform.Services;

/// <summary>Remote configuration whose server is the local file.</summary>
internal sealed class LocalRemoteConfig(RemoteConfigFile file, MainThreadQueue mainThread) : IRemoteConfig
{
    private readonly Dictionary<string, string> _values = [];
    private IReadOnlyDictionary<string, string> _fetched = file.Values;

    public FetchInfo Info { get; private set; }

    public IReadOnlyDictionary<string, string> Values => _values;

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action done)
    {
        // TryAdd keeps a value already present, so defaults set after an activation do not undo
        // it.
        foreach (var (key, value) in defaults)
            _values.TryAdd(key, value);
        mainThread.Post(done);
    }

    public void Fetch(TimeSpan cacheExpiration, Action<bool> done)
    {
        file.Refresh();
        _fetched = file.Values;
        Info = new FetchInfo(FetchStatus.Success, "", WallClock.Now);
        mainThread.Post(() => done(true));
    }

    public void Activate(Action done)
    {
        // Keys absent from the fetched set keep their earlier value, since nothing is removed
        // here.
        foreach (var (key, value) in _fetched)
            _values[key] = value;
        mainThread.Post(done);
    }
}
