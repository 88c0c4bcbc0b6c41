/*
 * Setup picks the entry whose world graph is the current one, and each update judges that entry's
 * rule against its completed levels and raises onUpdateState with the verdict. Rules are watched
 * from Init to Destroy, so an edited rule is judged at once. The verdict is not stored, so a
 * listener learns it only from the event.
 */
using System.Globalization;
using Morvane.Runtime.SceneManagement;
using Tumbleblade.Combat;

namespace Tumbleblade.Meta;

/// <summary>Tells whether something that comes every few levels shows on the current one.</summary>
public class ShowingPeriodicallyObserver : GameStateObserverModule
{
    [Stored] private WorldEntry[] _entries = [];

    private WorldEntry? _currentEntry;

    public event Action<bool>? onUpdateState;

    public override void Setup()
    {
        _currentEntry = Array.Find(_entries, entry => entry.manager == WorldGraphManager.currentManager);
        UpdateState();
    }

    public override void Destroy() => _entries.ForEach(entry => entry.showLogic.UnbindEvent(OnRuleChanged));

    protected override void Init() => _entries.ForEach(entry => entry.showLogic.BindEvent(OnRuleChanged));

    /// <summary>
    /// Under "3, 5" this is true after 3, 8 and 13 completed levels, as (8 - 3) % 5 is 0. A missing
    /// rule, fewer than two numbers or a period of 0 gives false.
    /// </summary>
    private static bool IsShown(string? rule, int completed) =>
        rule?.Split(',', StringSplitOptions.RemoveEmptyEntries) is [var first, var second, ..]
        && int.TryParse(first.Replace(" ", ""), CultureInfo.InvariantCulture, out var start)
        && int.TryParse(second.Replace(" ", ""), CultureInfo.InvariantCulture, out var period)
        && period != 0
        && completed >= start
        && ((long)completed - start) % period == 0;

    /// <summary>
    /// A change to any entry's rule leads here, but only the current entry is judged.
    /// </summary>
    private void OnRuleChanged(string rule) => UpdateState();

    private void UpdateState() => onUpdateState?.Invoke(
        _currentEntry is { } entry && IsShown(entry.showLogic.Value, entry.completedLevels.Value));

    /// <summary>The rule of one world graph.</summary>
    public sealed class WorldEntry
    {
        [Stored] public WorldGraphManager manager = null!;
        [Stored] public IntObject completedLevels = null!;

        /// <summary>The first level and the period, such as "3, 5".</summary>
        [Stored] public StringObject showLogic = null!;
    }
}
