namespace Morvane.Runtime.Debugging;

/// <summary>Fills the debug panel on its object.</summary>
public abstract class ContentProvider : Component
{
    public abstract void PopulateContent(DebugPanel panel);

    /// <summary>Keeps a group open until it is disposed of.</summary>
    public readonly struct Group : IDisposable
    {
        private readonly DebugPanel _panel;

        public Group(DebugPanel panel, GroupOptions groupOptions)
        {
            _panel = panel;
            panel.BeginGroup(groupOptions);
        }

        public Group(DebugPanel panel, GroupOptions groupOptions, string groupName)
        {
            _panel = panel;
            panel.BeginGroup(groupOptions, groupName);
        }

        public void Dispose() => _panel.EndGroup();
    }

    /// <summary>Keeps a new tab open until it is disposed of.</summary>
    public readonly struct TabGroup : IDisposable
    {
        private readonly DebugPanel _panel;

        public TabGroup(DebugPanel panel, string tabName)
        {
            _panel = panel;
            panel.BeginTabGroup(tabName);
        }

        public void Dispose() => _panel.EndTabGroup();
    }
}
