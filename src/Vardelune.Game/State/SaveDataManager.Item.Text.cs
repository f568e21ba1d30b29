/*
 * Builds the names, values, effect lines and descriptions shown for inventory rows. A method
 * taking a kind and a saved row first turns the row into a master index with
 * Item_GetDataListIndex, then reads the text and number tables there; index -1 ends in an empty
 * string. The overloads that take a master row skip that lookup and use the saved row for its
 * strength level alone. Composed strings go through the shared Util.UtilFS builder, which is
 * cleared at the start, so nothing else may use it until ToString has run.
 */
using System.Globalization;

namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    const string VALUE_TAG = "【値】";
    const string LINE_CODE = "%r";

    /// <summary>
    /// Master texts hold the line break as a two-character code, so they must pass through here
    /// before display.
    /// </summary>
    static string TableLines(string _text) => _text.Replace(LINE_CODE, "\n", StringComparison.Ordinal);

    /// <summary>
    /// The invariant culture keeps the sign of a negative number the same whatever the system
    /// language.
    /// </summary>
    static string Number(int _value) => _value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The default case serves rings: Item_GetValueString admits equipment kinds alone, and
    /// Item_GetEffText has returned for passives and materials before it asks for a label.
    /// </summary>
    static int EquipLabel(int _kind) =>
        _kind switch
        {
            ITEM_KIND_WEAPON => LocaleTextNames.UTIL_ATTACK_ID,
            ITEM_KIND_ARMOR => LocaleTextNames.UTIL_GUARD_ID,
            _ => LocaleTextNames.UTIL_HP_ID,
        };

    /// <summary>Equipment names carry "+level" once strengthened.</summary>
    public string Item_GetName(int _kind, int _row)
    {
        int index = Item_GetDataListIndex(_kind, _row);
        if (index == -1)
            return "";
        var data = Master();
        return _kind switch
        {
            ITEM_KIND_SKILL => data.m_passive_s![index, LoadDataManager.PASSIVE_S_NAME],
            ITEM_KIND_MATERIAL => data.m_material_s![index, LoadDataManager.MATERIAL_S_NAME],
            _ => WithLevel(data.m_equip_s![_kind][index][LoadDataManager.EQUIP_S_NAME], StrengthLevelOf(_kind, _row)),
        };
    }

    /// <summary>The name of a master row with the saved row's level (or its next level), for strengthening and shop previews.</summary>
    public string Item_GetName(int _kind, int _save_row, int _master_row, bool _next)
    {
        if (!IsEquipKind(_kind))
            return "";
        // _master_row indexes the table directly, so the caller must pass a valid one.
        return WithLevel(Master().m_equip_s![_kind][_master_row][LoadDataManager.EQUIP_S_NAME], Item_GetStrengthLevel(_kind, _save_row, _next));
    }

    /// <summary>
    /// Levels -1 and 0 both leave the name bare; level 3 turns "Ring" into "Ring+3".
    /// </summary>
    static string WithLevel(string _name, int _level) =>
        _level < 1 ? _name : Util.UtilFS.Clear().Append(_name).Append('+').Append(Number(_level)).ToString();

    /// <summary>
    /// The localised format decides where the number stands: its VALUE_TAG is replaced by the value
    /// at the chosen level.
    /// </summary>
    public string Item_GetValueText(int _kind, int _save_row, int _master_row, bool _next)
    {
        if (!IsEquipKind(_kind))
            return "";
        int value = Master().Equip_GetValueAtStrength(_kind, _master_row, Item_GetStrengthLevel(_kind, _save_row, _next));
        return TableText.Get(LocaleTextNames.UTIL_EQUIP_VALUE_FORMAT_ID).Replace(VALUE_TAG, Number(value), StringComparison.Ordinal);
    }

    /// <summary>The strengthening effect at the row's level, or at the level one strengthening would give.</summary>
    public string Item_GetOptionText(int _kind, int _row, bool _next, bool _empty_text)
    {
        // Kinds without strengthening take the same -1 exit as a row with no master entry.
        int index = IsEquipKind(_kind) ? Item_GetDataListIndex(_kind, _row) : -1;
        if (index == -1)
            return "";
        int level = Item_GetStrengthLevel(_kind, _row, _next);
        // Covers both -1 and 0. _empty_text picks which of two localised messages stands in for
        // the missing effect.
        if (level < 1)
            return TableText.Get(_empty_text ? LocaleTextNames.MENU_STR_OPTION_TEXT_NON_SELECT_ID : LocaleTextNames.ITEM_EFF_NONE_1_ID);
        return Master().Equip_GetStrengthEffText(_kind, index, level);
    }

    public string Item_GetStrengthEffText(int _kind, int _row) => IsEquipKind(_kind) ? Item_GetOptionText(_kind, _row, false, false) : "";

    /// <summary>A passive's or material's description; for equipment its value, its own effect and its strengthening effect.</summary>
    public string Item_GetEffText(int _kind, int _row)
    {
        int index = Item_GetDataListIndex(_kind, _row);
        if (index == -1)
            return "";
        var data = Master();
        if (_kind == ITEM_KIND_SKILL)
            return TableLines(data.m_passive_s![index, LoadDataManager.PASSIVE_S_TEXT]);
        if (_kind == ITEM_KIND_MATERIAL)
            return TableLines(data.m_material_s![index, LoadDataManager.MATERIAL_S_TEXT]);
        var row = data.m_equip_i![_kind][index];
        int level = StrengthLevelOf(_kind, _row);
        // Fetched before UtilFS is cleared below, so that building this text cannot wipe a
        // half-built one.
        string option = level >= 1 ? Item_GetOptionText(_kind, _row, false, false) : "";
        var text = Util
            .UtilFS.Clear()
            .Append(TableText.Get(EquipLabel(_kind)))
            .Append("　+")
            .Append(Number(data.Equip_GetValueAtStrength(_kind, index, level)));
        // Kind 0 is a real effect (max. HP); only None means the item has none.
        if (row[LoadDataManager.EQUIP_I_EFF] != (int)ItemEffData.eItemEffKind.None)
            text.Append('\n')
                .Append(
                    eItemEffKindExtension.GetEquipText(
                        row[LoadDataManager.EQUIP_I_EFF],
                        row[LoadDataManager.EQUIP_I_EFF_VALUE_1],
                        row[LoadDataManager.EQUIP_I_EFF_VALUE_2]
                    )
                );
        if (level >= 1)
            text.Append('\n').Append(option);
        return text.ToString();
    }

    /// <summary>The value line at the current level, or add levels above it (a row never strengthened counts from 0).</summary>
    public string Item_GetValueString(int _kind, int _row, int _add)
    {
        int index = IsEquipKind(_kind) ? Item_GetDataListIndex(_kind, _row) : -1;
        if (index == -1)
            return "";
        int level = StrengthLevelOf(_kind, _row);
        // Level -1 with _add 2 gives 2, not 1; level 2 with _add 2 gives 4. The cap holds for
        // both, and an _add of 0 or less shows the current level.
        if (_add > 0)
            level = Math.Min(level > 0 ? level + _add : _add, STR_LEVEL_MAX);
        int value = Master().Equip_GetValueAtStrength(_kind, index, level);
        return Util.UtilFS.Clear().Append(TableText.Get(EquipLabel(_kind))).Append("　+").Append(Number(value)).ToString();
    }

    public string Item_GetFlavorText(int _kind, int _row)
    {
        int index = IsEquipKind(_kind) ? Item_GetDataListIndex(_kind, _row) : -1;
        return index == -1 ? "" : TableLines(Master().m_equip_s![_kind][index][LoadDataManager.EQUIP_S_TEXT]);
    }
}
