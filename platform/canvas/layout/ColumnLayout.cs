namespace Tumbleblade.Platform.UI;

/// <summary>Lines its children up from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(1);
