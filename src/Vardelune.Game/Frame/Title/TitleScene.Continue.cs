using Vardelune.Game.Use_SaveDataHeader;

namespace Vardelune.Game;

public sealed partial class TitleScene
{
    /// <summary>Continue reads the auto-save afresh; one that cannot be read keeps the player on the title.</summary>
    void Continue_Request()
    {
        if (LoadSaveFile(SaveDataHeader.FILE_PRIVATE))
            Main_RequestChangeMap(CMD_KIND_CONTINUE, false);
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
