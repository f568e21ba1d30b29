/*
 * Builds the item page's whole canvas once, as a template of named and tagged objects without item
 * data. Build makes the header, back button, list panel and detail panel first, then the windows
 * that lie over them, and last the key cursors, which need the finished buttons. ListPanel puts
 * the tab row above the list and works out how many rows fit. MenuScene later finds the parts by
 * tag or by path, so a renamed or untagged object is lost to it.
 */
using Vardelune.Engine;
using static Vardelune.Game.GameTextNames;
using static Vardelune.Game.LocaleTextNames;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

/// <summary>The item page: the five kind tabs over the list at the left, the detail panel at the right, and the windows over them.</summary>
public static partial class ItemCanvas
{
    public const string TEMPLATE_PATH = CacheManager.CANVAS_ITEM_PATH;

    const float Margin = 40;
    const float Top = 150;
    /// <summary>
    /// Comes to 952: the 1920 of the canvas less both margins of 40, 840 and 48.
    /// </summary>
    const float ListPanelWidth = 1920 - 2 * Margin - 840 - 48;
    /// <summary>
    /// Comes to 890: from 150 below the top edge down to the margin of 40.
    /// </summary>
    const float ListPanelHeight = 1080 - Top - Margin;
    const float TabWidth = 180;

    /// <summary>
    /// Creates the page under the given shelf and returns the canvas's parent, not the canvas
    /// itself.
    /// </summary>
    public static GameObject Build(Transform shelf)
    {
        var canvas = MenuPieces.HeldCanvas(shelf, "canvas_item", "Canvas_Item");
        Header(canvas);
        var back = Ui.Node(canvas, "Panel_3", Theme.ButtonSize).Anchor(AnchorPoint.TopRight, -60, -36);
        MenuPieces.Unique("BackButton", SHOP_CANCEL_WINDOW_BUTTON_ID, eButtonUniqueType.Menu_Back).Build(back).Stretch();
        var list = ListPanel(canvas);
        var view = ItemDetailPanel.Build(canvas, "ViewSpace", false).Anchor(AnchorPoint.TopRight, -Margin, -Top).Pivot(1, 1);
        view.Tag = MenuScene.ITEM_VIEW_SPACE_TAG;
        var select = SelectSpace(canvas);
        var check = CheckWindow(canvas);
        var dump = DumpSpace(canvas);
        var equip = EquSpace(canvas);
        var mat = MatSpace(canvas);
        var tutorial = TutorialWindow.Build(canvas);
        // Pairs each window with the buttons its cursor walks. The list is given no buttons here,
        // and the equip choice takes only those in "chara_space", so its cancel button is not a
        // cursor stop.
        MenuPieces.Cursors(
            canvas,
            (list, []),
            (select.Find("window")!, MenuPieces.ButtonsIn(select)),
            (check.Find("window")!, MenuPieces.ButtonsIn(check)),
            (dump.Find("window")!, MenuPieces.ButtonsIn(dump)),
            (equip.Check, MenuPieces.ButtonsIn(equip.Check)),
            (equip.Select, MenuPieces.ButtonsIn(equip.Select.Find("chara_space")!)),
            (tutorial.Find("window")!, TutorialWindow.Buttons(tutorial))
        );
        return canvas.Transform.Parent!.GameObject;
    }

    static void Header(GameObject canvas)
    {
        var header = Title("HeaderSpace", MENU_ITEM_HEADER_ID).Build(canvas).Anchor(AnchorPoint.TopLeft, Margin, -36).Pivot(0, 1);
        header.Rect().SizeDelta = new(ListPanelWidth, Theme.TitleHeight);
    }

