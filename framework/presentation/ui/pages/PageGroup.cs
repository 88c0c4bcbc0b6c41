/*
 * Fills pooled pages one after another from a list, each taking as many items as its grid holds,
 * and then lays them out in a row. SetContent can be called again with a new list, because it
 * first releases the pages in use. The pool is made in OnCreate, so SetContent, AlignPages and
 * ActivePages need that to have run.
 */
using Morvane.Pooling.Runtime;
using Tumbleblade.Platform.UI;

namespace Morvane.Runtime.UI.Pages;

/// <summary>Spreads a list of items over pages that lie side by side.</summary>
public sealed class PageGroup : CanvasComponent
{
    [Stored] private Page _pageSource = null!;
    [Stored] private CanvasRect _content = null!;

    private ComponentRecordPool<Page> _pagesPool = null!;

    /// <summary>The gap between neighbouring pages, in canvas units.</summary>
    [Stored] public float offset { get; set; }

    public Canvas? canvas { get; private set; }
    public IReadOnlyList<Page> ActivePages => _pagesPool.ActiveElements;
    public CanvasRect ContentRect => _content;

    public void SetContent<T>(IReadOnlyList<T> list) where T : Component
    {
        _pagesPool.ReleaseAll();
        // The page itself moves index on by what it took, so 7 items on pages of 3 use three
        // pages, the last with one item.
        for (var index = 0; index < list.Count;)
            _pagesPool.Get().SetContent(list, ref index);
        AlignPages();
    }

    public void AlignPages()
    {
        for (var i = 0; i < ActivePages.Count; i++)
        {
            var page = ActivePages[i].rectTransform;
            // Pages 800 wide with an offset of 50 stand at x = 0, 850 and 1700.
            page.AnchoredPosition = new Vector2(i * (offset + page.Rect.Width), 0);
        }
    }

    protected override void OnCreate()
    {
        canvas = GetInParent<Canvas>();
        _pagesPool = new ComponentRecordPool<Page>(_pageSource, _content);
        foreach (var page in GetAllInChildren<Page>(includeInactive: true))
            _pagesPool.Release(page);
    }
}
