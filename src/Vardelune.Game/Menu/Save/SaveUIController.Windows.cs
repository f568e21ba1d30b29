using Vardelune.Game.Use_SaveDataHeader;

namespace Vardelune.Game;

public sealed partial class SaveUIController
{
    static readonly int[] SLOT_NAME_IDS =
    [
        LocaleTextNames.SAVE_AUTO_SLOT_ID,
        LocaleTextNames.SAVE_SLOT_1_ID,
        LocaleTextNames.SAVE_SLOT_2_ID,
        LocaleTextNames.SAVE_SLOT_3_ID,
    ];

    /// <summary>The slot's name; empty for an index that is no slot.</summary>
    public static string SlotName(int _slot) => (uint)_slot < SLOT_COUNT ? LocaleTextNames.GetLocaleText(SLOT_NAME_IDS[_slot]) : "";

    /// <summary>The overwrite or load confirmation, with a copy of the slot whose chips walk.</summary>
    void SetCheckSpaceActive(int _slot)
    {
        Show(CanvasChild(CHECK_SPACE_PATH), true);
        Show(CanvasChild(SLOT_SPACE_PATH), true);
        Show(CanvasChild(DIALOG_SPACE_PATH), false);
        m_check_window_proc = true;
        string name = SlotName(_slot);
        SetText(World.FindWithTag(CHECK_TEXT_SLOT_TAG), name);
        var copy = World.FindWithTag(CHECK_SLOT_TAG);
        if (copy.IsAlive())
        {
            SetText(copy.Find("Name"), name);
            SetSlotDataUI(copy, _slot, true, true);
        }
        StartCursor(CUR_KIND_CHECK);
    }

    /// <summary>The dialog of an empty slot: saving asks to save there, loading says there is nothing.</summary>
    void SetDialogActive(int _slot)
    {
        Show(CanvasChild(CHECK_SPACE_PATH), true);
        Show(CanvasChild(SLOT_SPACE_PATH), false);
        Show(CanvasChild(DIALOG_SPACE_PATH), true);
        Show(CanvasChild(DIALOG_SPACE_PATH + "/Window/save_space"), !m_is_load);
        Show(CanvasChild(DIALOG_SPACE_PATH + "/Window/load_space"), m_is_load);
        string text = m_is_load
            ? LocaleTextNames.GetLocaleText(LocaleTextNames.SAVE_DIALOG_LOAD_TEXT_ID)
            : LocaleTextNames
                .GetLocaleText(LocaleTextNames.SAVE_DIALOG_SAVE_TEXT_ID)
                .Replace("【スロット】", SlotName(_slot), StringComparison.Ordinal);
        SetText(World.FindWithTag(DIALOG_TEXT_TAG), text);
        m_dialog_proc = true;
        StartCursor(m_is_load ? CUR_KIND_LOAD : CUR_KIND_SAVE);
    }

    /// <summary>Closes the check space, both the confirmation and the empty-slot dialog.</summary>
    void CloseCheckSpace()
    {
        Show(CanvasChild(CHECK_SPACE_PATH), false);
        m_check_window_proc = m_dialog_proc = false;
        StopCursor(CUR_KIND_CHECK);
        StopCursor(CUR_KIND_SAVE);
        StopCursor(CUR_KIND_LOAD);
    }

    /// <summary>Opens or closes the back dialog; it never opens for the back kind that leaves at once, and says whether it opened.</summary>
    bool SetBackDialogActive(bool _active)
    {
        var space = Child(BACK_DIALOG_PATH);
        if (!_active || m_back_btn_kind == BACK_BTN_KIND_NONE)
        {
            if (!_active)
            {
                Show(space, false);
                m_back_log_proc = false;
                StopCursor(CUR_KIND_BACK_DIALOG);
            }
            return false;
        }
        bool title = m_back_btn_kind == BACK_BTN_KIND_GOTO_TITLE;
        Show(space, true);
        if (space.IsAlive())
        {
            SetText(space.Find("window/text"), title ? LocaleTextNames.SAVE_TITLE_LOG_TEXT_ID : LocaleTextNames.SAVE_BACK_LOG_TEXT_ID);
            SetText(space.Find("window/yes/text"), title ? LocaleTextNames.SAVE_TITLE_LOG_YES_TEXT_ID : LocaleTextNames.SAVE_BACK_LOG_YES_TEXT_ID);
            SetText(space.Find("window/cancel/text"), title ? LocaleTextNames.SAVE_TITLE_LOG_NO_TEXT_ID : LocaleTextNames.SAVE_BACK_LOG_NO_TEXT_ID);
        }
        m_back_log_proc = true;
        StartCursor(CUR_KIND_BACK_DIALOG);
        return true;
    }

