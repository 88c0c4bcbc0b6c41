/*
 * Puts a group's children one after another along the axis given, 0 for x and 1 for y.
 * PreferredSize adds up what they want, while Arrange divides the length at hand among growing
 * children, texts and children of fixed size. Both refill the one list behind CollectItems, so its
 * contents hold only until the next call.
 */
namespace Tumbleblade.Platform.UI;

/// <summary>Lines its children up. Texts take the length of their words, and give way when room runs short.</summary>
public abstract class LineLayout(int axis) : LayoutGroup
{
    [Stored(Short = true)] public float Spacing { get; set; }

    public override Vector2 PreferredSize
    {
        get
        {
            var items = CollectItems();
            var size = Vector2.Zero;
            size[axis] = Spacing * Math.Max(items.Count - 1, 0);
            foreach (var item in items)
            {
                var wanted = WantedSize(item);
                size[axis] += wanted[axis];
                size[1 - axis] = MathF.Max(size[1 - axis], wanted[1 - axis]);
            }

            return size + Padding.Total;
        }
    }

    internal override void Arrange()
    {
        var items = CollectItems();
        var (rigid, words, shares) = (Spacing * (items.Count - 1), 0f, 0f);
        foreach (var item in items)
        {
            // Share is tested before Text, so a growing text counts only here. The choice of
            // length below must keep this order, or the lengths no longer add up to the block.
            if (Share(item) > 0)
                shares += Share(item);
            else if (item.TryGet<Text>(out var text))
                words += text.PreferredSize[axis];
            else
                rigid += item.Size[axis];
        }

        var room = MathF.Max(CanvasRect.Size[axis] - Padding.Total[axis] - rigid, 0);
        // With 300 of room, 400 of words are squeezed to 0.75 and leave nothing spare; 200 of
        // words leave 100 for the growing children.
        var squeeze = words > room ? room / words : 1;
        var spare = shares > 0 ? room - words * squeeze : 0;
        var cursor = AlignedStart(axis, rigid + words * squeeze + spare);
        for (var i = 0; i < items.Count; i++)
        {
            // A column reads from the top, against its axis.
            var item = items[axis == 0 ? i : items.Count - 1 - i];
            var length = Share(item) > 0 ? spare * Share(item) / shares
                : item.TryGet<Text>(out var text) ? text.PreferredSize[axis] * squeeze
                : item.Size[axis];
            item.PlaceAlong(axis, cursor, length);
            AlignAcross(item);
            cursor += length + Spacing;
        }
    }

    private static float Share(CanvasRect item) => item.TryGet<LayoutItem>(out var layout) ? layout.Grow : 0;

    private static Vector2 WantedSize(CanvasRect item) =>
        item.TryGet<Text>(out var text) ? text.PreferredSize : item.Size;

    private void AlignAcross(CanvasRect item)
    {
        var across = 1 - axis;
        // A child whose anchors differ across the line is stretched by them, so it is left alone.
        if (item.AnchorMin[across] == item.AnchorMax[across])
            item.PlaceAlong(across, AlignedStart(across, item.Size[across]), item.Size[across]);
    }
}
