/*
 * Shows the logger's lines in a list that refreshes whenever the logger raises onLogUpdate.
 */
using Tumbleblade.Platform.UI;

namespace Morvane.Runtime.Debugging;

/// <summary>The logger's lines, with a button that clears them.</summary>
public sealed class ConsoleElement : Element, IDisposable
{
    private readonly Logger _logger;
    private readonly ListElement _listView;

    public ConsoleElement(Logger logger)
    {
        _logger = logger;
        SetClass(StyleClasses.console);
        _listView = new ListElement(logger.Logs);
        Add(_listView);
        Add(new ButtonElement("Clear", logger.Clear) { Name = "ClearButton" });
        // From here on the logger holds a reference to the list, so Dispose must run to let it go.
        logger.onLogUpdate += _listView.Refresh;
        _listView.Refresh();
    }

    public void ScrollToBottom() => _listView.ScrollToEnd();

    public void Dispose() => _logger.onLogUpdate -= _listView.Refresh;
}
