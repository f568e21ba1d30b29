/*
 * Builds the object tree of the strengthening page. Build puts the equipment list and the detail
 * panel under TopSpace, then adds the back button, the confirmation, the result and the shortage
 * window to the same canvas, so that a step can hide the list without losing the back button.
 * MenuScene finds these objects later by tag or by child path, so the names and tags given here
 * must match its constants. EquipList prepares a hidden row and the list component that uses it;
 * the rows themselves come when MenuScene calls CreateList.
 */
using Vardelune.Engine;
using static Vardelune.Game.LocaleTextNames;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

/// <summary>The strengthening page: the equipment list by kind beside its detail panel, the before-and-after confirmation, the result and the gold note.</summary>
public static partial class StrengthCanvas
{
    public const string TEMPLATE_PATH = CacheManager.CANVAS_STRENGTH_PATH;

    static readonly (float W, float H) ListSize = (760, 800);
    const float PanelY = -60;
    /// <summary>
    /// The 760 repeats the width in ListSize, so the two have to change together; the padding is
    /// taken off both sides.
    /// </summary>
    const float RowWidth = 760 - 2 * Theme.WindowPadding;
    const float RowHeight = 80;

    /// <summary>Only this page fills the panel's cost line, so only here do the cost and the gold get labels before them.</summary>
    static void CostLabels(GameObject space)
    {
        (int Label, string Value, float X)[] pairs =
        [
            (MENU_STR_COST_GOLD_ID, ItemUIDataView.COST_GOLD_PATH, Theme.Space.L),
            (MENU_STR_HAAVE_GOLD_ID, ItemUIDataView.HAVE_GOLD_PATH, ItemDetailPanel.Size.W / 2 + Theme.Space.L),
        ];
        // Each label starts at x and is 180 wide, and its value is placed at x + 190, which leaves
        // a gap of 10. The second pair is shifted by half the panel's width, so the cost fills the
        // left half and the gold held the right half.
        foreach (var (labelId, name, x) in pairs)
        {
            var label = Label("label_" + name, labelId, TextSize.Small, TextAnchor.MiddleLeft, Theme.Selected).Build(space);
            label.Anchor((0, 0), (0, 1)).Pivot(0, 0.5f).Rect().SizeDelta = new(180, 0);
            label.Rect().AnchoredPosition = new(x, 0);
            var value = space.Find(name)!.Rect();
            value.SizeDelta = new(ItemDetailPanel.Size.W / 2 - 200 - 2 * Theme.Space.L, 0);
            value.AnchoredPosition = new(x + 190, 0);
        }
    }

    /// <summary>
    /// Returns the parent of the canvas node, not the node itself, while the tags and cursor groups
    /// below hang on the inner canvas.
    /// </summary>
    public static GameObject Build(Transform shelf)
    {
        var canvas = MenuPieces.HeldCanvas(shelf, "canvas_strength", "Canvas_Strength");
        var top = Ui.Node(canvas, "TopSpace").Stretch();
        top.Tag = MenuScene.STR_TOP_SPACE_TAG;
        // The names TopSpace, Panel_1, DataListSpace and ArrowSpace are steps in the arrow paths
        // that MenuScene looks up, so renaming one cuts the shoulder keys off from the tabs.
        var side = Ui.Node(top, "Panel_1").Stretch();
        var list = ListSide(side);
        var view = ItemDetailPanel.Build(top, "ViewSpace", false).Anchor(AnchorPoint.Right, -60, PanelY);
        view.Tag = MenuScene.STR_VIEW_SPACE_TAG;
        // This list shows equipment only, and its panel leaves the passive part as it finds it.
        view.Find(ItemUIDataView.OTHER_SPACE_PATH)!.SetActive(false);
        // Nor does it write the description, so its frame stays out of sight.
        HideParts(view, "scroll_frame", "scroll_view");
        CostLabels(view.Find(ItemUIDataView.COST_SPACE_PATH)!);
        // Sits beside TopSpace rather than in it, because the confirmation also uses this button
        // after TopSpace is hidden. The result step hides it by its own call.
        var back = Ui.Node(canvas, "Panel_BackBtn", Theme.ButtonSize).Anchor(AnchorPoint.TopRight, -60, -36);
        MenuPieces.Unique("BackButton", SHOP_CANCEL_WINDOW_BUTTON_ID, eButtonUniqueType.Menu_Back).Build(back).Stretch();
        var check = CheckSpace(canvas);
        var result = ResultSpace(canvas);
        var shortage = ShortageWindow(canvas);
        // The order of the groups gives their numbers, which must match the STR_CUR_KIND
        // constants: confirmation 0, shortage 1, result 2, list 3, tutorial 4. The list group
        // starts empty because its rows do not exist yet; STR_SetList hands their buttons over
        // later.
        MenuPieces.Cursors(
            canvas,
            (check, MenuPieces.ButtonsIn(check)),
            (shortage.Find("window")!, MenuPieces.ButtonsIn(shortage)),
            (result, MenuPieces.ButtonsIn(result)),
            (list, []),
            (canvas, [])
        );
        return canvas.Transform.Parent!.GameObject;
    }

