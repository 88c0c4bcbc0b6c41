namespace Tumbleblade.Platform.Services;

/// <summary>Writes each event through to the journal, so nothing waits to be flushed.</summary>
internal sealed class LocalEventService(AnalyticsJournal journal) : JournalSink(journal, "events"), IEventService
{
    public void Start(string key)
    {
    }

    public void Flush()
    {
    }
}
