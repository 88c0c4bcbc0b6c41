using Morvane.Runtime.Saving;
using Tumbleblade.Meta;

namespace Tumbleblade.Combat;

/// <summary>Offers one reward a calendar day, chosen by the days since the game was installed.</summary>
public sealed class DailyBonusManager : GameStateObserverModule
{
    /// <summary>By whole days since the install; the first is never paid.</summary>
    [Stored] private DailyReward[] _rewards = [];
    [Stored] private StringObject _installDate = null!;
    [Stored] private StringObject _lastDailyDate = null!;
    [Stored] private SaveSystem _saveSystem = null!;

    private int _daysPassed;
    private bool _rewardAvailable;
    private int _rewardAmount;
    private int _multRewardAmount;
    private DateTimeOffset _installDateTime;
    private DateTimeOffset _lastDailyDateTime;

    public bool RewardAvailable => _rewardAvailable;

    public int RewardAmount => _rewardAmount;

    /// <summary>The amount after a rewarded video.</summary>
    public int MultipliedRewardAmount => _multRewardAmount;

    /// <summary>Records that today's reward has been paid, and saves.</summary>
    public void ClaimDaily()
    {
        Stamp(_lastDailyDate);
        Init();
        _saveSystem.SaveAll();
    }

    protected override void Init()
    {
        _installDateTime = ReadOrStamp(_installDate);
        _lastDailyDateTime = ReadOrStamp(_lastDailyDate);

        // A claim that lies in the future counts as today's, or setting the clock back would pay the past days again.
        // Its day is the one that it falls on in today's time zone, or a flight east would pay the same day twice.
        var now = WallClock.Now;
        _daysPassed = WallClock.InZone(_lastDailyDateTime).Date >= now.Date ? 0 : (now - _installDateTime).Days;
        _rewardAvailable = _daysPassed >= 1 && _daysPassed < _rewards.Length;

        var reward = _rewardAvailable ? _rewards[_daysPassed] : default;
        _rewardAmount = reward.amount;
        _multRewardAmount = reward.multAmount;
    }

    // Builds before the fixed form wrote these two in the invariant culture, whole seconds, so only that is read too.
    private static DateTimeOffset ReadOrStamp(StringObject date) =>
        DateText.TryRead(date.Value, "MM/dd/yyyy HH:mm:ss", out var time) ? time : Stamp(date);

    private static DateTimeOffset Stamp(StringObject date)
    {
        var now = WallClock.Now;
        date.Value = DateText.Write(now);
        return now;
    }

    /// <summary>One day's amount, and what a video multiplies it by.</summary>
    public struct DailyReward
    {
        [Stored] public int amount;
        [Stored] public float mult;

        public readonly int multAmount => (int)(mult * amount);
    }
}
