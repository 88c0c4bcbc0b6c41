/*
 * Ties a button to a group so that the group is shown and enabled while the tab is selected. A
 * click calls Select, which deselects the tab selected under the same parent, selects this one and
 * raises onSelect. The selected style class is itself the state. Initialize must run once the tabs
 * are in the tree, since the constructor sets neither that class nor the group's visibility.
 */
using Tumbleblade.Platform.UI;

namespace Morvane.Runtime.Debugging;

/// <summary>A button of the debug panel's top row, which shows its group while it is selected.</summary>
public sealed class TabElement : ButtonElement
{
    internal const string NamePrefix = "Tab";

    private readonly GroupElement _content;

    public TabElement(string label, GroupElement content) : base(label)
    {
        GroupElement.SetTab(content, this);
        _content = content;
        Name = NamePrefix + label;
        SetClass(StyleClasses.tab);
        Clicked += OnClick;
    }

    public event Action? onSelect;

    public bool selected => HasClass(StyleClasses.selectedTab);

    public static IEnumerable<TabElement> GetTabs(Element tabsRoot) => tabsRoot.Subtree.OfType<TabElement>();

    public static TabElement? FirstOrDefault(Element tabsRoot, string tabName) =>
        tabsRoot.Find<TabElement>(NamePrefix + tabName);

    /// <summary>Leaves the first tab selected, and no other.</summary>
    public static void Initialize(Element tabsRoot)
    {
        // Select clears just the first selected tab it finds, so all are cleared here first.
        foreach (var tab in GetTabs(tabsRoot))
            tab.SetSelected(false);
        GetTabs(tabsRoot).FirstOrDefault()?.Select();
    }

    public void Select()
    {
        // Deselecting comes first, so that a tab that was already selected still ends up selected.
        GetTabs(Parent ?? this).FirstOrDefault(tab => tab.selected)?.SetSelected(false);
        SetSelected(true);
        onSelect?.Invoke();
    }

    private void OnClick()
    {
        // A click on the selected tab does not raise onSelect again, while a direct call to Select
        // does.
        if (!selected)
            Select();
    }

    private void SetSelected(bool isSelected)
    {
        SetClass(StyleClasses.selectedTab, isSelected);
        _content.SetHidden(!isSelected);
        _content.IsEnabled = isSelected;
    }
}
