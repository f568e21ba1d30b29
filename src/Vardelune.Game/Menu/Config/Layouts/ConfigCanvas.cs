/*
 * Puts the settings canvas together and connects it to its ConfigController. Build creates the
 * veil, the tabs, the panel with its two views, the arrows, the back button and the confirmation
 * window, then adds the controller with references to the views and guides, and lastly the key
 * cursors. The order matters: the rows must exist before their buttons are gathered for the
 * cursors, and the confirmation window before it is handed to the controller. Texts that change
 * later are built empty and tagged with the controller's constants.
 */
using Vardelune.Engine;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

/// <summary>The settings screen's canvas: two tabs over a parchment panel, each tab a scrolling list of rows, and a confirmation window.</summary>
public static partial class ConfigCanvas
{
    public const string TEMPLATE_PATH = "Prefabs/Canvas/canvas_config";

    /// <summary>How dark the veil behind the screen is as built; over the title it is doubled, over the menu cleared.</summary>
    public const float DimmerAlpha = 0.35f;

    /// <summary>
    /// The panel, the tabs and the page arrows all take their place from this size and PanelY, so
    /// they move together when either changes.
    /// </summary>
    static readonly (float W, float H) PanelSize = (1600, 860);
    const float PanelY = -50;

    /// <summary>
    /// Returns the parent of the canvas, not the canvas itself: HeldCanvas places the canvas under
    /// a holder, and the holder is what callers get. The components and children added here all
    /// belong to the canvas below it.
    /// </summary>
    public static GameObject Build(Transform shelf)
    {
        var canvas = MenuPieces.HeldCanvas(shelf, "canvas_config", "Canvas_Config");
        canvas.AddComponent<CanvasGroup>();
        MenuPieces.Dimmer(canvas, DimmerAlpha);
        Tabs(canvas);
        var panel = Ui.Node(canvas, "Panel", PanelSize).Anchor(AnchorPoint.Center, 0, PanelY);
        ThemeArt.Of(canvas.World).Paint(panel.AddComponent<Image>(), ThemeSprite.Window);
        var header = Title("Header", "").Build(panel).Anchor(AnchorPoint.Top, 0, -Theme.FrameWidth - Theme.Space.S);
        header.Rect().SizeDelta = new(PanelSize.W - 2 * Theme.WindowPadding, Theme.TitleHeight);
        header.Find("text")!.Tag = ConfigController.HEADER_TAG;
        var game = View(panel, "GameView");
        GameRows(game.Content);
        var other = View(panel, "OtherView");
        OtherRows(other.Content);
        Arrows(canvas);
        var back = Ui.Node(canvas, "Panel_BackBtn", Theme.ButtonSize).Anchor(AnchorPoint.TopRight, -60, -36);
        MenuPieces.Unique("BacKButton", LocaleTextNames.SHOP_CANCEL_WINDOW_BUTTON_ID, eButtonUniqueType.Menu_Back).Build(back).Stretch();
        var check = CheckWindow(canvas);
        var gameCursor = ViewCursor(game.Content);
        var otherCursor = ViewCursor(other.Content);
        // The fields are filled in the callback that goes with adding the component, so the views,
        // guides and window they point to have to be built by now.
        canvas.AddComponent<ConfigController>(c =>
        {
            c.m_gameSpace = game.Scroll;
            c.m_otherSpace = other.Scroll;
            c.m_checkSpace = check;
            (c.m_gameScrollGuideT, c.m_gameScrollGuideB) = (game.GuideT, game.GuideB);
            (c.m_otherScrollGuideT, c.m_otherScrollGuideB) = (other.GuideT, other.GuideB);
            (c.m_gameCursorGuideT, c.m_gameCursorGuideB) = gameCursor.Guides;
            (c.m_otherCursorGuideT, c.m_otherCursorGuideB) = otherCursor.Guides;
        });
        // The cursor is a child of the window, so it is hidden and shown along with the
        // confirmation. Each cursor below is paired only with the buttons of its own area.
        var checkCursor = Cursor().Build(check.Find("window")!);
        MenuPieces.CursorsOn(
            canvas,
            (gameCursor.Cursor, MenuPieces.ButtonsIn(game.Content)),
            (otherCursor.Cursor, MenuPieces.ButtonsIn(other.Content)),
            (checkCursor, MenuPieces.ButtonsIn(check))
        );
        return canvas.Transform.Parent!.GameObject;
    }

    static void Tabs(GameObject canvas)
    {
        float width = 2 * Theme.TabSize.W + Theme.Space.XS;
        // Qualified with Pieces because this class has a Tabs method of its own. The x starts at
        // the panel's left edge, -800, and adds the padding and half the row's width. The y starts
        // at the panel's top edge, -50 + 430 = 380, and adds half a tab's height less a small
        // overlap, so the tabs touch the panel.
        var row = Pieces
            .Tabs("TabSpace", 0, Tab("tab0", LocaleTextNames.CONFIG_TAB_GAME_ID), Tab("tab1", LocaleTextNames.CONFIG_TAB_OTHER_ID))
            .Build(canvas)
            .Anchor(
                AnchorPoint.Center,
                -PanelSize.W / 2 + Theme.WindowPadding + width / 2,
                PanelY + PanelSize.H / 2 + Theme.TabSize.H / 2 - Theme.Space.XS
            );
        row.Tag = ConfigController.TAB_SPACE_TAG;
        // The row numbers its tabs; here they also report their number as the screen's tab event.
        foreach (var tab in row.GetComponentsInChildren<ButtonTabAnimation>(true))
        {
            tab.ActionType = eButtonActionType.Unique;
            tab.SeName = AudioName.eSeName.SE96;
        }
    }

    /// <summary>"data_space/arrow_space": gold arrows on either side of the panel that page between the tabs.</summary>
    static void Arrows(GameObject canvas)
    {
        // An invisible frame of the panel's size and place, so the arrows are laid out against the
        // panel's sides and not the screen's.
        var data = Ui.Node(canvas, "data_space", PanelSize).Anchor(AnchorPoint.Center, 0, PanelY);
        MenuPieces.PageArrows("arrow_space").Build(data);
    }

    /// <summary>The confirmation of a title return or a language change; the screen writes its question and answers.</summary>
    static GameObject CheckWindow(GameObject canvas)
    {
        // One window serves both questions, so the message and both button labels are left empty
        // and each gets a tag; the labels are the "text" children inside the buttons.
        var space = Modal(
                "CheckSpace",
                Window(
                    "window",
                    Dialogs.Size,
                    Message("text", "").With(go => go.Tag = ConfigController.CHECK_TEXT_TAG),
                    Row(
                        "buttons",
                        Theme.Space.XL,
                        MenuPieces
                            .Unique("yes", "", eButtonUniqueType.Menu_Common_Yse)
                            .With(go => go.Find("text")!.Tag = ConfigController.CHECK_CONFIRM_TAG),
                        MenuPieces
                            .Unique("no", "", eButtonUniqueType.Menu_Common_No)
                            .With(go => go.Find("text")!.Tag = ConfigController.CHECK_CANCEL_TAG)
                    )
                )
            )
            .Build(canvas)
            .Stretch();
        // Hidden from the start, so that the rows can be used until there is a question to ask.
        space.SetActive(false);
        return space;
    }
}
