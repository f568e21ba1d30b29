namespace Vardelune.Game;

public sealed partial class MenuScene
{
    /// <summary>Event flag that forbids leaving the dungeon.</summary>
    public const int TOP_ESCAPE_LOCK_FLAG = 261;

    public const string TOP_ESCAPE_SPACE_PATH = "escape_space";
    public const string TOP_ESCAPE_TEXT_PATH = "escape_space/window/text";

    public bool m_top_escape_proc;

    /// <summary>The map allows leaving and no event forbids it.</summary>
    public bool Top_Escape_CheckUse()
    {
        var cache = CacheManager.Instance;
        var ev = EventManager.Instance;
        return cache.IsAlive() && cache.m_escapeUse && !(ev.IsAlive() && ev.CheckFlag(TOP_ESCAPE_LOCK_FLAG));
    }

    public void Top_Escape_SetActive(bool _active)
    {
        var space = TopChild(TOP_ESCAPE_SPACE_PATH);
        if (space.IsAlive())
            space.SetActive(_active);
        m_top_escape_proc = _active;
        if (!_active)
            return;
        Top_SetChildText(
            TOP_ESCAPE_TEXT_PATH,
            LocaleTextNames.GetLocaleText(LocaleTextNames.MENU_ESCAPE_TEXT_ID).Replace("【マップ名】", Top_MapName())
        );
        if (m_top_hard.IsAlive())
            m_top_hard.StartCursor(TOP_CUR_KIND_ESCAPE, false);
    }

    /// <summary>The escape question's step; true while it is open. Yes hands the field its escape target and ends the menu under a black cover.</summary>
    public bool Top_Escape_MainProc()
    {
        if (!m_top_escape_proc)
            return false;
        Top_ModalKeys(TOP_CUR_KIND_ESCAPE);
        int id = UI.IsAlive() ? UI.GetButtonEvent(eButtonActionType.Unique, false) : -1;
        if (id is (int)eButtonUniqueType.Menu_Back or (int)eButtonUniqueType.Menu_Common_No)
            Top_Escape_SetActive(false);
        else if (id == (int)eButtonUniqueType.Menu_Common_Yse)
        {
            var cache = CacheManager.Instance;
            if (cache.IsAlive())
                Top_LeaveTo(cache.m_escapeMapName, cache.m_escapeLocationIndex);
        }
        return true;
    }

    /// <summary>Asks the field for a map once the menu has closed, ends the menu and covers at once.</summary>
    void Top_LeaveTo(string _map, int _location)
    {
        if (m_map_scene.IsAlive())
            m_map_scene.RequestLoadProc(false, 0, _map, _location, false);
        RequestMenuEnd();
        var fade = FadeManager.Instance;
        if (!fade.IsAlive())
            return;
        fade.SetFadeColor(Color.Black);
        fade.FadeIn(0, null, Color.Black);
    }

    /// <summary>The current map's name from the map table.</summary>
    static string Top_MapName()
    {
        var data = LoadDataManager.Instance;
        var cache = CacheManager.Instance;
        if (!data.IsAlive() || !cache.IsAlive() || data.m_map_data_s is not { } names)
            return "";
        int row = cache.m_mapDataIndex;
        return row >= 0 && row < names.GetLength(0) ? names[row, LoadDataManager.MAP_DATA_S_NAME] ?? "" : "";
    }
}
