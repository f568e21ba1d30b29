namespace Vardelune.Game;

public partial class BattleScene
{
    public const int ESC_CEHCK_KIND_NONE = 0;
    public const int ESC_CHECK_KIND_ESC = 1;
    public const int ESC_CHECK_KIND_GIVEUP = 2;
    public const int ESC_CHECK_KIND_ESC_SUCCESS = 3;
    public const int ESC_CUR_KIND_SEL = 0;
    public const int ESC_CUR_KIND_CHECK = 1;
    public const int ESC_BTN_KIND_SEL = 0;
    public const int ESC_BTN_KIND_CHECK = 1;

    const int TEXT_ESC_CHECK = 257;
    const int TEXT_ESC_YES = 258;
    const int TEXT_ESC_NO = 259;
    const int TEXT_ESC_SUCCESS = 260;
    const int TEXT_ESC_FAILED = 261;
    const int TEXT_ESC_NEXT_TURN = 264;
    const int TEXT_GIVEUP_CHECK = 486;
    const int TEXT_GIVEUP_YES = 487;
    const int TEXT_GIVEUP_NO = 488;
    const int TEXT_ESC_QUEST_CHECK = 489;

    public bool m_esc_proc;
    public int m_esc_check_proc;
    public bool m_esc_success;
    public bool m_esc_next_turn;
    public int m_esc_cur_kind;

    /// <summary>The button group the key cursor walks: the question's yes and no, or the result's one button.</summary>
    public int m_esc_btn_kind;

    public void Esc_Initialize()
    {
        m_esc_next_turn = false;
        m_esc_proc = false;
        View.Esc_SetWindowActive(false);
    }

    /// <summary>Opens the escape window on its question, or on its refusal after a failed try this turn; or closes it.</summary>
    public void Esc_SetActive(bool _active)
    {
        m_esc_proc = _active;
        View.Esc_SetWindowActive(_active);
        UI_Option_SetBackBtnActive(_active);
        Esc_VeilBackButton(_active);
        UI_Option_SetBackHideActive(_active);
        if (!_active)
            return;
        var data = Tables();
        bool disable = data.Encount_CheckEscDisable(m_encount_id);
        bool sure = data.Encount_CheckEscSuccess(m_encount_id);
        if (m_esc_next_turn && !disable && !sure)
        {
            m_esc_check_proc = ESC_CEHCK_KIND_NONE;
            m_esc_success = false;
            Esc_ShowResult(TEXT_ESC_NEXT_TURN);
            return;
        }
        m_esc_check_proc =
            sure ? ESC_CHECK_KIND_ESC_SUCCESS
            : disable ? ESC_CHECK_KIND_GIVEUP
            : ESC_CHECK_KIND_ESC;
        Esc_SetCheckSpaceActive(true);
        Esc_SetResultSpaceActive(false);
        (m_esc_cur_kind, m_esc_btn_kind) = (ESC_CUR_KIND_SEL, ESC_BTN_KIND_SEL);
        var (question, yes, no) = m_esc_check_proc switch
        {
            ESC_CHECK_KIND_GIVEUP => (TEXT_GIVEUP_CHECK, TEXT_GIVEUP_YES, TEXT_GIVEUP_NO),
            ESC_CHECK_KIND_ESC_SUCCESS => (TEXT_ESC_QUEST_CHECK, TEXT_ESC_YES, TEXT_ESC_NO),
            _ => (TEXT_ESC_CHECK, TEXT_ESC_YES, TEXT_ESC_NO),
        };
        View.Esc_SetCheckTexts(Text(question), Text(yes), Text(no));
    }

    /// <summary>
    /// The window has its own cancel, so the option panel's back button stays out of sight and out of reach of taps;
    /// it stays active, as Cross presses it.
    /// </summary>
    void Esc_VeilBackButton(bool _open)
    {
        var group = m_option_back_btn.IsAlive() ? m_option_back_btn.GetComponent<CanvasGroup>() : null;
        if (!group.IsAlive())
            return;
        group.Alpha = _open ? 0f : 1f;
        group.BlocksRaycasts = !_open;
    }

