/*
 * Builds the hidden window that lists the summed treasure effects. MatSpace stacks a blocker, a
 * framed window, an inset well and a masked view, and puts a column of blank labels in the view.
 * The column takes its height from its rows, and the scroll component moves it up and down behind
 * the mask.
 */
using Vardelune.Engine;
using static Vardelune.Game.GameTextNames;
using static Vardelune.Game.LocaleTextNames;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class ItemCanvas
{
    static readonly (float W, float H) MatWindowSize = (1100, 900);
    const float MatRowHeight = 60;

    /// <summary>"mat_space": the party-wide total of every effect the held treasures give, one line each, in a scrolling well.</summary>
    static GameObject MatSpace(GameObject canvas)
    {
        var space = Ui.Node(canvas, "mat_space").Stretch();
        Blocker().Build(space);
        var window = Ui.Node(space, "window", MatWindowSize).Anchor(AnchorPoint.Center);
        ThemeArt.Of(canvas.World).Paint(window.AddComponent<Image>(), ThemeSprite.Window);
        window.AddComponent<CanvasGroup>();
        var title = Title("title", MENU_ITEM_MAT_SUM_TITLE_ID).Build(window).Anchor(AnchorPoint.Top, 0, -Theme.FrameWidth - Theme.Space.S);
        title.Rect().SizeDelta = new(MatWindowSize.W - 2 * Theme.WindowPadding, Theme.TitleHeight);
        float top = Theme.FrameWidth + Theme.Space.S + Theme.TitleHeight + Theme.Space.M;
        // Room kept free for the close button, its padding and a gap. The well gets what is left
        // of the 900 after this and the title's share.
        float bottom = Theme.WindowPadding + Theme.ButtonSize.H + Theme.Space.M;
        var eff = Ui.Node(window, "eff_space").Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        eff.Rect().SizeDelta = new(-2 * Theme.WindowPadding, MatWindowSize.H - top - bottom);
        eff.Rect().AnchoredPosition = new(0, -top);
        ThemeArt.Of(canvas.World).Paint(eff.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Inset);
        var view = Ui.Node(eff, "scroll_view").Stretch(Theme.Space.M);
        // The mask needs a graphic on its own object to clip by. This one stays a raycast target,
        // so a drag between the labels still reaches the view.
        view.AddComponent<Image>(i => i.Color = Color.Clear);
        view.AddComponent<Mask>();
        var content = Ui.Column(view, "content", 0).Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        content.Rect().SizeDelta = new(0, 0);
        var stack = content.GetComponent<VerticalLayoutGroup>()!;
        stack.ChildControlWidth = true;
        stack.ChildControlHeight = true;
        stack.Padding = new Padding(Theme.Space.L, Theme.Space.L, 0, 0);
        // Height follows the rows: with 20 shown at 60 each the content is 1200 high, whatever
        // size was set above.
        content.AddComponent<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
        // Labels are numbered from 1 and start empty; the preferred height gives even a blank one
        // its 60.
        for (int i = 1; i <= MenuScene.ITEM_MAT_LENGTH; i++)
            Label("obj_" + i, "", TextSize.Body, TextAnchor.MiddleLeft)
                .Build(content)
                .AddComponent<LayoutElement>(e => e.PreferredHeight = MatRowHeight);
        view.AddComponent<ScrollRectCustom>(s =>
        {
            s.Content = content.Rect();
            s.Viewport = view.Rect();
            s.Horizontal = false;
        });
        MenuPieces
            .Unique("close", SHOP_CANCEL_WINDOW_BUTTON_ID, eButtonUniqueType.Menu_Back)
            .Build(window)
            .Anchor(AnchorPoint.Bottom, 0, Theme.WindowPadding - Theme.Space.S);
        space.SetActive(false);
        return space;
    }
}
