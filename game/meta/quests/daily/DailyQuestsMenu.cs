using Morvane.Runtime.UI.Groups;

namespace Tumbleblade.Meta;

/// <summary>The menu that holds the daily package screen.</summary>
public sealed class DailyQuestsMenu : Menu;
