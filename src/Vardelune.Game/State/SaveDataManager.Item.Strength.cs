namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    const int STR_LEVEL_MAX = LoadDataManager.EQUIP_STR_LEVEL;

    /// <summary>The strength level of an equipment row; anything else reads as never strengthened.</summary>
    int StrengthLevelOf(int _kind, int _row) =>
        IsEquipKind(_kind) && _row >= 0 && _row < Item_GetArraySize(_kind) ? ItemArray(_kind)![_row, EQUIP_SH_STR_LEVEL] : -1;

    /// <summary>The row's level, or with next the level one strengthening would give.</summary>
    public int Item_GetStrengthLevel(int _kind, int _row, bool _next)
    {
        int level = StrengthLevelOf(_kind, _row);
        if (!_next)
            return level;
        return Math.Clamp(level <= 0 ? 1 : level + 1, 0, STR_LEVEL_MAX);
    }

    /// <summary>Raises the level (a row never strengthened starts from 0); true when it is now at the top.</summary>
    public bool Item_AddStrengthLevel(int _kind, int _row, int _add)
    {
        if (!IsEquipKind(_kind))
            return false;
        var rows = ItemArray(_kind)!;
        int level = rows[_row, EQUIP_SH_STR_LEVEL];
        level = Math.Clamp(level > 0 ? level + _add : _add, 0, STR_LEVEL_MAX);
        rows[_row, EQUIP_SH_STR_LEVEL] = (short)level;
        return level > STR_LEVEL_MAX - 1;
    }

    public bool Item_CheckStrengthMax(int _kind, int _row) => StrengthLevelOf(_kind, _row) > STR_LEVEL_MAX - 1;

    public bool Item_CheckNotStrength(int _kind, int _row) => StrengthLevelOf(_kind, _row) <= 0;

    public int Item_GetOptionKind(int _kind, int _row)
    {
        int index = IsEquipKind(_kind) ? Item_GetDataListIndex(_kind, _row) : -1;
        return index == -1 ? -1 : Master().Equip_GetStrengthEffKind(_kind, index);
    }
}
