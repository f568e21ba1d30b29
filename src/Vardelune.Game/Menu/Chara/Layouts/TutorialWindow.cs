using Vardelune.Engine;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

/// <summary>The menu pages' one-time tutorial: a parchment window of scrolling text with an OK that unlocks after a moment.</summary>
public static class TutorialWindow
{
    public static readonly (float W, float H) Size = (1000, 640);
    const float OkHeight = 88;

    /// <summary>Builds "tutorial" with "window/scroll_view/content/text" and "window/ok" under a page canvas; hidden until a page opens it.</summary>
    public static GameObject Build(GameObject _canvas)
    {
        var space = Ui.Node(_canvas, MenuScene.TUTO_PATH).Stretch();
        Blocker().Build(space);
        var window = Ui.Node(space, "window", Size).Anchor(AnchorPoint.Center);
        ThemeArt.Of(_canvas.World).Paint(window.AddComponent<Image>(), ThemeSprite.Window);
        window.AddComponent<CanvasGroup>();
        ScrollText(window);
        MenuPieces
            .Unique("ok", LocaleTextNames.TUTO_OK_BTN_ID, eButtonUniqueType.Menu_Common_Yse)
            .Build(window)
            .Anchor(AnchorPoint.Bottom, 0, Theme.WindowPadding);
        space.SetActive(false);
        return space;
    }

    /// <summary>The OK button, for the page's key cursor.</summary>
    public static Button[] Buttons(GameObject _tutorial) => MenuPieces.ButtonsIn(_tutorial.Find("window")!);

    static void ScrollText(GameObject _window)
    {
        float bottom = Theme.WindowPadding + OkHeight + Theme.Space.L;
        var frame = Ui.Node(_window, "scroll_frame").Stretch();
        Margins(frame, Theme.WindowPadding - Theme.Space.M, bottom - Theme.Space.M, Theme.WindowPadding - Theme.Space.M);
        ThemeArt.Of(_window.World).Paint(frame.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Inset);
        var view = Ui.Node(_window, "scroll_view").Stretch();
        Margins(view, Theme.WindowPadding, bottom, Theme.WindowPadding);
        view.AddComponent<Image>(i => i.Color = Color.Clear);
        view.AddComponent<Mask>();
        var content = Ui.Node(view, "content").Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        content.Rect().SizeDelta = new(0, 0);
        var text = Ui.Node(content, "text").Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        text.Rect().SizeDelta = new(0, 0);
        text.AddComponent<Label>(l =>
        {
            l.FontSize = Theme.FontSize(TextSize.Body);
            l.Color = Theme.Ink;
            l.Alignment = TextAnchor.UpperLeft;
            l.RaycastTarget = false;
        });
        text.AddComponent<JpnHyphenation>();
        view.AddComponent<ScrollRectCustom>(s =>
        {
            s.Content = content.Rect();
            s.Viewport = view.Rect();
            s.Horizontal = false;
        });
    }

    /// <summary>Insets a stretched node from its parent's sides and bottom, and from the top by the side margin.</summary>
    static void Margins(GameObject _go, float _side, float _bottom, float _top)
    {
        var rt = _go.Rect();
        rt.SizeDelta = new(-2 * _side, -(_bottom + _top));
        rt.AnchoredPosition = new(0, (_bottom - _top) / 2);
    }
}
