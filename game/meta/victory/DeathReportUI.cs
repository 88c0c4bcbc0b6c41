/*
 * Fills the list from the observer's report on each enabling and hands the lines back to the pool
 * on disabling, so that the next report starts with an empty list. A report without analyzers
 * gives no lines, yet its total is still shown.
 */
using Morvane.Runtime.ObjectPooling;
using Morvane.Runtime.UI;
using Tumbleblade.Combat;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>Lists what each kind of kill earned in the cleared level, and the sum.</summary>
public sealed class DeathReportUI : Component
{
    [Stored] private DeathReportEntryUI _entryTemplate = null!;
    [Stored] private CanvasRect _contentParent = null!;
    [Stored] private ValueLabel _levelMoney = null!;
    [Stored] private DeathObserver _deathObserver = null!;

    private Pool<DeathReportEntryUI> _pool = null!;

    protected override void OnCreate() => _pool = new Pool<DeathReportEntryUI>(_entryTemplate, _contentParent);

    protected override void OnEnable()
    {
        var report = _deathObserver.Report;
        foreach (var analyzer in report.analyzers?.Where(analyzer => analyzer.Count > 0) ?? [])
        {
            var entry = _pool.Get();
            // Moves the line to the end, so lines follow the report's order whatever order the
            // pool hands them out in.
            entry.Transform.SiblingIndex = int.MaxValue;
            entry.SetContent(analyzer);
        }

        _levelMoney.UpdateValue(report.totalValue);
    }

    protected override void OnDisable() => _pool.ReturnAllObjectsToPool();
}
