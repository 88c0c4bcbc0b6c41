namespace Tumbleblade.Platform.Services;

/// <summary>Journals mirrored events, and each report of A/B test values as an event of its own.</summary>
internal sealed class LocalExperimentService(AnalyticsJournal journal)
    : JournalSink(journal, "experiments"), IExperimentService
{
    public bool Logging { get; set; }

    public bool ChildPrivacy { get; set; }

    public void Start(string key, string deviceId)
    {
    }

    public void SetTestProperties(string source, IReadOnlyDictionary<string, object> values) =>
        Report("ab_properties", new Dictionary<string, object> { [source] = values });
}
