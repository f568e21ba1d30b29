/*
 * Fills the open skill list for the member giving orders and switches between its two tabs.
 * Skill_SetList rebuilds the rows and describes the first, then leaves the cursors to
 * Skill_ListSettled a frame later. Skill_ChangeTab builds nothing itself: it clicks a tab button,
 * whose event comes back through Skill_UniqueEvent to Skill_SetList. The tab kind, list length and
 * chosen id stored here are read again by the per-frame input code.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>Builds one tab's rows for the member, chooses the first and describes it.</summary>
    public void Skill_SetList(int _tab, bool _remove)
    {
        // Set before the list is looked up, so the tab is remembered even when the list is
        // missing; Skill_SetListViewData reads it below to tell passives from skills.
        m_skill_tab_kind = _tab;
        var list = Skill_GetList();
        if (!list.IsAlive())
            return;
        var cursor = list.GetComponent<ButtonItemListControll>();
        if (_remove)
        {
            list.RemoveList();
            if (cursor.IsAlive())
                cursor.RequestStopCoroutine();
        }
        var member = Skill_Member();
        list.ClearIndexs(true, member.m_sp, member.Buff_CheckActive(eBuffKind.Silence));
        bool skills = _tab == SKILL_TAB_SKILL;
        // An id of -1 marks an empty slot and gets no row, so ids 7, -1, 9 make two rows.
        for (int slot = 0; slot < (skills ? SKILL_MAX_LENGTH : PASSIVE_LIST_LENGTH); slot++)
            if ((skills ? member.Skill_GetID(slot) : member.Passive_GetID(slot)) is var id and not -1)
                list.SetIndexs(id);
        int first = list.GetFirstIndex();
        // This counts as the chosen row, so the first tap on it already uses the skill if it can
        // be used.
        exInt[I_SKILL_LIST_INDEX] = first;
        list.CreateList(m_skill_tab_kind);
        StartRoutine(Util.DelayMethodFrame(1, () => Skill_ListSettled(list, cursor)));
        if (m_skill_hard.IsAlive())
            m_skill_hard.SetBtns(0, 0, list.GetAllButtons());
        Skill_SetListViewData(first, list.GetListLength(), true);
        Skill_ShowTab(_tab);
        if (list.SelfScrollRect is ScrollRectCustom view && view.IsAlive())
            view.SetVerticalScrollBarActive();
    }

    // The rows have their places once a layout ran, so both cursors are laid on the first row then.
    void Skill_ListSettled(SkillUseScrollList _list, ButtonItemListControll? _cursor)
    {
        if (!_list.IsAlive())
            return;
        if (_cursor.IsAlive())
            _cursor.ResetData();
        // The list may have been closed during the frame waited, and then the key cursor is left
        // alone.
        if (m_skill_hard.IsAlive() && m_skill_list_active)
        {
            m_skill_hard.SetCursolActive(0, true);
            m_skill_hard.RequestRefresh(0, 0, 0, false, false);
        }
        if (_list.SelfScrollRect is ScrollRectCustom view && view.IsAlive())
            view.SetVerticalScrollBarActive();
    }

    /// <summary>Presses the tab asked for, without its sound; past either end the two tabs wrap. Its click rebuilds the list.</summary>
    public void Skill_ChangeTab(int _tab, bool _time_skip)
    {
        var row = World.FindWithTag(TAG_SKILL_TAB_SPACE);
        if (!row.IsAlive())
            return;
        var tabs = row.GetComponentsInChildren<ButtonTabAnimation>(true);
        if (_time_skip)
            tabs.ForEach(t => t.SetTimeCancel(true));
        // From the passive tab, next asks for 2 and lands on 0; from the skill tab, previous asks
        // for -1 and lands on 1.
        int target =
            _tab < SKILL_TAB_SKILL ? SKILL_TAB_PASSIVE
            : _tab > SKILL_TAB_PASSIVE ? SKILL_TAB_SKILL
            : _tab;
        var tab = tabs.Find(t => t.UniqueType == eButtonUniqueType.Menu_Common_Tab_0 + target);
        if (tab.IsAlive())
            tab.ButtonProcPlaySECancel();
        if (_time_skip)
            tabs.ForEach(t => t.SetTimeCancel(false));
    }

    /// <summary>Remembers the list's length and describes the entry in the detail panel.</summary>
    public void Skill_SetListViewData(int _id, int _list_length, bool _initialize)
    {
        m_skill_list_length = _list_length;
        SkillUIDataView.SetViewData(_initialize, World.FindWithTag(TAG_SKILL_VIEW_SPACE), m_skill_tab_kind == SKILL_TAB_PASSIVE, _id, _list_length);
    }

    void Skill_ShowTab(int _tab)
    {
        var row = World.FindWithTag(TAG_SKILL_TAB_SPACE);
        if (row.IsAlive())
            Pieces.ChooseTab(row, _tab);
    }
}
