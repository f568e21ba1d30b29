namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    int MapRows => m_map_data_i!.GetLength(0);

    public string Map_GetResName(int _id)
    {
        for (int row = 0; row < MapRows; row++)
            if (m_map_data_i![row, MAP_DATA_I_ID] == _id)
                return m_map_data_s![row, MAP_DATA_S_RES];
        return "";
    }

    public int Map_GetID(string _res_name) => Map_GetIndex(_res_name) is var row and >= 0 ? m_map_data_i![row, MAP_DATA_I_ID] : -1;

    /// <summary>The MAP_DATA row of a resource name, compared ordinally; -1 when none.</summary>
    public int Map_GetIndex(string _res_name)
    {
        for (int row = 0; row < MapRows; row++)
            if (string.Equals(m_map_data_s![row, MAP_DATA_S_RES], _res_name, StringComparison.Ordinal))
                return row;
        return -1;
    }

    /// <summary>The current map's menu backdrop, or with -1 the one of the encounter area last visited.</summary>
    public int Map_GetMenuBGID()
    {
        var cache = RequireCache();
        int bg = m_map_data_i![cache.m_mapDataIndex, MAP_MENU_BG];
        return bg == -1 ? cache.m_encount_last_menu_bg : bg;
    }

    /// <summary>Plays the map's music: the first event music whose flag is set and holds, else its own; -1 stops the music.</summary>
    public void Map_PlayBGM(int _row)
    {
        int bgm = m_map_data_i![_row, MAP_DATA_I_BGM];
        if (FlagHolds(m_map_data_i[_row, MAP_DATA_I_BGM_EV_FLAG_1]))
            bgm = m_map_data_i[_row, MAP_DATA_I_BGM_EV_1];
        else if (FlagHolds(m_map_data_i[_row, MAP_DATA_I_BGM_EV_FLAG_2]))
            bgm = m_map_data_i[_row, MAP_DATA_I_BGM_EV_2];
        if (bgm == -1)
            Music?.BGM_Stop();
        else
            Music?.BGM_Play(bgm);
    }

    static bool FlagHolds(int _flag) => _flag != 0 && CheckFlag(_flag);

    public bool Map_CheckEff(int _row) => Map_GetEffLength(_row) > 0;

    public int Map_GetEffLength(int _row) => m_map_data_eff![_row]?.Length ?? 0;

    /// <summary>The effect of entry n while its flag passes; -1 otherwise or when the map has no entries.</summary>
    public int Map_GetEffID(int _row, int _n)
    {
        var entries = m_map_data_eff![_row];
        if (entries is null)
            return -1;
        return CheckFlag(entries[_n][MAP_DATA_EFF_FLAG]) ? entries[_n][MAP_DATA_EFF_ID] : -1;
    }

    /// <summary>The first map text of the map whose flag passes; empty when none.</summary>
    public string MapText_GetText(string _res_name)
    {
        int id = Map_GetID(_res_name);
        for (int row = 0; row < m_map_text_i!.GetLength(0); row++)
            if (m_map_text_i[row, MAP_TEXT_I_ID] == id && CheckFlag(m_map_text_i[row, MAP_TEXT_I_FLAG]))
                return m_map_text_s![row];
        return "";
    }

    /// <summary>The first map text row of a map whose flag passes on the given flag words; 0 when none.</summary>
    public int MapText_GetIndex(int _id, int[] _flags)
    {
        for (int row = 0; row < m_map_text_i!.GetLength(0); row++)
            if (m_map_text_i[row, MAP_TEXT_I_ID] == _id && Util.CheckFlag(m_map_text_i[row, MAP_TEXT_I_FLAG], _flags))
                return row;
        return 0;
    }
}
