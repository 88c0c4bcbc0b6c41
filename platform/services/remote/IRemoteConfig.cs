namespace Tumbleblade.Platform.Services;

public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}

/// <summary>How the last fetch went; the time is local.</summary>
public readonly record struct FetchInfo(FetchStatus Status, string FailureReason, DateTimeOffset Time);

/// <summary>Values by key: defaults, overlaid by what was fetched and activated. Answers on the main thread.</summary>
public interface IRemoteConfig
{
    FetchInfo Info { get; }

    IReadOnlyDictionary<string, string> Values { get; }

    void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action done);

    /// <param name="done">Told whether the request ran to its end; <see cref="Info"/> then has the outcome.</param>
    void Fetch(TimeSpan cacheExpiration, Action<bool> done);

    void Activate(Action done);
}