    /// <summary>Opens the carry-over choice with its window closed, or closes the whole choice.</summary>
    void SetNewGameActive(bool _active)
    {
        var space = Child(NEW_GAME_PATH);
        Show(space, _active);
        m_ng_choise_proc = _active;
        m_ng_window_proc = false;
        StopCursor(CUR_KIND_NG_WINDOW);
        if (!_active)
        {
            StopCursor(CUR_KIND_NG_CHOISE);
            return;
        }
        Show(space!.Find("choise_space"), true);
        Show(space.Find("window"), false);
        StartCursor(CUR_KIND_NG_CHOISE);
    }

    void SetNewGameWindowActive(bool _active)
    {
        var window = Child(NEW_GAME_PATH + "/window");
        Show(window, _active);
        // The choice steps aside while its window asks, so a stray touch cannot reach it.
        Show(Child(NEW_GAME_PATH + "/choise_space"), !_active);
        m_ng_window_proc = _active;
        if (!_active)
        {
            StopCursor(CUR_KIND_NG_WINDOW);
            return;
        }
        string text = LocaleTextNames
            .GetLocaleText(LocaleTextNames.SAVE_NEWGAME_CHECK_TEXT_ID)
            .Replace("【セーブスロット】", SlotName(m_select_slot), StringComparison.Ordinal);
        SetText(window!.Find("text"), text);
        StartCursor(CUR_KIND_NG_WINDOW);
    }

    /// <summary>The one-button notice of a save that failed or a slot that cannot be read.</summary>
    void SetFailActive(bool _active, int _text_id)
    {
        var space = Child(FAIL_PATH);
        Show(space, _active);
        m_fail_proc = _active;
        if (!_active)
        {
            StopCursor(CUR_KIND_FAIL);
            return;
        }
        if (space.IsAlive())
            SetText(space.Find("window/text"), _text_id);
        StartCursor(CUR_KIND_FAIL);
    }

    /// <summary>
    /// Saves into a slot and the shared file that lists it; the slot shows what its summary holds then, and a failure tells which half
    /// was lost: a refused slot file keeps its earlier data, while a refused shared file leaves the new save listed by its old summary.
    /// </summary>
    void Save_SaveProc(int _slot)
    {
        var save = SaveDataManager.Instance;
        if (!save.IsAlive() || (uint)_slot >= SLOT_COUNT)
            return;
        save.AutoSaveHost.SaveFieldPlayerData();
        bool slotSaved = save.SaveLoadProc(true, _slot + 1, false);
        bool shareSaved = save.SaveLoadProc(true, SaveDataHeader.FILE_SHARE, false);
        RefillSlot(_slot);
        if (slotSaved && shareSaved)
            return;
        Log($"saving slot {_slot + 1} failed (slot file {(slotSaved ? "written" : "kept")}, shared file {(shareSaved ? "written" : "kept")})");
        SetFailActive(true, slotSaved ? GameTextNames.SAVE_LIST_FAILED_TEXT_ID : GameTextNames.SAVE_FAILED_TEXT_ID);
    }

    void StartCursor(int _index)
    {
        if (!m_hard.IsAlive() || m_hard.m_cur_list is not { } list || _index >= list.Length)
            return;
        m_hard.SetCursolActive(_index, true);
        m_hard.StartCursor(_index, true);
    }

    void StopCursor(int _index)
    {
        if (m_hard.IsAlive() && m_hard.m_cur_list is { } list && _index < list.Length)
            m_hard.SetCursolActive(_index, false);
    }
}
