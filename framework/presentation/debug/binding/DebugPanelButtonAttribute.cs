namespace Morvane.Runtime.Debugging.Binding;

/// <summary>Makes a debug-panel button of a static method that <see cref="DebugPanelProjectSettings"/> lists.</summary>
/// <param name="debugPanelName">Empty for every panel that has no buttons of its own.</param>
/// <param name="path">The labels of the groups from the tab inwards, then the button's text, between slashes.</param>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class DebugPanelButtonAttribute(string debugPanelName, string tab, string path) : Attribute
{
    internal readonly string debugPanelName = debugPanelName;
    internal readonly string tab = tab;
    internal readonly string[] path = path.Split('/', StringSplitOptions.RemoveEmptyEntries);

    public DebugPanelButtonAttribute(string path = "") : this("", path)
    {
    }

    public DebugPanelButtonAttribute(string tab, string path) : this("", tab, path)
    {
    }

    public DebugPanelButtonAttribute(string[] groups, string buttonName) : this("", groups, buttonName)
    {
    }

    public DebugPanelButtonAttribute(string tabName, string[] groups, string buttonName)
        : this("", tabName, groups, buttonName)
    {
    }

    public DebugPanelButtonAttribute(string debugPanelName, string tabName, string[] groups, string buttonName)
        : this(debugPanelName, tabName, string.Join('/', [.. groups, buttonName]))
    {
    }

    public bool AllowToCreateGroups { get; set; } = true;
    public bool PreferHorizontalGroups { get; set; }
}
