/*
 * Builds the windows for strengthening an item: the question with its before and after comparison,
 * the result, and the notice that gold is short. Each sits in a stretched space whose tag comes
 * from MenuScene, and the nodes inside take their names from ItemUIDataView where its code fills
 * them. CheckSpace puts its window together from Header, two Compare panels and Cost, while
 * ResultSpace shows a single ItemDetailPanel. Only structure and fixed labels are made here; item
 * names and amounts start out empty.
 */
using Vardelune.Engine;
using static Vardelune.Game.GameTextNames;
using static Vardelune.Game.LocaleTextNames;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class StrengthCanvas
{
    static readonly (float W, float H) CheckSize = (1300, 1000);
    /// <summary>
    /// The detail panel is built at its full size and then shrunk by this factor, so that two fit
    /// side by side in the window.
    /// </summary>
    const float CompareScale = 0.56f;
    /// <summary>
    /// The 1300 repeats the width in CheckSize, since a constant cannot read a static tuple; the
    /// two have to change together.
    /// </summary>
    const float CheckInner = 1300 - 2 * Theme.WindowPadding;

    /// <summary>"Menu/Strength/AlreadySpace": the question, the item now and at the next level, the cost against the gold, yes and no.</summary>
    static GameObject CheckSpace(GameObject canvas)
    {
        var space = Ui.Node(canvas, "AlreadySpace").Stretch();
        space.Tag = MenuScene.STR_ALREADY_SPACE_TAG;
        Blocker().Build(space);
        var panel = Ui.Node(space, "Panel_3", CheckSize).Anchor(AnchorPoint.Center);
        ThemeArt.Of(canvas.World).Paint(panel.AddComponent<Image>(), ThemeSprite.Window);
        // Runs down from the panel's top edge, hence negative; each block placed takes off its own
        // height and a gap before the next.
        float y = -(Theme.FrameWidth + Theme.Space.S);
        var title = Title("title", MENU_STR_CHECK_TITLE_ID).Build(panel).Anchor(AnchorPoint.Top, 0, y);
        title.Rect().SizeDelta = new(CheckInner, Theme.TitleHeight);
        y -= Theme.TitleHeight + Theme.Space.M;
        Header(panel).Anchor(AnchorPoint.Top, 0, y);
        // 96 is the height Header gives its node, so a change there has to be made here too.
        y -= 96 + Theme.Space.M;
        var window = Ui.Node(panel, "DiscriptionWindow", (CheckInner, 600)).Anchor(AnchorPoint.Top, 0, y);
        // The width as drawn, after scaling. Centres at w / 2 plus the gap to either side leave
        // twice that gap free in the middle for the arrow.
        float w = ItemDetailPanel.Size.W * CompareScale;
        Compare(window, "PrevSpace", -(w / 2 + Theme.Space.XL));
        Compare(window, "NextSpace", w / 2 + Theme.Space.XL);
        // Half the scaled panel height down, then up by 24, half the glyph's 48, so the arrow's
        // middle is level with the middle of the panels.
        Icon("arrow", Glyph.Moon, 48).Build(window).Anchor(AnchorPoint.Top, 0, -ItemDetailPanel.Size.H * CompareScale / 2 + 24);
        Cost(window);
        // Placed by hand rather than by a row's layout, so the key cursor finds them where they are drawn from the first frame.
        var buttons = Ui.Node(panel, "buttons", (2 * Theme.ButtonSize.W + Theme.Space.XL, Theme.ButtonSize.H))
            .Anchor(AnchorPoint.Bottom, 0, Theme.WindowPadding);
        MenuPieces.Unique("yes", MENU_STR_CHECK_OK_ID, eButtonUniqueType.Menu_Common_Yse, Theme.ButtonSize).Build(buttons).Anchor(AnchorPoint.Left);
        MenuPieces
            .Unique("no", MENU_STR_CHECK_CANCEL_ID, eButtonUniqueType.Menu_Common_No, Theme.ButtonSize)
            .Build(buttons)
            .Anchor(AnchorPoint.Right);
        // The caller gets the inner panel, while the tag sits on the space around it.
        return panel;
    }

    /// <summary>"HeaderSpace": the item's icon with its name beside it, centred as a pair.</summary>
    static GameObject Header(GameObject panel)
    {
        var header = Ui.Node(panel, "HeaderSpace", (CheckInner, 96));
        var icon = Ui.Node(header, ItemUIDataView.EQUIP_ICON_PATH, (88, 88)).Anchor(AnchorPoint.Center);
        icon.AddComponent<RawImage>(r => r.RaycastTarget = false);
        var name = Label(ItemUIDataView.ICON_NAME_PATH, "", TextSize.Body, TextAnchor.MiddleLeft).Build(icon);
        var rect = name.Rect();
        // Both anchors sit on the middle of the icon's right edge and the pivot on the name's left
        // edge, so the name starts a fixed gap beside the icon and extends to the right.
        rect.AnchorMin = rect.AnchorMax = new(1, 0.5f);
        rect.Pivot = new(0, 0.5f);
        rect.AnchoredPosition = new(Theme.Space.L, 0);
        rect.SizeDelta = new(CheckInner / 2, 72);
        var stars = Ui.Node(icon, ItemUIDataView.STAR_SPACE_PATH, (88, 32)).Anchor(AnchorPoint.Bottom, 0, -16);
        // Star names are numbered from 1 up to and including the maximum, not from 0.
        for (int k = 1; k <= ItemUIDataView.EQUIP_STAR_MAX_COUNT; k++)
            Ui.Node(stars, ItemUIDataView.STAR_NAME + k, (32, 32)).Anchor(AnchorPoint.Left).AddComponent<Image>(i => i.RaycastTarget = false);
        // The row starts hidden, so stars show only once it is switched on.
        stars.SetActive(false);
        return header;
    }

    static void Compare(GameObject window, string name, float x)
    {
        var panel = ItemDetailPanel.Build(window, name, false).Anchor(AnchorPoint.Top, x, 0);
        // Scaling shrinks the texts along with the frame but leaves the node's own size as it was,
        // which is why CheckSpace multiplies by the same factor when it places things.
        panel.Transform.LocalScale = new System.Numerics.Vector3(CompareScale, CompareScale, 1);
        // The comparison writes values and names only: the description and the party's faces stay out of it.
        HideParts(panel, "scroll_frame", "scroll_view", "chara_icon_area", "cost_space");
    }

    /// <summary>Hides parts of a detail panel's equipment part that a view of it leaves unwritten.</summary>
    public static void HideParts(GameObject panel, params string[] parts)
    {
        // Names are relative to the equipment part; one that matches no child is passed over
        // silently, so a renamed part would simply stay visible.
        foreach (var part in parts)
        {
            var hidden = panel.Find(ItemUIDataView.EQUIP_SPACE_PATH + "/" + part);
            if (hidden.IsAlive())
                hidden.SetActive(false);
        }
    }

    /// <summary>"cost_space": the cost of the step and the party's gold, each behind its label.</summary>
    static void Cost(GameObject window)
    {
        var space = Ui.Node(window, "cost_space", (CheckInner, 64)).Anchor(AnchorPoint.Bottom);
        space.AddComponent<Image>(i =>
        {
            i.Color = Theme.Gold.WithAlpha(0.16f);
            i.RaycastTarget = false;
        });
        // A quarter of the width to either side of the centre puts each pair at the middle of its
        // half.
        CostPair(space, MENU_STR_COST_GOLD_ID, ItemUIDataView.COST_GOLD_PATH, -CheckInner / 4);
        CostPair(space, MENU_STR_HAAVE_GOLD_ID, ItemUIDataView.HAVE_GOLD_PATH, CheckInner / 4);
    }

    static void CostPair(GameObject space, int labelId, string name, float x)
    {
        // The prefix keeps the caption's node name apart from the value's, which has to stay the
        // plain name to be found.
        var label = Label("label_" + name, labelId, TextSize.Body, TextAnchor.MiddleRight, Theme.Selected)
            .Build(space)
            .Anchor(AnchorPoint.Center, x - 20);
        // The caption ends 20 left of x and the value starts at x, so both grow away from a fixed
        // gap however long they get.
        label.Rect().Pivot = new(1, 0.5f);
        var value = Label(name, "", TextSize.Body, TextAnchor.MiddleLeft).Build(space).Anchor(AnchorPoint.Center, x);
        value.Rect().Pivot = new(0, 0.5f);
        value.Rect().SizeDelta = new(260, 56);
    }

    /// <summary>"Menu/Strength/ResultSpace": the item at its new level under the success line, and OK.</summary>
    static GameObject ResultSpace(GameObject canvas)
    {
        var space = Ui.Node(canvas, "ResultSpace").Stretch();
        space.Tag = MenuScene.STR_RESULT_SPACE_TAG;
        Blocker().Build(space);
        var panel = Ui.Node(space, "Panel_4", (960, 1010)).Anchor(AnchorPoint.Center);
        ThemeArt.Of(canvas.World).Paint(panel.AddComponent<Image>(), ThemeSprite.Window);
        var title = Title("title", MENU_STR_RESULT_TITLE_ID).Build(panel).Anchor(AnchorPoint.Top, 0, -Theme.FrameWidth - Theme.Space.S);
        // 960 repeats the panel's width from above, less the padding on both sides.
        title.Rect().SizeDelta = new(960 - 2 * Theme.WindowPadding, Theme.TitleHeight);
        var view = ItemDetailPanel
            .Build(panel, "DescriptionWindow", false)
            .Anchor(AnchorPoint.Top, 0, -(Theme.FrameWidth + Theme.TitleHeight + Theme.Space.M));
        view.Transform.LocalScale = new System.Numerics.Vector3(0.82f, 0.82f, 1);
        // OK sends the same event as "yes" in the check window, so whoever handles it has to know
        // which window is open.
        MenuPieces
            .Unique("OK", MENU_STR_RESULT_OK_ID, eButtonUniqueType.Menu_Common_Yse)
            .Build(panel)
            .Anchor(AnchorPoint.Bottom, 0, Theme.WindowPadding);
        return panel;
    }

    /// <summary>"Menu/Strength/Already/CheckWindow": the note that the gold is short, and OK.</summary>
    static GameObject ShortageWindow(GameObject canvas)
    {
        var space = MenuPieces
            .NoticeSpace("CheckWindow", Message("text", MENU_STR_GOLD_SHORTAGE_ID), MENU_ITEM_NOT_PROC_OK_ID)
            .Build(canvas)
            .Stretch();
        // Here the tagged space itself is returned, not a panel inside it as with the other two
        // windows.
        space.Tag = MenuScene.STR_CHECK_WINDOW_TAG;
        return space;
    }
}
