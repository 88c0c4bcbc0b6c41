namespace Tumbleblade.Platform.Services;

public enum ProgressStatus
{
    Start,
    Complete,
    Fail,
}

/// <summary>Collects design and progression events, and serves the remote values of A/B tests.</summary>
public interface IProgressService
{
    event Action RemoteValuesChanged;

    void Start(string gameKey, string secretKey);

    void ReportDesign(string name);

    void ReportProgress(ProgressStatus status, string name, int? score = null);

    void ReportImpression(AdInfo ad);

    string GetRemoteValue(string key, string fallback);
}
