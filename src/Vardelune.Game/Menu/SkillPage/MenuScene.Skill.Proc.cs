namespace Vardelune.Game;

public sealed partial class MenuScene
{
    /// <summary>The page's step: keys over the rows, a tap describes another entry, then back and the tabs.</summary>
    void Skill_Main()
    {
        if (m_skill_hard.IsAlive())
            m_skill_hard.RequestListPorc(SKILL_CUR_KIND_LIST, SKILL_BTN_KIND_LIST, Skill_GetList, false);
        if (!UI.IsAlive())
            return;
        int id = UI.GetButtonEvent(eButtonActionType.List, true);
        if (id >= 0)
        {
            // The page only shows, so a tap on the highlighted entry has nothing more to do.
            if (id != exInt[I_SKILL_LIST_INDEX])
            {
                exInt[I_SKILL_LIST_INDEX] = id;
                Top_PlaySE(ConstantName.GetSE_Cursor(true));
                Skill_SetListViewData(id, m_skill_list_length, false);
            }
            UI.ResetButtonData();
            return;
        }
        Skill_Keys();
        Skill_UniqueEvent((eButtonUniqueType)UI.GetButtonEvent(eButtonActionType.Unique, false));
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
        int tab = exInt[I_SKILL_TAB_COUNT];
        switch (_event)
        {
            case eButtonUniqueType.Menu_Back:
                RequestChangeMenu(MENU_CHAR);
                break;
            case eButtonUniqueType.Menu_Common_Next:
                RequestChangeTab(SKILL_TAB_TAG, tab, 1, SKILL_LIST_TAB_SKILL, SKILL_LIST_TAB_GODS);
                break;
            case eButtonUniqueType.Menu_Common_Prev:
                RequestChangeTab(SKILL_TAB_TAG, tab, -1, SKILL_LIST_TAB_SKILL, SKILL_LIST_TAB_GODS);
                break;
            case eButtonUniqueType.Menu_Common_Tab_0 or eButtonUniqueType.Menu_Common_Tab_1:
                int chosen = _event - eButtonUniqueType.Menu_Common_Tab_0;
                if (chosen != tab)
                    Skill_SetList(chosen, true);
                break;
        }
    }
}
