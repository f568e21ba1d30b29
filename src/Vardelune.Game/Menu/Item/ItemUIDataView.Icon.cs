/*
 * Draws an item's icon and its strengthening stars. SetIconData turns a kind and its rows into an
 * icon id, star count and star kind through IconOf, then hands the id to SetIconDataAtTexture and
 * the stars to SetStars. The icon is cut from a sheet of 64 cells by CellOf, while the stars are
 * existing children that are switched on and moved. Missing data ends as id -1 with no stars,
 * which hides both instead of failing.
 */
using System.Numerics;

namespace Vardelune.Game;

public static partial class ItemUIDataView
{
    /// <summary>
    /// The side of one cell in texture coordinates, 1 / 8 = 0.125.
    /// </summary>
    const float CELL = 1f / EQUIP_ICON_LINE_LENGTH;

    /// <summary>Shows one cell of the icon sheets; an id without a sheet shows nothing rather than a blank tile.</summary>
    public static void SetIconDataAtTexture(RawImage _img, int _icon_id, Color _color)
    {
        var cache = CacheManager.Instance;
        var sheet = cache.IsAlive() ? cache.GetEquipIcon(_icon_id) : null;
        _img.Texture = sheet;
        if (!sheet.IsAlive())
        {
            // A negative id is the normal sign for no icon, so just ids that should have had a
            // sheet are logged.
            if (_icon_id >= 0)
                Log($"no icon sheet holds icon {_icon_id}");
            _img.Color = _color.WithAlpha(0f);
            return;
        }
        _img.Color = _color;
        _img.UvRect = CellOf(_icon_id);
    }

    /// <summary>The sheet rectangle of an icon: ids run left to right, then down, from the top-left cell.</summary>
    public static Rect CellOf(int _icon_id)
    {
        // Id 75 is cell 11 of its sheet: column 75 % 8 = 3 gives x = 0.375, and row 11 / 8 = 1
        // gives y = 1 - 0.125 - 0.125 + 0.001 = 0.751.
        int cell = _icon_id % EQUIP_ICON_MAX_LENGTH;
        float x = _icon_id % EQUIP_ICON_LINE_LENGTH * CELL;
        // Texture y grows upwards, so the row is subtracted from the top. The integer division
        // must come before the multiplication, or the row would turn fractional.
        float y = 1f - CELL - cell / EQUIP_ICON_LINE_LENGTH * CELL + 0.001f;
        // The side is 0.001 short of a full cell, and with the offset in y this leaves out a thin
        // strip at the cell's right and bottom edges, next to its neighbours.
        return new Rect(x, y, 0.124f, 0.124f);
    }

    public static void SetIconData(
        RawImage _icon_img,
        bool _star_cancel,
        int _item_kind,
        int _save_index,
        int _data_index,
        int _list_length,
        bool _use_dark,
        bool _use_next_level
    )
    {
        var stars = _icon_img.GameObject.Find(STAR_SPACE_PATH);
        // An empty list hides icon and stars before the rows are read, since they may point at
        // nothing.
        if (_list_length < 1)
        {
            _icon_img.Color = _icon_img.Color.WithAlpha(0f);
            if (stars.IsAlive())
                stars.SetActive(false);
            return;
        }
        var color = _use_dark ? new Color(0.5f, 0.5f, 0.5f, 1f) : Color.White;
        // The star count is worked out even when stars are cancelled; the cancel flag replaces it
        // with 0 below, which hides the star space.
        var (icon, count, kind) = IconOf(_item_kind, _save_index, _data_index, _use_next_level);
        SetIconDataAtTexture(_icon_img, icon, color);
        if (stars.IsAlive())
            SetStars(stars, _star_cancel ? 0 : count, kind, color);
    }

