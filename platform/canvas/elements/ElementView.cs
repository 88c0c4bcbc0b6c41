/*
 * Lays out a tree of elements top down and builds its canvas objects on first need. Show resolves
 * an element's style, creates its view if there is none yet, and hands over to Update, which
 * places either text or children. PlaceChildren calls Show again for each child, so widths are
 * passed down while finished heights come back up, and a parent can be sized only after its
 * children. Later passes reuse the same objects.
 */
namespace Tumbleblade.Platform.UI;

/// <summary>The canvas objects that show one element.</summary>
internal sealed class ElementView
{
    private readonly Element _element;
    private readonly CanvasRect _rect;
    /// <summary>
    /// Holds the children. It is the same rectangle as _rect unless the element scrolls; then it is
    /// a child of _rect that may be taller.
    /// </summary>
    private readonly CanvasRect _content;
    private readonly CanvasGroup _group;
    private readonly Box _box;
    private readonly Text? _text;
    private readonly ScrollView? _scroll;

    private ElementView(Element element, Transform parent, ElementStyle style)
    {
        _element = element;
        _rect = _content = AddRect(element is ButtonElement named ? named.Text : element.Name, parent);
        _group = _rect.SceneObject.Add<CanvasGroup>();
        _box = _rect.SceneObject.Add<Box>();
        if (element is ButtonElement button)
            _rect.SceneObject.Add<Button>().OnClick.Add(button.Click);

        if (element is LabelElement)
        {
            _text = AddRect("Text", _rect).SceneObject.Add<Text>();
            _text.Wrap = element is not ButtonElement;
            _text.Align = _text.Wrap ? Alignment.Left : Alignment.Center;
            _text.Outline = 0;
        }
        else if (style.ScrollHeight != null)
        {
            _content = AddRect("Content", _rect);
            _rect.SceneObject.Add<Mask>();
            _scroll = _rect.SceneObject.Add<ScrollView>(scroll => scroll.Content = _content);
        }
    }

    /// <summary>Brings an element's objects up to date and returns its height; none if it is not shown.</summary>
    /// <param name="offset">From the parent's top left corner, rightwards and downwards.</param>
    public static float? Show(
        ElementDocument document, Element element, Transform parent, ElementStyle inherited, Vector2 offset, float width)
    {
        // The style is resolved before the view exists because the constructor picks scrolling
        // parts by it, once.
        var style = document.StyleOf(element, inherited);
        var isShown = element.IsVisible && style.Hidden != true;
        // A hidden element keeps its objects, merely inactive; one that has never been shown gets
        // none.
        element.View?._rect.SceneObject.SetActive(isShown);
        if (!isShown)
            return null;

        element.View ??= new ElementView(element, parent, style);
        return element.View.Update(document, style, offset, width);
    }

    public void ScrollToEnd() => _scroll?.ScrollToEnd();

    public void Destroy() => _rect.SceneObject.Destroy();

    /// <summary>
    /// Anchor and pivot both sit at the top left, which is what lets Update use offsets from the
    /// parent's top left corner.
    /// </summary>
    private static CanvasRect AddRect(string name, Transform parent) =>
        (CanvasRect)new SceneObject(name, parent, new CanvasRect { Anchors = Anchors.At(Vector2.Up), Pivot = Vector2.Up })
            .Transform;

    private float Update(ElementDocument document, ElementStyle style, Vector2 offset, float width)
    {
        var padding = style.Padding ?? 0;
        var inner = width - 2 * padding;
        var height = 2 * padding + (_text == null ? PlaceChildren(document, style, inner) : PlaceText(_text, style, inner));
        _content.Size = new Vector2(width, height);
        // Comes after the content's size, so a fixed height wins where both fields hold the same
        // rectangle.
        _rect.Size = new Vector2(width, style.ScrollHeight ?? height);
        // Offsets count downwards but canvas Y grows upwards, hence the sign change.
        _rect.AnchoredPosition = offset with { Y = -offset.Y };
        _group.Interactable = _element.IsEnabled;
        // Without a background, or with a fully transparent one, the comparison is false and the
        // box neither draws nor blocks the pointer.
        _box.Enabled = _box.BlocksPointer = style.Background?.A > 0;
        _box.Color = style.Background ?? Color.Clear;
        _box.Radius = style.Radius ?? 0;
        return _rect.Size.Y;
    }

    private float PlaceText(Text text, ElementStyle style, float width)
    {
        text.Value = ((LabelElement)_element).Text;
        text.Color = style.TextColor ?? Color.White;
        text.Size = style.TextSize ?? text.Size;
        text.CanvasRect.AnchoredPosition = new Vector2(1, -1) * (style.Padding ?? 0);

        // Wrapped words only know their height once they have their width.
        text.CanvasRect.Size = text.CanvasRect.Size with { X = width };
        text.CanvasRect.Size = new Vector2(width, text.PreferredSize.Y);
        return text.CanvasRect.Size.Y;
    }

    private float PlaceChildren(ElementDocument document, ElementStyle style, float width)
    {
        var (isRow, spacing, padding) = (style.Row == true, style.Spacing ?? 0, style.Padding ?? 0);
        var children = _element.Children;
        // Solves n * share + (n - 1) * spacing = width. Three children in 310 with spacing 20 get
        // 330 / 3 - 20 = 90 each.
        var share = isRow ? (width + spacing) / children.Count - spacing : width;
        var (cursor, bottom) = (Vector2.Zero, 0f);
        for (var i = 0; i < children.Count; i++)
        {
            // A hidden child returns null and takes up neither room nor spacing.
            if (Show(document, children[i], _content, style.Inherited, cursor + new Vector2(padding), share) is not { } height)
                continue;

            // Gives the tallest child in a row, and in a column the last lower edge without
            // trailing spacing: heights 30 and 20 with spacing 5 give 55.
            bottom = MathF.Max(bottom, cursor.Y + height);
            cursor += isRow ? new Vector2(share + spacing, 0) : new Vector2(0, height + spacing);
        }

        return bottom;
    }
}
