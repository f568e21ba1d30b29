/*
 * Builds the quest page's object tree in code and returns its root. Build lays the list side and
 * the view side on one panel, adds the back button and the two windows, and last hands the
 * finished parts to MenuPieces.Cursors, which needs their buttons to exist. The tree starts
 * without quest data: Quest_SetList later fills the rows, the bubbles and the view. Page code
 * reaches the objects through tags and child names, so renaming one here breaks its lookup there.
 */
using Vardelune.Engine;
using static Vardelune.Game.GameTextNames;
using static Vardelune.Game.LocaleTextNames;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

/// <summary>The quest page: the tabbed quest list at the left, the chosen quest's goal, progress and rewards at the right, and two modal windows.</summary>
public static partial class QuestCanvas
{
    public const string TEMPLATE_PATH = CacheManager.CANVAS_QUEST_PATH;

    static readonly (float W, float H) ListSize = (840, 800);
    static readonly (float W, float H) ViewSize = (920, 800);
    const float PanelY = -60;
    /// <summary>
    /// A constant cannot read the ListSize tuple, so 840 repeats its width and the two must change
    /// together.
    /// </summary>
    const float RowWidth = 840 - 2 * Theme.WindowPadding;
    const float RowLead = Theme.Space.XL + Theme.Space.M;

    public static GameObject Build(Transform shelf)
    {
        var canvas = MenuPieces.HeldCanvas(shelf, "canvas_quest", "Canvas_Quest");
        var side = Ui.Node(canvas, "Panel_1").Stretch();
        var list = ListSide(side);
        var view = ViewSide(side);
        // ViewSide gives the collect button this name; if the two differ, Build fails below when
        // it asks for the Button.
        var collect = view.Find("get_button")!;
        var back = Ui.Node(canvas, "Panel_BackBtn", Theme.ButtonSize).Anchor(AnchorPoint.TopRight, -60, -36);
        MenuPieces.Unique("BackButton", MENU_TOP_CLOSE_BTN_ID, eButtonUniqueType.Menu_Back).Build(back).Stretch();
        var get = GetWindow(canvas);
        var check = CheckSpace(canvas);
        // The list group starts without buttons, as there are no rows yet; Quest_SetList supplies
        // them through SetBtns. The names given to Find are case-sensitive: GetWindow calls its
        // frame "Window", the notice's is "window".
        MenuPieces.Cursors(
            canvas,
            (list, []),
            (view, [collect.GetComponent<Button>()!]),
            (get.Find("Window")!, MenuPieces.ButtonsIn(get)),
            (check.Find("window")!, MenuPieces.ButtonsIn(check))
        );
        // The caller receives the canvas's parent, not the canvas itself.
        return canvas.Transform.Parent!.GameObject;
    }

    /// <summary>"DataListSpace": the three tabs with their bubbles over the list window, and the gold arrows beside it.</summary>
    static GameObject ListSide(GameObject side)
    {
        var space = Ui.Node(side, "DataListSpace", ListSize).Anchor(AnchorPoint.Left, 60, PanelY);
        var tabs = Tabs("TabSpace", 0, Tab("tab_0", QUEST_TAB_RELEASE_ID), Tab("tab_1", QUEST_TAB_CLEAR_ID), Tab("tab_2", QUEST_TAB_REWARD_ID))
            .Build(space)
            .Anchor(AnchorPoint.TopLeft, Theme.Space.L, Theme.TabSize.H - Theme.Space.XS);
        tabs.Tag = MenuScene.QUEST_TAB_SPACE_TAG;
        // Tab presses are reported as Unique events, the same type the page's buttons use, while
        // the rows report List events.
        foreach (var tab in tabs.GetComponentsInChildren<ButtonTabAnimation>(true))
        {
            tab.ActionType = eButtonActionType.Unique;
            tab.SeName = AudioName.eSeName.SE96;
        }
        // Only tabs 0 and 1 get a bubble, matching Quest_SetHukidash, which maps every kind to one
        // of those two; the reward tab has nothing to count.
        for (int i = 0; i < 2; i++)
            Bubble(tabs.Find($"tab_{i}")!);
        var window = Ui.Node(space, "ListWindow").Stretch();
        ThemeArt.Of(side.World).Paint(window.AddComponent<Image>(), ThemeSprite.Window);
        QuestList(window);
        MenuPieces.PageArrows("ArrowSpace").Build(space);
        // The window is returned rather than the whole space, so the cursor group covers the list
        // without its tabs and arrows.
        return window;
    }

    const float BubbleInset = 8;

