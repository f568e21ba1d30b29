using Vardelune.Engine;

namespace Vardelune.Game;

public static partial class Pieces
{
    /// <summary>
    /// A framed list that scrolls: "viewport" clips to the frame, "viewport/content" stacks the rows from the top,
    /// and "scrollbar" at the right shows only when the rows overflow. The rows given become the content's children.
    /// </summary>
    public static Piece ListFrame(string name, (float W, float H) size, params Piece[] rows) =>
        new(name, parent => ListNode(parent, name, size), rows);

    /// <summary>A list as tall as <paramref name="visibleRows"/> whole rows, so no row shows cut in half at rest.</summary>
    public static Piece ListFrame(string name, float width, int visibleRows, params Piece[] rows) =>
        ListFrame(name, (width, visibleRows * Theme.ListRowHeight + 2 * ListInset), rows);

    const float ListInset = Theme.Space.S;

    static (GameObject Node, GameObject Slot) ListNode(GameObject parent, string name, (float W, float H) size)
    {
        var go = Ui.Node(parent, name, size);
        Prefer(go, size.W, size.H);
        Framed(go, ThemeSprite.Inset);
        var viewport = Inset(Ui.Node(go, "viewport"), ListInset, ListInset + Theme.Space.XS + Theme.ScrollBarWidth, ListInset, ListInset);
        var rt = viewport.Rect();
        // A clear image gives the viewport a surface to drag and wheel over; the mask clips rows and their hits.
        viewport.AddComponent<Image>(i => i.Color = Color.Clear);
        viewport.AddComponent<Mask>();
        var content = Ui.Column(viewport, "content", 0).Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        content.Rect().SizeDelta = new(0, 0);
        content.Rect().AnchoredPosition = new(0, 0);
        Stack(content, Padding.All(0));
        Fit(content, width: false);
        var bar = ScrollBarNode(go);
        go.AddComponent<ScrollRect>(s =>
        {
            s.Content = content.Rect();
            s.Viewport = rt;
            s.Horizontal = false;
            s.VerticalScrollbar = bar;
            s.VerticalScrollbarVisibility = ScrollbarVisibility.AutoHide;
        });
        return (go, content);
    }

    /// <summary>A scroll bar down the right edge of <paramref name="list"/>, inset as a list frame insets its rows.</summary>
    public static Scrollbar ScrollBarNode(GameObject list)
    {
        var bar = Ui.Node(list, "scrollbar").Anchor((1, 0), (1, 1)).Pivot(1f, 0.5f);
        bar.Rect().SizeDelta = new(Theme.ScrollBarWidth, -2 * ListInset);
        bar.Rect().AnchoredPosition = new(-ListInset, 0);
        Framed(bar, ThemeSprite.ScrollTrack);
        var handle = Ui.Node(bar, "handle").Stretch();
        Framed(handle, ThemeSprite.ScrollHandle);
        return bar.AddComponent<Scrollbar>(s =>
        {
            s.HandleRect = handle.Rect();
            s.Direction = SlideDirection.BottomToTop;
        });
    }
}