    /// <summary>"DataListSpace": weapon, armor and ring tabs over the list window, with the gold arrows beside it.</summary>
    static GameObject ListSide(GameObject side)
    {
        var space = Ui.Node(side, "DataListSpace", ListSize).Anchor(AnchorPoint.Left, 60, PanelY);
        // The tab order is the tab index that STR_SetList receives and turns into an equipment
        // kind, so moving a tab here changes which list it opens.
        var tabs = Tabs("TabSpace", 0, Tab("tab_0", UTIL_WEAPON_ID), Tab("tab_1", UTIL_ARMOR_ID), Tab("tab_2", UTIL_RING_ID))
            .Build(space)
            .Anchor(AnchorPoint.TopLeft, Theme.Space.L, Theme.TabSize.H - Theme.Space.XS);
        tabs.Tag = MenuScene.STR_TAB_SPACE_TAG;
        // The tabs must report as Unique buttons, since STR_ListUniqueProc reads tab presses from
        // that event. The true argument takes in inactive tabs too.
        foreach (var tab in tabs.GetComponentsInChildren<ButtonTabAnimation>(true))
        {
            tab.ActionType = eButtonActionType.Unique;
            tab.SeName = AudioName.eSeName.SE96;
        }
        var window = Ui.Node(space, "ListWindow").Stretch();
        ThemeArt.Of(side.World).Paint(window.AddComponent<Image>(), ThemeSprite.Window);
        var title = Title("title", MENU_STR_LIST_TITLE_ID).Build(window).Anchor(AnchorPoint.Top, 0, -Theme.FrameWidth - Theme.Space.S);
        title.Rect().SizeDelta = new(RowWidth, Theme.TitleHeight);
        var heading = title.Find("text")!.GetComponent<Label>()!;
        // Lets a long translated title shrink from the title size down to the small size instead
        // of running out of its fixed width.
        heading.BestFit = true;
        heading.MaxSize = Theme.FontSize(TextSize.Title);
        heading.MinSize = Theme.FontSize(TextSize.Small);
        EquipList(window);
        MenuPieces.PageArrows("ArrowSpace").Build(space);
        return window;
    }

