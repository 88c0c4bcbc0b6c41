/*
 * Sends design, progress and impression events through the inherited Report, while value lookups
 * and change subscriptions go straight to the shared config file object.
 */
namespace Tumbleblade.Platform.Services;

/// <summary>Journals design and progression events, and serves remote values from the local file.</summary>
internal sealed class LocalProgressService(AnalyticsJournal journal, RemoteConfigFile remote)
    : JournalSink(journal, "progress"), IProgressService
{
    public event Action RemoteValuesChanged
    {
        add => remote.Changed += value;
        remove => remote.Changed -= value;
    }

    /// <summary>
    /// Neither key is used; starting only arms the file's polling, so the first polled read comes
    /// with a later Advance.
    /// </summary>
    public void Start(string gameKey, string secretKey) => remote.Watch();

    public void ReportDesign(string name) => Report(name);

    public void ReportProgress(ProgressStatus status, string name, int? score)
    {
        var parameters = new Dictionary<string, object> { ["status"] = status.ToString() };
        // A missing score leaves the key out, so it stays distinct from a score of 0.
        if (score != null)
            parameters["score"] = score;
        Report(name, parameters);
    }

    public void ReportImpression(AdInfo ad) =>
        Report("impression", new Dictionary<string, object> { ["network"] = ad.Network, ["format"] = ad.Format });

    public string GetRemoteValue(string key, string fallback) => remote.Values.GetValueOrDefault(key, fallback);
}
