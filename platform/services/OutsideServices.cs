/*
 * Holds the services through which the game reaches ads, analytics, remote configuration and the
 * like, and drives the local ones. The constructor wires them to shared parts: one journal, one
 * remote config file and one main-thread queue. Each frame's input step runs the queue, through
 * which local ads and others deliver their answers, and then advances the file.
 */
using System.IO;

namespace Tumbleblade.Platform.Services;

/// <summary>All that the game asks of the outside world. Each service starts as its local implementation.</summary>
public sealed class OutsideServices : HostSystem
{
    private readonly RemoteConfigFile _remoteFile = new(Path.Combine(Application.UserFolder, "remote-config.json"));

    public OutsideServices()
    {
        // Five services get this same journal, so they write through one capped file.
        var journal = new AnalyticsJournal(Path.Combine(Application.UserFolder, "analytics.jsonl"));
        Ads = new LocalAdMediation(MainThread);
        Events = new LocalEventService(journal);
        Progress = new LocalProgressService(journal, _remoteFile);
        Attribution = new LocalAttributionService(journal);
        Analytics = new LocalAnalyticsPlatform(journal, MainThread);
        Experiments = new LocalExperimentService(journal);
        RemoteConfig = new LocalRemoteConfig(_remoteFile, MainThread);
        Review = new LocalReviewService(MainThread);
    }

    public static OutsideServices Current => GameHost.Current.System<OutsideServices>();

    public MainThreadQueue MainThread { get; } = new();

    public IAdMediation Ads { get; set; }

    public IEventService Events { get; set; }

    public IProgressService Progress { get; set; }

    public IAttributionService Attribution { get; set; }

    public IAnalyticsPlatform Analytics { get; set; }

    public IExperimentService Experiments { get; set; }

    public IRemoteConfig RemoteConfig { get; set; }

    public IReviewService Review { get; set; }

    public ISocialService Social { get; } = new AbsentSocialService();

    public INetwork Network { get; set; } = new LocalNetwork();

    public ILinkOpener Links { get; set; } = new BrowserLinkOpener();

    protected internal override void OnInput()
    {
        // Callbacks posted since the last frame run here; what they post in turn waits for the
        // next one.
        MainThread.RunPending();
        _remoteFile.Advance(Time.RealDelta);
    }
}
