using Morvane.Pooling.Runtime;
using Tumbleblade.Platform.UI;

namespace Morvane.Runtime.UI.Pages;

/// <summary>A grid that takes as many items as fit into it.</summary>
[Requires(typeof(CanvasRect))]
public sealed class Page : PoolElementBehaviour
{
    [Stored] private GridLayout _grid = null!;

    public CanvasRect rectTransform => (CanvasRect)Transform;

    /// <summary>Takes items from <paramref name="index"/> on, and leaves it at the first one not taken.</summary>
    public void SetContent<T>(IReadOnlyList<T> content, ref int index) where T : Component
    {
        var cells = _grid.GetFlexibleDimensions();
        for (var end = Math.Min(index + cells.X * cells.Y, content.Count); index < end; index++)
        {
            var item = content[index].Transform;
            item.LocalPosition = Vector3.Zero;
            item.SetParent(_grid.Transform);
            item.LocalScale = Vector3.One;
        }
    }
}
