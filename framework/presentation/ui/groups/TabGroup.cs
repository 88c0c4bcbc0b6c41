/*
 * Closes the tabs on the first frame before opening the chosen one, since a tab starts out marked
 * as opened and would ignore the call.
 */
using Morvane.Runtime.UI.Groups.Base;

namespace Morvane.Runtime.UI.Groups;

/// <summary>A row of tabs.</summary>
public sealed class TabGroup : GroupBase<Tab>
{
    [Stored] private Tab _openAtStart = null!;

    protected override void OnFirstFrame()
    {
        CloseAllItems();
        _openAtStart.Open();
    }
}
