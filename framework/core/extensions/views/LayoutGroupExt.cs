using Tumbleblade.Platform.UI;

namespace Morvane.Extensions;

/// <summary>Measures grids.</summary>
public static class LayoutGroupExt
{
    /// <summary>The columns and rows that fit into the grid's own rectangle: at least one of each.</summary>
    public static Vector2Int GetFlexibleDimensions(this GridLayout layoutGroup)
    {
        var room = layoutGroup.CanvasRect.Size - layoutGroup.Padding.Total + layoutGroup.Spacing + new Vector2(0.001f);
        var cells = room / (layoutGroup.Spacing + layoutGroup.CellSize);
        return new Vector2Int(Math.Max((int)cells.X, 1), Math.Max((int)cells.Y, 1));
    }
}
