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

    static (GameObject Node, GameObject Slot) ListNode(GameObject parent, string name, (float W, float H) size)
    {
        var go = Ui.Node(parent, name, size);
        Prefer(go, size.W, size.H);
        Framed(go, ThemeSprite.Inset);
        float inset = Theme.Space.S;
        var viewport = Inset(Ui.Node(go, "viewport"), inset, inset + Theme.Space.XS + Theme.ScrollBarWidth, inset, inset);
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

    static Scrollbar ScrollBarNode(GameObject list)
    {
        var bar = Ui.Node(list, "scrollbar").Anchor((1, 0), (1, 1)).Pivot(1f, 0.5f);
        bar.Rect().SizeDelta = new(Theme.ScrollBarWidth, -2 * Theme.Space.S);
        bar.Rect().AnchoredPosition = new(-Theme.Space.S, 0);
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
