/*
 * Runs the slot screen frame by frame and decides what each key or button event does. MainProc
 * advances the animations, turns keys into synthetic button clicks, then reads one button event,
 * so keys and touch end in the same handlers. The m_*_proc flags say which window is open and
 * steer both cursors and events. While the carry-over choice is open, NewGameProc replaces the
 * rest of the step.
 */
namespace Vardelune.Game;

public sealed partial class SaveUIController
{
    /// <summary>The per-frame step: chips and highlight, keys, then the button event of the frame.</summary>
    public void MainProc()
    {
        float delta = World.Clocks.DeltaTime;
        ChipAnimationProc(delta);
        FilterProc(delta);
        if (m_ng_choise_proc)
        {
            NewGameProc();
            return;
        }
        if (GamePadController.PUSH_CROSS_ONE())
            UIManager.RequestBtnClick(CanvasChild(BACK_BUTTON_PATH));
        CursorProc();
        // Slot keys rest while a window is open, since its own cursor handles them.
        if (!m_check_window_proc && !m_dialog_proc && !m_back_log_proc && !m_fail_proc)
            SlotKeyProc();
        EventProc();
    }

    void CursorProc()
    {
        // The fail notice comes first, and -1 means no window is open and no cursor runs.
        int group =
            m_fail_proc ? CUR_KIND_FAIL
            : m_dialog_proc ? (m_is_load ? CUR_KIND_LOAD : CUR_KIND_SAVE)
            : m_check_window_proc ? CUR_KIND_CHECK
            : m_back_log_proc ? CUR_KIND_BACK_DIALOG
            : -1;
        if (group >= 0 && m_hard.IsAlive())
            KeyCursorProc(group);
    }

    /// <summary>Keeps a cursor on its button, whose window may have been laid out only since it opened, then runs its key step.</summary>
    void KeyCursorProc(int _group)
    {
        m_hard!.RequestRefresh(_group, _group, HardkeyCursolEntry.CUR_NO_KEEP, false, false);
        m_hard.RequestProc(_group, _group, false, false);
    }

    /// <summary>Up and Down move the selection round the four slots, Circle taps the selected one; a synthetic click raises the event at once.</summary>
    void SlotKeyProc()
    {
        // With nothing selected, Up and Down both start at index 1, the first slot after the auto
        // slot. Otherwise they wrap: Up from 0 gives (0 + 3) % 4 = 3, Down from 3 gives 0.
        int slot = -1;
        if (GamePadController.PUSH_UP())
            slot = m_select_slot < 0 ? 1 : (m_select_slot + SLOT_COUNT - 1) % SLOT_COUNT;
        else if (GamePadController.PUSH_DOWN())
            slot = m_select_slot < 0 ? 1 : (m_select_slot + 1) % SLOT_COUNT;
        else if (GamePadController.PUSH_CIRCLE_ONE())
            slot = m_select_slot;
        // Also catches Circle with nothing selected, where the slot is still negative.
        if ((uint)slot >= SLOT_COUNT)
            return;
        var button = World.FindWithTag(SLOT_TAGS[slot]);
        if (!button.IsAlive())
            return;
        // A move clicks an unselected slot, which selects it; Circle clicks the selected one,
        // which confirms it.
        UIManager.RequestBtnClick(button);
        var view = World.FindWithTag(SCROLL_VIEW_TAG);
        var scroll = view.IsAlive() ? view.GetComponent<ScrollRectCustom>() : null;
        if (scroll.IsAlive())
            scroll.SelectNodeShowPosMove(button, 0, false);
    }

    /// <summary>Selects a slot without a sound, so a keyboard player's first Circle acts on it.</summary>
    public void SelectSlot_Silent(int _slot)
    {
        if ((uint)_slot >= SLOT_COUNT)
            return;
        Save_ChipAnimTargetChange(_slot);
        SetFilterInit();
        m_select_slot = _slot;
    }

    void EventProc()
    {
        var ui = UIManager.Instance;
        if (!ui.IsAlive())
            return;
        var unique = (eButtonUniqueType)ui.GetButtonEvent(eButtonActionType.Unique, false);
        switch (unique)
        {
            case >= eButtonUniqueType.Menu_Common_Slot_0 and <= eButtonUniqueType.Menu_Common_Slot_3:
                // The subtraction gives the slot index, so the four slot values must stay
                // consecutive in the enum.
                SlotButtonProc(unique - eButtonUniqueType.Menu_Common_Slot_0);
                break;
            case eButtonUniqueType.Menu_Common_Yse:
                YesProc();
                break;
            case eButtonUniqueType.Menu_Back or eButtonUniqueType.Menu_Common_No:
                BackProc();
                break;
        }
    }

    /// <summary>The first tap selects a slot, the second acts on it.</summary>
    void SlotButtonProc(int _slot)
    {
        // This must come before the chip array is replaced, or the old slot's chips would freeze
        // in mid-step.
        SetChipFrame(CHIP_REST_FRAME);
        PlaySE(ConstantName.GetSE_Cursor(_slot != m_select_slot));
        if (_slot != m_select_slot)
        {
            Save_ChipAnimTargetChange(_slot);
            SetFilterInit();
        }
        else
            ConfirmSlot(_slot);
        // Set last, because the sound and the branch above compare against the previous selection.
        m_select_slot = _slot;
    }

