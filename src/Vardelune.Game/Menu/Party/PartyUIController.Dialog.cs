/*
 * Runs the message window over the party screen. Dialog_SetEnable picks the text and the button
 * set, Dialog_Proc handles keys and clicks while it is open, and Dialog_Close hides it. The kind
 * stored on opening decides what yes means: closing a refusal, or calling m_proc_end_callback for
 * the closing question.
 */
namespace Vardelune.Game;

public sealed partial class PartyUIController
{
    /// <summary>Opens the message window: a refusal with its OK button, or the closing question with yes and no.</summary>
    void Dialog_SetEnable(int _kind, int _chara_id)
    {
        m_dialog_proc = true;
        m_dialog_kind = _kind;
        Show(m_checkSpace, true);
        // An id of -1 means no character is concerned, and the name key is replaced by nothing.
        string name = _chara_id == -1 ? "" : CharaName(_chara_id);
        string text = _kind switch
        {
            DIALOG_KIND_NOT_EDIT => LocaleTextNames.GetLocaleText(LocaleTextNames.MENU_PARTY_CHECK_TEXT_NOT_EDIT_ID),
            DIALOG_KIND_NOT_RELEASE => LocaleTextNames.GetLocaleText(LocaleTextNames.MENU_PARTY_CHECK_TEXT_NOT_RELEASE_ID),
            DIALOG_KIND_PROC_END => LocaleTextNames.GetLocaleText(LocaleTextNames.MENU_PARTY_DIALOG_CONFIRM_ID),
            _ => LocaleTextNames.GetLocaleText(LocaleTextNames.MENU_PARTY_DIALOG_NEED_ONE_CHARA_ID),
        };
        SetText(World.FindWithTag(CHECK_TEXT_TAG), text.Replace(NAME_KEY, name, StringComparison.Ordinal));
        bool pair = _kind == DIALOG_KIND_PROC_END;
        Show(m_dialogBtnSingle, !pair);
        Show(m_dialogBtnDouble, pair);
        // One value serves as both the cursor list and the button kind, matching the set shown
        // above.
        m_dialog_cur_kind = m_dialog_btn_kind = pair ? CUR_KIND_DUB : CUR_KIND_SIN;
        if (m_hard.IsAlive() && m_hard.m_cur_list is { } list && m_dialog_cur_kind < list.Length)
        {
            // Taking the kind from 1 yields the other list, which holds only while the two kinds
            // are 0 and 1.
            m_hard.SetCursolActive(1 - m_dialog_cur_kind, false);
            m_hard.SetCursolActive(m_dialog_cur_kind, true);
            m_hard.StartCursor(m_dialog_cur_kind, true);
        }
    }

    void Dialog_Close()
    {
        m_dialog_proc = false;
        Show(m_checkSpace, false);
        // The length test makes sure that both cursor lists exist before they are switched off.
        if (m_hard.IsAlive() && m_hard.m_cur_list is { Length: > CUR_KIND_DUB })
        {
            m_hard.SetCursolActive(CUR_KIND_SIN, false);
            m_hard.SetCursolActive(CUR_KIND_DUB, false);
        }
    }

    void Dialog_Proc()
    {
        // Cross is passed on as a button click, so closing stays in the switch below.
        if (GamePadController.PUSH_CROSS_ONE())
            UIManager.RequestBtnClick(BackButton());
        if (m_hard.IsAlive())
        {
            // The window was laid out only after it opened, so the cursor is put back on its button before the key step.
            m_hard.RequestRefresh(m_dialog_cur_kind, m_dialog_btn_kind, HardkeyCursolEntry.CUR_NO_KEEP, false, false);
            m_hard.RequestProc(m_dialog_cur_kind, m_dialog_btn_kind, false, false);
        }
        if (!(UI() is var ui && ui.IsAlive()))
            return;
        switch ((eButtonUniqueType)ui.GetButtonEvent(eButtonActionType.Unique, false))
        {
            case eButtonUniqueType.Menu_Back or eButtonUniqueType.Menu_Common_No:
                Dialog_Close();
                break;
            // Must stand before the plain yes case, which is left with the closing question alone.
            case eButtonUniqueType.Menu_Common_Yse when m_dialog_kind != DIALOG_KIND_PROC_END:
                Dialog_Close();
                break;
            case eButtonUniqueType.Menu_Common_Yse:
                // The window stays up until the opener closes the screen.
                m_proc_end_callback?.Invoke();
                break;
        }
    }
}
