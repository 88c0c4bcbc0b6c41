/*
 * Reports game events to the outside services Progress and Events, and level results to Progress
 * and Ambrel. Level calls meet in SendLevelEvent, which takes the level's type and number from the
 * selector of the current world graph. Room unlocks meet in SendUnlock, and the plain discovery
 * notices in Send_GA_AM_DesignEvent. The flag _levelStarted ties the level calls together:
 * SendLevelStartEvent sets it, the after-load event clears it through OnLevelStopped, and
 * SendLevelFailEvent does nothing without it.
 */
using AmbrelSDK;
using Morvane.Runtime.SceneManagement;
using Tumbleblade.Platform.Services;

namespace Tumbleblade.Integrations;

/// <summary>Sends the game's analytics events. Their names and parameters are an external interface.</summary>
public sealed class AnalyticsManager : IntegrationInstance<AnalyticsManager>
{
    private const int GameStartDelayFrames = 5;

    [Stored] private EventObject _afterLevelLoad = null!;
    [Stored] private bool _sendLevelType;
    [Stored] private List<LevelEventsSelector> _levelEventsSelectors = [];
    [Stored] private AdsManager _adsManager = null!;

    private bool _levelStarted;

    private static IProgressService Progress => OutsideServices.Current.Progress;

    private static IEventService Events => OutsideServices.Current.Events;

    /// <summary>
    /// Searched again at each read. The list holds structs, so a graph without an entry yields a
    /// blank selector and not null, and reading LevelNumber on that one throws.
    /// </summary>
    private LevelEventsSelector CurrentSelector =>
        _levelEventsSelectors.Find(selector => selector.manager == WorldGraphManager.currentManager);

    /// <summary>
    /// Only Events receives the data; Progress gets the bare key.
    /// </summary>
    public static void Send_GA_AM_DesignEvent(string key, IReadOnlyDictionary<string, object>? data = null)
    {
        Progress.ReportDesign(key);
        Events.Report(key, data);
        IntegrationManager.Log(key);
    }

    public override void Init(IntegrationManager root) => Ambrel.OnInitialized += OnInitialized;

    public void SendLevelStartEvent()
    {
        _levelStarted = true;
        SendLevelEvent(ProgressStatus.Start, Keys.levelStart);
    }

    public void SendLevelWinEvent() => SendLevelEvent(ProgressStatus.Complete, Keys.levelWin);

    /// <summary>
    /// A fail counts only after a start and before the next level load clears the flag, so a stray
    /// call sends no event and asks for no interstitial.
    /// </summary>
    public void SendLevelFailEvent()
    {
        if (!_levelStarted)
            return;

        SendLevelEvent(ProgressStatus.Fail, Keys.levelFail);
        _adsManager.TryToShowInterstitial(Keys.levelFail);
    }

    public void OnLevelStopped() => _levelStarted = false;

    /// <summary>
    /// Progress takes the stat and its level by position, while Events needs them as named
    /// parameters.
    /// </summary>
    public void SendStatUpgradeEvent(string statName, int statLevel)
    {
        Progress.ReportProgress(ProgressStatus.Complete, statName, statLevel);
        var parameters = new Dictionary<string, object> { ["stat_upgrade"] = statName, ["stat_level"] = statLevel };
        Events.Report(Keys.statUpgrade, parameters);
    }

    public void SendRoomUnlockedEvent(string roomPath) => SendUnlock(Keys.roomUnlocked, "room_name", roomPath);

    public void SendRoomContentUnlockedEvent(string contentPath) =>
        SendUnlock(Keys.roomContentUnlocked, "content_name", contentPath);

    public void SendShopDiscoveredEvent() => Send_GA_AM_DesignEvent(Keys.shopDiscovered);

    public void SendRoomsDiscoveredEvent() => Send_GA_AM_DesignEvent(Keys.roomsDiscovered);

    public void SendRoomsOpenEvent() => Send_GA_AM_DesignEvent(Keys.roomsOpened);

    public void SendABValues(string service, IReadOnlyDictionary<string, object> values) =>
        OutsideServices.Current.Experiments.SetTestProperties(service, values);

    protected override void OnEnable() => _afterLevelLoad.BindEvent(OnLevelStopped);

    protected override void OnDisable() => _afterLevelLoad.UnbindEvent(OnLevelStopped);

    private static void OnInitialized()
    {
        Log.Info("INTEGRATIONS INITIALIZAED, START EVENT");
        Progress.ReportDesign(Keys.gameStart);
        // Events hears of the game start five frames after Progress does. The lambda looks the
        // service up when it runs, not when it is queued.
        DelayedCall.WaitForFrames(GameStartDelayFrames, () => Events.Report(Keys.gameStart));
    }

    private static void SendUnlock(string key, string parameter, string path)
    {
        Progress.ReportProgress(ProgressStatus.Complete, path);
        Events.Report(key, new Dictionary<string, object> { [parameter] = path });
    }

    /// <summary>
    /// With the key af_level_start, a type of "boss" and level 7, Progress receives
    /// "af_level_start_boss" and 7. A null type leaves the name ending in the underscore.
    /// </summary>
    private void SendLevelEvent(ProgressStatus status, string key)
    {
        var selector = CurrentSelector;
        Progress.ReportProgress(status, $"{key}_{selector.levelType}", selector.LevelNumber);
        // Progress has had its report by now, so this switch silences Ambrel alone.
        if (!selector.sendToAmbrel)
            return;

        var properties = new Dictionary<string, object>();
        if (_sendLevelType)
            properties["level_type"] = selector.levelType ?? "";

        // Of the two statuses left here, Complete turns into true and Fail into false.
        if (status == ProgressStatus.Start)
            Ambrel.NotifyLevelStart(selector.LevelNumber, properties);
        else
            Ambrel.NotifyLevelCompleted(selector.LevelNumber, status == ProgressStatus.Complete, properties);
    }

    /// <summary>How the levels of one world graph are reported.</summary>
    public struct LevelEventsSelector
    {
        [Stored] public WorldGraphManager? manager;
        [Stored] public string? levelType;
        [Stored] public bool sendToAmbrel;
        [Stored] private IntObject? _levelNumber;

        /// <summary>
        /// Read from the shared object at each call. A selector without that object throws while
        /// SendLevelEvent is still building its first report, so nothing has been sent by then.
        /// </summary>
        public readonly int LevelNumber => _levelNumber?.Value ?? throw new InvalidOperationException(
            $"Level events selector for WorldGraphManager {manager}: LevelNumberObject is null");
    }

    /// <summary>The event names.</summary>
    public static class Keys
    {
        public const string gameStart = "af_game_start";
        public const string level = "af_level_number";
        public const string levelStart = "af_level_start";
        public const string levelWin = "af_level_win";
        public const string levelFail = "af_level_fail";
        public const string statUpgrade = "af_stat_upgrade";
        public const string shopDiscovered = "af_shop_discovered";
        /// <summary>
        /// The services see the string, which says base where the constant says rooms. The constant
        /// can be renamed freely, but another string would reach the services as a different event.
        /// </summary>
        public const string roomsDiscovered = "af_base_discovered";
        public const string roomsOpened = "af_base_opened";
        public const string roomUnlocked = "af_room_unlocked";
        public const string roomContentUnlocked = "af_room_content_unlocked";
    }
}
