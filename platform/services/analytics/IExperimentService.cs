namespace Tumbleblade.Platform.Services;

/// <summary>Collects events together with the A/B test values that the player is under.</summary>
public interface IExperimentService : IEventSink
{
    bool Logging { get; set; }

    bool ChildPrivacy { get; set; }

    void Start(string key, string deviceId);

    void SetTestProperties(string source, IReadOnlyDictionary<string, object> values);
}
