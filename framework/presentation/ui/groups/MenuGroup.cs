using Morvane.Runtime.UI.Groups.Base;

namespace Morvane.Runtime.UI.Groups;

/// <summary>The menus that share a place on the screen.</summary>
public sealed class MenuGroup : GroupBase<Menu>
{
    [Stored] private bool _closeAllAtStart = true;
    [Stored] private Optional<Menu> _openAtStart = new();

    protected override void OnFirstFrame()
    {
        if (_closeAllAtStart)
            CloseAllItems();
        _openAtStart.IfEnabled(menu => menu.Open());
    }
}
