namespace Vardelune.Game;

public sealed partial class PartyUIController
{
    const int BACKUP_COLUMNS = 5;

    /// <summary>The per-frame step: the mode switch, an open window or the panel in use, whichever comes first.</summary>
    public void MainProc()
    {
        if (m_change_proc)
            ChangeProc();
        else if (m_dialog_proc)
            Dialog_Proc();
        else if (m_status_proc)
            Status_Proc();
        else if (m_party_main_proc)
            MainRowProc();
        else
            BackupProc();
    }

    void MainRowProc()
    {
        Anim_MainProc(true);
        // Fewer entered characters than positions hide the rest, so the keys wrap over the positions shown.
        int shown = Math.Clamp(m_entryed_chara_count, 1, MAIN_SIZE);
        int target = -1;
        if (GamePadController.PUSH_LEFT())
            target = (m_anim_main_select_index + shown - 1) % shown;
        else if (GamePadController.PUSH_RIGHT())
            target = (m_anim_main_select_index + 1) % shown;
        else if (GamePadController.PUSH_CIRCLE_ONE())
            target = m_anim_main_select_index;
        if (target >= 0)
            UIManager.RequestBtnClick(CardButton(m_mainSpace, target));
        if (!(UI() is var ui && ui.IsAlive()))
            return;
        int index = ui.GetButtonEvent(eButtonActionType.Select, true);
        if (index >= 0)
        {
            ui.ResetButtonData();
            MainSelectProc(index);
        }
        CommonKeys();
        switch ((eButtonUniqueType)ui.GetButtonEvent(eButtonActionType.Unique, false))
        {
            case eButtonUniqueType.Menu_Char_Change:
                Status_SetCharaData(Save() is var save && save.IsAlive() ? save.Party_GetID(m_anim_main_select_index, m_edit_kind) : -1);
                break;
            case eButtonUniqueType.Menu_Back:
                BackProc();
                break;
        }
    }

    /// <summary>The first tap on a position chooses it; a second one goes to the reserve grid, unless its member is fixed.</summary>
    void MainSelectProc(int _index)
    {
        PlaySE(ConstantName.GetSE_Cursor(_index != m_anim_main_select_index));
        var save = Save();
        if (_index != m_anim_main_select_index)
        {
            Anim_ChangeChipTarget(true, _index);
            PlaceCursor(true, _index);
        }
        else if (save.IsAlive() && save.Party_GetID(_index, m_edit_kind) is var id && id != -1 && save.Chara_CheckPartyLock(id))
            Dialog_SetEnable(DIALOG_KIND_NOT_EDIT, id);
        else
            ChangeProcInitialize(true);
        m_anim_main_select_index = _index;
    }

    /// <summary>Leaving needs a member; the field asks first, the menu leaves at once.</summary>
    void BackProc()
    {
        var save = Save();
        if (save.IsAlive() && save.Party_GetCount(m_edit_kind) == 0)
        {
            Dialog_SetEnable(DIALOG_KIND_NEED_ONE_CHARA, -1);
            return;
        }
        if (m_party_member_change && m_edit_kind == -1 && CharacterManager.Instance is var chara && chara.IsAlive())
            chara.Player_AllAnimationSetting(false, false);
        if (m_proc_end_callback is null)
            return;
        if (m_use_proc_end_dialog)
            Dialog_SetEnable(DIALOG_KIND_PROC_END, -1);
        else
            m_proc_end_callback();
    }

    /// <summary>Cross presses the back button and Triangle the status button, so keys and touch share one path.</summary>
    void CommonKeys()
    {
        if (GamePadController.PUSH_CROSS_ONE())
            UIManager.RequestBtnClick(BackButton());
        if (GamePadController.PUSH_TRIANGLE_ONE())
            UIManager.RequestBtnClick(World.FindWithTag(STATUS_BUTTON_TAG));
    }

    GameObject? BackButton() => m_backBtnSpace.IsAlive() ? m_backBtnSpace.GameObject.Find(BACK_BUTTON_NAME) : null;

    static UIManager? UI()
    {
        var ui = UIManager.Instance;
        return ui.IsAlive() ? ui : null;
    }
}
