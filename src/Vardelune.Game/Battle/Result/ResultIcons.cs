/*
 * Fills a RawImage with the icon of an item, skill or passive, and looks up learned names.
 * ShowItem and ShowLearn turn an id into an icon number from the loaded tables and choose a
 * fallback glyph for the kind; both end in Show, which picks the sheet and the cell. With no live
 * LoadDataManager, ShowItem leaves the image as it was, while ShowLearn goes on with icon -1.
 */
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game;

/// <summary>Icons and names of the items, skills and passives the results show, cut from the shared icon sheets.</summary>
public static class ResultIcons
{
    const int SHEET_CELLS = 8;

    public static void ShowItem(RawImage? _icon, int _id)
    {
        var data = LoadDataManager.Instance;
        if (!data.IsAlive())
            return;
        int row = data.Item_GetID(_id);
        // The row is looked up first because both branches index their table by row, not by id.
        int icon = _id >= MATERIAL_ID_SUB ? data.m_material_i![row, MATERIAL_I_ICON_ID] : EquipIcon(data, _id, row);
        Show(
            _icon,
            icon,
            _id >= MATERIAL_ID_SUB ? Glyph.Gem
                : _id > 199 ? Glyph.Moon
                : _id > 99 ? Glyph.Shield
                : Glyph.Sword
        );
    }

    /// <summary>
    /// Bands by id: up to 99 a weapon, 100 to 199 armor, 200 and above a ring. ShowItem picks its
    /// fallback glyph by the same limits, so the two must stay in step.
    /// </summary>
    static int EquipIcon(LoadDataManager _data, int _id, int _row)
    {
        int kind =
            _id > 199 ? EQUIP_KIND_RING
            : _id > 99 ? EQUIP_KIND_ARMOR
            : EQUIP_KIND_WEAPON;
        return _data.m_equip_i![kind][_row][EQUIP_I_ICON_ID];
    }

    /// <summary>A skill's icon from its row; a passive shows the passive mark of the sheet.</summary>
    public static void ShowLearn(RawImage? _icon, bool _passive, int _id)
    {
        var data = LoadDataManager.Instance;
        int icon = -1;
        if (data.IsAlive() && _id >= 0)
            icon = _passive ? PassiveIcon(data, _id) : data.m_skill_i![_id, SKILL_I_ICON_ID];
        Show(_icon, icon, _passive ? Glyph.Star : Glyph.Book);
    }

    /// <summary>
    /// Gives -1 when the table is absent or too short for the id. ShowLearn has already ruled out
    /// negative ids.
    /// </summary>
    static int PassiveIcon(LoadDataManager _data, int _id) =>
        _data.m_passive_sh is { } rows && _id < rows.GetLength(0) ? rows[_id, PASSIVE_SH_ICON_ID] : -1;

    /// <summary>
    /// A negative id or missing data gives an empty name; otherwise the id has to lie within its
    /// table.
    /// </summary>
    public static string LearnName(bool _passive, int _id)
    {
        var data = LoadDataManager.Instance;
        if (!data.IsAlive() || _id < 0)
            return "";
        return _passive ? data.m_passive_s![_id, PASSIVE_S_NAME] : data.m_skill_s![_id, SKILL_S_NAME];
    }

    /// <summary>Cell <paramref name="_icon"/> of its sheet, rows counted from the top; the theme's mark of its kind where no sheet is loaded.</summary>
    static void Show(RawImage? _image, int _icon, Glyph _fallback)
    {
        if (!_image.IsAlive())
            return;
        var cache = CacheManager.Instance;
        var sheet = cache.IsAlive() ? cache.GetEquipIcon(_icon) : null;
        // Layouts create these images transparent, so the colour must be set for the picture to
        // appear.
        _image.Color = Color.White;
        if (!sheet.IsAlive())
        {
            var mark = ThemeArt.Of(_image.World).Glyph(_fallback);
            _image.Texture = mark.IsAlive() ? mark.Texture : null;
            _image.Color = mark.IsAlive() ? Color.White : Color.Clear;
            if (mark.IsAlive())
                _image.UvRect = new Rect(
                    mark.Rect.X / mark.Texture.Width,
                    mark.Rect.Y / mark.Texture.Height,
                    mark.Rect.Width / mark.Texture.Width,
                    mark.Rect.Height / mark.Texture.Height
                );
            return;
        }
        _image.Texture = sheet;
        // Numbers wrap every 64 cells, and v counts from the bottom, hence the 1 - ... below. Icon
        // 77 becomes cell 13, column 5 of row 1, with its corner at (0.625, 0.75).
        int cell = _icon % (SHEET_CELLS * SHEET_CELLS);
        float size = 1f / SHEET_CELLS;
        _image.UvRect = new Rect(cell % SHEET_CELLS * size, 1f - (cell / SHEET_CELLS + 1) * size, size, size);
    }
}
