/*
 * Handles the title's input, one step at a time. MainProc first offers the step to SubProc, which
 * runs at most one open window or screen; only when none is open does it look at Cross, then at
 * the command list. Presses arrive through the UI manager's ButtonData as a flag with a value, and
 * whoever reads one clears the flag. The window handlers share WindowProc, which returns the
 * pressed button's event, and differ only in how they act on it.
 */
namespace Vardelune.Game;

public sealed partial class TitleScene
{
    /// <summary>The commands' step; an open window or screen takes the frame, in the order notice, terms, slots, settings, confirmation, quit.</summary>
    void MainProc()
    {
        if (SubProc())
            return;
        // Cross opens the quit window and ends the step, so a command selected in the same step is
        // not run.
        if (GamePadController.PUSH_CROSS_ONE())
        {
            SetQuitActive(true);
            ResetButtonData();
            return;
        }
        if (m_hard.IsAlive())
            m_hard.RequestProc(CUR_KIND_CMD, BTN_KIND_CMD, false, false);
        var ui = UIManager.Instance;
        if (!ui.IsAlive() || !ui.ButtonData.InputSelect)
            return;
        // Cleared before the command runs, so one press gives one command.
        ui.ButtonData.InputSelect = false;
        Command(ui.ButtonData.SelectIndex);
    }

    /// <summary>
    /// Returns true when something was open. With both the notice and the confirmation flagged,
    /// only the notice runs and the confirmation waits its turn.
    /// </summary>
    bool SubProc()
    {
        if (m_notice_proc)
            Notice_Proc();
        else if (m_eula_proc)
            Eula_Proc();
        else if (m_save_proc)
            Update_SaveProc();
        else if (m_config_proc)
            Update_ConfigProc();
        else if (m_check_proc)
            Check_Proc();
        else if (m_quit_proc)
            Quit_Proc();
        else
            return false;
        return true;
    }

    void Command(int _cmd)
    {
        switch (_cmd)
        {
            case CMD_KIND_CONTINUE:
                Continue_Request();
                break;
            case CMD_KIND_NEW:
                // With an auto-save present, a new game is confirmed first; Check_Proc makes the
                // same request on yes.
                if (m_auto_slot_exsist)
                    SetCheckActive(true);
                else
                    Main_RequestChangeMap(CMD_KIND_NEW, false);
                break;
            case CMD_KIND_LOAD:
                Save_SetEnable();
                break;
            case CMD_KIND_OPTION:
                Config_SetEnable();
                break;
            case CMD_KIND_DEBUG:
                Main_RequestChangeMap(CMD_KIND_DEBUG, false);
                break;
        }
    }

    void Quit_Proc()
    {
        switch (WindowProc(CUR_KIND_QUIT, BTN_KIND_QUIT, m_canvas_quit, QUIT_CANCEL_BTN))
        {
            case eButtonUniqueType.Menu_Back:
            case eButtonUniqueType.Menu_Common_No:
                SetQuitActive(false);
                break;
            case eButtonUniqueType.Menu_Common_Yse:
                // Leaves the window open, which shows when no quit handler is set and the request
                // is only logged.
                Util.ApplicationQuit();
                break;
        }
    }

    void Check_Proc()
    {
        switch (WindowProc(CUR_KIND_CHECK, BTN_KIND_CHECK, m_check_window, CHECK_CANCEL_BTN))
        {
            case eButtonUniqueType.Menu_Back:
            case eButtonUniqueType.Menu_Common_No:
                SetCheckActive(false);
                break;
            case eButtonUniqueType.Menu_Common_Yse:
                // The window stays open behind the cover.
                Main_RequestChangeMap(CMD_KIND_NEW, false);
                break;
        }
    }

    void Eula_Proc()
    {
        switch (WindowProc(CUR_KIND_EULA, BTN_KIND_EULA, m_canvas_eula, EULA_CANCEL_BTN))
        {
            case eButtonUniqueType.Menu_Back:
            case eButtonUniqueType.Menu_Common_No:
                Eula_SetActive(false);
                break;
            case eButtonUniqueType.Menu_Common_Yse:
                Eula_SetActive(false);
                // Goes on with the command held in m_cmd_select, passing true where the other
                // requests here pass false.
                Main_RequestChangeMap(m_cmd_select, true);
                break;
            case eButtonUniqueType.Title_Eula_Check:
                // The terms stay open behind this request, still waiting for yes or no.
                ZandelEula.ShowPrivacy();
                break;
        }
    }

    void Notice_Proc()
    {
        // A single-button notice: each of these answers just closes it.
        switch (WindowProc(CUR_KIND_NOTICE, BTN_KIND_NOTICE, m_notice_window, NOTICE_OK_BTN))
        {
            case eButtonUniqueType.Menu_Back:
            case eButtonUniqueType.Menu_Common_Yse:
            case eButtonUniqueType.Menu_Common_No:
                SetNoticeActive(false);
                break;
        }
    }

    /// <summary>One step of a window: its key cursor, Cross as a click on its cancel button, then the Unique event it reported, taken and cleared.</summary>
    eButtonUniqueType WindowProc(int _cur, int _btn, GameObject? _window, string _cancel_path)
    {
        if (m_hard.IsAlive())
            m_hard.RequestProc(_cur, _btn, false, false);
        // Cross goes through the cancel button itself, so handlers need no separate case for it.
        if (GamePadController.PUSH_CROSS_ONE() && _window.IsAlive())
            UIManager.RequestBtnClick(_window.Find(_cancel_path));
        var ui = UIManager.Instance;
        // None matches no case in the handlers, so a step without a press changes nothing.
        if (!ui.IsAlive() || !ui.ButtonData.InputUnique)
            return eButtonUniqueType.None;
        // Copied before the reset, which keeps the same press from being handled again on the next
        // step.
        var unique = ui.ButtonData.UniqueType;
        ui.ButtonData.InputUnique = false;
        ui.ButtonData.UniqueType = eButtonUniqueType.None;
        return unique;
    }
}
