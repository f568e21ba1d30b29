/*
 * Builds the boost page's object tree in code. Build makes the canvas, window and title, View adds
 * the scrolling column, and SwitchRow fills it from Rows; the cursor is wired last because it
 * needs the finished buttons. Object names are a contract with MenuScene, which finds the scroll
 * view, rows, switches, guides and back button by path, so a rename must be made on both sides.
 */
using Vardelune.Engine;
using static Vardelune.Game.GameTextNames;
using static Vardelune.Game.LocaleTextNames;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

/// <summary>The boost page: four rows of on and off switches in a scrolling parchment window, and a close button at the top right.</summary>
public static class BoostCanvas
{
    public const string TEMPLATE_PATH = CacheManager.CANVAS_SHOP_PATH;

    static readonly (float W, float H) WindowSize = (1400, 860);
    /// <summary>
    /// The 1400 repeats WindowSize.W, because a constant cannot read a static field; change both
    /// together.
    /// </summary>
    const float RowWidth = 1400 - 2 * Theme.WindowPadding - 2 * Theme.Space.M;
    const float RowHeight = 132;
    static readonly (float W, float H) SwitchSize = (170, 76);

    /// <summary>Each row's name, glyph, label, description and button group, in display order.</summary>
    public static readonly (string Name, Glyph Glyph, int LabelId, int TextId, int Group)[] Rows =
    [
        ("exp", Glyph.Star, MENU_BOOST_EXP_ID, MENU_BOOST_EXP_TEXT_ID, MenuScene.SHOP_KIND_EXP),
        ("gold", Glyph.Coin, MENU_BOOST_GOLD_ID, MENU_BOOST_GOLD_TEXT_ID, MenuScene.SHOP_KIND_GOLD),
        ("encount", Glyph.Moon, MENU_BOOST_ENCOUNT_ID, MENU_BOOST_ENCOUNT_TEXT_ID, MenuScene.SHOP_KIND_ENC),
        ("damage", Glyph.Sword, MENU_BOOST_DAMAGE_ID, MENU_BOOST_DAMAGE_TEXT_ID, MenuScene.SHOP_KIND_DMG),
    ];

    public static GameObject Build(Transform shelf)
    {
        var canvas = MenuPieces.HeldCanvas(shelf, "canvas_shop", "Canvas_Shop");
        // Shop_Initialize hides the page through this group's alpha, and the fade-in shows it
        // again.
        canvas.AddComponent<CanvasGroup>();
        var window = Ui.Node(canvas, "window", WindowSize).Anchor(AnchorPoint.Center, 0, -30);
        ThemeArt.Of(canvas.World).Paint(window.AddComponent<Image>(), ThemeSprite.Window);
        var title = Title("title", MENU_TOP_BOOST_BTN_ID).Build(window).Anchor(AnchorPoint.Top, 0, -Theme.FrameWidth - Theme.Space.S);
        title.Rect().SizeDelta = new(WindowSize.W - 2 * Theme.WindowPadding, Theme.TitleHeight);
        var content = View(window);
        var space = Ui.Column(content, "func_space", Theme.Space.S);
        var stack = space.GetComponent<VerticalLayoutGroup>()!;
        // The column sizes its children from their preferred sizes and does not stretch them to
        // fill spare room, so each row needs a LayoutElement.
        stack.ChildControlWidth = stack.ChildControlHeight = true;
        stack.ChildForceExpandWidth = stack.ChildForceExpandHeight = false;
        space.AddComponent<LayoutElement>(e => e.PreferredWidth = RowWidth);
        foreach (var row in Rows)
            SwitchRow(space, row.Name, row.Glyph, row.LabelId, row.TextId, row.Group);
        // The note is a child of the content, below the rows, so it scrolls with them.
        Label("note", MENU_BOOST_NOTE_ID, TextSize.Small, TextAnchor.MiddleCenter).Prefer(RowWidth, 56).Build(content);
        var back = Ui.Node(canvas, "back_area", Theme.ButtonSize).Anchor(AnchorPoint.TopRight, -60, -36);
        MenuPieces.Unique("back_btn", MENU_TOP_CLOSE_BTN_ID, eButtonUniqueType.Menu_Back).Build(back).Stretch();
        var cursor = Cursor().Build(content);
        // Stretched over the cursor, so its top and bottom markers follow the cursor's edges.
        // Shop_KeepCursorInView compares them with the scroll view's own markers.
        var guide = Ui.Node(cursor, "guide").Stretch();
        Ui.Node(guide, "top", (10, 1)).Anchor(AnchorPoint.Top);
        Ui.Node(guide, "bottom", (10, 1)).Anchor(AnchorPoint.Bottom);
        // Only the buttons under the rows are given to this cursor; the back button lies outside
        // that branch.
        MenuPieces.CursorsOn(canvas, (cursor, MenuPieces.ButtonsIn(space)));
        // The canvas sits inside a holder, and the holder is what the caller gets.
        return canvas.Transform.Parent!.GameObject;
    }

