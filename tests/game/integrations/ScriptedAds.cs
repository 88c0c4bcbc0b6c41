/*
 * Stands in for the ad mediation and the network, so tests decide when loads, shows and pings end.
 * Creating an instance installs it in OutsideServices.Current, which must therefore exist already,
 * and be done before the game starts using its ads. The game calls Load, Show and IsReady on a
 * Unit, which only note or report the stage; the test then calls EndLoad, EndOpening, Reward and
 * Hide to raise the events.
 */
using Tumbleblade.Platform.Services;

namespace Tumbleblade.Tests;

/// <summary>A mediation and a network that do only what the test tells them to.</summary>
internal sealed class ScriptedAds : IAdMediation, INetwork
{
    public ScriptedAds()
    {
        // Taken before Ads is replaced; afterwards Ads is this object, whose own Banner would
        // still be null.
        Banner = OutsideServices.Current.Ads.Banner;
        OutsideServices.Current.Ads = this;
        OutsideServices.Current.Network = this;
    }

    public event Action? Started;

    public Unit Video { get; } = new();

    public Unit Inter { get; } = new();

    public IFullScreenAds Rewarded => Video;

    public IFullScreenAds Interstitial => Inter;

    public IBannerAds Banner { get; }

    public bool IsReachable { get; set; } = true;

    public List<ScriptedPing> Pings { get; } = [];

    /// <summary>
    /// Reports the start at once, inside the call, so a listener has to be attached beforehand.
    /// </summary>
    public void Start(MediationOptions options) => Started?.Invoke();

    /// <summary>
    /// The ping stays open until the test sets IsDone, and the list keeps the order of the calls.
    /// </summary>
    public IPing Ping(string address)
    {
        Pings.Add(new ScriptedPing { Address = address });
        return Pings[^1];
    }

    internal sealed class ScriptedPing : IPing
    {
        public required string Address { get; init; }

        public bool IsDone { get; set; }

        /// <summary>
        /// Stays at -1 until the test sets a time; a ping that is done with -1 counts as failed.
        /// </summary>
        public int ReplyTime { get; set; } = -1;

        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }

    internal sealed class Unit : IFullScreenAds
    {
        private static readonly AdInfo Ad = new("Scripted", "FULL");

        public event Action<AdInfo>? Loaded;

        public event Action<AdError>? LoadFailed;

        public event Action<AdInfo>? Clicked;

        public event Action<AdInfo>? RevenuePaid;

        public event Action<AdInfo>? Displayed;

        public event Action<AdError, AdInfo>? DisplayFailed;

        public event Action<AdInfo>? RewardEarned;

        public event Action<AdInfo>? Hidden;

        /// <summary>
        /// Idle comes first, so it is the stage of a new unit. The way through is Loading, Ready,
        /// Opening, Open; a failure or Hide leads back to Idle.
        /// </summary>
        public enum Stage
        {
            Idle,
            Loading,
            Ready,
            Opening,
            Open,
        }

        public Stage State { get; private set; }

        public void Load(string adUnit) => State = Stage.Loading;

        public bool IsReady(string adUnit) => State == Stage.Ready;

        public void Show(string adUnit) => State = Stage.Opening;

        public void EndLoad(bool succeeds)
        {
            // Set before the events, because a handler may call Load at once, and its Loading must
            // not be overwritten.
            State = succeeds ? Stage.Ready : Stage.Idle;
            if (succeeds)
                Loaded?.Invoke(Ad);
            else
                LoadFailed?.Invoke(new AdError(204, "no fill"));
        }

        /// <summary>
        /// A failed opening raises DisplayFailed alone, with no Hidden to follow. A successful one
        /// also reports revenue and a click, so those handlers run for each ad that opens.
        /// </summary>
        public void EndOpening(bool succeeds)
        {
            State = succeeds ? Stage.Open : Stage.Idle;
            if (!succeeds)
            {
                DisplayFailed?.Invoke(new AdError(-23, "broken"), Ad);
                return;
            }

            Displayed?.Invoke(Ad);
            RevenuePaid?.Invoke(Ad);
            Clicked?.Invoke(Ad);
        }

        /// <summary>
        /// Leaves the stage alone, so a test can send the reward before or after Hide, or with no
        /// ad open at all.
        /// </summary>
        public void Reward() => RewardEarned?.Invoke(Ad);

        public void Hide()
        {
            // As in EndLoad, the stage changes first, so that a load started by a Hidden handler
            // stands.
            State = Stage.Idle;
            Hidden?.Invoke(Ad);
        }
    }
}
