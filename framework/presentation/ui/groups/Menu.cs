using Morvane.Runtime.UI.Groups.Base;
using Tumbleblade.Platform.UI;

namespace Morvane.Runtime.UI.Groups;

/// <summary>A screen or popup, which is open exactly while its own object is active.</summary>
public class Menu : GroupItemBase<Menu>
{
    [Stored] private MenuType _type;

    /// <summary>Keeps an open overlay above the menus that open after it.</summary>
    [Stored] private bool _keepOnTop;

    /// <summary>Shown with this menu; other menus may list the same objects.</summary>
    [Stored] private List<CanvasRect> _sharedContent = [];

    private bool _opened => SceneObject.ActiveSelf;

    public override bool Open(ICollection<Menu> otherItems)
    {
        if (_opened)
            return false;

        if (_type == MenuType.Main)
        {
            foreach (var menu in GetOpenedMainMenus(otherItems))
                menu.Close_Internal();
        }

        SetOnTop(this);
        Open_Internal();
        foreach (var menu in GetOverlayMenus(otherItems).Where(menu => menu._keepOnTop))
            SetOnTop(menu);
        return true;
    }

    public override bool Close(ICollection<Menu> otherItems)
    {
        if (!Close_Internal())
            return false;

        foreach (var menu in GetOpendMenus(otherItems))
            menu.SharedContentSetActive(true);
        return true;
    }

    public void SharedContentSetActive(bool state)
    {
        foreach (var content in _sharedContent)
            content.SceneObject.SetActive(state);
    }

    protected override bool Open_Internal()
    {
        if (_opened)
            return false;

        SceneObject.SetActive(true);
        SharedContentSetActive(true);
        OnOpen();
        _onOpen.Invoke();
        return true;
    }

    protected override bool Close_Internal()
    {
        if (!_opened)
            return false;

        SceneObject.SetActive(false);
        SharedContentSetActive(false);
        OnClose();
        _onClose.Invoke();
        return true;
    }

    /// <summary>May close the menu again, as a popup does whose condition does not hold.</summary>
    protected virtual void OnOpen()
    {
    }

    protected virtual void OnClose()
    {
    }

    private static void SetOnTop(Menu menu) => menu.Transform.SiblingIndex = int.MaxValue;

    // These stay lazy: closing one menu may open or close the next before it is looked at.
    private IEnumerable<Menu> GetOpendMenus(IEnumerable<Menu> menus) =>
        menus.Where(menu => menu != this && menu._opened);

    private IEnumerable<Menu> GetOpenedMainMenus(IEnumerable<Menu> menus) =>
        GetOpendMenus(menus).Where(menu => menu._type == MenuType.Main);

    private IEnumerable<Menu> GetOverlayMenus(IEnumerable<Menu> menus) =>
        GetOpendMenus(menus).Where(menu => menu._type == MenuType.Overlay);
}
