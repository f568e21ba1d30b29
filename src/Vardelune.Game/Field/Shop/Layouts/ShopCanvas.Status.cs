/*
 * Builds the comparison window, which shows for up to ten characters a value before and after.
 * StatusPanel stacks the title, the scrolling description from StatusText, a grid that StatusSlot
 * fills, and a close button. The slots' faces and numbers are left empty here, so whoever shows
 * the page must fill them by their object names. The whole page starts inactive.
 */
using Vardelune.Engine;
using static Vardelune.Game.LocaleTextNames;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class ShopCanvas
{
    static readonly (float W, float H) StatusWindowSize = (1240, 840);
    static readonly (float W, float H) SlotSize = (210, 190);
    const float StatusTextHeight = 170;

    /// <summary>"status": the stat the item acts on, its description, and each entered character's value now and with it.</summary>
    static GameObject StatusPanel(GameObject _root)
    {
        var page = Ui.Node(_root, "status").Stretch();
        Blocker().Build(page);
        var window = Ui.Node(page, "window", StatusWindowSize).Anchor(AnchorPoint.Center);
        ThemeArt.Of(_root.World).Paint(window.AddComponent<Image>(), ThemeSprite.Window);
        float inner = StatusWindowSize.W - 2 * Theme.WindowPadding;
        var title = Title("title", UTIL_ATTACK_ID).Build(window).Anchor(AnchorPoint.Top, 0, -Theme.WindowPadding).Pivot(0.5f, 1f);
        title.Rect().SizeDelta = new(inner, Theme.TitleHeight);
        // Takes the same place as the title and starts hidden; show one and hide the other, or the
        // two texts overlap.
        var none = Label("non_equ_text", SHOP_NON_EQU_CHARA_ID, TextSize.Body, TextAnchor.MiddleCenter, Theme.Emphasis).Build(window);
        none.Anchor(AnchorPoint.Top, 0, -Theme.WindowPadding).Pivot(0.5f, 1f).Rect().SizeDelta = new(inner, Theme.TitleHeight);
        none.SetActive(false);
        StatusText(window, inner);
        // Five columns of 210 and two lines of 190, with Space.M between them. The vertical offset
        // adds up all that lies above: padding, title, description height and two gaps, so a
        // change to StatusTextHeight moves the grid too.
        var space = Ui.Node(window, "space", (5 * SlotSize.W + 4 * Theme.Space.M, 2 * SlotSize.H + Theme.Space.M))
            .Anchor(AnchorPoint.Top, 0, -Theme.WindowPadding - Theme.TitleHeight - StatusTextHeight - 2 * Theme.Space.L)
            .Pivot(0.5f, 1f);
        // Slots count from 1. The grid has room for ten, and an eleventh would start a third line
        // below it.
        for (int n = 1; n <= ItemUIDataView.CHARA_ICON_SLOT_LENGTH; n++)
            StatusSlot(space, n);
        var close = MenuPieces.Unique("close", SHOP_CANCEL_WINDOW_BUTTON_ID, eButtonUniqueType.Menu_Back).Build(window);
        close.Anchor(AnchorPoint.Bottom, 0, Theme.WindowPadding).Pivot(0.5f, 0);
        page.SetActive(false);
        return page;
    }

    /// <summary>"scroll_view/content/text" in an inset frame under the title.</summary>
    static void StatusText(GameObject _window, float _inner)
    {
        float top = Theme.WindowPadding + Theme.TitleHeight + Theme.Space.M;
        var frame = Ui.Node(_window, "scroll_frame", (_inner, StatusTextHeight)).Anchor(AnchorPoint.Top, 0, -top).Pivot(0.5f, 1f);
        ThemeArt.Of(_window.World).Paint(frame.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Inset);
        // The view is a sibling of the frame, not its child, so it repeats the frame's top offset
        // and adds Space.M. Being smaller by Space.L at the sides and Space.M above and below, it
        // keeps the text off the frame's border.
        var view = Ui.Node(_window, "scroll_view", (_inner - 2 * Theme.Space.L, StatusTextHeight - 2 * Theme.Space.M))
            .Anchor(AnchorPoint.Top, 0, -top - Theme.Space.M)
            .Pivot(0.5f, 1f);
        // The clear image gives the mask its shape and receives the drags that scroll the text, as
        // the frame behind takes no raycasts.
        view.AddComponent<Image>(i => i.Color = Color.Clear);
        view.AddComponent<Mask>();
        var content = Ui.Node(view, "content").Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        content.Rect().SizeDelta = new(0, 0);
        var text = Label("text", "", TextSize.Body, TextAnchor.UpperLeft).Build(content).Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        text.Rect().SizeDelta = new(0, 0);
        view.AddComponent<ScrollRect>(s =>
        {
            s.Content = content.Rect();
            s.Viewport = view.Rect();
            s.Horizontal = false;
        });
    }

    /// <summary>"space_n": a face in its frame over the value now, an arrow, and the value with the item.</summary>
    static void StatusSlot(GameObject _space, int _n)
    {
        int column = (_n - 1) % 5,
            line = (_n - 1) / 5;
        var slot = Ui.Node(_space, "space_" + _n, SlotSize)
            .Anchor(AnchorPoint.TopLeft, column * (SlotSize.W + Theme.Space.M), -line * (SlotSize.H + Theme.Space.M))
            .Pivot(0, 1);
        ThemeArt.Of(_space.World).Paint(slot.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Row);
        var icon = Ui.Node(slot, "icon", (96, 96)).Anchor(AnchorPoint.Top, 0, -Theme.Space.M).Pivot(0.5f, 1f);
        ThemeArt.Of(_space.World).Paint(icon.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Inset);
        Ui.Node(icon, "chara").Stretch(Theme.Space.XS).AddComponent<Image>(i => i.RaycastTarget = false);
        // Width of one number: half the slot inside its Space.S margins, less 20 for half of the
        // arrow's gap. The old value then spans from -half - 20 to -20 around the centre and the
        // new one from 20 to half + 20, so 40 units stay free between them.
        float half = (SlotSize.W - 2 * Theme.Space.S) / 2 - 20;
        var prev = Label("prev", "", TextSize.Body, TextAnchor.MiddleRight).Build(slot);
        prev.Anchor(AnchorPoint.Bottom, -half / 2 - 20, Theme.Space.M).Pivot(0.5f, 0).Rect().SizeDelta = new(half, 56);
        var arrow = Ui.Node(slot, "arrow", (Theme.ArrowSize.W * 0.5f, Theme.ArrowSize.H * 0.5f)).Anchor(AnchorPoint.Bottom, 0, Theme.Space.M + 16);
        ThemeArt.Of(_space.World).Paint(arrow.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Arrow);
        var next = Label("next", "", TextSize.Body, TextAnchor.MiddleLeft).Build(slot);
        next.Anchor(AnchorPoint.Bottom, half / 2 + 20, Theme.Space.M).Pivot(0.5f, 0).Rect().SizeDelta = new(half, 56);
    }
}
