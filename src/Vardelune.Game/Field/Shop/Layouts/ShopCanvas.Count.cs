/*
 * Builds the page where a quantity is set digit by digit, along with the item head that the check
 * page shares. CountPage stacks a blocker, the window, the head, a text band, the digits from
 * Digits, the price and the confirm button. Nothing is calculated here: the labels start empty or
 * at "0" and are tagged, and the arrows carry button types that tell which digit to step and which
 * way.
 */
using Vardelune.Engine;
using static Vardelune.Game.LocaleTextNames;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class ShopCanvas
{
    static readonly (float W, float H) CountWindowSize = (1000, 760);
    static readonly (float W, float H) DigitSize = (130, 150);
    /// <summary>
    /// Space kept for ItemHead at the top of a window. The count and check pages both place their
    /// next element by it, so a taller head needs a larger value.
    /// </summary>
    const float HeadHeight = 200;

    /// <summary>The treasure's icon and name, centred at the top of a window: the item view of the count page and the question.</summary>
    static void ItemHead(GameObject _window)
    {
        const float size = ItemDetailPanel.IconSize;
        var icon = Ui.Node(_window, ItemUIDataView.EQUIP_ICON_PATH, (size, size)).Anchor(AnchorPoint.Top, 0, -Theme.WindowPadding).Pivot(0.5f, 1f);
        icon.AddComponent<RawImage>(r => r.RaycastTarget = false);
        var name = Label(ItemUIDataView.ICON_NAME_PATH, "", TextSize.Title).Build(icon);
        var rt = name.Rect();
        // The name hangs on the icon: anchored to the middle of its right edge with a left pivot,
        // it starts Space.L beyond the icon and follows if the icon moves.
        rt.AnchorMin = rt.AnchorMax = new(1, 0.5f);
        rt.Pivot = new(0, 0.5f);
        rt.AnchoredPosition = new(Theme.Space.L, 0);
        rt.SizeDelta = new(CountWindowSize.W - 2 * Theme.WindowPadding - size, Theme.FontSize(TextSize.Title) * 1.6f);
        // A name longer than the width set above runs on in one line and does not wrap into the
        // content below.
        name.GetComponent<Label>()!.HorizontalOverflow = HorizontalWrapMode.Overflow;
        var stars = Ui.Node(icon, ItemUIDataView.STAR_SPACE_PATH, (size, ItemDetailPanel.StarSize))
            .Anchor(AnchorPoint.Bottom, 0, -ItemDetailPanel.StarSize / 2);
        // Star names count from 1, so code that looks them up must start at STAR_NAME + 1.
        for (int k = 1; k <= ItemUIDataView.EQUIP_STAR_MAX_COUNT; k++)
            Ui.Node(stars, ItemUIDataView.STAR_NAME + k, (ItemDetailPanel.StarSize, ItemDetailPanel.StarSize))
                .Anchor(AnchorPoint.Left, Theme.Space.XS, 0)
                .AddComponent<Image>(i => i.RaycastTarget = false);
        stars.SetActive(false);
    }

    /// <summary>"count": the band that asks how many, three digits with their arrows, the total and the button that goes on.</summary>
    static GameObject CountPage(GameObject _root)
    {
        var page = Ui.Node(_root, "count").Stretch();
        // The blocker is built before the window so that it lies behind it; built later, it would
        // cover the window's buttons.
        Blocker().Build(page);
        var window = Ui.Node(page, "window", CountWindowSize).Anchor(AnchorPoint.Center);
        ThemeArt.Of(_root.World).Paint(window.AddComponent<Image>(), ThemeSprite.Window);
        ItemHead(window);
        var band = Ui.Node(window, "band", (CountWindowSize.W - 2 * Theme.WindowPadding, 72))
            .Anchor(AnchorPoint.Top, 0, -HeadHeight - Theme.Space.M)
            .Pivot(0.5f, 1f);
        ThemeArt.Of(_root.World).Paint(band.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Title);
        Label("text", "", TextSize.Body, TextAnchor.MiddleCenter, Theme.LightText).Build(band).Stretch().Tag = MapScene.SHOP_TAG_COUNT_BAND;
        Digits(window);
        var title = Label("price_title", SHOP_PRICE_TITLE_ID, TextSize.Small, TextAnchor.MiddleRight, Theme.Selected).Build(window);
        title.Anchor(AnchorPoint.Right, -Theme.WindowPadding - Theme.Space.L, 10).Pivot(1, 0.5f).Rect().SizeDelta = new(300, 50);
        var price = Label("price", "", TextSize.Title, TextAnchor.MiddleRight).Build(window);
        price.Anchor(AnchorPoint.Right, -Theme.WindowPadding - Theme.Space.L, -50).Pivot(1, 0.5f).Rect().SizeDelta = new(300, 80);
        price.Tag = MapScene.SHOP_TAG_COUNT_PRICE;
        var confirm = MenuPieces.Unique("ConfirmButton", SHOP_COUNT_BUY_CONFIRM_ID, eButtonUniqueType.Menu_Common_Yse).Build(window);
        confirm.Anchor(AnchorPoint.Bottom, 0, Theme.WindowPadding).Pivot(0.5f, 0);
        confirm.Find("text")!.Tag = MapScene.SHOP_TAG_COUNT_CONFIRM;
        return page;
    }

    /// <summary>"ButtonSpace/Button_n" (0 ones, 1 tens, 2 hundreds), hundreds first from the left, each a digit with an arrow above and below.</summary>
    static void Digits(GameObject _window)
    {
        var space = Ui.Node(_window, "ButtonSpace", (3 * DigitSize.W + 2 * Theme.Space.L, DigitSize.H))
            .Anchor(AnchorPoint.Left, Theme.WindowPadding + 120, -40)
            .Pivot(0, 0.5f);
        (eButtonUniqueType Up, eButtonUniqueType Down)[] steps =
        [
            (eButtonUniqueType.Menu_Common_Next, eButtonUniqueType.Menu_Common_Prev),
            (eButtonUniqueType.Menu_Common_Next_1, eButtonUniqueType.Menu_Common_Prev_1),
            (eButtonUniqueType.Menu_Common_Next_2, eButtonUniqueType.Menu_Common_Prev_2),
        ];
        // Counting down creates the areas from left to right: digit 2 gets offset 0, digit 1 gets
        // one step of 130 plus Space.L, and digit 0 gets two.
        for (int digit = 2; digit >= 0; digit--)
        {
            // Tags count from 1 while object names count from 0: the ones digit is "Button_0" but
            // its tags end in "1", and the hundreds digit is "Button_2" with tags ending in "3".
            string n = (digit + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            var area = Ui.Node(space, "Button_" + digit, DigitSize)
                .Anchor(AnchorPoint.Left, (2 - digit) * (DigitSize.W + Theme.Space.L), 0)
                .Pivot(0, 0.5f);
            // The group covers the digit and its arrows, so both can be faded or shut off
            // together.
            area.AddComponent<CanvasGroup>();
            area.Tag = MapScene.SHOP_TAG_COUNT_DIGIT_AREA + n;
            var button = Ui.Node(area, "Button").Stretch();
            ThemeArt.Of(_window.World).Paint(button.AddComponent<Image>(), ThemeSprite.Inset);
            button.AddComponent<Button>();
            var label = Label("digit", "0", TextSize.Title, TextAnchor.MiddleCenter).Build(button).Stretch();
            label.Tag = MapScene.SHOP_TAG_COUNT_DIGIT_TEXT + n;
            Arrows(
                    "ArrowSpace",
                    MenuPieces.ArrowButton("Up", ArrowDirection.Up, steps[digit].Up),
                    MenuPieces.ArrowButton("Down", ArrowDirection.Down, steps[digit].Down)
                )
                .Build(area);
        }
    }
}
