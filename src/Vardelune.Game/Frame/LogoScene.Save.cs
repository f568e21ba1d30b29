namespace Vardelune.Game;

public sealed partial class LogoScene
{
    /// <summary>Reads the shared save over its defaults, applies its sound settings and picks the language; a restart skips it.</summary>
    public void SystemSaveDataLoading()
    {
        if (m_restart)
            return;
        LoadSystemSaveData();
    }

    /// <summary>The shared-save read of every start, whichever scene the game starts in.</summary>
    public static void LoadSystemSaveData()
    {
        var save = SaveDataManager.Instance;
        if (save.IsAlive())
        {
            save.Share_AllInitialize();
            if (!save.SaveLoadProc(false, Use_SaveDataHeader.SaveDataHeader.FILE_SHARE, false))
            {
                Log("the shared save file could not be read; the settings stay at their defaults");
                save.Share_SetAsideRefused();
            }
            save.Share_FirstPlayCheck();
            save.Share_AllUpdate();
            save.ConnectLocale();
        }
        var locale = LocaleManager.Instance;
        if (locale.IsAlive())
            locale.Initialize();
    }
}
