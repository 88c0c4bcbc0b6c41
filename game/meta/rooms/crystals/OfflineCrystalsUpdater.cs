using System.Globalization;
using System.Text;
using Morvane.Runtime.Saving;

namespace Tumbleblade.Meta;

/// <summary>Gives the generators a share of their crystals for the time since the game was last saved.</summary>
public sealed class OfflineCrystalsUpdater : Component
{
    [Stored] private float _offlineMultilier = 0.1f;
    [Stored] private StringObject _lastGameVisitTime = null!;

    private StringBuilder? _report;
    private DateTimeOffset _lastVisitDateTime;

    // A clock that was set back earns nothing, and costs nothing.
    private double secondsSinceLastVisit => Math.Max((WallClock.Now - _lastVisitDateTime).TotalSeconds, 0);

    public void Init()
    {
        if (!DateText.TryRead(_lastGameVisitTime.Value, out _lastVisitDateTime))
            _lastVisitDateTime = WallClock.Now;
        _report = new StringBuilder(nameof(OfflineCrystalsUpdater)).Append(" report: \n");
    }

    public void AddOfflineCrystals(CrystalsGenerator generator)
    {
        if (!generator.Room.Opened)
            return;

        var seconds = secondsSinceLastVisit;
        var amount = generator.CalculateAmountOverTime(seconds) * _offlineMultilier;
        generator.Count += (float)amount;
        _report!.Append(
            CultureInfo.InvariantCulture, $"Generator {generator.Name}, gen. amount: {amount}, over {seconds} sec\n");
    }

    public void PrintReport() => Log.Info($"{_report}");

    protected override void OnEnable() => SaveSystem.onBeforeSave += BeforeSave;

    protected override void OnDisable() => SaveSystem.onBeforeSave -= BeforeSave;

    private void BeforeSave()
    {
        // Until the last visit has been read, overwriting it would lose the time away.
        if (_report != null)
            _lastGameVisitTime.Value = DateText.Write(WallClock.Now);
    }
}
