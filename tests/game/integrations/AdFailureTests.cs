/*
 * Checks that rewarded videos and interstitials recover when loading, showing or the network
 * fails. Field initialisers boot the host and swap in ScriptedAds before the constructor runs the
 * start-up frames, so AdsManager starts on the scripted units. Tests then move a unit through its
 * stages by hand, with Request as the player's side and Video and Inter as the ad network's.
 * Callbacks append "paid" or "closed" to _outcomes, which the tests compare with what was asked
 * for and earned.
 */
using Tumbleblade.Integrations;
using Stage = Tumbleblade.Tests.ScriptedAds.Unit.Stage;

namespace Tumbleblade.Tests;

public sealed class AdFailureTests : IDisposable
{
    private readonly TestHost _host = ServicesRig.Boot();
    /// <summary>
    /// Has to come after _host: its constructor replaces the services that the booted host has set
    /// up, and initialisers run in the order they are written.
    /// </summary>
    private readonly ScriptedAds _ads = new();
    private readonly List<string> _outcomes = [];

    public AdFailureTests() => _host.Step(ServicesRig.StartUpFrames);

    private ScriptedAds.Unit Video => _ads.Video;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void FailedLoadsAreRetriedAfterGrowingWaitsThatASuccessResets()
    {
        // Frames of a tenth of a second keep the overshoot past a wait well below the half second
        // that rounding would turn into a wrong number.
        _host.FrameSeconds = 0.1f;
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => FailAndTimeTheRetry()));

        // A video that loads and plays brings the wait back from 64 seconds to 2.
        OpenVideo();
        Video.Hide();
        Assert.Equal(2, FailAndTimeTheRetry());
    }

    [Fact]
    public void ARefusedOrFailedShowEndsItsRequestAndTheNextOneWorks()
    {
        Video.EndLoad(true);
        _ads.IsReachable = false;
        // A refusal reports "closed" during the call itself, the first of the three outcomes; the
        // failed opening below adds the second.
        Assert.False(Request());
        _ads.IsReachable = true;
        Assert.True(Request());
        Video.EndOpening(false);

        OpenVideo();
        Video.Reward();
        Video.Hide();
        Assert.Equal(["closed", "closed", "paid"], _outcomes);
    }

    [Fact]
    public void ARewardAfterItsCloseIsOverDoesNotPayForTheNextVideo()
    {
        // The second round is the real check: a reward kept from the first video would turn its
        // "closed" into "paid".
        for (var i = 0; i < 2; i++)
        {
            OpenVideo();
            Video.Hide();
            _host.Run(1);
            Video.Reward();
        }

        Assert.Equal(["closed", "closed"], _outcomes);
    }

    [Fact]
    public void ButtonsLearnThatVideosAreBackWhenAnInterstitialCloses()
    {
        Video.EndLoad(true);
        _ads.Inter.EndLoad(true);
        AdsManager.instance.ShowInterstitial("test");
        _ads.Inter.EndOpening(true);
        // Seeded from the property, because the event reports only later changes. The loaded video
        // counts as unavailable while the interstitial is open.
        var available = AdsManager.instance.IsRewardedVideoReady;
        AdsManager.rewardedVideoAvailabilityChanged += now => available = now;
        Assert.False(available);

        _ads.Inter.Hide();
        Assert.True(available);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void UnderRandomFaultsTheGameResumesAndEveryRewardIsPaidOnce(int seed)
    {
        var random = new Random(seed);
        // A negative lateRewardIn means that no late reward is due; the countdown pays when it
        // finds 0.
        var (accepted, earned, refusals, lateRewardIn) = (0, 0, 0, -1);
        _host.FrameSeconds = 0.1f;
        for (var frame = 0; frame < 6000; frame++)
        {
            // The last 999 frames are calm, almost 100 seconds, which outlasts even a 64-second
            // retry wait, so requests can settle and a video can load again.
            var isCalm = frame > 5000;
            // The exclusive or flips the state when the chance hits: a working network drops with
            // 0.05 a frame, a dead one returns with 0.3.
            _ads.IsReachable = isCalm || _ads.IsReachable ^ Chance(_ads.IsReachable ? 0.05 : 0.3);
            if (!isCalm && Chance(0.1))
                AdsManager.instance.ShowInterstitial("test");
            if (!isCalm && Chance(0.4))
            {
                var before = _outcomes.Count;
                accepted += Request() ? 1 : 0;
                // A refused request adds its outcome inside the call, so growth of the list counts
                // refusals, while accepted requests report later.
                refusals += _outcomes.Count - before;
            }

            if (lateRewardIn-- == 0)
                Reward();
            if (Video.State == Stage.Open && Chance(0.4))
                EndVideo();
            if (_ads.Inter.State == Stage.Open && Chance(0.4))
                _ads.Inter.Hide();
            foreach (var unit in new[] { Video, _ads.Inter }.Where(_ => Chance(0.5)))
                Advance(unit, succeeds: isCalm || Chance(0.75));

            _host.Step();
            var isOpen = Video.State == Stage.Open || _ads.Inter.State == Stage.Open;
            // While an accepted request has no outcome yet, the game may be paused or running with
            // no ad open, so either time scale passes.
            var isAwaited = _outcomes.Count < accepted + refusals;
            Assert.True(isOpen ? Time.Scale == 0 : Time.Scale == 1 || isAwaited, $"Time scale at frame {frame}.");
        }

        Assert.Equal((1, accepted + refusals), (Time.Scale, _outcomes.Count));
        Assert.Equal(earned, _outcomes.Count(outcome => outcome == "paid"));
        // Guards against an empty proof: a run with hardly any rewards or no refusals would meet
        // the sums above without testing much.
        Assert.True(earned > 20 && refusals > 0 && AdsManager.instance.IsRewardedVideoReady);

        bool Chance(double share) => random.NextDouble() < share;

        void Reward()
        {
            earned++;
            Video.Reward();
        }

        void EndVideo()
        {
            // Of the closed videos 40% are rewarded before the close, 30% one to three frames
            // after it (0.6 × 0.5), and 30% not at all.
            if (Chance(0.4))
                Reward();
            else if (Chance(0.5))
                lateRewardIn = random.Next(3);
            Video.Hide();
        }
    }

    /// <summary>
    /// Takes one step per call, so a unit that finishes loading cannot also finish opening in the
    /// same frame.
    /// </summary>
    private static void Advance(ScriptedAds.Unit unit, bool succeeds)
    {
        if (unit.State == Stage.Loading)
            unit.EndLoad(succeeds);
        else if (unit.State == Stage.Opening)
            unit.EndOpening(succeeds);
    }

    private bool Request() =>
        AdsManager.instance.ShowRewardedVideo("test", () => _outcomes.Add("paid"), () => _outcomes.Add("closed"));

    /// <summary>
    /// Needs a reachable network and no request under way. EndLoad makes the unit ready whatever
    /// its stage, so this works even in the middle of a retry wait.
    /// </summary>
    private void OpenVideo()
    {
        Video.EndLoad(true);
        Assert.True(Request());
        Video.EndOpening(true);
    }

    /// <summary>
    /// Measures from the failure to the frame in which the game calls Load again, rounded to whole
    /// seconds. The limit of 100 leaves room for the longest wait, 64.
    /// </summary>
    private int FailAndTimeTheRetry()
    {
        var start = Time.Now;
        Video.EndLoad(false);
        Assert.True(_host.RunUntil(() => Video.State == Stage.Loading, 100));
        return (int)MathF.Round(Time.Now - start);
    }
}