    /// <summary>"Scroll View/Content": the recycling list of equipment rows under the list's title.</summary>
    static void EquipList(GameObject window)
    {
        // The height taken above the rows: frame, gap, title and a second gap.
        float top = Theme.FrameWidth + Theme.Space.S + Theme.TitleHeight + Theme.Space.M;
        var view = Ui.Node(window, "Scroll View").Stretch();
        // The view is shrunk by the top and bottom margins together, then moved down by half their
        // difference. With a top of 100 and a padding of 20 it loses 120 in height and moves down
        // 40, leaving 60 + 40 = 100 above and 60 - 40 = 20 below.
        view.Rect().SizeDelta = new(-2 * Theme.WindowPadding, -(top + Theme.WindowPadding));
        view.Rect().AnchoredPosition = new(0, -(top - Theme.WindowPadding) / 2);
        view.AddComponent<Image>(i => i.Color = Color.Clear);
        view.AddComponent<Mask>();
        var chosen = Ui.Node(view, "Selected", (RowWidth, RowHeight)).Anchor(AnchorPoint.Top).Pivot(0.5f, 1f);
        // The band ignores raycasts so that it cannot take the presses meant for the row it marks.
        ThemeArt.Of(window.World).Paint(chosen.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.RowHighlight);
        // Anchored and pivoted at the top edge with no height of its own yet, so it grows downward
        // once it is given a size.
        var content = Ui.Node(view, "Content").Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        content.Rect().SizeDelta = new(0, 0);
        // STR_GetList finds this tag and reads ItemScrollList from the same object, so the tag and
        // that component must stay together.
        content.Tag = MenuScene.STR_LIST_TAG;
        var scroll = view.AddComponent<ScrollRectCustom>(s =>
        {
            s.Content = content.Rect();
            s.Viewport = view.Rect();
            s.Horizontal = false;
        });
        // The pattern row is built under the view, not under Content, and stays inactive so that
        // it does not show up as an item.
        var node = EquipRow().Build(view);
        node.SetActive(false);
        content.AddComponent<ButtonItemListControll>(c =>
        {
            c.AnimData = new ImageSelectSetting { MoveTime = 0.12f };
            c.TrakingTarget = chosen.Rect();
        });
        content.AddComponent<ItemScrollList>(l =>
        {
            l.Node = node.Rect();
            l.SelfRect = content.Rect();
            l.ParentRect = view.Rect();
            l.SelfScrollRect = scroll;
            // Ten rows of 80 make 800 before spacing, the height of the whole list window, while
            // the view is shorter by its margins. A lower row height would need this count checked
            // again.
            l.SelfData = new ScrollListSetting
            {
                NodeLength = 10,
                LayoutCellSize = new System.Numerics.Vector2(RowWidth, RowHeight),
                LayoutSpacing = new System.Numerics.Vector2(0, Theme.Space.XS),
            };
        });
    }

    /// <summary>One inventory row: icon, name with its level, and the marks the list shows or hides.</summary>
    static Piece EquipRow() =>
        ListRow("row", "")
            .With(go =>
            {
                go.Rect().SizeDelta = new(RowWidth, RowHeight);
                var icon = Ui.Node(go, ItemScrollList.ICON_PATH, (64, 64)).Anchor(AnchorPoint.Left, Theme.Space.XL + Theme.Space.M);
                icon.AddComponent<RawImage>(r => r.RaycastTarget = false);
                MenuPieces.Rename(go, "text", ItemScrollList.NAME_PATH);
                // The text child can be found under this name only after the rename above.
                var name = go.Find(ItemScrollList.NAME_PATH)!.Anchor(AnchorPoint.Left, Theme.Space.XL + 2 * Theme.Space.M + 64);
                // The name starts after the icon and ends 48 plus one gap before the right edge,
                // which leaves room for the star of 40.
                name.Rect().SizeDelta = new(RowWidth - 64 - Theme.Space.XL - 3 * Theme.Space.M - 48, 72);
                // The star and the count share the same place at the right edge, and both start
                // hidden.
                Icon(ItemScrollList.NEW_PATH, Glyph.Star, 40).Build(go).Anchor(AnchorPoint.Right, -Theme.Space.M).SetActive(false);
                Label(ItemScrollList.COUNT_PATH, "", TextSize.Small, TextAnchor.MiddleRight)
                    .Build(go)
                    .Anchor(AnchorPoint.Right, -Theme.Space.M)
                    .SetActive(false);
                var chara = Ui.Node(go, ItemScrollList.CHARA_ICON_TOP_PATH, (48, 48)).Anchor(AnchorPoint.Right, -Theme.Space.M - 48);
                Ui.Node(chara, "chara").Stretch().AddComponent<Image>(i => i.RaycastTarget = false);
                chara.SetActive(false);
                // The List action type is what brings a row press to STR_ListProc. The sound for
                // it is chosen in STR_ListEvent, since a first press and a repeated one sound
                // different.
                go.AddComponent<ButtonItemList>(b =>
                {
                    b.ActionType = eButtonActionType.List;
                    b.SelectIndex = 0;
                    b.SeCancel = true;
                });
            });
}
