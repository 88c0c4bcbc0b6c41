namespace Tumbleblade.Platform.Services;

/// <summary>Journals the platform's events; it depends on nothing, so its check always passes.</summary>
internal sealed class LocalAnalyticsPlatform(AnalyticsJournal journal, MainThreadQueue mainThread)
    : JournalSink(journal, "platform"), IAnalyticsPlatform
{
    public LogType Verbosity { get; set; }

    public void CheckDependencies(Action<DependencyStatus> done) =>
        mainThread.Post(() => done(DependencyStatus.Available));
}
