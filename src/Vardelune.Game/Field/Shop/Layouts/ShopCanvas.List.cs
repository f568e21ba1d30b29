/*
 * Builds the shop's main page: tabs and a scrolling item list at the left, item detail, price and
 * action buttons at the right, and a message window over them. ListPage calls the other builders
 * in drawing order and returns the objects that Build needs for its cursors and its parts.
 * ItemList wires a hidden row template from ItemRow into an ItemScrollList, which fills the row
 * objects by child name, so the names used here must match that class's path constants.
 */
using System.Numerics;
using Vardelune.Engine;
using static Vardelune.Game.GameTextNames;
using static Vardelune.Game.LocaleTextNames;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class ShopCanvas
{
    static readonly (float W, float H) ListWindowSize = (940, 760);
    /// <summary>
    /// Offsets and heights here assume a screen 1080 units high: the list window runs from 280 to
    /// 1040, and the view from 150 to 1030.
    /// </summary>
    const float ListTop = 280;
    const float ViewTop = 150;
    const float ViewHeight = 880;
    /// <summary>
    /// The viewport ends up WindowPadding inside the window on each side, and a row leaves Space.S
    /// more on both sides. The 940 repeats the width in ListWindowSize, which a const cannot read,
    /// so change the two together.
    /// </summary>
    const float RowWidth = 940 - 2 * Theme.WindowPadding - 2 * Theme.Space.S;

    /// <summary>
    /// Rows is the scroll frame and Message the inner window of the cancel space, not the space
    /// itself.
    /// </summary>
    sealed record ListParts(GameObject Page, GameObject Panel, GameObject Rows, GameObject Message);

    /// <summary>"Panel": the tabs over the list at the left, the detail of the chosen row at the right with its price and buttons.</summary>
    static ListParts ListPage(GameObject _root)
    {
        var page = Ui.Node(_root, "list").Stretch();
        var panel = Ui.Node(page, "Panel").Stretch();
        // The tabs go first, so the list's window is drawn over their feet.
        ListTabs(panel);
        var data = Ui.Node(panel, "DataListSpace", ListWindowSize).Anchor(AnchorPoint.TopLeft, MARGIN, -ListTop).Pivot(0, 1);
        ThemeArt.Of(_root.World).Paint(data.AddComponent<Image>(), ThemeSprite.Window);
        var rows = ItemList(data);
        ListArrows(data);
        var view = Ui.Node(panel, "ViewSpace", (ItemDetailPanel.Size.W, ViewHeight)).Anchor(AnchorPoint.TopRight, -MARGIN, -ViewTop).Pivot(1, 1);
        ItemDetailPanel.Build(view, "ItemDataSpace", true).Anchor(AnchorPoint.Top).Pivot(0.5f, 1f);
        PriceRow(view);
        var confirm = MenuPieces.Unique("ConfirmButton", SHOP_LIST_BUY_CONFIRM_ID, eButtonUniqueType.Menu_Common_Yse).Build(view);
        confirm.Anchor(AnchorPoint.BottomRight, 0, 0).Pivot(1, 0);
        confirm.Find("text")!.Tag = MapScene.SHOP_TAG_LIST_CONFIRM;
        var change = MenuPieces.Unique("ChangeButton", SHOP_COMPARE_BTN_ID, eButtonUniqueType.Menu_Common_Change).Build(panel);
        // This button hangs on the panel, not on the view, so the offsets line it up with the
        // confirm button by hand. The bottom is 1080 - 150 - 880 = 50, the foot of the view, and
        // the right edge lies one button width and Space.L to the left of the view's right edge.
        change.Anchor(AnchorPoint.BottomRight, -MARGIN - Theme.ButtonSize.W - Theme.Space.L, 1080 - ViewTop - ViewHeight).Pivot(1, 0);
        var message = CancelWindow(page);
        return new ListParts(page, panel, rows, message);
    }

    /// <summary>"TabSpace": weapons, armor, rings and treasures, standing on the list window's top edge.</summary>
    static void ListTabs(GameObject _panel)
    {
        // Measured from the bottom, the list window's top edge is at 1080 - 280 = 800. Space.XS
        // lowers the tabs a little past it, so the window hides their feet and no gap shows.
        var row = Tabs(
                "TabSpace",
                0,
                Tab("tab0", UTIL_WEAPON_ID),
                Tab("tab1", UTIL_ARMOR_ID),
                Tab("tab2", UTIL_RING_ID),
                Tab("tab3", UTIL_MATERIAL_ID)
            )
            .Build(_panel)
            .Anchor(AnchorPoint.BottomLeft, MARGIN + Theme.Space.M, 1080 - ListTop - Theme.Space.XS);
        row.Tag = MapScene.SHOP_TAG_LIST_TAB_SPACE;
        // Set on the built tabs, inactive ones included, so a tab added to the row above gets the
        // same action type and sound.
        foreach (var tab in row.GetComponentsInChildren<ButtonTabAnimation>(true))
        {
            tab.ActionType = eButtonActionType.Unique;
            tab.SeName = AudioName.eSeName.SE96;
        }
    }

    /// <summary>"ScrollView": a parchment well of recycling rows; a washed-gold band marks the chosen row and follows it.</summary>
    static GameObject ItemList(GameObject _data)
    {
        // The frame is inset by WindowPadding less Space.S and the viewport by another Space.S,
        // which adds up to the WindowPadding that RowWidth counts on.
        var frame = Ui.Node(_data, "ScrollView").Stretch(Theme.WindowPadding - Theme.Space.S);
        ThemeArt.Of(_data.World).Paint(frame.AddComponent<Image>(), ThemeSprite.Inset);
        var viewport = Ui.Node(frame, "viewport").Stretch(Theme.Space.S);
        // The mask takes its shape from a graphic on its own object, so the viewport needs an
        // Image even though it is meant to be invisible.
        viewport.AddComponent<Image>(i => i.Color = Color.Clear);
        viewport.AddComponent<Mask>();
        // Built before the content, so the band is drawn behind the rows and does not cover their
        // text. It is a child of the viewport, and the cursor component below moves it through
        // TrakingTarget.
        var chosen = Ui.Node(viewport, "Selected", (RowWidth, Theme.ListRowHeight)).Anchor(AnchorPoint.Top).Pivot(0.5f, 1f);
        ThemeArt.Of(_data.World).Paint(chosen.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.RowHighlight);
        // Anchored across the viewport's top edge with a zero SizeDelta, the content takes the
        // full width but has no height of its own yet.
        var content = Ui.Node(viewport, "content").Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        content.Rect().SizeDelta = new(0, 0);
        content.Tag = MapScene.SHOP_TAG_LIST_CONTENT;
        // The template has to exist before the ItemScrollList is set up, as its Node points to it.
        var row = ItemRow(frame);
        var scroll = frame.AddComponent<ScrollRectCustom>(s =>
        {
            s.Content = content.Rect();
            s.Viewport = viewport.Rect();
            s.Horizontal = false;
        });
        content.AddComponent<ButtonItemListControll>(c =>
        {
            c.AnimData = new ImageSelectSetting { MoveTime = 0.12f };
            c.TrakingTarget = chosen.Rect();
        });
        content.AddComponent<ItemScrollList>(l =>
        {
            l.Node = row.Rect();
            l.SelfRect = content.Rect();
            l.ParentRect = viewport.Rect();
            l.SelfScrollRect = scroll;
            // NodeLength is the most row objects the list makes: SetNodeCreateLength compares it
            // with the entry count, and longer lists reuse these 14. The cell size must match the
            // template's own size and that of the band.
            l.SelfData = new ScrollListSetting
            {
                NodeLength = 14,
                LayoutCellSize = new Vector2(RowWidth, Theme.ListRowHeight),
                LayoutSpacing = new Vector2(0, Theme.Space.XS),
                LayoutChildAlignment = TextAnchor.UpperCenter,
            };
        });
        return frame;
    }

    /// <summary>The row template: the item's icon, its name, and its count at the right; it sits outside the content, hidden.</summary>
    static GameObject ItemRow(GameObject _frame)
    {
        var row = ListRow("ItemRow", "").Build(_frame);
        row.Rect().SizeDelta = new(RowWidth, Theme.ListRowHeight);
        row.AddComponent<ButtonItemList>(b =>
        {
            b.ActionType = eButtonActionType.List;
            b.SeCancel = true;
        });
        const float icon = 52;
        var image = Ui.Node(row, ItemScrollList.ICON_PATH, (icon, icon)).Anchor(AnchorPoint.Left, Theme.ListRowInset, 0);
        image.AddComponent<RawImage>(r => r.RaycastTarget = false);
        var stars = Ui.Node(image, ItemUIDataView.STAR_SPACE_PATH, (icon, 20)).Anchor(AnchorPoint.Bottom, 0, -4);
        for (int k = 1; k <= ItemUIDataView.EQUIP_STAR_MAX_COUNT; k++)
            Ui.Node(stars, ItemUIDataView.STAR_NAME + k, (20, 20)).Anchor(AnchorPoint.Left).AddComponent<Image>(i => i.RaycastTarget = false);
        stars.SetActive(false);
        float left = Theme.ListRowInset + icon + Theme.Space.M;
        const float countWidth = 130;
        // The label comes as "text" and must be renamed, since SetNodeUnique looks it up by
        // NAME_PATH.
        var name = MenuPieces.Rename(row, "text", ItemScrollList.NAME_PATH).Find(ItemScrollList.NAME_PATH)!;
        // Fits the stretched name between the icon and the count. If left were 100, the width
        // would shrink by 230 and the centre move by -15, which leaves 100 free at the left and
        // 130 at the right.
        name.Rect().SizeDelta = new(-(left + countWidth), 0);
        name.Rect().AnchoredPosition = new((left - countWidth) / 2, 0);
        var count = Label(ItemScrollList.COUNT_PATH, "", TextSize.Small, TextAnchor.MiddleRight).Build(row);
        count.Anchor(AnchorPoint.Right, -Theme.Space.L, 0).Pivot(1f, 0.5f).Rect().SizeDelta = new(countWidth, Theme.ListRowHeight);
        var mark = Icon(ItemScrollList.NEW_PATH, Glyph.Star, 28).Build(row).Anchor(AnchorPoint.Left, Theme.Space.M, 0);
        mark.SetActive(false);
        var user = Ui.Node(row, ItemScrollList.CHARA_ICON_TOP_PATH, (48, 48)).Anchor(AnchorPoint.Right, -countWidth - Theme.Space.L, 0);
        // This name must stay equal to the last part of CHARA_ICON_IMG_PATH.
        Ui.Node(user, "chara").Stretch().AddComponent<Image>(i => i.RaycastTarget = false);
        user.SetActive(false);
        row.SetActive(false);
        return row;
    }

    /// <summary>"ArrowSpace": gold arrows on the list window's sides that page between the tabs.</summary>
    static void ListArrows(GameObject _data) => MenuPieces.PageArrows("ArrowSpace").Build(_data);

    /// <summary>The unit price under the detail, on a parchment row.</summary>
    static void PriceRow(GameObject _view)
    {
        var row = Ui.Node(_view, "PriceSpace", (ItemDetailPanel.Size.W, 100))
            .Anchor(AnchorPoint.Top, 0, -ItemDetailPanel.ShopHeight - Theme.Space.S)
            .Pivot(0.5f, 1f);
        ThemeArt.Of(_view.World).Paint(row.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Window);
        var title = Label("title", SHOP_PRICE_TITLE_ID, TextSize.Body, TextAnchor.MiddleLeft, Theme.Selected).Build(row);
        title.Anchor(AnchorPoint.Left, Theme.WindowPadding, 0).Pivot(0, 0.5f).Rect().SizeDelta = new(300, 84);
        var value = Label("value", "", TextSize.Body, TextAnchor.MiddleRight).Build(row);
        value.Anchor(AnchorPoint.Right, -Theme.WindowPadding, 0).Pivot(1, 0.5f).Rect().SizeDelta = new(460, 84);
        value.Tag = MapScene.SHOP_TAG_LIST_PRICE;
    }

    /// <summary>"cancel_space": the window that says why the chosen row cannot be bought.</summary>
    static GameObject CancelWindow(GameObject _page)
    {
        var space = Modal(
                "cancel_space",
                Window(
                    "window",
                    Dialogs.Size,
                    Message("text", "").With(go => go.Tag = MapScene.SHOP_TAG_CANCEL_TEXT),
                    Row("buttons", Theme.Space.XL, MenuPieces.Unique("close", SHOP_CANCEL_WINDOW_BUTTON_ID, eButtonUniqueType.Menu_Back))
                )
            )
            .Build(_page);
        space.Tag = MapScene.SHOP_TAG_CANCEL_SPACE;
        // The tag goes on the outer space, blocker included, while the caller gets the inner
        // window, under which Build sets the cursor for its buttons.
        return space.Find("window")!;
    }
}
