using Vardelune.Game.Use_SaveDataHeader;

namespace Vardelune.Game;

public sealed partial class TitleScene
{
    /// <summary>Continue reads the auto-save afresh; one that cannot be read keeps the player on the title.</summary>
    void Continue_Request()
    {
        if (LoadSaveFile(SaveDataHeader.FILE_PRIVATE) && SavedMapKnown())
            Main_RequestChangeMap(CMD_KIND_CONTINUE, false);
    }

    /// <summary>
    /// Whether the loaded save's map has a resource to build; a save that has not begun starts a new game and needs none. One whose map
    /// has no name would otherwise be played from the start with its saved state, so it is told as unreadable.
    /// </summary>
    bool SavedMapKnown()
    {
        var save = SaveDataManager.Instance;
        if (!save.IsAlive())
            return false;
        int map = save.m_user_i[SaveDataManager.USER_MAP_ID];
        if (save.m_user_i[SaveDataManager.USER_FIRST_PLAY] == 0 || map == -1)
            return true;
        var tables = LoadDataManager.Instance;
        if (tables.IsAlive() && tables.Map_GetResName(map).Length > 0)
            return true;
        Log($"the saved map {map} has no resource name; the player stays on the title");
        SetNoticeActive(true);
        return false;
    }

    /// <summary>
    /// Loads a save file into the game state, telling the player when it cannot be read (the loader also refuses a map the game lacks);
    /// the file is never touched, so nothing overwrites it.
    /// </summary>
    bool LoadSaveFile(int _file_number)
    {
        var save = SaveDataManager.Instance;
        if (!save.IsAlive())
            return false;
        if (!save.SaveLoadProc(false, _file_number, false))
        {
            Log($"save file {_file_number} cannot be read; the player stays on the title");
            SetNoticeActive(true);
            return false;
        }
        return true;
    }
}
