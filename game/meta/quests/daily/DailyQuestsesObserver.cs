namespace Tumbleblade.Meta;

/// <summary>Draws a package of quests from its pool at fixed intervals, and pays once for a finished one.</summary>
public sealed partial class DailyQuestsesObserver : QuestsObserver
{
    public delegate void OnPackageCahnged(QuestPackage? oldPackage, QuestPackage newPackage);

    [Stored] private int _questsPackageCount = 3;

    /// <summary>Hours.</summary>
    [Stored] private VariableRef<float> _questPackageLifetime = new(1);
    [Stored] private int _rewardAmount = 500;
    [Stored] private IntObject _rewardCurrency = null!;
    private QuestPackage? _currentPackage;

    public event OnPackageCahnged? onPackageChanged;

    public Combat.GameStateObserver mainObserver => observer;
    public int RewardAmount => _rewardAmount;

    /// <summary>None only until the observer has started for the first time.</summary>
    public QuestPackage? CurrentPackage => _currentPackage;

    public float PackageLifetimeProgress => Maths.Clamp01((float)(PackageAge / Lifetime));
    public TimeSpan PackageRefreshSpan => Lifetime - PackageAge;

    private TimeSpan Lifetime => TimeSpan.FromHours(_questPackageLifetime.Value);
    private TimeSpan PackageAge => WallClock.Now - _currentPackage!.DateSelected;

    /// <summary>Replaces the package without a notice.</summary>
    public static void SetQuestPackage(DailyQuestsesObserver observer, QuestPackage? package)
    {
        if (package != observer._currentPackage)
            observer._currentPackage?.Release();
        observer._currentPackage = package;
    }

    /// <summary>Only the old package's quests start again: the others keep what they have counted meanwhile.</summary>
    public static void SelectNewPackage(DailyQuestsesObserver observer, DateTimeOffset dateCreated)
    {
        var old = observer._currentPackage;
        foreach (var quest in old ?? Enumerable.Empty<Quest>())
        {
            var progression = quest.GetTrackedProgression<RangeProgression>()!;
            RangeProgression.SetProgress(progression, 0, RangeProgression.Unrolled);
        }

        var shuffled = observer.Where(quest => quest.Valid).OrderBy(_ => Randomness.Game.NextGuid());
        var package = new QuestPackage(shuffled.Take(observer._questsPackageCount), dateCreated);
        SetQuestPackage(observer, package);
        observer.onPackageChanged?.Invoke(old, package);
    }

    public static void CompletePackage(DailyQuestsesObserver observer)
    {
        foreach (var quest in observer._currentPackage!)
            Progression.Complete(quest.TrackedProgression);
    }

    /// <summary>Replaces an expired package. The new one starts a whole number of lifetimes after the old.</summary>
    public void TrySelectNewPackage()
    {
        var now = WallClock.Now;
        var age = now - _currentPackage!.DateSelected;
        if (age >= Lifetime)
            SelectNewPackage(this, now.AddTicks(-(age.Ticks % Lifetime.Ticks)));
    }

    /// <summary>Pays once a package. Whether it is finished is for the caller to check.</summary>
    public void ClaimReward()
    {
        if (_currentPackage!.Claimed)
            return;
        _currentPackage.Claim();
        _rewardCurrency.Value += _rewardAmount;
    }

    protected override void OnValidate() => RequireProgression<RangeProgression>();

    protected override void Init()
    {
        if (_currentPackage == null)
        {
            Log.Info("Quests package not found, creating new");
            SelectNewPackage(this, WallClock.Now);
        }
        else
        {
            TrySelectNewPackage();
        }

        base.Init();
    }
}
