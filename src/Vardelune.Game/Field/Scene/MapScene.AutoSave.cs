namespace Vardelune.Game;

public sealed partial class MapScene
{
    /// <summary>
    /// Opens the box that says the auto-save failed, once the field is free, which may be after a battle the opening started; the
    /// field steps it like any box it opened itself, so the player closes it and plays on. True in the step it opens.
    /// </summary>
    bool AutoSave_ShowPendingFailure(UIManager _ui)
    {
        var save = SaveDataManager.Instance;
        if (!save.IsAlive() || !save.m_auto_save_failed_pending)
            return false;
        save.m_auto_save_failed_pending = false;
        string text = GameTextNames.Get(GameTextNames.AUTO_SAVE_FAILED_TEXT_ID);
        _ui.SysMes_Show(false, text, 1, GameTextNames.Get(GameTextNames.SAVE_DIALOG_OK_ID), "", null, null);
        return true;
    }
}
