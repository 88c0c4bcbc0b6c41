/*
 * Places children in fixed cells and reports the room they need. Both PreferredSize and Arrange go
 * through BlockSize and ColumnCount, so measuring and placing agree on the columns.
 */
namespace Tumbleblade.Platform.UI;

/// <summary>Gives its children equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    [Stored] public Vector2 CellSize { get; set; } = new(100);
    [Stored] public Vector2 Spacing { get; set; }

    /// <summary>Zero takes as many as fit.</summary>
    [Stored] public int Columns { get; set; }

    public override Vector2 PreferredSize => BlockSize(CollectItems().Count) + Padding.Total;

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// The last column needs no spacing after it, so one is added before dividing: 320 wide, cells
    /// of 100 and spacing 10 give 330 / 110 = 3.
    /// </summary>
    private int ColumnCount => Columns > 0
        ? Columns
        : Math.Max((int)((CanvasRect.Size.X - Padding.Total.X + Spacing.X + 0.001f) / Pitch.X), 1);

    internal override void Arrange()
    {
        var items = CollectItems();
        var columns = ColumnCount;
        var block = BlockSize(items.Count);
        var left = AlignedStart(0, block.X);
        // Y grows upwards, so rows start at the block's top and step down.
        var firstRow = AlignedStart(1, block.Y) + block.Y - CellSize.Y;
        for (var i = 0; i < items.Count; i++)
        {
            items[i].PlaceAlong(0, left + i % columns * Pitch.X, CellSize.X);
            items[i].PlaceAlong(1, firstRow - i / columns * Pitch.Y, CellSize.Y);
        }
    }

    private Vector2 BlockSize(int count)
    {
        var columns = ColumnCount;
        var cells = new Vector2(Math.Min(columns, count), (count + columns - 1) / columns);
        // Without items this would be minus the spacing, hence the floor at zero.
        return Vector2.Max(cells * Pitch - Spacing, Vector2.Zero);
    }
}
