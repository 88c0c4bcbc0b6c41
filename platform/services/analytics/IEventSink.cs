namespace Tumbleblade.Platform.Services;

/// <summary>A service that takes named events.</summary>
public interface IEventSink
{
    void Report(string name, IReadOnlyDictionary<string, object>? parameters = null);
}