    /// <summary>Each frame while the window is open it answers the player's buttons; false when it was already closed.</summary>
    public bool Esc_MainProc()
    {
        if (!m_esc_proc)
            return false;
        View.Esc_HardKeyProc();
        var ui = UIManager.Instance;
        int unique = ui.IsAlive() ? ui.GetButtonEvent(eButtonActionType.Unique, false) : -1;
        Esc_Decide(unique);
        // The press that closes the window is spent on it, not also on the command list beneath.
        return true;
    }

    /// <summary>The window's answer to one unique button.</summary>
    public void Esc_Decide(int _unique)
    {
        switch ((eButtonUniqueType)_unique)
        {
            case eButtonUniqueType.Menu_Back or eButtonUniqueType.Menu_Common_No:
                Esc_Close();
                break;
            case eButtonUniqueType.Menu_Common_Yse when m_esc_check_proc is ESC_CHECK_KIND_ESC or ESC_CHECK_KIND_ESC_SUCCESS:
                Esc_CalcProc();
                break;
            case eButtonUniqueType.Menu_Common_Yse when m_esc_check_proc == ESC_CHECK_KIND_GIVEUP:
                Esc_SetActive(false);
                Target_TurnStartPrevSetting();
                RequestTurnChange(TURN_PARTY_DEAD);
                break;
            case eButtonUniqueType.Menu_Common_Yse:
                Esc_Close();
                break;
        }
    }

    /// <summary>Closing from the result page: a failure bars another try this turn, a success leaves the battle without results.</summary>
    void Esc_Close()
    {
        int page = m_esc_check_proc;
        Esc_SetActive(false);
        if (page != ESC_CEHCK_KIND_NONE)
            return;
        if (!m_esc_success)
        {
            m_esc_next_turn = true;
            return;
        }
        View_Add(VIEW_KIND_FADE_IN, false).FadeIn_Setting(SelfData.BattleEndFadeOutTime * GetBattleSpeedRate(), Color.Black);
        RequestTurnChange(TURN_BATTLE_END);
    }

    /// <summary>The escape roll: the party's summed battle power against the enemies', equal powers giving half.</summary>
    public void Esc_CalcProc()
    {
        float party = 0f,
            enemies = 0f;
        foreach (var member in PlayerDatas)
            party += member.GetBattlePower();
        foreach (var enemy in EnemyDatas)
            enemies += enemy.GetBattlePower();
        int roll = RandomInt(0, 100);
        m_esc_success = Tables().Encount_CheckEscSuccess(m_encount_id) || (enemies <= 0f ? party > 0f : party / enemies * 50f > roll);
        m_esc_check_proc = ESC_CEHCK_KIND_NONE;
        Esc_ShowResult(m_esc_success ? TEXT_ESC_SUCCESS : TEXT_ESC_FAILED);
    }

    void Esc_ShowResult(int _text)
    {
        Esc_SetCheckSpaceActive(false);
        Esc_SetResultSpaceActive(true);
        (m_esc_cur_kind, m_esc_btn_kind) = (ESC_CUR_KIND_CHECK, ESC_BTN_KIND_CHECK);
        Esc_SetResultText(Text(_text));
    }

    public void Esc_NextTurnReset() => m_esc_next_turn = false;

    public void Esc_SetCheckSpaceActive(bool _active) => View.Esc_SetCheckSpaceActive(_active);

    public void Esc_SetResultSpaceActive(bool _active) => View.Esc_SetResultSpaceActive(_active);

    public void Esc_SetResultText(string _text) => View.Esc_SetResultText(_text);

    static string Text(int _id) => LocaleTextNames.GetLocaleText(_id);
}
