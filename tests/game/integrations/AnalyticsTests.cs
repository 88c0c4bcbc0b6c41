/*
 * Checks which analytics events reach which service, in what order and on which thread, by reading
 * the journal file through TakeEvents. Each test starts its own host, raises game events or calls
 * the integrations directly, and compares the lines written. TakeEvents also deletes the journal,
 * so a call made before the action under test clears away the start-up events. The last two tests
 * cover a journal that cannot be written and a start-up held back until consent is given.
 */
using System.IO;
using System.Threading;
using AmbrelSDK;
using Tumbleblade.Integrations;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void StartUpAndAWonLevelLeaveTheirEventsInOrder()
    {
        using var host = ServicesRig.Start();
        Assert.Equal(
            [
                "progress af_game_start",
                "events ad_banner_show {placement:{main-menu__BottomCenter:1}}",
                "experiments ad_banner_show {placement:{main-menu__BottomCenter:1}}",
                "events af_game_start",
            ],
            host.TakeEvents());

        // Set before the events are raised, since the expected lines carry this number as score
        // and level_number.
        Assets.Load<IntObject>("values/level/number").Value = 2;
        // A failure with no level started must leave no trace: the expected list begins with the
        // start event.
        Raise("failed");
        Raise("started");
        Raise("cleared");
        Assert.Equal(
            [
                "progress af_level_start_regular {status:Start,score:2}",
                "events game_start_level {level_number:2,level_type:regular}",
                "experiments game_start_level {level_number:2,level_type:regular}",
                "progress af_level_win_regular {status:Complete,score:2}",
                "events game_complete_level {level_number:2,level_type:regular}",
                "experiments game_complete_level {level_number:2,level_type:regular}",
            ],
            host.TakeEvents());
    }

    [Fact]
    public void EveryFifthLevelUpToTwentyIsReportedOnceAcrossRuns()
    {
        // The journal is not emptied before the restart, so the list below covers both runs, and a
        // second report of level 5 would show up as an extra pair.
        using var host = ServicesRig.Start();
        Ambrel.NotifyLevelCompleted(5, true, null);
        host.Restart();
        host.Step(ServicesRig.StartUpFrames);
        // Level 5 was reported in the first run, 10 is lost, 12 is no multiple of five and 25 lies
        // above twenty, which leaves only 20 to report.
        foreach (var (level, won) in new[] { (5, true), (10, false), (12, true), (20, true), (25, true) })
            Ambrel.NotifyLevelCompleted(level, won, null);

        Assert.Equal(
            [
                "attribution af_level_achieved5 {}", "platform af_level_achieved5",
                "attribution af_level_achieved20 {}", "platform af_level_achieved20",
            ],
            host.TakeEvents().Where(line => line.Contains("achieved")));
    }

    [Fact]
    public void AWatchedVideoLeavesItsEventsInOrder()
    {
        using var host = ServicesRig.Start();
        host.TakeEvents();
        // The closed callback is null, which a watched video has to get by with.
        AdsManager.instance.ShowRewardedVideo("revive", () => { }, null);
        new Bot(host).Press("AdCard/Next");

        const string Impression =
            "{ad_platform:AppLovin,ad_source:Local,ad_unit_name:video,ad_format:REWARDED,currency:USD,value:0}";
        // The experiments and progress lines are filtered out, so this order holds only among the
        // other services.
        Assert.Equal(
            [
                "events ad_rewarded_start {placement:revive,ad_network:Local}",
                $"platform ad_impression {Impression}",
                $"platform custom_ad_impression {Impression}",
                "attribution ad_revenue {network:Local,revenue:0,currency:USD}",
                "events ad_rewarded_complete {placement:revive,ad_network:Local}",
            ],
            host.TakeEvents().Where(line => !line.StartsWith("experiments") && !line.StartsWith("progress")));
    }

    [Fact]
    public void AnEventFromAnotherThreadIsForwardedOnTheMainOne()
    {
        using var host = ServicesRig.Start();
        host.TakeEvents();
        var parameters = new Dictionary<string, object>();
        var worker = new Thread(() => FlyAnalyticsIntegration.instance.SendEvent("far", parameters));
        worker.Start();
        // Joining first means the worker's call has returned, so the empty journal shows that the
        // event is held back, not that the thread was slow. The next frame forwards it.
        worker.Join();
        Assert.Empty(host.TakeEvents());

        host.Step();
        Assert.Equal(["experiments far {}"], host.TakeEvents());
    }

    [Fact]
    public void AnUnwritableJournalCostsOneWarning()
    {
        using var host = ServicesRig.Boot();
        // A folder with the journal's name makes opening the file fail. It must exist before the
        // first events go out, hence Boot and not Start.
        Directory.CreateDirectory(Path.Combine(host.UserFolder, "analytics.jsonl"));
        host.Step(ServicesRig.StartUpFrames);
        Raise("started");

        // Start-up and the level start both bring events to write, yet only the first failure may
        // warn.
        Assert.Single(host.Logged, entry => entry.Type == LogType.Warning);
    }

    [Fact]
    public void StartUpWaitsForConsentOnceAndShowsNoSecret()
    {
        using var host = ServicesRig.Start(("resources/settings", """
            type: Settings
            privacyPolicySettings: { isPrivacyPolicyEnabled: true }
            loggingSettings: { releaseBuildLogLevel: info }
            facebookSDKSettings: { appIds: app-1, clientTokens: hush }
            gameAnalyticsSettings: { androidGameKey: key-1, androidSecretKey: hush }
            """));
        // No event may leave before the player accepts, although the start-up frames have already
        // run.
        Assert.Empty(host.TakeEvents());
        new Bot(host).Press("Consent/Accept");
        Assert.Contains("progress af_game_start", host.TakeEvents());

        // The second run must remember the consent, so the window stays away without another
        // click.
        host.Restart();
        host.Step(ServicesRig.StartUpFrames);
        Assets.Load<EventObject>("events/debug/sdk-settings").Invoke();
        Assert.False(Bot.IsShown("Consent"));
        Assert.Equal(("app-1", "********"), (Bot.TextOf("AppId/Value"), Bot.TextOf("ClientToken/Value")));
        Assert.Equal(("key-1", "********"), (Bot.TextOf("GameKey/Value"), Bot.TextOf("SecretKey/Value")));
        // The settings window shows the game key in clear and masks the secret values; the log may
        // hold neither, even with the release level set to info.
        Assert.DoesNotContain(host.Logged, entry => entry.Text.Contains("hush") || entry.Text.Contains("key-1"));
    }

    private static void Raise(string levelEvent) => Assets.Load<EventObject>($"events/level/{levelEvent}").Invoke();
}
