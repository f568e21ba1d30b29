/*
 * Lays out the window that asks for a yes before a trade, stacked from the top: the shared
 * ItemHead, the question, the price row and, at the foot, the two buttons. The question and the
 * amount start empty and, like the confirm button's text, carry MapScene tags by which they can be
 * found and filled. HeadHeight comes from the count page's half of the class, so changing it moves
 * both windows.
 */
using Vardelune.Engine;
using static Vardelune.Game.LocaleTextNames;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class ShopCanvas
{
    static readonly (float W, float H) CheckWindowSize = (900, 640);

    /// <summary>"check": the item, the question, the total and the buttons that trade or go back.</summary>
    static GameObject CheckPage(GameObject _root)
    {
        var page = Ui.Node(_root, "check").Stretch();
        Blocker().Build(page);
        var window = Ui.Node(page, "window", CheckWindowSize).Anchor(AnchorPoint.Center);
        ThemeArt.Of(_root.World).Paint(window.AddComponent<Image>(), ThemeSprite.Window);
        ItemHead(window);
        float inner = CheckWindowSize.W - 2 * Theme.WindowPadding;
        var question = Label("question", "", TextSize.Body, TextAnchor.MiddleCenter).Build(window);
        question.Anchor(AnchorPoint.Top, 0, -HeadHeight).Pivot(0.5f, 1f).Rect().SizeDelta = new(inner, 110);
        question.Tag = MapScene.SHOP_TAG_CHECK_QUESTION;
        // The question takes 110 units below the head, from 200 to 310, so an offset of 120 leaves
        // a gap of 10 before this row, which runs from 320 to 404.
        var row = Ui.Node(window, "price", (inner, 84)).Anchor(AnchorPoint.Top, 0, -HeadHeight - 120).Pivot(0.5f, 1f);
        ThemeArt.Of(_root.World).Paint(row.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Row);
        var title = Label("title", SHOP_PRICE_TITLE_ID, TextSize.Body, TextAnchor.MiddleLeft, Theme.Selected).Build(row);
        title.Anchor(AnchorPoint.Left, Theme.Space.XL, 0).Pivot(0, 0.5f).Rect().SizeDelta = new(300, 84);
        var value = Label("value", "", TextSize.Title, TextAnchor.MiddleRight).Build(row);
        value.Anchor(AnchorPoint.Right, -Theme.Space.XL, 0).Pivot(1, 0.5f).Rect().SizeDelta = new(460, 84);
        value.Tag = MapScene.SHOP_TAG_CHECK_PRICE;
        var buttons = Row(
                "buttons",
                Theme.Space.XL,
                MenuPieces.Unique("ConfirmButton", SHOP_CHECK_BUY_CONFIRM_ID, eButtonUniqueType.Menu_Common_Yse),
                MenuPieces.Unique("cancel", SHOP_CHECK_CANCEL_ID, eButtonUniqueType.Menu_Back)
            )
            .Build(window)
            .Anchor(AnchorPoint.Bottom, 0, Theme.WindowPadding)
            .Pivot(0.5f, 0);
        buttons.Rect().SizeDelta = new(2 * Theme.ButtonSize.W + Theme.Space.XL, Theme.ButtonSize.H);
        // The path relies on the button's name and on its inner "text" object; renaming either
        // makes Find return null and the build throw here.
        buttons.Find("ConfirmButton/text")!.Tag = MapScene.SHOP_TAG_CHECK_CONFIRM;
        return page;
    }
}
