/*
 * Lays out the status tab and supplies the measures and the Page frame on which the equipment and
 * passive tabs also build. StatusPage places name, level and experience, then turns s_statusRows
 * into two columns of value rows. No character values are written here: each node that shows one
 * carries an EntryController, whose id names the status and whose kind separates nodes with the
 * same id.
 */
using Vardelune.Engine;
using static Vardelune.Game.LocaleTextNames;

namespace Vardelune.Game;

public static partial class CharaCanvas
{
    const float Pad = Theme.WindowPadding;
    /// <summary>
    /// Height kept free at the top of each tab: the 72 of Page's title plus a gap of 24.
    /// </summary>
    const float HeaderHeight = 96;
    /// <summary>
    /// 1100 repeats the width in ValueSize, and the padding is the one Page takes off each side; a
    /// change to one needs the others changed too.
    /// </summary>
    const float InnerWidth = 1100 - 2 * Theme.WindowPadding;

    /// <summary>Each value row: its id and the label naming it, two columns of five.</summary>
    static readonly (int Id, int Title)[] s_statusRows =
    [
        (ConstantName.CHARA_STATUS_TEXT_KIND_HP, UTIL_HP_ID),
        (ConstantName.CHARA_STATUS_TEXT_KIND_SP, UTIL_SP_ID),
        (ConstantName.CHARA_STATUS_TEXT_KIND_STAMINA, UTIL_STAMINA_ID),
        (ConstantName.CHARA_STATUS_TEXT_KIND_ATTACK, UTIL_ATTACK_ID),
        (ConstantName.CHARA_STATUS_TEXT_KIND_GUARD, UTIL_GUARD_ID),
        (ConstantName.CHARA_STATUS_TEXT_KIND_SPEED, UTIL_SPEED_ID),
        (ConstantName.CHARA_STATUS_TEXT_KIND_SPLIT, UTIL_SPLIT_ID),
        (ConstantName.CHARA_STATUS_TEXT_KIND_PHYSICAL, UTIL_AVOID_ID),
        (ConstantName.CHARA_STATUS_TEXT_KIND_CRITICAL_RATE, UTIL_CRITICAL_ID),
        (ConstantName.CHARA_STATUS_TEXT_KIND_CRITICAL_DAMAGE, UTIL_CRITICAL_DAMAGE_ID),
    ];

    /// <summary>A tab's area inside the values window, under the tab's title.</summary>
    static GameObject Page(GameObject window, string name, int title)
    {
        var page = Ui.Node(window, name).Stretch();
        var rt = page.Rect();
        // On a stretched node the size delta is added to the parent's size, so a negative one of
        // twice Pad leaves a margin of Pad on each side.
        rt.SizeDelta = new(-2 * Pad, -2 * Pad);
        var head = Text(page, "header", AnchorPoint.TopLeft, 0, 0, (600, 72), TextSize.Title, TextAnchor.MiddleLeft);
        head.Text = Theme.Text(title);
        head.Color = Theme.Selected;
        return page;
    }

    /// <summary>"Menu/Char/PageStatus": name, element, level and experience, then the ten values with what equipment adds.</summary>
    static void StatusPage(GameObject window)
    {
        var page = Page(window, "PageStatus", MENU_CHARA_STATUS_TITLE_ID);
        page.Tag = MenuScene.CHARA_PAGE_STATUS_TAG;
        var element = Picture(page, "element", AnchorPoint.TopLeft, 0, -HeaderHeight, (64, 64));
        // The name is a child of the element icon, so it moves and hides with it; x 80 leaves 16
        // after the 64-wide icon.
        Entry(
            Text(element.GameObject, "name", AnchorPoint.Left, 80, 0, (420, 64), TextSize.Title, TextAnchor.MiddleLeft),
            ConstantName.CHARA_STATUS_TEXT_KIND_NAME,
            0
        );
        Entry(
            Text(page, "level", AnchorPoint.TopLeft, 540, -HeaderHeight, (200, 64), TextSize.Title, TextAnchor.MiddleLeft),
            ConstantName.CHARA_STATUS_TEXT_KIND_LEVEL,
            0
        );
        // Level, experience text and experience bar share one id and differ by kind: 0, 2 and 3.
        Entry(
            Text(page, "exp", AnchorPoint.TopRight, 0, -HeaderHeight - 8, (260, 40), TextSize.Small, TextAnchor.MiddleRight),
            ConstantName.CHARA_STATUS_TEXT_KIND_LEVEL,
            2
        );
        var track = Picture(page, "exp_track", AnchorPoint.TopRight, 0, -HeaderHeight - 52, (260, 14), ThemeSprite.GaugeTrack).GameObject;
        var bar = Picture(track, "exp_bar", AnchorPoint.Left, 0, 0, (260, 14), ThemeSprite.GaugeFill).GameObject;
        bar.AddComponent<EntryController>(e =>
        {
            e.m_id = ConstantName.CHARA_STATUS_TEXT_KIND_LEVEL;
            e.m_kind = 3;
        });
        float top = HeaderHeight + 64 + Theme.Space.XL;
        // Two columns and one gap fill InnerWidth exactly.
        float column = (InnerWidth - Theme.Space.L) / 2;
        // Integer division gives the column and the remainder the row: n = 7 gives column 1 and
        // row 2, which is 156 below the first row. An eleventh entry would open a third column
        // beyond the page's width.
        for (int n = 0; n < s_statusRows.Length; n++)
            StatusRow(page, s_statusRows[n], n / 5 * (column + Theme.Space.L), -top - n % 5 * 78, column);
    }

    static void StatusRow(GameObject page, (int Id, int Title) row, float x, float y, float width)
    {
        var go = Picture(page, "row_" + row.Id, AnchorPoint.TopLeft, x, y, (width, 66), ThemeSprite.Row).GameObject;
        var title = Text(go, "title", AnchorPoint.Left, Theme.Space.L, 0, (290, 56), TextSize.Small, TextAnchor.MiddleLeft);
        title.Text = Theme.Text(row.Title);
        title.Color = Theme.Selected;
        // The value is right-aligned and the difference left-aligned, so the two read as a pair
        // across the gap between them. Both carry the row's id, with kind 0 for the value and 1
        // for the difference.
        Entry(Text(go, "value", AnchorPoint.Right, -130, 0, (110, 56), TextSize.Body, TextAnchor.MiddleRight), row.Id, 0);
        Entry(Text(go, "diff", AnchorPoint.Right, -Theme.Space.M, 0, (110, 56), TextSize.Small, TextAnchor.MiddleLeft), row.Id, 1);
    }

    static void Entry(Label label, int id, int kind) =>
        label.GameObject.AddComponent<EntryController>(e =>
        {
            e.m_id = id;
            e.m_kind = kind;
        });
}
