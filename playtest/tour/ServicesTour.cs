/*
 * Shows service screens that ordinary play does not reliably bring up, by calling their managers,
 * events and templates directly. The ad comes first and has to be watched to its end and closed
 * before the settings open. The consent screen is destroyed after its picture, while the offline
 * one stays on, being the last.
 */
using Tumbleblade.Integrations;
using Tumbleblade.Platform.Services;

namespace Tumbleblade.Playtest;

/// <summary>The ad card, the SDK's settings, and the two screens that ship switched off.</summary>
internal sealed class ServicesTour : Tour
{
    public override void Walk(Bot bot, Album album)
    {
        // Loading takes time, so the video is asked for only once it is ready.
        bot.WaitUntil(() => AdsManager.instance.IsRewardedVideoReady, "a video to load");
        AdsManager.instance.ShowRewardedVideo("tour", () => { }, null);
        Take("card", 1.5f);
        bot.WaitUntil(() => Scenes.FindAll<AdCard>()[0].IsWatchedToEnd, "the countdown to end");
        Take("card-watched");
        bot.Press("AdCard/Next");

        Assets.Load<EventObject>("events/debug/sdk-settings").Invoke();
        Take("sdk-settings");
        bot.Press("SdkSettings/Close");

        var consent = Template.Copy(Assets.LoadTemplate("ui/services/consent"));
        Take("consent");
        consent.Destroy();

        // The child is switched on by hand, so the picture does not depend on the state of the
        // connection.
        Scenes.FindAll<GameBlockScreen>()[0].Transform.Children[0].SceneObject.SetActive(true);
        Take("offline");

        void Take(string name, float afterSeconds = 0.6f)
        {
            bot.Wait(afterSeconds);
            album.Take(name);
        }
    }
}
