using static Vardelune.Game.GamePadController;

namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>Real time until which a tap does not go on, after the item list was touched to scroll it.</summary>
    public double m_result_itme_scroll_touch_after_click_cancel;

    /// <summary>State 12: the results screen, one step a frame; without a screen the rewards are settled at once.</summary>
    public void TurnResult_MainProc()
    {
        if (!m_result_screen.IsAlive())
        {
            TurnResult_Settle();
            return;
        }
        switch (m_result_proc)
        {
            case RESULT_PROC_INIT:
                TurnResult_Initialize();
                break;
            case RESULT_PROC_FADE_IN:
                TurnResult_FadeIn();
                break;
            case RESULT_PROC_DATA_ADD:
                TurnResult_DataAdd();
                break;
            default:
                TurnResult_DialogMainProc();
                break;
        }
    }

    /// <summary>The whole bookkeeping with nothing shown: rewards, items, experience handed out in full, and the end.</summary>
    public void TurnResult_Settle()
    {
        TurnResult_Rewards();
        TurnResult_GiveItems();
        TurnResult_CharacterUISetting();
        TurnResult_SetUIsAtRate(1f);
        TurnResult_ChangeBattleEnd();
    }

    /// <summary>Step 0: the rewards are worked out and written, the screen filled, the jingle started.</summary>
    public void TurnResult_Initialize()
    {
        var screen = m_result_screen!;
        var audio = AudioManager.Instance;
        if (audio.IsAlive())
        {
            audio.BGM_Stop();
            audio.BGM_Play(AudioName.GetBgmFileName(ConstantName.JINGLE_RESULT));
        }
        screen.Open();
        TurnResult_Rewards();
        TurnResult_CharacterUISetting();
        TurnResult_SetUIsAtRate(0f);
        TurnResult_GiveItems();
        screen.SetItems(m_result_get_item_ids, m_result_get_item_counts);
        screen.SetDialogActive(false);
        m_result_data_add_proc = false;
        m_result_proc = RESULT_PROC_FADE_IN;
        TurnResult_SetProcTime(RESULT_FADE_INT_TIME);
    }

    static bool TurnResult_GoOnInput()
    {
        var touch = MultiTouchManager.Instance;
        return GetKeyDown(Key.Circle) || (touch.IsAlive() && touch.CheckTouch(eTouch.Click, false));
    }

    void TurnResult_FadeIn()
    {
        float r = TurnResult_GetProcTimeRate(TurnResult_GoOnInput());
        m_result_screen!.SetAlpha(1f - r);
        if (r > 0f)
            return;
        m_result_data_add_proc = true;
        m_result_proc = RESULT_PROC_DATA_ADD;
        TurnResult_SetProcTime(RESULT_DATA_ADD_TIME);
    }

    /// <summary>Step 2: the count runs until it ends or is cut short; a further go-on input leads to the dialogs or the end.</summary>
    public void TurnResult_DataAdd()
    {
        var screen = m_result_screen!;
        double real = World.Clocks.RealTime;
        if (screen.ItemsScroll)
        {
            var ui = UIManager.Instance;
            if (ui.IsAlive() && ui.GetButtonEvent(eButtonActionType.Unique, true) == (int)eButtonUniqueType.Battle_ItemScroll)
            {
                m_result_itme_scroll_touch_after_click_cancel = real + RESULT_ITEM_SCROLL_TOUCH_AFTER_CLICK_CANCEL;
                ui.ResetButtonData();
            }
            if (GetKey(Key.Up))
                screen.ScrollItems(0.02f);
            else if (GetKey(Key.Down))
                screen.ScrollItems(-0.02f);
        }
        bool go = TurnResult_GoOnInput() && real >= m_result_itme_scroll_touch_after_click_cancel;
        TurnResult_CharacterLevelUpAtRate(true);
        TurnResult_CharacterLevelUpAtRate(false);
        if (m_result_data_add_proc)
        {
            float r = TurnResult_GetProcTimeRate(go);
            TurnResult_SetUIsAtRate(1f - r);
            if (r <= 0f)
                m_result_data_add_proc = false;
            return;
        }
        if (!go)
            return;
        screen.SetTouchCancelActive(false);
        m_result_check_dialog_chara_id = 0;
        m_result_check_dialog_index = 0;
        m_result_check_dialog_id = -1;
        m_result_check_dialog_kind = 0;
        if (!TurnResult_CheckDialogProc())
        {
            TurnResult_ChangeBattleEnd();
            return;
        }
        screen.SetDialogActive(true);
        screen.SetDialogAlpha(0f);
        m_result_proc = RESULT_PROC_DIALOG_INIT;
    }

    /// <summary>Writes the counted experience and levels back, fades to black and ends the battle.</summary>
    public void TurnResult_ChangeBattleEnd()
    {
        var save = ResultSave();
        foreach (bool main in (bool[])[true, false])
        {
            var list = ResultList(main);
            for (int i = 0; i < list.Ids.Length; i++)
            {
                save.m_chara_i[list.Ids[i], SaveDataManager.CHARA_KIND_I_EXP] = list.Exp[i];
                save.m_chara_sh[list.Ids[i], SaveDataManager.CHARA_KIND_SH_LEVEL] = (short)
                    Math.Clamp(list.Level[i], 0, ConstantName.PLAYER_LEVEL_MAX);
            }
        }
        // The fade that covers the screen is the one that closes in black.
        View_Add(VIEW_KIND_FADE_IN, false).FadeIn_Setting(SelfData.BattleEndFadeOutTime * GetBattleSpeedRate(), Color.Black);
        RequestTurnChange(TURN_BATTLE_END);
    }
}
