/*
 * Shows, one dialog at a time, what the new levels brought: an opened slot, or a skill or passive
 * learnt or strengthened. The search keeps its place in the cursor fields, which
 * TurnResult_DataAdd resets before the first search. When a dialog has faded out, the search
 * resumes from that place and leads either to another dialog or to the end of the battle. It
 * compares the saved level with the counted one, so the counted levels must not be written back
 * until the search has run dry.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    public const int RESULT_DIALOG_KIND_SLOT = 0;
    public const int RESULT_DIALOG_KIND_SKILL = 1;
    public const int RESULT_DIALOG_KIND_PASSIVE = 2;
    const int TEXT_RESULT_SKILL_LEARN = 250;
    const int TEXT_RESULT_SLOT = 251;
    const int TEXT_RESULT_PASSIVE_LEARN = 409;
    const int TEXT_RESULT_SKILL_STR = 530;
    const int TEXT_RESULT_PASSIVE_STR = 531;
    const string TEXT_CHARA_NAME = "【キャラクター名】";

    public int m_result_check_dialog_chara_id;
    /// <summary>
    /// Where to resume within the current kind: the next slot to test, or the position passed to
    /// the learn table's search.
    /// </summary>
    public int m_result_check_dialog_index;
    /// <summary>
    /// The skill or passive found, or -1 for none; a slot dialog does not use it.
    /// </summary>
    public int m_result_check_dialog_id = -1;
    public int m_result_check_dialog_kind;

    /// <summary>Moves the dialog cursor to the next slot opened or skill or passive learnt through the new levels; false when none is left.</summary>
    public bool TurnResult_CheckDialogProc()
    {
        var save = ResultSave();
        var data = Tables();
        // Returning true skips NextDialogChara, so the next call resumes with the same character,
        // who may have more to show.
        for (; m_result_check_dialog_chara_id < SaveDataManager.CHARA_LENGTH; NextDialogChara())
        {
            int c = m_result_check_dialog_chara_id;
            int now = ResultCountedLevel(c);
            int old = save.Chara_GetLevel(c);
            // The continue still runs NextDialogChara, so the next character starts again from the
            // slots.
            if (!save.Chara_CheckEntry(c) || now == -1 || old >= now)
                continue;
            if (m_result_check_dialog_kind == RESULT_DIALOG_KIND_SLOT)
            {
                // The index moves on before the result is known: if slot 0 has opened, the method
                // returns with index 1 and the next call tests slot 1.
                while (m_result_check_dialog_index < 2)
                    if (data.Chara_CheckSlotLearn(c, m_result_check_dialog_index++, old, now))
                        return true;
                m_result_check_dialog_kind = RESULT_DIALOG_KIND_SKILL;
                m_result_check_dialog_index = 0;
            }
            for (; m_result_check_dialog_kind <= RESULT_DIALOG_KIND_PASSIVE; m_result_check_dialog_kind++, m_result_check_dialog_index = 0)
            {
                bool passive = m_result_check_dialog_kind == RESULT_DIALOG_KIND_PASSIVE;
                // The index goes by reference, so the place where this search leaves it is where
                // the next call takes up the same kind.
                m_result_check_dialog_id = data.Learn_GetLearnID(c, passive, old, ref m_result_check_dialog_index, now);
                if (m_result_check_dialog_id != -1)
                    return true;
            }
        }
        return false;
    }

    void NextDialogChara()
    {
        m_result_check_dialog_chara_id++;
        m_result_check_dialog_kind = RESULT_DIALOG_KIND_SLOT;
        m_result_check_dialog_index = 0;
        m_result_check_dialog_id = -1;
    }

    /// <summary>The counted level of a character in either list; -1 for one in neither.</summary>
    int ResultCountedLevel(int _chara)
    {
        // Both lists hold counted levels, not saved ones, which is what makes a gain visible to
        // the search.
        int at = Array.IndexOf(m_result_chara_main_id, _chara);
        if (at >= 0)
            return m_result_now_level_main[at];
        at = Array.IndexOf(m_result_chara_sub_id, _chara);
        return at >= 0 ? m_result_now_level_sub[at] : -1;
    }

    /// <summary>Fills the dialog for the entry the cursor found, and starts its fade-in with the button locked.</summary>
    public void TurnResult_SetDialogProc()
    {
        // Not null on the way through TurnResult_MainProc, which settles the rewards without any
        // dialog when there is no screen.
        var screen = m_result_screen!;
        var data = Tables();
        int c = m_result_check_dialog_chara_id;
        string name = data.m_chara_s![c, LoadDataManager.CHARA_S_NAME];
        if (m_result_check_dialog_kind == RESULT_DIALOG_KIND_SLOT)
            screen.ShowSlotDialog(Named(TEXT_RESULT_SLOT, name));
        else
        {
            bool passive = m_result_check_dialog_kind == RESULT_DIALOG_KIND_PASSIVE;
            int id = m_result_check_dialog_id;
            // A negative index falls back to row 0, so the lookups below never get a negative row.
            int row = Math.Max(data.Learn_GetArrayIndex(passive, c, id), 0);
            // Kind 1 is drawn as a strengthening, which also needs the id being replaced; other
            // kinds are drawn as newly learnt.
            if (data.Learn_GetKind(passive, row) == 1)
                screen.ShowStrengthenDialog(
                    Named(passive ? TEXT_RESULT_PASSIVE_STR : TEXT_RESULT_SKILL_STR, name),
                    passive,
                    id,
                    data.Learn_GetOldID(passive, row)
                );
            else
                screen.ShowLearnDialog(Named(passive ? TEXT_RESULT_PASSIVE_LEARN : TEXT_RESULT_SKILL_LEARN, name), passive, id);
        }
        m_result_proc = RESULT_PROC_DIALOG_FADE_IN;
        TurnResult_SetProcTime(RESULT_DIALOG_FADE_IN_TIME);
        Result_SetDialogBtnActive(false);
        screen.StartDialogCursor();
    }

    static string Named(int _text, string _name) => Text(_text).Replace(TEXT_CHARA_NAME, _name, StringComparison.Ordinal);

    public void Result_SetDialogBtnActive(bool _active)
    {
        // Set even without a screen, because TurnResult_DialogWait goes by this flag and not by
        // the button's own state.
        m_result_dialog_wait = !_active;
        if (m_result_screen.IsAlive())
            m_result_screen.SetDialogButtonInteractable(_active);
        var ui = UIManager.Instance;
        if (ui.IsAlive())
            ui.ResetButtonData();
    }

    /// <summary>Steps 3 to 6: each dialog fades in, waits out its lock, is confirmed and fades out.</summary>
    void TurnResult_DialogMainProc()
    {
        var screen = m_result_screen!;
        switch (m_result_proc)
        {
            case RESULT_PROC_DIALOG_INIT:
                TurnResult_SetDialogProc();
                break;
            case RESULT_PROC_DIALOG_FADE_IN:
                // The rate falls from 1 to 0, so alpha is its complement here and the rate itself
                // in the fade-out. Passing false means that input does not cut the fade short.
                float r = TurnResult_GetProcTimeRate(false);
                screen.SetDialogAlpha(1f - r);
                if (r > 0f)
                    break;
                m_result_proc = RESULT_PROC_DIALOG;
                PlaySE(ConstantName.SE_LEVEL_UP);
                // Restarts the timer that the fade has just used up; TurnResult_DialogWait reads
                // it as the length of the lock.
                TurnResult_SetProcTime(RESULT_DIALOG_WAIT_TIME);
                break;
            case RESULT_PROC_DIALOG:
                TurnResult_DialogWait(screen);
                break;
            case RESULT_PROC_DIALOG_FADE_OUT:
                float out_r = TurnResult_GetProcTimeRate(false);
                screen.SetDialogAlpha(out_r);
                if (out_r > 0f)
                    break;
                // Searched only once the old dialog is invisible, so its contents can be replaced
                // without being seen.
                if (TurnResult_CheckDialogProc())
                    m_result_proc = RESULT_PROC_DIALOG_INIT;
                else
                    TurnResult_ChangeBattleEnd();
                break;
        }
    }

    void TurnResult_DialogWait(BattleResultScreen _screen)
    {
        // The timer matters only while the lock is on. In the frame it runs out, the button is
        // unlocked and input is handled at once, without waiting for another frame.
        if (m_result_dialog_wait)
        {
            if (TurnResult_GetProcTimeRate(false) > 0f)
                return;
            Result_SetDialogBtnActive(true);
        }
        _screen.DialogKeys();
        var ui = UIManager.Instance;
        if (!ui.IsAlive() || ui.GetButtonEvent(eButtonActionType.Unique, false) != (int)eButtonUniqueType.Menu_Common_Yse)
            return;
        m_result_proc = RESULT_PROC_DIALOG_FADE_OUT;
        TurnResult_SetProcTime(RESULT_DIALOG_FADE_OUT_TIME);
        // Locks the button for the fade-out; it stays locked through the next dialog's fade-in and
        // waiting time.
        Result_SetDialogBtnActive(false);
    }
}
