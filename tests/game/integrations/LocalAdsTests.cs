/*
 * Checks the local ads, the card and banner shown without an ad network, through the game's own
 * buttons and AdsManager. The constructor-time host has already run its start-up frames, so ads
 * are loaded when a test begins. HasStrip and ShowsAt each let time pass before they look, so the
 * order of calls in a test is also its timeline.
 */
using Tumbleblade.Integrations;
using Tumbleblade.Meta;
using Tumbleblade.Platform.UI;
using Tumbleblade.Playtest;

namespace Tumbleblade.Tests;

public sealed class LocalAdsTests : IDisposable
{
    private readonly TestHost _host = ServicesRig.Start();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Closing after 1 second pays nothing; after 6 seconds both ways out pay.
    /// </summary>
    [Theory]
    [InlineData(1, "AdCard/Close", "began closed")]
    [InlineData(6, "AdCard/Close", "began paid")]
    [InlineData(6, "AdCard/Next", "began paid")]
    public void ARewardButtonPausesBehindTheCardAndPaysOnlyWhenWatched(float seconds, string exit, string expected)
    {
        var seen = new List<string>();
        var bot = new Bot(_host);
        _host.Spawn<RewardAdButton>("{ Canvas: {}, children: [{ extends: ui/ads/reward-button, name: Offer }] }")
            .SetRewardAdCallback("test", () => seen.Add("paid"), () => seen.Add("closed"), () => seen.Add("began"));

        // Clicked twice here and at the exit, yet "began" and the outcome must each be reported
        // once.
        bot.Press("Offer", clicks: 2);
        bot.Wait(seconds);
        Assert.Equal(0, Time.Scale);
        bot.Press(exit, clicks: 2);
        bot.Wait(1);

        Assert.Equal((expected, 1), (string.Join(' ', seen), Time.Scale));
        Assert.True(Bot.CanPress("Offer"));
    }

    [Fact]
    public void InterstitialsWaitUntilLevelFiveIsWonAndThreeMinutesAfterTheLastCard()
    {
        // Level 5 in play means that only four are won, so the first ask fails and level 6 passes.
        _host.FrameSeconds = 0.1f;
        Assert.False(ShowsAt(level: 5, afterSeconds: 0));
        Assert.True(ShowsAt(level: 6, afterSeconds: 0));
        Assert.False(ShowsAt(level: 6, afterSeconds: 170));
        // 170 + 11 = 181 seconds since the last card, just past the three minutes. The refused ask
        // in between does not restart the wait.
        Assert.True(ShowsAt(level: 7, afterSeconds: 11));

        AdsManager.instance.ToggleIntersAndBanners();
        // The level and the 200 seconds would both allow a card, so only the toggle can be holding
        // it back.
        Assert.False(ShowsAt(level: 8, afterSeconds: 200));
    }

    [Fact]
    public void TheBannerKeepsAStripFreeUntilEveryHideIsTakenBack()
    {
        Assert.False(Bot.IsShown("AdBanner/Placeholder"));
        Assert.True(HasStrip());
        AdsManager.AdsBanner.AddFullHide();
        AdsManager.AdsBanner.AddFullHide();
        // Hides are counted: two were added and one removed, so the strip stays away until the
        // second removal.
        AdsManager.AdsBanner.RemoveFullHide();
        Assert.False(HasStrip());
        AdsManager.AdsBanner.RemoveFullHide();
        Assert.True(HasStrip());
    }

    /// <summary>
    /// Runs 2 seconds for the banner to settle, then also checks that the canvas keeps room at the
    /// bottom exactly when the strip is shown.
    /// </summary>
    private bool HasStrip()
    {
        _host.Run(2);
        Assert.Equal(Bot.IsShown("AdBanner/Strip"), CanvasSystem.Current.BottomInset > 0);
        return Bot.IsShown("AdBanner/Strip");
    }

    /// <summary>
    /// Lets the time pass, then sets the level and asks for the win interstitial. A card that
    /// appears is closed, so the next call starts with none open.
    /// </summary>
    private bool ShowsAt(int level, float afterSeconds)
    {
        _host.Run(afterSeconds);
        Assets.Load<IntObject>("values/level/number").Value = level;
        AdsManager.instance.TryShowWinInterstitial();
        var shown = Bot.IsShown("AdCard/Content");
        if (shown)
            new Bot(_host).Press("AdCard/Close");
        return shown;
    }
}