    /// <summary>"scroll_view/content": a clipped column under the title, with the guides the cursor is kept between.</summary>
    static GameObject View(GameObject window)
    {
        // Space taken above the view: the frame, a small gap, the title and a medium gap. It must
        // follow the title's placement in Build.
        float top = Theme.FrameWidth + Theme.Space.S + Theme.TitleHeight + Theme.Space.M;
        var view = Ui.Node(window, "scroll_view").Stretch();
        // On a stretched rect the size delta is the difference from the parent, so negative values
        // shrink it.
        view.Rect().SizeDelta = new(-2 * Theme.WindowPadding, -(top + Theme.WindowPadding));
        // Moves the centre down because more is cut at the top than at the bottom. With a top of
        // 120 and a padding of 40, the height shrinks by 160 and the centre drops 40, leaving 120
        // above and 40 below.
        view.Rect().AnchoredPosition = new(0, -(top - Theme.WindowPadding) / 2);
        view.AddComponent<Image>(i => i.Color = Color.Clear);
        view.AddComponent<Mask>();
        // Anchored along the top edge with a top pivot, so the content grows downwards as rows are
        // added.
        var content = Ui.Column(view, "content", Theme.Space.M).Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        content.Rect().SizeDelta = new(0, 0);
        var stack = content.GetComponent<VerticalLayoutGroup>()!;
        stack.ChildAlignment = TextAnchor.UpperCenter;
        stack.ChildControlWidth = stack.ChildControlHeight = true;
        stack.ChildForceExpandWidth = stack.ChildForceExpandHeight = false;
        stack.Padding = new Padding(0, 0, Theme.Space.S, Theme.Space.M);
        // Sets the content's height from its children. Shop_UpdateScroll holds the fade-in until
        // that height reaches 1.
        content.AddComponent<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
        view.AddComponent<ScrollRectCustom>(s =>
        {
            s.Content = content.Rect();
            s.Viewport = view.Rect();
            s.Horizontal = false;
        });
        // These markers belong to the view, not the content, so they stay still while the rows
        // scroll. Each lies a medium gap inside its edge.
        var guide = Ui.Node(view, "guide").Stretch();
        Ui.Node(guide, "top", (10, 1)).Anchor(AnchorPoint.Top, 0, -Theme.Space.M);
        Ui.Node(guide, "bottom", (10, 1)).Anchor(AnchorPoint.Bottom, 0, Theme.Space.M);
        return content;
    }

    /// <summary>One boost: its glyph, name and description at the left on a pale plate, its on and off switches at the right.</summary>
    static void SwitchRow(GameObject parent, string name, Glyph glyph, int labelId, int textId, int group)
    {
        var row = Ui.Node(parent, name, (RowWidth, RowHeight));
        // The parent column controls child sizes, so the row states its size here as well.
        row.AddComponent<LayoutElement>(e =>
        {
            e.PreferredWidth = RowWidth;
            e.PreferredHeight = RowHeight;
        });
        row.AddComponent<Image>(i => i.Color = Theme.Gold.WithAlpha(0.16f));
        Icon("icon", glyph, 64).Build(row).Anchor(AnchorPoint.Left, Theme.Space.L);
        float textX = Theme.Space.L + 64 + Theme.Space.L;
        // Leaves room for two switches and three medium gaps: right of "off", between the
        // switches, and between the text and "on".
        float textW = RowWidth - textX - 2 * SwitchSize.W - 3 * Theme.Space.M;
        var label = Label("label", labelId, TextSize.Body, TextAnchor.MiddleLeft).Build(row).Anchor(AnchorPoint.TopLeft, textX, -Theme.Space.M);
        label.Rect().SizeDelta = new(textW, 56);
        var text = Label("text", textId, TextSize.Small, TextAnchor.MiddleLeft).Build(row).Anchor(AnchorPoint.BottomLeft, textX, Theme.Space.M);
        text.Rect().SizeDelta = new(textW, 48);
        // The group tells Shop_MainProc which row was pressed, and the state is the select index
        // that Shop_ButtonSwitch matches. The offset places "on" one switch and one gap left of
        // "off".
        MenuPieces
            .Select("on", Theme.Text(MENU_BOOST_ON_ID), group, MenuScene.SHOP_FUNC_KIND_ON, SwitchSize)
            .Build(row)
            .Anchor(AnchorPoint.Right, -2 * Theme.Space.M - SwitchSize.W);
        MenuPieces
            .Select("off", Theme.Text(MENU_BOOST_OFF_ID), group, MenuScene.SHOP_FUNC_KIND_OFF, SwitchSize)
            .Build(row)
            .Anchor(AnchorPoint.Right, -Theme.Space.M);
    }
}