    static void Bubble(GameObject tab)
    {
        // It rises above its own tab's top right rather than reaching over the next tab's corner.
        var bubble = Ui.Node(tab, "hukidasi", (56, 56)).Anchor(AnchorPoint.TopRight, 0, 44);
        // The picture ignores raycasts, so it does not catch taps itself.
        ThemeArt.Of(tab.World).Paint(bubble.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Moon);
        // The number stands on the crescent's lit body, left of the middle, not on the dark hollow beside it.
        Label("count", "", TextSize.Small, TextAnchor.MiddleCenter, Theme.NightDeep).Build(bubble).Stretch().Rect().AnchoredPosition = new(
            -BubbleInset,
            0
        );
        // Hidden until Quest_SetHukidash finds a count above zero and writes it into the label.
        bubble.SetActive(false);
    }

    /// <summary>"Scroll View/Content": the recycling list, one row a quest with its kind icon, title and new mark.</summary>
    static void QuestList(GameObject window)
    {
        var view = Ui.Node(window, "Scroll View").Stretch(Theme.WindowPadding);
        view.AddComponent<Image>(i => i.Color = Color.Clear);
        view.AddComponent<Mask>();
        // One highlight band serves the whole list: it is a sibling of Content, not part of a row,
        // and the ButtonItemListControll below gets it as its tracking target.
        var chosen = Ui.Node(view, "Selected", (RowWidth, 80)).Anchor(AnchorPoint.Top).Pivot(0.5f, 1f);
        ThemeArt.Of(window.World).Paint(chosen.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.RowHighlight);
        var content = Ui.Node(view, "Content").Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        content.Rect().SizeDelta = new(0, 0);
        content.Tag = MenuScene.QUEST_LIST_TAG;
        var scroll = view.AddComponent<ScrollRectCustom>(s =>
        {
            s.Content = content.Rect();
            s.Viewport = view.Rect();
            // Vertical scrolling is not settled here; Quest_SetList switches it by CheckNeedScroll
            // whenever a list is built.
            s.Horizontal = false;
        });
        // The pattern row for QuestScrollList, kept inactive and outside Content so that it is not
        // shown as a quest itself.
        var node = QuestRow().Build(view);
        node.SetActive(false);
        content.AddComponent<ButtonItemListControll>(c =>
        {
            c.AnimData = new ImageSelectSetting { MoveTime = 0.12f };
            c.TrakingTarget = chosen.Rect();
        });
        content.AddComponent<QuestScrollList>(l =>
        {
            l.Node = node.Rect();
            l.SelfRect = content.Rect();
            l.ParentRect = view.Rect();
            l.SelfScrollRect = scroll;
            // Twelve rows of 80 come to 960 before spacing, more than the 800 high window, so the
            // recycled rows can cover the view. The cell size must match the row size in QuestRow
            // and the band's size above.
            l.SelfData = new ScrollListSetting
            {
                NodeLength = 12,
                LayoutCellSize = new System.Numerics.Vector2(RowWidth, 80),
                LayoutSpacing = new System.Numerics.Vector2(0, Theme.Space.XS),
            };
        });
    }

    /// <summary>A long title shrinks to its row instead of running past the new mark.</summary>
    static void FitName(Label label)
    {
        // Wrapping makes the row's width a limit, which gives the best fit something to shrink
        // against; the size then stays between the two bounds.
        label.HorizontalOverflow = HorizontalWrapMode.Wrap;
        label.BestFit = true;
        label.MaxSize = Theme.FontSize(TextSize.Body);
        label.MinSize = Theme.FontSize(TextSize.Small) - 6;
    }

    static Piece QuestRow() =>
        ListRow("row", "")
            .With(go =>
            {
                go.Rect().SizeDelta = new(RowWidth, 80);
                var icon = Ui.Node(go, QuestScrollList.QUEST_ICON_PATH, (56, 56)).Anchor(AnchorPoint.Left, RowLead);
                icon.AddComponent<RawImage>(r => r.RaycastTarget = false);
                // The rename has to come before the Find below, which looks for the new name, as
                // QuestScrollList defines it.
                MenuPieces.Rename(go, "text", QuestScrollList.NAME_PATH);
                var name = go.Find(QuestScrollList.NAME_PATH)!.Anchor(AnchorPoint.Left, RowLead + 56 + Theme.Space.M);
                // The name starts at RowLead + 56 + M and ends M + 48 before the row's right edge.
                // The mark is 40 wide and set in by M, so 8 stay free between them.
                name.Rect().SizeDelta = new(RowWidth - RowLead - 56 - 2 * Theme.Space.M - 48, 72);
                FitName(name.GetComponent<Label>()!);
                var mark = Icon(QuestScrollList.ICON_PATH, Glyph.Star, 40).Build(go).Anchor(AnchorPoint.Right, -Theme.Space.M);
                mark.SetActive(false);
                go.AddComponent<ButtonItemList>(b =>
                {
                    b.ActionType = eButtonActionType.List;
                    b.SelectIndex = 0;
                    b.SeCancel = true;
                });
            });
}
