namespace Tumbleblade.Platform.Services;

/// <summary>Collects events with parameters.</summary>
public interface IEventService : IEventSink
{
    void Start(string key);

    /// <summary>Sends what has been reported so far without waiting for more.</summary>
    void Flush();
}
