namespace Vardelune.Game;

public sealed partial class SaveDataManager : ISystemSettingsWords
{
    protected override void OnCreate()
    {
        if (!CheckInstance())
            return;
        ConnectLocale();
        ConnectAudio();
    }

    // The language and sound managers may wake after this one; by the first step all are there.
    protected override void OnStart()
    {
        ConnectLocale();
        ConnectAudio();
    }

    /// <summary>Sends the sound settings to the sound manager from now on, when there is one.</summary>
    public void ConnectAudio()
    {
        var audio = AudioManager.Instance;
        if (audio.IsAlive())
            Audio = audio;
    }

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
