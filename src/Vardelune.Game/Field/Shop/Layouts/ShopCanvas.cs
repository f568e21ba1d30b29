using Vardelune.Engine;
using static Vardelune.Game.GameTextNames;
using static Vardelune.Game.LocaleTextNames;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

/// <summary>The field shop's panel: the buy-or-sell choice, the list page with its detail, the count, the question and the comparison.</summary>
public static partial class ShopCanvas
{
    public const string CANVAS_NAME = "CanvasShop";

    /// <summary>Above the field UI and below the big map.</summary>
    const int SORT_ORDER = 55;

    const float MARGIN = 48;

    /// <summary>The parts the field scene keeps hold of.</summary>
    public sealed record Parts(
        Canvas Canvas,
        GameObject Choise,
        GameObject List,
        GameObject Count,
        GameObject Check,
        GameObject Header,
        GameObject Status,
        ButtonArrowAnimation? ListArrows,
        ButtonArrowAnimation? CountArrows,
        ButtonItemListControll? ListCursor
    )
    {
        /// <summary>Hands the parts to the field scene's shop fields.</summary>
        public void Join(MapScene _scene)
        {
            _scene.m_shopCanvas = Canvas;
            _scene.m_shopChoiseObject = Choise;
            _scene.m_shopListObject = List;
            _scene.m_shopCountSelectObject = Count;
            _scene.m_shopCheckWindowObject = Check;
            _scene.m_shopHeaderObject = Header;
            _scene.m_shopStatusObject = Status;
            _scene.m_shopArrowAnimList = ListArrows;
            _scene.m_shopArrowAnimCount = CountArrows;
            _scene.m_shopCursolAnimList = ListCursor;
        }
    }

    public static Parts Build(World _world)
    {
        var root = Ui.Canvas(_world, CANVAS_NAME, SORT_ORDER);
        // Taps beside the windows reach nothing on the field while the shop is open.
        root.AddComponent<Image>(i => i.Color = Theme.Shade);
        var header = Header(root);
        var choise = Choise(root);
        var list = ListPage(root);
        var count = CountPage(root);
        // Under the question's veil: it has its own cancel, while the count page has none but this.
        var back = Ui.Node(root, "back_button_space", Theme.ButtonSize).Anchor(AnchorPoint.TopRight, -MARGIN, -MARGIN);
        MenuPieces.Unique("BackButton", SHOP_BACK_BTN_ID, eButtonUniqueType.Menu_Back).Build(back).Stretch();
        var check = CheckPage(root);
        var status = StatusPanel(root);
        MenuPieces.Cursors(
            root,
            (choise, MenuPieces.ButtonsIn(choise)),
            // The page's buttons answer to their own keys, so no cursor stands on them beside the list's.
            (list.Panel, []),
            (list.Rows, []),
            (list.Message, MenuPieces.ButtonsIn(list.Message)),
            (check.Find("window")!, MenuPieces.ButtonsIn(check)),
            (count.Find("window")!, [ButtonAt(count, "window/ConfirmButton")])
        );
        var canvas = root.GetComponent<Canvas>()!;
        return new Parts(
            canvas,
            choise,
            list.Page,
            count,
            check,
            header,
            status,
            list.Page.GetComponentInChildren<ButtonArrowAnimation>(true),
            count.GetComponentInChildren<ButtonArrowAnimation>(true),
            list.Page.GetComponentInChildren<ButtonItemListControll>(true)
        );
    }

    static Button ButtonAt(GameObject _root, string _path) => _root.Find(_path)!.GetComponent<Button>()!;

    /// <summary>The party's gold at the top left: its coin and name at the left, the amount at the right.</summary>
    static GameObject Header(GameObject _root)
    {
        var header = Ui.Node(_root, "header", (620, 130)).Anchor(AnchorPoint.TopLeft, MARGIN, -MARGIN);
        ThemeArt.Of(_root.World).Paint(header.AddComponent<Image>(), ThemeSprite.Window);
        Icon("icon", Glyph.Coin, 48).Build(header).Anchor(AnchorPoint.Left, Theme.WindowPadding, 0);
        var title = Label("title", SHOP_HAVE_MONEY_ID, TextSize.Small).Build(header);
        title.Anchor(AnchorPoint.Left, Theme.WindowPadding + 48 + Theme.Space.M, 0).Rect().SizeDelta = new(200, 56);
        var value = Label("value", "", TextSize.Body, TextAnchor.MiddleRight).Build(header);
        value.Anchor(AnchorPoint.Right, -Theme.WindowPadding, 0).Rect().SizeDelta = new(280, 56);
        value.Tag = MapScene.SHOP_TAG_HAVE_MONEY;
        return header;
    }

    /// <summary>The choice in the middle of the screen: buy, or sell.</summary>
    static GameObject Choise(GameObject _root) =>
        Window(
                "choise",
                (640, 420),
                Title("title", SHOP_TITLE_ID),
                Column(
                    "buttons",
                    Theme.Space.L,
                    MenuPieces.Unique("buy", SHOP_BUY_BUTTON_ID, eButtonUniqueType.Shop_Buy, (420, 96)),
                    MenuPieces.Unique("sell", SHOP_SELL_BUTTON_ID, eButtonUniqueType.Shop_Sell, (420, 96))
                )
            )
            .Build(_root)
            .Anchor(AnchorPoint.Center);
}
