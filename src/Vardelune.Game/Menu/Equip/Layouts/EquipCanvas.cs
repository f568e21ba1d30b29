/*
 * Puts the equipment page together: the highlighted item above the value table on the left, the
 * inventory list on the right, and over them a detail window and a confirmation. Build calls one
 * method for each part, adds the change and back buttons, and sets up the key cursors last,
 * because these look up the list and the confirmation window. No controller is added here; the
 * parts are tagged or named with MenuScene's constants, through which the page's logic reaches
 * them.
 */
using Vardelune.Engine;
using static Vardelune.Game.LocaleTextNames;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

/// <summary>The equipment change page: the highlighted item and the values it would give on the left, the fitting inventory on the right.</summary>
public static partial class EquipCanvas
{
    public const string TEMPLATE_PATH = CacheManager.CANVAS_EQUIP_PATH;

    const float Pad = Theme.WindowPadding;
    /// <summary>
    /// The size and position of the upper left window. StatusWindow reuses the width and the x, so
    /// both windows keep one column.
    /// </summary>
    static readonly (float W, float H) EquipSize = (700, 300);
    static readonly (float X, float Y) EquipPos = (-560, 330);

    /// <summary>
    /// As with the settings canvas, the result is the holder above the canvas, which must exist for
    /// the parent lookup to work.
    /// </summary>
    public static GameObject Build(Transform shelf)
    {
        var canvas = MenuPieces.HeldCanvas(shelf, "canvas_equip", "Canvas_Equip");
        EquipWindow(canvas);
        StatusWindow(canvas);
        List(canvas);
        DataWindow(canvas);
        var change = Ui.Node(canvas, "Panel", Theme.ButtonSize).Anchor(AnchorPoint.BottomRight, -60, 36);
        MenuPieces.Unique("ChangeButton", MENU_EQUIP_DETAIL_BUTTON_ID, eButtonUniqueType.Menu_Common_Change).Build(change).Stretch();
        var back = Ui.Node(canvas, "Panel_BackBtn", Theme.ButtonSize).Anchor(AnchorPoint.TopRight, -60, -36);
        MenuPieces.Unique("BacKButton", SHOP_CANCEL_WINDOW_BUTTON_ID, eButtonUniqueType.Menu_Back).Build(back).Stretch();
        var check = CheckWindow(canvas);
        // Only works after List has run, and only while the name given there matches this path.
        var list = canvas.Find(MenuScene.EQUIP_LIST_WINDOW_PATH)!;
        // The list's cursor gets no buttons, since the rows come from ItemScrollList and only a
        // switched-off model exists now; the confirmation's two buttons are fixed and can be
        // passed here.
        MenuPieces.Cursors(canvas, (list, []), (check.Find("window")!, MenuPieces.ButtonsIn(check)));
        return canvas.Transform.Parent!.GameObject;
    }

    /// <summary>"EquipWindow": the highlighted row's icon, name and values, or a passive's description.</summary>
    static void EquipWindow(GameObject canvas)
    {
        var window = Ui.Node(canvas, "EquipWindow", EquipSize).Anchor(AnchorPoint.Center, EquipPos.X, EquipPos.Y);
        ThemeArt.Of(canvas.World).Paint(window.AddComponent<Image>(), ThemeSprite.Window);
        // The detail starts one padding in from the left and its width leaves the same padding on
        // the right: 700 less two paddings.
        EquipDetail.Build(window, Pad, -Pad + Theme.Space.M, EquipSize.W - 2 * Pad);
        var text = Ui.Node(window, "passive_text").Stretch();
        var rt = text.Rect();
        // Fills what is left under the icon. If the icon and gap took 120, the height would shrink
        // by that and two paddings, and the shift down by 60 would put the whole 120 above the
        // text, leaving one plain padding below.
        rt.SizeDelta = new(-2 * Pad, -(2 * Pad + EquipDetail.IconSize + Theme.Space.XL));
        rt.AnchoredPosition = new(0, -(EquipDetail.IconSize + Theme.Space.XL) / 2);
        text.AddComponent<Label>(l =>
        {
            l.FontSize = Theme.FontSize(TextSize.Small);
            l.Color = Theme.Ink;
            l.Alignment = TextAnchor.UpperLeft;
            l.RaycastTarget = false;
        });
    }

    /// <summary>"Menu/Equip/DataWindow": the full detail of the highlighted item over the page.</summary>
    static GameObject DataWindow(GameObject canvas)
    {
        var space = Ui.Node(canvas, "DataWindow").Stretch();
        space.Tag = MenuScene.EQUIP_DATA_WINDOW_TAG;
        // Built before the panel, so it comes ahead of it among the children and lies behind it.
        Blocker().Build(space);
        var panel = ItemDetailPanel.Build(space, "EquipWindow", false).Anchor(AnchorPoint.Center, -40, 0);
        // The page shows one character's gear, so the panel's row of party faces stays out.
        panel.Find(ItemUIDataView.CHARA_ICONS_PATH)!.Transform.Parent!.GameObject.SetActive(false);
        return space;
    }

    /// <summary>"Menu/Equip/CheckWindow/Space": the question before taking an item from the one who wears it.</summary>
    static GameObject CheckWindow(GameObject canvas)
    {
        // Only the question varies, so it alone is empty and tagged; the two answers have fixed
        // texts, unlike those of the settings confirmation.
        var space = Modal(
                "CheckWindow",
                Window(
                    "window",
                    Dialogs.Size,
                    Message("text", "").With(go => go.Tag = MenuScene.EQUIP_CHECK_TEXT_TAG),
                    Row(
                        "buttons",
                        Theme.Space.XL,
                        MenuPieces.Unique("yes", MENU_EQUIP_CHECK_OK_ID, eButtonUniqueType.Menu_Common_Yse),
                        MenuPieces.Unique("no", MENU_EQUIP_CHECK_CANCEL_ID, eButtonUniqueType.Menu_Common_No)
                    )
                )
            )
            .Build(canvas)
            .Stretch();
        space.Tag = MenuScene.EQUIP_CHECK_WINDOW_TAG;
        return space;
    }
}
