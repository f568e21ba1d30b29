namespace Vardelune.Game;

public sealed partial class DebugManager
{
    public const int SAVE_PROC_TOP = 0;
    public const int SAVE_PROC_MAIN = 1;
    public const int SAVE_PROC_AUTO = 2;
    public const int SAVE_KIND_SAVE = 0;
    public const int SAVE_KIND_LOAD = 1;
    public const int SAVE_KIND_DELETE = 2;

    /// <summary>Save files the page offers: the four of the game's own screens and sixteen more.</summary>
    public const int SAVE_MAX_LENGTH = 20;

    /// <summary>The sound of a save that reached its file.</summary>
    public const int SAVE_SE = 97;

    public int m_save_proc;
    public int m_save_kind;
    public bool m_save_proc_cancel;

    public bool DebugSave_Init()
    {
        m_save_proc = SAVE_PROC_TOP;
        return true;
    }

    /// <summary>The save page: its top, the slot list, or the empty auto-save settings.</summary>
    public void DebugSave_GUI() =>
        UsePageFrame(
            () =>
            {
                if (m_save_proc == SAVE_PROC_TOP)
                    TurnState = TURN_DEBUG_ON;
                else
                    m_save_proc = SAVE_PROC_TOP;
            },
            () =>
            {
                if (m_save_proc == SAVE_PROC_TOP)
                    DebugSave_Top();
                else if (m_save_proc == SAVE_PROC_MAIN)
                    DebugSave_Main();
            }
        );

    public void DebugSave_Top()
    {
        Row(() =>
        {
            MainButton("セーブ -マップ以外で使用不可-", () => OpenSlotList(SAVE_KIND_SAVE));
            MainButton("ロード -マップ以外で使用不可-", () => OpenSlotList(SAVE_KIND_LOAD));
        });
        Row(() =>
        {
            MainButton("削除", () => OpenSlotList(SAVE_KIND_DELETE));
            MainButton("オートセーブ設定", () => m_save_proc = SAVE_PROC_AUTO);
        });
    }

    /// <summary>Auto-saving has no settings of its own; the sub-state draws no page.</summary>
    public void DebugSave_AutoSave() { }

    void OpenSlotList(int _kind)
    {
        m_save_proc = SAVE_PROC_MAIN;
        m_save_kind = _kind;
    }

    /// <summary>The twenty slots, red where the file exists; a press saves, loads or deletes by the kind the list was opened with.</summary>
    public void DebugSave_Main()
    {
        if (m_save_proc_cancel)
            return;
        int kind = m_save_kind;
        for (int s = 0; s < SAVE_MAX_LENGTH; s++)
        {
            int file = s + 1;
            string text = s == 0 ? "オートセーブ" : "手動セーブ_" + Decimal(s);
            var color = SaveDataManager.CheckSaveDataExists(file) ? Util.eColorList.Red : Util.eColorList.Gray;
            Row(() => MainButton(text, () => DebugSave_Press(kind, file), color));
        }
    }

    void DebugSave_Press(int _kind, int _file)
    {
        if (_kind == SAVE_KIND_DELETE)
        {
            var save = SaveDataManager.Instance;
            if (SaveDataManager.CheckSaveDataExists(_file) && save.IsAlive())
                save.DeleteSaveData(_file);
            return;
        }
        m_save_proc_cancel = true;
        // Lowered whatever happens, or the slot list would stay empty for the rest of the run.
        try
        {
            if (_kind == SAVE_KIND_SAVE)
                DebugSave_Write(_file);
            else
                DebugSave_Read(_file);
        }
        finally
        {
            m_save_proc_cancel = false;
        }
    }
}
