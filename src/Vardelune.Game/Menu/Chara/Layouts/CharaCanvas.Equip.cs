/*
 * Builds the equipment tab of the values window and the buttons laid over it. EquipPage makes
 * nodes without any text; MenuScene.Chara_SetPage_Equip later finds them by name and fills in the
 * titles and worn items. SlotButtons runs on the same window once the tabs exist and repeats the
 * row geometry, so the two methods must change together.
 */
using Vardelune.Engine;
using static Vardelune.Game.LocaleTextNames;

namespace Vardelune.Game;

public static partial class CharaCanvas
{
    const float EquipRowHeight = 184;
    const float EquipRowTop = HeaderHeight;

    /// <summary>"Menu/Char/PageEquip": weapon, armor and ring, each with its icon, name and values.</summary>
    static void EquipPage(GameObject window)
    {
        var page = Page(window, "PageEquip", MENU_CHARA_EQUIP_BAND_ID);
        page.Tag = MenuScene.CHARA_PAGE_EQUIP_TAG;
        // Names count from 1 because Chara_SetPage_Equip looks up "space_" + (kind + 1); the slot
        // buttons below count from 0.
        for (int n = 1; n <= 3; n++)
        {
            var row = Ui.Node(page, "space_" + n, (InnerWidth, EquipRowHeight))
                .Anchor(AnchorPoint.TopLeft, 0, -EquipRowTop - (n - 1) * EquipRowHeight);
            var title = Text(row, "title", AnchorPoint.TopLeft, 0, -Theme.Space.M, (160, 48), TextSize.Small, TextAnchor.MiddleLeft);
            title.Color = Theme.Selected;
            EquipDetail.Build(row, 170, 0);
            Line(row);
        }
    }

    /// <summary>"Menu/Char/ValueWindowButton": one button over each equipment row, chosen in the slot selection.</summary>
    static Button[] SlotButtons(GameObject window)
    {
        var space = Ui.Node(window, "ValueWindowButton").Stretch();
        // The same inset as in Page, so buttons and rows share an origin: button 1 and "space_2"
        // both start 96 + 184 = 280 down.
        space.Rect().SizeDelta = new(-2 * Pad, -2 * Pad);
        space.Tag = MenuScene.CHARA_VALUE_BUTTON_TAG;
        var buttons = new Button[3];
        for (int n = 0; n < 3; n++)
        {
            var go = Ui.Node(space, MenuScene.CHARA_EQUIP_BUTTON_NAME + n, (InnerWidth, EquipRowHeight - Theme.Space.S))
                .Anchor(AnchorPoint.TopLeft, 0, -EquipRowTop - n * EquipRowHeight);
            // The clear image gives the button an area for pointer hits while the row stays
            // visible.
            go.AddComponent<Image>(i => i.Color = Color.Clear);
            buttons[n] = go.AddComponent<Button>();
            MenuPieces.AddUnique(go, eButtonUniqueType.Menu_Common_Slot_0 + n);
        }
        return buttons;
    }

    /// <summary>"line": the thin rule under a row.</summary>
    static void Line(GameObject row)
    {
        var line = Ui.Node(row, "line", (InnerWidth, 3)).Anchor(AnchorPoint.Bottom, 0, 0);
        line.AddComponent<Image>(i =>
        {
            i.Color = Theme.Selected.WithAlpha(0.35f);
            i.RaycastTarget = false;
        });
    }
}
