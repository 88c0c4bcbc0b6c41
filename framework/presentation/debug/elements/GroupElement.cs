/*
 * Builds a styled box whose content goes into _contentContainer, which sits directly in the box
 * or, with Expandable, inside a foldout. Callers fill it through AddContent in both cases. A group
 * can also be the content of a tab: TabElement's constructor records the link with SetTab, and
 * GetFromTab searches the tree for it.
 */
using Tumbleblade.Platform.UI;

namespace Morvane.Runtime.Debugging;

/// <summary>A box of the debug panel that holds buttons, labels and other groups.</summary>
public sealed class GroupElement : Element
{
    internal const string NamePrefix = "Group";

    private readonly Element _contentContainer = new("ContentContainer");
    private readonly FoldoutElement? _expander;

    public GroupElement(GroupOptions options) : base(NamePrefix)
    {
        SetClass(StyleClasses.group);
        SetClass(StyleClasses.borderless, options.HasFlag(GroupOptions.Borderless));
        _contentContainer.SetClass("debug-panel-content");
        _contentContainer.SetClass(StyleClasses.verticalGroup, options.HasFlag(GroupOptions.Vertical));
        _contentContainer.SetClass(StyleClasses.horizontalGroup, options.HasFlag(GroupOptions.Horizontal));
        if (options.HasFlag(GroupOptions.Expandable))
        {
            _expander = new FoldoutElement("Expander");
            _expander.SetClass(StyleClasses.expander);
            _expander.Content.Add(_contentContainer);
        }

        Add(_expander ?? _contentContainer);
    }

    public GroupElement(GroupOptions options, string label) : this(options)
    {
        // The foldout shows the label itself; without one, a label goes in at index 0, before the
        // container that the chained constructor has already added.
        if (_expander != null)
            _expander.Text = label;
        else
            Insert(0, new LabelElement(label) { Name = "Label" });
        Name += label;
    }

    /// <summary>The tab whose content this group is, if it is one's.</summary>
    public TabElement? tab { get; private set; }

    public static void SetTab(GroupElement group, TabElement tab) => group.tab = tab;

    /// <summary>
    /// Returns null when no group below groupsRoot is linked to the tab.
    /// </summary>
    public static GroupElement? GetFromTab(TabElement tab, Element groupsRoot) =>
        groupsRoot.Subtree.OfType<GroupElement>().FirstOrDefault(group => group.tab == tab);

    public void AddContent(Element element) => _contentContainer.Add(element);
}
