namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>A frame of the open list: keys move over the rows, a row is chosen by a first tap and used by a second, and the tabs and back are read.</summary>
    public void Skill_MainProc()
    {
        if (m_skill_hard.IsAlive())
            m_skill_hard.RequestListPorc(0, 0, Skill_GetList, false);
        var ui = UIManager.Instance;
        if (!ui.IsAlive())
            return;
        int id = ui.GetButtonEvent(eButtonActionType.List, true);
        if (id >= 0)
        {
            Skill_ListEvent(id);
            ui.ResetButtonData();
            return;
        }
        Skill_Keys();
        Skill_UniqueEvent((eButtonUniqueType)ui.GetButtonEvent(eButtonActionType.Unique, false));
    }

    /// <summary>A tap on a row: another row is chosen and described; the chosen skill, tapped again, goes on to its target when it can be used.</summary>
    void Skill_ListEvent(int _id)
    {
        bool skillTab = m_skill_tab_kind == SKILL_TAB_SKILL;
        bool same = _id == exInt[I_SKILL_LIST_INDEX];
        // The passive tab only describes, and its ids are not skills, so it is never put to the skill test.
        bool usable = skillTab && Skill_CheckCanUse(_id);
        if (!same)
            PlaySE(SE_CURSOR_MOVE);
        else if (skillTab)
            PlaySE(SE_CURSOR_CONFIRM);
        if (!usable || !same)
        {
            exInt[I_SKILL_LIST_INDEX] = _id;
            Skill_SetListViewData(_id, m_skill_list_length, false);
            return;
        }
        TargetSelect_ForSkill(_id, COMMAND_SKILL);
        RequestTurnChange(TURN_TARGET_SELECT);
        Skill_SetActive(false, false);
    }

    /// <summary>Whether the member can pay for the skill, is not silenced, and, for a revival, has a fallen ally to aim it at.</summary>
    public bool Skill_CheckCanUse(int _id)
    {
        if (!SkillTableText.HasSkill(_id))
            return false;
        var member = Skill_Member();
        if (member.m_sp < SkillTableText.SkillCost(_id) || member.Buff_CheckActive(eBuffKind.Silence))
            return false;
        if (!Tables().Skill_CheckTargetDeadOnly(_id))
            return true;
        for (int i = 0; i < exInt[I_PLAYER_COUNT] && i < PlayerDatas.Length; i++)
            if (!PlayerDatas[i].m_now_alive)
                return true;
        return false;
    }

    /// <summary>Cross, L1 and R1 act by clicking the back button and the tab arrows.</summary>
    void Skill_Keys()
    {
        if (GamePadController.PUSH_CROSS_ONE())
            UIManager.RequestBtnClick(Skill_Child(SKILL_BACK_BTN_PATH));
        else if (GamePadController.PUSH_L1_ONE())
            UIManager.RequestBtnClick(Skill_Child(SKILL_TAB_L_BTN_PATH));
        else if (GamePadController.PUSH_R1_ONE())
            UIManager.RequestBtnClick(Skill_Child(SKILL_TAB_R_BTN_PATH));
    }

    void Skill_UniqueEvent(eButtonUniqueType _event)
    {
        switch (_event)
        {
            case eButtonUniqueType.Menu_Back:
                // Back to the command list; the state is still the command turn.
                Skill_SetActive(false, false);
                break;
            case eButtonUniqueType.Menu_Common_Next:
                Skill_ChangeTab(m_skill_tab_kind + 1, false);
                break;
            case eButtonUniqueType.Menu_Common_Prev:
                Skill_ChangeTab(m_skill_tab_kind - 1, false);
                break;
            case eButtonUniqueType.Menu_Common_Tab_0 or eButtonUniqueType.Menu_Common_Tab_1:
                int tab = _event - eButtonUniqueType.Menu_Common_Tab_0;
                if (tab != m_skill_tab_kind)
                    Skill_SetList(tab, true);
                break;
        }
    }
}
