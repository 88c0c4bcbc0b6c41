using Tumbleblade.Combat;

namespace Tumbleblade.Meta;

/// <summary>The state of the login calendar: one card a calendar day, and missed days skip nothing.</summary>
public sealed class WeeklyBonusObserver : GameStateObserverModule
{
    /// <summary>Owned here, and named by the menu's cards.</summary>
    [Stored] private WeeklyBonusItem[] _rewards = [];
    [Stored] private VariableRef<bool> _isEnabled = new(true);
    [Stored] private StringObject _claimDate = null!;
    [Stored] private IntObject _claimedCount = null!;
    private DateTimeOffset _lastClaimDate;

    public bool IsFirstOpen => string.IsNullOrEmpty(_claimDate.Value);

    /// <summary>
    /// Calendar days since the last claim, counted in today's time zone, so that a flight east does not give a card
    /// twice in a day; negative when the clock was set back.
    /// </summary>
    public int DaysLeft => (WallClock.Now.Date - WallClock.InZone(_lastClaimDate).Date).Days;

    public bool IsAvailable => _isEnabled.Value && (IsFirstOpen || DaysLeft > 0);

    /// <summary>The card to claim next, out of so many.</summary>
    public int ClaimIndex(int maxNumber) => _claimedCount.Value % maxNumber;

    /// <summary>The full passes made through so many cards.</summary>
    public int LoopIndex(int maxNumber) => _claimedCount.Value / maxNumber;

    public void RewardClaimed()
    {
        SetClaimDate(WallClock.Now);
        _claimedCount.Value++;
    }

    /// <summary>Moves the last claim into the day before.</summary>
    public void SubtractClaimedDay()
    {
        if (!IsFirstOpen)
            SetClaimDate(WallClock.At(WallClock.InZone(_lastClaimDate).Date.AddDays(-1)));
    }

    protected override void Init()
    {
        // Written back, or an unreadable date would read as today on every later day too.
        if (!IsFirstOpen)
            SetClaimDate(DateText.Read(_claimDate.Value));
        else
            _lastClaimDate = WallClock.Now;
    }

    private void SetClaimDate(DateTimeOffset date)
    {
        _lastClaimDate = date;
        _claimDate.Value = DateText.Write(date);
    }
}
