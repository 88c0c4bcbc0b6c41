namespace Tumbleblade.Platform.Services;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>Collects events, and once its dependencies are there also carries the remote configuration.</summary>
public interface IAnalyticsPlatform : IEventSink
{
    LogType Verbosity { get; set; }

    /// <summary>Answers later, on the main thread.</summary>
    void CheckDependencies(Action<DependencyStatus> done);
}
