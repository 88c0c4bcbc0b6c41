/*
 * Routes the player on opening: straight to the next menu without a gift or progress, otherwise to
 * the progress menu, and at full progress to the opening menu as well. At 0.6, for example, the
 * progress menu alone opens.
 */
using Morvane.Runtime.UI.Groups;
using Tumbleblade.Combat;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>Shows the gift's progress and, when that is full, its opening; passes on when there is no gift.</summary>
public sealed class ItemGiftMenu : Menu
{
    [Stored] private ItemOpener _itemOpener = null!;
    [Stored] private Image _skinIcon = null!;
    [Stored] private ItemOpenMenu _openMenu = null!;
    [Stored] private Menu _nextMenu = null!;
    [Stored] private ItemProgressMenu _progressMenu = null!;
    [Stored] private MenuGroup _menuGroup = null!;

    public void SetItem(Item item) => _skinIcon.Sprite = item.GetIcon();

    protected override void OnOpen()
    {
        // Clears the group before any menu is opened, since closing later would shut the one just
        // chosen.
        _menuGroup.CloseAllItems();
        if (!_itemOpener.HasItem || _itemOpener.OpeningProgress == ItemOpener.NoProgress)
        {
            _nextMenu.Open();
            return;
        }

        SetItem(_itemOpener.OpeningItem);
        _progressMenu.Open();
        if (_itemOpener.OpeningProgress >= 1)
            _openMenu.Open();
    }
}
