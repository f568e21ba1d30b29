/*
 * Lays out the passive tab as four rows of the same shape under the tab's title. The row labels
 * and icons get only their place and style here, no content. CharaCanvas.Build finds the page
 * again by CHARA_PASSIVE_PATH and gathers its buttons into a cursor group of their own.
 */
using Vardelune.Engine;
using static Vardelune.Game.LocaleTextNames;

namespace Vardelune.Game;

public static partial class CharaCanvas
{
    const float PassiveRowHeight = 140;

    /// <summary>"chara_passive": four rows for the individual passives and the two slots, each with a change button for a slot.</summary>
    static void PassivePage(GameObject window)
    {
        var page = Page(window, MenuScene.CHARA_PASSIVE_PATH, UTIL_PASSIVE_ID);
        for (int n = 1; n <= 4; n++)
        {
            var row = Ui.Node(page, "space_" + n, (InnerWidth, PassiveRowHeight))
                .Anchor(AnchorPoint.TopLeft, 0, -HeaderHeight - (n - 1) * PassiveRowHeight);
            Text(row, "title", AnchorPoint.Left, 0, 0, (170, 110), TextSize.Small, TextAnchor.MiddleLeft);
            var icon = Ui.Node(row, "Icon", (88, 88)).Anchor(AnchorPoint.Left, 180, 0);
            icon.AddComponent<RawImage>(r => r.RaycastTarget = false);
            Text(row, "name", AnchorPoint.TopLeft, 290, -Theme.Space.M, (460, 48), TextSize.Body, TextAnchor.MiddleLeft);
            Text(row, "text", AnchorPoint.TopLeft, 290, -60, (480, 76), TextSize.Small, TextAnchor.UpperLeft);
            // Overlaps "name" and "text" at x 290, so a row can show either this or those two, not
            // both.
            Text(row, "text_empty", AnchorPoint.Left, 290, 0, (460, 56), TextSize.Body, TextAnchor.MiddleLeft);
            MenuPieces
                .Unique("button", MENU_CHARA_EQUIP_CHANGE_BUTTON_ID, eButtonUniqueType.Menu_Common_Slot_0, (210, 80))
                .Build(row)
                .Anchor(AnchorPoint.Right, 0, 0);
            Line(row);
        }
    }
}
