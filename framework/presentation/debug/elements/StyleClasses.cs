/*
 * Names the style classes in one place and hides elements through one of them. The strings must
 * match the style sheet's selectors.
 */
using Tumbleblade.Platform.UI;

namespace Morvane.Runtime.Debugging;

/// <summary>The classes that the debug panel's style sheet dresses.</summary>
public static class StyleClasses
{
    public const string horizontalGroup = "debug-panel-horizontal";
    public const string verticalGroup = "debug-panel-vertical";
    public const string button = "debug-panel-button";
    public const string toggle = "debug-panel-toggle";
    public const string group = "debug-panel-group";
    public const string expander = "debug-panel-group-expander";
    public const string tab = "debug-panel-tab";
    public const string selectedTab = "debug-panel-selected-tab";
    public const string hidden = "hidden";
    public const string console = "debug-panel-console";
    public const string borderless = "borderless";

    /// <summary>
    /// Only the class changes; the element stays in the tree.
    /// </summary>
    public static void SetHidden(this Element element, bool isHidden) => element.SetClass(hidden, isHidden);

    /// <summary>
    /// The state is read from the class itself, so this also reverses a hidden class that was set
    /// elsewhere.
    /// </summary>
    public static void ToggleHidden(this Element element) => element.SetHidden(!element.HasClass(hidden));
}