    /// <summary>"Panel_1": the tab row, the list in its window with the paging arrows, and the button that opens the treasure summary.</summary>
    static GameObject ListPanel(GameObject canvas)
    {
        var panel = Ui.Node(canvas, "Panel_1", (ListPanelWidth, ListPanelHeight)).Anchor(AnchorPoint.TopLeft, Margin, -Top).Pivot(0, 1);
        Tabs(panel);
        var data = Ui.Node(panel, "DataListSpace").Stretch();
        // Starts the list window below the tabs, which hang from the panel's top edge.
        Edges(data, 0, 0, 0, Theme.TabSize.H);
        ThemeArt.Of(canvas.World).Paint(data.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Window);
        // The height left after the tabs, both paddings, the bottom button and a gap, in whole
        // rows. The cast drops the fraction: room for 7.8 rows gives 7, and the list is then built
        // with 7 and 10.
        int rows = (int)(
            (ListPanelHeight - Theme.TabSize.H - 2 * Theme.WindowPadding - Theme.ButtonSize.H - Theme.Space.M) / ItemListLayout.RowHeight
        );
        var list = ItemListLayout
            .Build(data, "ListSpace", ListPanelWidth - 2 * Theme.WindowPadding, rows, rows + 3)
            .Anchor(AnchorPoint.Top, 0, -Theme.WindowPadding)
            .Pivot(0.5f, 1f);
        list.Find("viewport/content")!.Tag = MenuScene.ITEM_LIST_CONTENT_TAG;
        MenuPieces.PageArrows("ArrowSpace").Build(data);
        MenuPieces
            .Unique("change_btn", MENU_ITEM_EFFECTS_BTN_ID, eButtonUniqueType.Menu_Common_Change)
            .Build(panel)
            .Anchor(AnchorPoint.BottomRight, -Theme.WindowPadding, Theme.WindowPadding)
            .Pivot(1, 0);
        return list;
    }

    /// <summary>"ListTabSpace": weapons, armour, rings, treasures and passives, narrowed so that all five sit over the list.</summary>
    static void Tabs(GameObject panel)
    {
        // Named through Pieces because this class has a Tabs method of its own, which hides the
        // imported one.
        var row = Pieces
            .Tabs(
                "ListTabSpace",
                0,
                Tab("tab0", UTIL_WEAPON_ID),
                Tab("tab1", UTIL_ARMOR_ID),
                Tab("tab2", UTIL_RING_ID),
                Tab("tab3", UTIL_MATERIAL_ID),
                Tab("tab4", UTIL_PASSIVE_ID)
            )
            .Build(panel)
            .Anchor(AnchorPoint.TopLeft, Theme.Space.L, 0)
            .Pivot(0, 1);
        row.Tag = MenuScene.ITEM_LIST_TAB_SPACE_TAG;
        // Five tabs of 180 are 900; added to them are the four gaps and the inset before the first
        // tab.
        row.Rect().SizeDelta = new(5 * TabWidth + 4 * Theme.Space.XS + Theme.Space.S, Theme.TabSize.H);
        int i = 0;
        // Inactive tabs are included, so that i stays in step with the tab's place in the row.
        foreach (var tab in row.GetComponentsInChildren<ButtonTabAnimation>(true))
        {
            tab.ActionType = eButtonActionType.Unique;
            tab.SeName = AudioName.eSeName.SE96;
            var rt = tab.GameObject.Rect();
            rt.SizeDelta = new(TabWidth, rt.SizeDelta.Y);
            // Tab i starts after the inset and i widths with their gaps: the third, i = 2, lies at
            // Theme.Space.S + 360 + 2 * Theme.Space.XS. The height and y from the shared piece are
            // kept.
            rt.AnchoredPosition = new(Theme.Space.S + i * (TabWidth + Theme.Space.XS), rt.AnchoredPosition.Y);
            // The narrowed tabs take the small text, which keeps clear of the chosen tab's moon.
            var label = tab.GameObject.Find("text");
            if (label.IsAlive())
            {
                var text = label.GetComponent<Label>()!;
                text.FontSize = text.MaxSize = Theme.FontSize(TextSize.Small);
            }
            i++;
        }
    }

    /// <summary>Sets the distances from the parent's left, bottom, right and top edges.</summary>
    static GameObject Edges(GameObject go, float left, float bottom, float right, float top)
    {
        // On a stretched rect the size is relative to the parent and the position moves the
        // centre. With top = 80 and the rest 0, the rect is 80 shorter and its centre 40 lower, so
        // the bottom edge stays where it was.
        var rt = go.Stretch().Rect();
        rt.SizeDelta = new(-left - right, -bottom - top);
        rt.AnchoredPosition = new((left - right) / 2, (bottom - top) / 2);
        return go;
    }
}
