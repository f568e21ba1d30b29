using Vardelune.Game.Use_SaveDataHeader;

namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    /// <summary>The icon, the field's player data and the failure message of the auto-save; the UI and field scenes replace the default.</summary>
    public IAutoSaveHost AutoSaveHost { get; set; } = new LoggingAutoSaveHost();

    /// <summary>Set once the player has been told that an auto-save failed; cleared by the next save that succeeds.</summary>
    public bool m_auto_save_failed_told;

    /// <summary>The host has been told of the failure but waits for a moment the player can read it; kept across scene changes.</summary>
    public bool m_auto_save_failed_pending;

    /// <summary>Writes the auto-save slot and/or the shared file unless an event script forbids it; false when a write failed.</summary>
    public bool Auto_All(bool _private, bool _share)
    {
        if (!Auto_CheckCanProc())
            return true;
        var icon = AutoSaveHost.SaveWriteIcon;
        if (icon.IsAlive())
            icon.RequestStart();
        bool ok = true;
        if (_private)
        {
            AutoSaveHost.SaveFieldPlayerData();
            ok &= SaveLoadProc(true, SaveDataHeader.FILE_PRIVATE, false);
        }
        if (_share)
            ok &= SaveLoadProc(true, SaveDataHeader.FILE_SHARE, false);
        TellAutoSaveResult(ok);
        return ok;
    }

    // One message per run of failures, so a full disk does not raise a dialog at every map load.
    void TellAutoSaveResult(bool _ok)
    {
        if (_ok)
        {
            m_auto_save_failed_told = false;
            return;
        }
        if (m_auto_save_failed_told)
            return;
        m_auto_save_failed_told = true;
        AutoSaveHost.ShowAutoSaveFailedMessage();
    }

    /// <summary>True unless the event flag that forbids auto-saving is set.</summary>
    public bool Auto_CheckCanProc()
    {
        var events = EventManager.Instance;
        return !events.IsAlive() || !events.CheckFlag(ConstantName.FLAG_AUTOSAVE_CANCEL);
    }

    public static void AutoSaveLog(string _message) => Log(_message);
}
