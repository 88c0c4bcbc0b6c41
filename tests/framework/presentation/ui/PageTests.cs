/*
 * Fills a page group with ten items, drags it and checks where it settles. The host gets the page
 * and point prefabs as text, SetContent spreads the items over pages, and the drag handlers are
 * called directly in the order begin, drag, end. The content position and the progress points must
 * then agree on the page.
 */
using Morvane.Runtime.UI.Pages;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Tests;

public sealed class PageTests
{
    /// <summary>
    /// Pages lie 400 + 100 = 500 apart. A drag of -0.4 pages falls back to page 0 and -0.6 goes on
    /// to page 1, while -5 and 1 stop at the last and first page.
    /// </summary>
    [Theory]
    [InlineData(-0.4f, 0)]
    [InlineData(-0.6f, 1)]
    [InlineData(-5, 2)]
    [InlineData(1, 0)]
    public void ItemsFillPagesAndADragSettlesOnTheNearest(float dragInPages, int page)
    {
        const string Svg = """<svg viewBox="0 0 8 8" width="8" height="8"/>""";
        using var host = new TestHost(("on.svg", Svg), ("off.svg", Svg), ("point", "Image:"), ("page", """
            CanvasRect: { size: 400 }
            GridLayout: { cellSize: 200 }
            Page: { grid: self }
            """));
        var group = host.Spawn<PageGroup>("""
            Canvas:
            children:
              - CanvasRect: { size: 400 }
                PageGroup: { pageSource: page, content: Content, offset: 100 }
                PageGroupScroller: { pageGroup: self, viewRect: self, progress: Points }
                children: [{ name: Content, CanvasRect: }]
              - { name: Points, PageProgressPoints: { positive: on, negative: off, parent: self, pointSource: point } }
            """);
        group.SetContent(Enumerable.Range(0, 10).Select(_ => host.Spawn("CanvasRect:").Transform).ToList());
        host.Step();
        // A page of 400 with cells of 200 holds 2 x 2 = 4 items, so ten make 4, 4 and 2.
        Assert.Equal([(4, 0), (4, 500), (2, 1000f)], group.ActivePages.Select(
            item => (item.Transform.ChildCount, item.rectTransform.AnchoredPosition.X)));

        var scroller = group.Get<PageGroupScroller>()!;
        scroller.OnBeginDrag(At(0));
        scroller.OnDrag(At(dragInPages * 500));
        // The end event is blank, so the page follows from the last drag; the two seconds after it
        // let the content glide there.
        scroller.OnEndDrag(default);
        host.Run(2);

        var points = group.Transform.Root.Find("Points")!.GetAllInChildren<Image>(includeInactive: true);
        Assert.Equal(-500 * page, group.ContentRect.AnchoredPosition.X, 0.1f);
        Assert.Equal(
            Enumerable.Range(0, 3).Select(i => i == page ? "on" : "off"), points.Select(point => point.Sprite!.Name));

        // Converting from the group's own space keeps the drag's length in pages independent of
        // the canvas scale.
        PointerEvent At(float x) => new(group.CanvasRect.LocalToScreen(new Vector2(x, 0)), default, default);
    }
}
