namespace Vardelune.Game;

public sealed partial class SaveDataManager : ISystemSettingsWords
{
    protected override void OnCreate()
    {
        if (CheckInstance())
            ConnectLocale();
    }

    // The language manager may wake after this one; by the first step both are there.
    protected override void OnStart() => ConnectLocale();

    /// <summary>Lets the language choice read and write the settings words and the shared file through this record.</summary>
    public void ConnectLocale()
    {
        var locale = LocaleManager.Instance;
        if (locale.IsAlive())
            locale.SystemSettings = this;
    }

    int[] ISystemSettingsWords.Words => m_sys_i;

    bool ISystemSettingsWords.SaveShareFile() => SaveLoadProc(true, Use_SaveDataHeader.SaveDataHeader.FILE_SHARE, false);
}