    /// <summary>The icon id, star count and star kind of a row; -1, 0 and silver when there is none.</summary>
    static (int Icon, int Count, int Kind) IconOf(int _item_kind, int _save_index, int _data_index, bool _next)
    {
        var data = LoadDataManager.Instance;
        if (_data_index == -1 || !data.IsAlive())
            return (-1, 0, EQUIP_STAR_KIND_SILVER);
        switch (_item_kind)
        {
            case ITEM_KIND_WEAPON or ITEM_KIND_ARMOR or ITEM_KIND_RING:
                int icon = data.m_equip_i![_item_kind][_data_index][LoadDataManager.EQUIP_I_ICON_ID];
                var save = SaveDataManager.Instance;
                // Equipment that is not owned has an icon but no level, so it gets no stars.
                if (_save_index == -1 || _save_index == EQUIP_RELEASE_INDEX || !save.IsAlive())
                    return (icon, 0, EQUIP_STAR_KIND_SILVER);
                int level = save.Item_GetStrengthLevel(_item_kind, _save_index, _next);
                // The level doubles as the star count, and the stars turn gold once it reaches the
                // top level.
                return (icon, level, level >= LoadDataManager.EQUIP_STR_LEVEL ? EQUIP_STAR_KIND_GOLD : EQUIP_STAR_KIND_SILVER);
            case ITEM_KIND_PASSIVE:
                var p = data.m_passive_sh!;
                // A character's record may hold an id the table does not; it shows no icon rather than failing.
                if ((uint)_data_index >= (uint)p.GetLength(0))
                    return (-1, 0, EQUIP_STAR_KIND_SILVER);
                return (
                    p[_data_index, LoadDataManager.PASSIVE_SH_ICON_ID],
                    p[_data_index, LoadDataManager.PASSIVE_SH_ICON_COUNT],
                    p[_data_index, LoadDataManager.PASSIVE_SH_ICON_KIND]
                );
            case EQUIP_ICON_SKILL_KIND:
                var s = data.m_skill_i!;
                // As unsigned, a negative id becomes a huge number, so one comparison rejects both
                // ends of the range.
                if ((uint)_data_index >= (uint)s.GetLength(0))
                    return (-1, 0, EQUIP_STAR_KIND_SILVER);
                return (
                    s[_data_index, LoadDataManager.SKILL_I_ICON_ID],
                    s[_data_index, LoadDataManager.SKILL_I_ICON_COUNT],
                    s[_data_index, LoadDataManager.SKILL_I_ICON_KIND]
                );
            case ITEM_KIND_MATERIAL:
                return (data.m_material_i![_data_index, LoadDataManager.MATERIAL_I_ICON_ID], 0, EQUIP_STAR_KIND_SILVER);
            default:
                return (-1, 0, EQUIP_STAR_KIND_SILVER);
        }
    }

    /// <summary>Shows the first stars of the row, spaced from the authored first one; more stars overlap more.</summary>
    static void SetStars(GameObject _space, int _count, int _kind, Color _color)
    {
        _space.SetActive(_count > 0);
        if (_count <= 0)
            return;
        var cache = CacheManager.Instance;
        var sprite = cache.IsAlive() ? cache.GetEquipStar(_kind) : null;
        var first = Child<Image>(_space, STAR_NAME + 1);
        float width = first.IsAlive() ? first.RectTransform.SizeDelta.X : EQUIP_STAR_DEF_SIZE;
        // The margins are negative and meant for a star 64 wide, so they scale with the real
        // width: three stars of width 32 step by 32 + 0.5 * -37.7 = 13.15.
        float step = width + width / EQUIP_STAR_DEF_SIZE * StarMargin(_count);
        for (int k = 1; k <= EQUIP_STAR_MAX_COUNT; k++)
        {
            var star = Child<Image>(_space, STAR_NAME + k);
            if (!star.IsAlive())
                continue;
            star.GameObject.SetActive(k <= _count);
            // Stars past the count are already switched off and need no sprite or position.
            if (k > _count)
                continue;
            star.Sprite = sprite;
            star.Color = _color;
            // The first star is the anchor and stays put; star 3 in that example lands 26.3 to its
            // right.
            if (k > 1 && first.IsAlive())
                star.RectTransform.AnchoredPosition = first.RectTransform.AnchoredPosition + new Vector2((k - 1) * step, 0);
        }
    }

    /// <summary>
    /// Other counts give 0, which does no harm for a single star because its step is never used.
    /// </summary>
    public static float StarMargin(int _count) =>
        _count switch
        {
            2 => EQUIP_STAR_MARGIN_2,
            3 => EQUIP_STAR_MARGIN_3,
            4 => EQUIP_STAR_MARGIN_4,
            5 => EQUIP_STAR_MARGIN_5,
            _ => 0f,
        };
}