    /// <summary>
    /// An empty slot gets the dialog, a loadable slot with a carry-over gets the choice, and the
    /// rest get the confirmation.
    /// </summary>
    void ConfirmSlot(int _slot)
    {
        var save = SaveDataManager.Instance;
        bool exists = save.IsAlive() && save.Slot_CheckExsist(_slot, false);
        if (!exists)
            SetDialogActive(_slot);
        else if (m_is_load && OffersNewGame(_slot))
            SetNewGameActive(true);
        else
            SetCheckSpaceActive(_slot);
    }

    /// <summary>
    /// The choice needs a new-game callback as well as a slot that qualifies, so without the
    /// callback loading goes straight to the confirmation.
    /// </summary>
    bool OffersNewGame(int _slot)
    {
        var save = SaveDataManager.Instance;
        return m_func_newgame is not null && save.IsAlive() && save.Slot_CheckGameClearTransfer(_slot);
    }

    void YesProc()
    {
        if (m_fail_proc)
            SetFailActive(false, 0);
        else if (m_back_log_proc)
            m_func_proc_end?.Invoke();
        else if (m_dialog_proc)
        {
            // On loading there is nothing in the slot, so Yes only closes the dialog.
            CloseCheckSpace();
            if (!m_is_load)
                Save_SaveProc(m_select_slot);
        }
        else if (m_check_window_proc)
        {
            // The check space closes first, because a failed load or save opens the fail notice.
            CloseCheckSpace();
            if (m_is_load)
                LoadProc(m_select_slot, m_func_load);
            else
                Save_SaveProc(m_select_slot);
        }
    }

    void BackProc()
    {
        if (m_fail_proc)
        {
            SetFailActive(false, 0);
            return;
        }
        if (!m_check_window_proc && !m_dialog_proc)
        {
            if (m_back_log_proc)
                SetBackDialogActive(false);
            else if (!SetBackDialogActive(true))
                m_func_proc_end?.Invoke();
            return;
        }
        // Read before CloseCheckSpace clears the flag.
        bool check = m_check_window_proc;
        SetBackDialogActive(false);
        CloseCheckSpace();
        if (!check)
            return;
        // The confirmation's copy had taken over the walking chips, so they go back to the slot in
        // the list. The empty-slot dialog never takes them.
        Save_ChipAnimTargetChange(m_select_slot);
        // The confirmation was reached from the carry-over choice, so cancelling it goes back there.
        if (m_is_load && OffersNewGame(m_select_slot))
            SetNewGameActive(true);
    }

    /// <summary>The carry-over choice's own step, which runs instead of the rest while the choice is open.</summary>
    void NewGameProc()
    {
        if (GamePadController.PUSH_CROSS_ONE())
            UIManager.RequestBtnClick(CanvasChild(BACK_BUTTON_PATH));
        int group = m_ng_window_proc ? CUR_KIND_NG_WINDOW : CUR_KIND_NG_CHOISE;
        if (m_hard.IsAlive())
            KeyCursorProc(group);
        var ui = UIManager.Instance;
        if (!ui.IsAlive())
            return;
        switch ((eButtonUniqueType)ui.GetButtonEvent(eButtonActionType.Unique, false))
        {
            case eButtonUniqueType.Menu_Back or eButtonUniqueType.Menu_Common_No:
                // Back goes up one level at a time: from the window to the choice, then from the
                // choice to the slot list.
                if (m_ng_window_proc)
                    SetNewGameWindowActive(false);
                else
                    SetNewGameActive(false);
                break;
            case eButtonUniqueType.Save_NewGame_Load:
                // The choice closes first, since MainProc would otherwise keep running this step
                // and never serve the confirmation.
                SetNewGameActive(false);
                SetCheckSpaceActive(m_select_slot);
                break;
            case eButtonUniqueType.Save_NewGame_Try:
                SetNewGameWindowActive(true);
                break;
            case eButtonUniqueType.Menu_Common_Yse when m_ng_window_proc:
                LoadProc(m_select_slot, m_func_newgame);
                break;
        }
    }

    /// <summary>Hands a slot to a load callback only when its file reads; a bad slot keeps the screen up and says so.</summary>
    void LoadProc(int _slot, Action<int>? _callback)
    {
        var save = SaveDataManager.Instance;
        if (save.IsAlive() && save.Slot_CheckReadable(_slot))
        {
            // Callbacks count slots from 1, as the save files do in Save_SaveProc: index 0 is
            // passed as 1.
            _callback?.Invoke(_slot + 1);
            return;
        }
        Log($"slot {_slot + 1} cannot be read; it is not loaded");
        // While the choice is open MainProc never reaches the fail notice's cursor or events, so
        // it has to close before the notice opens.
        SetNewGameActive(false);
        RefillSlot(_slot);
        SetFailActive(true, GameTextNames.SAVE_LOAD_FAILED_TEXT_ID);
    }

    /// <summary>
    /// Rereads the slot's summary into its list card and makes that card's chips the walking ones,
    /// so it suits the selected slot. The auto label is left as it is.
    /// </summary>
    void RefillSlot(int _slot)
    {
        var button = (uint)_slot < SLOT_COUNT ? World.FindWithTag(SLOT_TAGS[_slot]) : null;
        if (button.IsAlive())
            SetSlotDataUI(button, _slot, true, false);
    }
}
