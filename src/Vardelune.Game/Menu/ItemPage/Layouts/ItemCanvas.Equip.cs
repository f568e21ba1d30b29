/*
 * Builds the hidden window in which the player picks who wears an item, and the question that
 * follows. EquSpace lays a blocker, then the choice window, then the check window over it, and
 * hands both back so that Build can give each a key cursor. Nodes fills the choice window with a
 * grid of character nodes, each made by Node, which places its labels through NodeText. Texts and
 * faces are left blank here; MenuScene finds the objects by name path and fills them when the
 * window opens, so the names must stay in step with its path constants.
 */
using System.Numerics;
using Vardelune.Engine;
using static Vardelune.Game.LocaleTextNames;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class ItemCanvas
{
    static readonly (float W, float H) EquWindowSize = (1500, 900);
    /// <summary>
    /// The grid's cell size and the gold band's size both come from here, so the band keeps fitting
    /// a node when this changes. Two columns take 1360 of the window's 1500, which leaves 140 for
    /// the column gap and both side paddings.
    /// </summary>
    static readonly (float W, float H) NodeSize = (680, 124);
    const float NodeFace = 96;

    /// <summary>"equ_space": who may wear the item, each with the stat it changes now and with it; then the question that confirms.</summary>
    static (GameObject Select, GameObject Check) EquSpace(GameObject canvas)
    {
        var space = Ui.Node(canvas, "equ_space").Stretch();
        Blocker().Build(space);
        var select = Ui.Node(space, "sel_space", EquWindowSize).Anchor(AnchorPoint.Center);
        ThemeArt.Of(canvas.World).Paint(select.AddComponent<Image>(), ThemeSprite.Window);
        select.AddComponent<CanvasGroup>();
        var title = Title("title", MENU_ITEM_EQU_HEADER_ID).Build(select).Anchor(AnchorPoint.Top, 0, -Theme.FrameWidth - Theme.Space.S);
        title.Rect().SizeDelta = new(EquWindowSize.W - 2 * Theme.WindowPadding, Theme.TitleHeight);
        float top = Theme.FrameWidth + Theme.Space.S + Theme.TitleHeight + Theme.Space.M;
        var caption = Label("caption", MENU_ITEM_SEL_EQUIP_ID, TextSize.Body, TextAnchor.MiddleCenter).Build(select).Anchor(AnchorPoint.Top, 0, -top);
        caption.Rect().SizeDelta = new(EquWindowSize.W - 2 * Theme.WindowPadding, 56);
        // The 64 is the caption's height of 56 and a gap of 8.
        Nodes(select, top + 64);
        MenuPieces
            .Unique("cancel", MENU_ITEM_EQU_NO_BTN_ID, eButtonUniqueType.Menu_Back)
            .Build(select)
            .Anchor(AnchorPoint.Bottom, 0, Theme.WindowPadding - Theme.Space.S);
        var check = MenuPieces.ConfirmSpace("check_space", MENU_ITEM_EQU_YES_BTN_ID, MENU_ITEM_EQU_NO_BTN_ID).Build(space).Stretch();
        check.SetActive(false);
        space.SetActive(false);
        return (select, check.Find("window")!);
    }

    /// <summary>"chara_space": ten character nodes in two columns; hidden ones drop out and the rest close up. A gold band marks the chosen one.</summary>
    static void Nodes(GameObject select, float top)
    {
        // The band's pivot is the nodes' own, so the cursor lays it exactly over the chosen one.
        var band = Ui.Node(select, "Selected", NodeSize).Anchor(AnchorPoint.Top).Pivot(0.5f, 1f);
        ThemeArt.Of(select.World).Paint(band.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.RowHighlight);
        var mark = Ui.Node(band, "mark", (Theme.ArrowSize.W * 0.8f, Theme.ArrowSize.H * 0.8f)).Anchor(AnchorPoint.Right, -Theme.Space.L, 0);
        // Mirrored to point back at the name, its lit facet kept at the upper left.
        mark.Transform.LocalScale = new Vector3(-1, 1, 1);
        ThemeArt.Of(select.World).Paint(mark.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Arrow);
        var space = Ui.Node(select, "chara_space").Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        // The anchors span the parent's width, so the negative width is an inset on both sides.
        // The height holds five rows and the four gaps between them: 620 and four times
        // Theme.Space.M.
        space.Rect().SizeDelta = new(-2 * Theme.WindowPadding, 5 * NodeSize.H + 4 * Theme.Space.M);
        space.Rect().AnchoredPosition = new(0, -top);
        // Cells fill row by row: with characters 1, 4 and 7 shown, 1 and 4 share the first row and
        // 7 starts the second.
        space.AddComponent<GridLayoutGroup>(g =>
        {
            g.CellSize = new Vector2(NodeSize.W, NodeSize.H);
            g.Spacing = new Vector2(Theme.Space.XL, Theme.Space.M);
            g.StartCorner = GridCorner.UpperLeft;
            g.StartAxis = Axis.Horizontal;
            g.ChildAlignment = TextAnchor.UpperCenter;
            g.Constraint = GridConstraint.FixedColumnCount;
            g.ConstraintCount = 2;
        });
        // Takes the band and the arrow mark as its targets, so both must exist before this point.
        space.AddComponent<ButtonItemListControll>(c =>
        {
            c.AnimData = new ImageSelectSetting
            {
                MoveTime = 0.12f,
                CanChildAnimation = true,
                ChildAnimationTime = 0.4f,
                ChildAnimationVector = new Vector2(Theme.Space.S, 0),
            };
            c.TrakingTarget = band.Rect();
            c.ChildAnimationTarget = mark.Rect();
        });
        // Counts from 1, because MenuScene looks up "chara_" plus the character's index plus 1,
        // and keeps 0 for no choice.
        for (int n = 1; n <= MenuScene.ITEM_EQU_NODE_LENGTH; n++)
            Node(space, n);
    }

    /// <summary>"chara_n": the face, the item worn in that slot now, and the stat now and with the chosen item.</summary>
    static void Node(GameObject space, int n)
    {
        var node = ListRow("chara_" + n, "").Build(space);
        // A list row brings one caption of its own, which the labels below replace. The button's
        // reference to it is cleared as well, so that it does not hold a destroyed label.
        var text = node.Find("text");
        if (text.IsAlive())
            node.World.DestroyImmediate(text);
        var theme = node.GetComponent<ThemeButton>();
        if (theme.IsAlive())
            theme.Caption = null;
        // Item_Equ_MainProc_Sel reads SelectIndex as the tapped node and plays the sound itself,
        // since that depends on whether the node was already chosen.
        node.AddComponent<ButtonItemList_NonList>(b =>
        {
            b.ActionType = eButtonActionType.Select;
            b.SelectIndex = n;
            b.SeCancel = true;
        });
        var icon = Ui.Node(node, "icon", (NodeFace, NodeFace)).Anchor(AnchorPoint.Left, Theme.Space.M, 0);
        ThemeArt.Of(space.World).Paint(icon.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Inset);
        // Has no sprite yet; Item_Equ_SetFace finds it as "icon/chara" and sets the character's
        // icon.
        Ui.Node(icon, "chara").Stretch(Theme.Space.XS).AddComponent<Image>(i => i.RaycastTarget = false);
        // The first x clear of the face. The name takes the rest of the 680 on the upper line; on
        // the lower line the stat's title, present value, arrow and next value start at 0, 200,
        // 350 and 400 from here.
        float left = Theme.Space.M + NodeFace + Theme.Space.L;
        NodeText(node, "name", left, 24, NodeSize.W - left - Theme.Space.M, TextSize.Body, Theme.Ink, TextAnchor.MiddleLeft);
        NodeText(node, "title", left, -30, 200, TextSize.Small, Theme.Selected, TextAnchor.MiddleLeft);
        NodeText(node, "now", left + 200, -30, 120, TextSize.Small, Theme.Ink, TextAnchor.MiddleRight);
        var arrow = Ui.Node(node, "arrow", (Theme.ArrowSize.W * 0.6f, Theme.ArrowSize.H * 0.6f)).Anchor(AnchorPoint.Left, left + 350, -30);
        ThemeArt.Of(space.World).Paint(arrow.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Arrow);
        NodeText(node, "next", left + 400, -30, 120, TextSize.Small, Theme.Ink, TextAnchor.MiddleRight);
    }

    /// <summary>
    /// Places one label that ignores the pointer, so a tap on the text still reaches the node. Text
    /// wider than its box runs on instead of wrapping, as the box is only one and a half font sizes
    /// high.
    /// </summary>
    static void NodeText(GameObject node, string name, float x, float y, float width, TextSize size, Color color, TextAnchor align)
    {
        var go = Ui.Node(node, name, (width, Theme.FontSize(size) * 1.5f)).Anchor(AnchorPoint.Left, x, y);
        go.AddComponent<Label>(l =>
        {
            l.FontSize = Theme.FontSize(size);
            l.Color = color;
            l.Alignment = align;
            l.HorizontalOverflow = HorizontalWrapMode.Overflow;
            l.RaycastTarget = false;
        });
    }
}
