using Morvane.Runtime.UI.Groups.Base;
using Tumbleblade.Platform.Rendering;
using Tumbleblade.Platform.UI;

namespace Morvane.Runtime.UI.Groups;

/// <summary>One of a row of buttons of which one is selected. It may open and close a menu with itself.</summary>
public class Tab : GroupItemBase<Tab>, IClickHandler
{
    [Stored] private Menu? _menu;
    [Stored] private ActivationType _activationType;
    [Stored] private Image? _graphics;
    [Stored] private Sprite? _activeSprite;
    [Stored] private Sprite? _inactiveSprite;

    /// <summary>Starts true, so that the group's first closing of all tabs puts each into its closed look.</summary>
    [Stored] private bool _opened = true;

    public enum ActivationType
    {
        None,
        SpriteSwap,
    }

    public void OnClick(PointerEvent pointer) => Open();

    public override bool Open(ICollection<Tab> otherItems)
    {
        if (_opened)
            return false;

        foreach (var tab in otherItems.Where(tab => tab != this))
            tab.Close_Internal();
        return Open_Internal();
    }

    public override bool Close(ICollection<Tab> otherItems) => Close_Internal();

    protected override bool Open_Internal()
    {
        if (_opened)
            return false;

        _opened = true;
        UpdateState();
        _onOpen.Invoke();
        if (_menu.Exists())
            _menu.Open();
        return true;
    }

    protected override bool Close_Internal()
    {
        if (!_opened)
            return false;

        _opened = false;
        UpdateState();
        _onClose.Invoke();
        if (_menu.Exists())
            _menu.Close();
        return true;
    }

    private void UpdateState()
    {
        if (_activationType == ActivationType.SpriteSwap)
            _graphics?.Sprite = _opened ? _activeSprite : _inactiveSprite;
    }
}
