/*
 * Lays out the right-hand column of the results window: the gold row, the items title and the
 * inset with the item rows. Loot works from the top down and hands the remaining offset and width
 * to ItemSpace, which calls ItemRow once per row slot. No battle values are read here: the gold
 * text starts empty and the rows inactive, and the parts are stored on the BattleResultScreen or
 * tagged so they can be filled later.
 */
using Vardelune.Engine;
using static Vardelune.Game.GameTextNames;
using static Vardelune.Game.LocaleTextNames;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class ResultLayout
{
    /// <summary>
    /// Left edge of the column: the party rows' right edge plus a gap, so widening the party rows
    /// pushes the loot right and narrows it.
    /// </summary>
    const float LootX = Pad + PartyWidth + Theme.Space.XL;

    /// <summary>The gold won in large gold-inked figures, then the items won, two to a line.</summary>
    static void Loot(GameObject _window, BattleResultScreen _screen)
    {
        // What is left of the 1680 wide window after the 900 wide party rows, the gap and the
        // padding on both sides.
        float width = WindowSize.W - LootX - Pad;
        var goldBack = RowBack(_window, "GoldSpace", LootX, Top, (width, 96));
        Text(goldBack, "label", Theme.Text(BATTLE_RESULT_GOLD_ID), TextSize.Small, TextAnchor.MiddleLeft, Theme.Ink, Theme.Space.L, 0, (260, 96));
        var coin = Place(goldBack, "coin", 260, 16, (64, 64));
        var coinImage = coin.AddComponent<Image>(i => i.RaycastTarget = false);
        coinImage.Sprite = ThemeArt.Of(_window.World).Glyph(Glyph.Coin);
        // Starts at 330, just past the coin, which ends at 260 + 64 = 324, and stops Space.L short
        // of the row's right edge.
        var gold = Text(goldBack, "GoldText", "", TextSize.Title, TextAnchor.MiddleRight, Theme.Selected, 330, 0, (width - 330 - Theme.Space.L, 96));
        gold.Tag = BattleResultScreen.TAG_GOLD_TEXT;
        _screen.m_result_gold_text = gold.GetComponent<Label>();
        float itemsTop = Top + 96 + Theme.Space.L;
        Text(
            _window,
            "items_title",
            Theme.Text(RESULT_ITEM_TITLE_ID),
            TextSize.Body,
            TextAnchor.MiddleLeft,
            Theme.Ink,
            LootX + Theme.Space.S,
            itemsTop,
            (width, 52)
        );
        ItemSpace(_window, _screen, itemsTop + 60, width);
    }

    /// <summary>The item rows in their inset, with the hidden tap area that marks a touch meant to scroll them.</summary>
    static void ItemSpace(GameObject _window, BattleResultScreen _screen, float _top, float _width)
    {
        // Five lines hold the ten rows of RESULT_ITEM_ROW_COUNT at two to a line. The 5 is not
        // derived from that constant, so both have to change together or a sixth line would start
        // below the content.
        float height = 5 * (ItemRowHeight + Theme.Space.S) + 2 * Theme.Space.M;
        var space = Place(_window, "ItemSpace", LootX, _top, (_width, height));
        var inset = space.AddComponent<Image>(i => i.RaycastTarget = false);
        ThemeArt.Of(_window.World).Paint(inset, ThemeSprite.Inset);
        var content = Place(space, "ItemContent", Theme.Space.M, Theme.Space.M, (_width - 2 * Theme.Space.M, height - 2 * Theme.Space.M));
        content.Tag = BattleResultScreen.TAG_ITEM_CONTENT;
        _screen.m_result_scroll = space.Rect();
        _screen.m_item_content = content.Rect();
        // Two columns and the single gap between them share the content's width.
        float rowWidth = (_width - 2 * Theme.Space.M - Theme.Space.S) / 2;
        _screen.m_item_rows = Enumerable
            .Range(0, BattleScene.RESULT_ITEM_ROW_COUNT)
            .Select(k => (GameObject?)ItemRow(content, k, rowWidth))
            .ToArray();
        _screen.m_empty_note = Text(
            space,
            "none",
            Theme.Text(BATTLE_RESULT_NO_ITEM_ID),
            TextSize.Body,
            TextAnchor.MiddleCenter,
            Theme.Disabled,
            0,
            0,
            (_width, height)
        );
        var cancel = Place(space, "touch_cancel_area", 0, 0, (_width, height));
        cancel.AddComponent<Image>(i => i.Color = Color.Clear);
        cancel.AddComponent<Button>();
        // Added last, over the rows and the note. Its image is transparent but, unlike the others
        // here, keeps its raycast target so that it can receive touches; the button is given no
        // sound.
        MenuPieces.AddUnique(cancel, eButtonUniqueType.Battle_ItemScroll).SeName = AudioName.eSeName.None;
        cancel.SetActive(false);
    }

    /// <summary>An item row: icon, name beside it, and the count at the right.</summary>
    static GameObject ItemRow(GameObject _content, int _k, float _width)
    {
        var row = RowBack(
            _content,
            $"item{_k}",
            _k % 2 * (_width + Theme.Space.S),
            _k / 2 * (ItemRowHeight + Theme.Space.S),
            (_width, ItemRowHeight)
        );
        // The 48 high icon sits 8 below the top of the 64 high row, which centres it. The name is
        // the icon's child, so its y of -8 cancels that offset and its box spans the full row
        // height.
        var icon = Raw(row, BattleResultScreen.RESULT_ITEM_ICON_PATH, Theme.Space.S, 8, 48);
        var name = Text(icon.GameObject, "name", "", TextSize.Small, TextAnchor.MiddleLeft, Theme.Ink, 56, -8, (_width - 150, ItemRowHeight))
            .GetComponent<Label>()!;
        // Long item names shrink to stay on their one line beside the count.
        name.BestFit = true;
        // Multiplied before it is divided, since 2 / 3 on its own is integer division and gives 0.
        name.MinSize = Theme.FontSize(TextSize.Small) * 2 / 3;
        name.MaxSize = Theme.FontSize(TextSize.Small);
        Text(
            row,
            BattleResultScreen.RESULT_ITEM_COUNT_PATH,
            "",
            TextSize.Small,
            TextAnchor.MiddleRight,
            Theme.Ink,
            _width - 110,
            0,
            (96, ItemRowHeight)
        );
        row.SetActive(false);
        return row;
    }
}
