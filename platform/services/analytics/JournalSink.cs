namespace Tumbleblade.Platform.Services;

/// <summary>A local analytics service: its events go to the journal under its name, and it needs no keys.</summary>
internal abstract class JournalSink(AnalyticsJournal journal, string service) : IEventSink
{
    public void Report(string name, IReadOnlyDictionary<string, object>? parameters = null) =>
        journal.Append(service, name, parameters);
}
