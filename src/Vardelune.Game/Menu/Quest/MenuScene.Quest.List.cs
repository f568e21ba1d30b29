using System.Globalization;

namespace Vardelune.Game;

public sealed partial class MenuScene
{
    /// <summary>Builds a tab's list, selects its first quest and shows it; the bubble of the tab left behind is recounted.</summary>
    public void Quest_SetList(int _tab, bool _remove, bool _init)
    {
        if (_init)
        {
            Quest_SetHukidash(QUEST_TAB_RELEASE);
            Quest_SetHukidash(QUEST_TAB_CLEAR);
        }
        else if (m_quest_tab_kind != QUEST_TAB_REWARD)
            Quest_SetHukidash(m_quest_tab_kind);
        m_quest_tab_kind = _tab;
        Quest_ChooseTab(_tab);
        var list = Quest_GetList();
        if (!list.IsAlive())
            return;
        var cursor = list.GetComponent<ButtonItemListControll>();
        if (_remove)
        {
            list.RemoveList();
            if (cursor.IsAlive())
                cursor.RequestStopCoroutine();
        }
        list.CreateList(_tab);
        StartRoutine(Util.DelayMethodFrame(1, () => Quest_ListCursorToTop(cursor)));
        m_quest_list_index = list.GetFirstIndex();
        int length = list.GetListLength();
        if (length > 0)
            QuestScrollList.ClearNewFlag(m_quest_list_index);
        if (m_quest_hard.IsAlive())
            m_quest_hard.SetBtns(QUEST_CUR_KIND_LIST, QUEST_CUR_KIND_LIST, list.GetAllButtons());
        Quest_SetViewData(m_quest_list_index, true, length);
        if (list.SelfScrollRect.IsAlive())
            list.SelfScrollRect.Vertical = list.CheckNeedScroll();
    }

    // The rows have their places once a layout ran, so the band and the key cursor are laid on the top row then.
    void Quest_ListCursorToTop(ButtonItemListControll? _cursor)
    {
        var list = Quest_GetList();
        if (list.IsAlive() && _cursor.IsAlive())
            _cursor.ResetData();
        if (list.IsAlive() && m_quest_hard.IsAlive())
        {
            m_quest_hard.SetBtns(QUEST_CUR_KIND_LIST, QUEST_CUR_KIND_LIST, list.GetAllButtons());
            m_quest_hard.RequestRefresh(QUEST_CUR_KIND_LIST, QUEST_CUR_KIND_LIST, 0, false, false);
        }
    }

    void Quest_ChooseTab(int _tab)
    {
        var row = World.FindWithTag(QUEST_TAB_SPACE_TAG);
        if (row.IsAlive())
            Pieces.ChooseTab(row, _tab);
    }

    /// <summary>The bubble of tab 0, or of tab 1 for any other value: the new quests there whose reward is not taken, hidden at none.</summary>
    public void Quest_SetHukidash(int _kind)
    {
        int tab = _kind == QUEST_TAB_RELEASE ? QUEST_TAB_RELEASE : QUEST_TAB_CLEAR;
        var bubble = QuestChild(string.Format(CultureInfo.InvariantCulture, QUEST_BUBBLE_PATH, tab));
        if (!bubble.IsAlive())
            return;
        var save = SaveDataManager.Instance;
        int count = save.IsAlive() ? save.Quest_GetNewCount(tab) : 0;
        bubble.SetActive(count > 0);
        var text = bubble.GetComponentInChildren<Label>(true);
        if (text.IsAlive())
            text.Text = count.ToString(CultureInfo.InvariantCulture);
    }
}
