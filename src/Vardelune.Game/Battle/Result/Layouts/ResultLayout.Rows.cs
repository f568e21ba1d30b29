using Vardelune.Engine;
using static Vardelune.Game.GameTextNames;
using static Vardelune.Game.LocaleTextNames;

namespace Vardelune.Game;

public static partial class ResultLayout
{
    const int MAIN_ROWS = 4;
    const int SUB_ROWS = 9;

    /// <summary>Four rows for the battle party and nine small ones for the reserve, three to a line.</summary>
    static void PartyRows(GameObject _window, BattleResultScreen _screen)
    {
        var main = Place(_window, "MainCharacter", Pad, Top, (PartyWidth, MAIN_ROWS * (MainRowHeight + Theme.Space.S)));
        main.Tag = BattleResultScreen.TAG_MAIN_CHARACTER;
        _screen.m_main_rows = Enumerable.Range(0, MAIN_ROWS).Select(k => (GameObject?)MainRow(main, k, _screen)).ToArray();
        float subTop = Top + MAIN_ROWS * (MainRowHeight + Theme.Space.S) + Theme.Space.S;
        _screen.m_sub_caption = Text(
            _window,
            "reserve",
            Theme.Text(BATTLE_RESULT_RESERVE_ID),
            TextSize.Small,
            TextAnchor.MiddleLeft,
            Theme.Ink,
            Pad + Theme.Space.S,
            subTop,
            (PartyWidth, 40)
        );
        var sub = Place(_window, "SubCharacter", Pad, subTop + 44, (PartyWidth, 3 * (SubRowHeight + Theme.Space.S)));
        sub.Tag = BattleResultScreen.TAG_SUB_CHARACTER;
        _screen.m_sub_rows = Enumerable.Range(0, SUB_ROWS).Select(k => (GameObject?)SubRow(sub, k, _screen)).ToArray();
    }

    /// <summary>A party row: the walking figure, name and element, level with its rising arrow and label, and the gauge with the experience won.</summary>
    static GameObject MainRow(GameObject _parent, int _k, BattleResultScreen _screen)
    {
        var row = RowBack(_parent, $"row{_k}", 0, _k * (MainRowHeight + Theme.Space.S), (PartyWidth, MainRowHeight));
        Raw(row, BattleResultScreen.RESULT_CHARA_MAIN_CHIP_PATH, Theme.Space.M, 11, 96);
        Text(row, BattleResultScreen.RESULT_CHARA_NAME_PATH, "", TextSize.Body, TextAnchor.MiddleLeft, Theme.Ink, 132, 8, (300, 52));
        var element = Place(row, BattleResultScreen.RESULT_CHARA_ELEMENT_PATH, 440, 12, (44, 44));
        element.AddComponent<Image>(i =>
        {
            i.RaycastTarget = false;
            i.PreserveAspect = true;
            i.Color = Color.Clear;
        });
        var level = Text(row, BattleResultScreen.RESULT_CHARA_LEVEL_PATH, "", TextSize.Body, TextAnchor.MiddleLeft, Theme.Ink, 520, 8, (130, 52));
        // The label keeps to one line: the level needs little room, so the arrow and label sit close to it.
        var arrow = Arrow(row, 650, 10, 46);
        var up = Text(
            row,
            BattleResultScreen.RESULT_CHARA_UP_TEXT_PATH,
            Theme.Text(BATTLE_RESULT_LEVEL_UP_ID),
            TextSize.Small,
            TextAnchor.MiddleLeft,
            Theme.Selected,
            700,
            12,
            (PartyWidth - 700 - Theme.Space.S, 44)
        );
        up.GetComponent<Label>()!.Color = Theme.Selected.WithAlpha(0f);
        var bar = ExpBar(row, 132, 70, (540, 28));
        Text(row, BattleResultScreen.RESULT_CHARA_EXP_PATH, "", TextSize.Small, TextAnchor.MiddleRight, Theme.Ink, 680, 60, (200, 48));
        _screen.m_result_level_main_text_pos_y = level.Rect().AnchoredPosition.Y;
        _screen.m_result_up_arrow_main_image_pos_y = arrow.RectTransform.AnchoredPosition.Y;
        _screen.m_result_up_text_image_pos_y = up.Rect().AnchoredPosition.Y;
        _screen.m_result_bar_main_image_width = bar.Fill.IsAlive() ? 540 : 0;
        return row;
    }

    /// <summary>A reserve row: the figure's head in its frame, the level and its arrow, and a thin gauge.</summary>
    static GameObject SubRow(GameObject _parent, int _k, BattleResultScreen _screen)
    {
        float x = _k % 3 * (SubRowWidth + Theme.Space.S);
        float y = _k / 3 * (SubRowHeight + Theme.Space.S);
        var row = RowBack(_parent, $"row{_k}", x, y, (SubRowWidth, SubRowHeight));
        var mask = Place(row, "chip_mask", Theme.Space.S, 4, (56, 56));
        mask.AddComponent<Mask>();
        // The mask only clips the head; drawn, its plain image would be a white box behind it.
        mask.AddComponent<Image>(i => (i.RaycastTarget, i.Color) = (false, Color.Clear));
        var chip = Raw(mask, "chip", 0, 0, 56);
        chip.RectTransform.AnchoredPosition = new(0, 0);
        var level = Text(row, BattleResultScreen.RESULT_CHARA_LEVEL_PATH, "", TextSize.Small, TextAnchor.MiddleLeft, Theme.Ink, 72, 0, (140, 36));
        var arrow = Arrow(row, 206, 2, 32);
        var bar = ExpBar(row, 72, 40, (196, 14));
        _screen.m_result_level_sub_text_pos_y = level.Rect().AnchoredPosition.Y;
        _screen.m_result_up_arrow_sub_image_pos_y = arrow.RectTransform.AnchoredPosition.Y;
        _screen.m_result_bar_sub_image_width = bar.Fill.IsAlive() ? 196 : 0;
        return row;
    }
}
