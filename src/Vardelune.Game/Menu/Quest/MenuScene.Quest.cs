/*
 * Runs the quest page: opening it, its step while it is shown, and the events of its buttons.
 * Quest_MainProc either hands the step to Quest_WindowProc, when a window flag is set, or turns
 * pad keys into button clicks and then reads the list and unique events. A list event selects a
 * quest and redraws the detail side; a unique event goes through Quest_UniqueProc to change menu,
 * change tab or collect. The selected tab and quest id are shared with the view and reward code,
 * so they must be current before those methods are called.
 */
namespace Vardelune.Game;

public sealed partial class MenuScene
{
    public const int QUEST_TAB_RELEASE = 0;
    public const int QUEST_TAB_CLEAR = 1;
    public const int QUEST_TAB_REWARD = 2;

    /// <summary>
    /// Slots under which Quest_Initialize registers the two objects; GetObjectToIndex fetches them
    /// by the same numbers.
    /// </summary>
    public const int O_QUEST_GET_WINDOW = 0;
    public const int O_QUEST_GET_BUTTON = 1;

    public const int QUEST_CUR_KIND_LIST = 0;
    public const int QUEST_CUR_KIND_REWARD_GET = 1;
    public const int QUEST_CUR_KIND_REWARD_CLOSE = 2;
    public const int QUEST_CUR_KIND_CHECK = 3;

    public const string QUEST_GET_WINDOW_TAG = "Menu/Quest/GetWindow";
    public const string QUEST_GET_BUTTON_TAG = "Menu/Quest/GetButton";
    public const string QUEST_LIST_TAG = "Menu/Quest/ListContent";
    public const string QUEST_TAB_SPACE_TAG = "Menu/Quest/TabSpace";
    public const string QUEST_LIST_SIDE_PATH = "Panel_1";
    public const string QUEST_VIEW_PATH = "Panel_1/ViewSpace";
    public const string QUEST_CHECK_PATH = "check_space";
    public const string QUEST_CHECK_TEXT_PATH = "check_space/window/text";
    public const string QUEST_BUBBLE_PATH = "Panel_1/DataListSpace/TabSpace/tab_{0}/hukidasi";
    public const string QUEST_BACK_BUTTON_PATH = "Panel_BackBtn/BackButton";
    public const string QUEST_LEFT_ARROW_PATH = "Panel_1/DataListSpace/ArrowSpace/Left";
    public const string QUEST_RIGHT_ARROW_PATH = "Panel_1/DataListSpace/ArrowSpace/Right";

    public int m_quest_tab_kind;
    /// <summary>
    /// A quest id, not a row position, since the rows report the id they show; -1 means nothing is
    /// selected.
    /// </summary>
    public int m_quest_list_index = -1;
    public int m_quest_list_length;
    /// <summary>
    /// While this or m_quest_check_proc is set, the page's step goes to Quest_WindowProc alone.
    /// </summary>
    public bool m_quest_reward_proc;
    public bool m_quest_check_proc;
    public HardkeyCursolEntry? m_quest_hard;

    /// <summary>Opens the page on the open quests, with both windows closed and the collect button hidden.</summary>
    void Quest_Initialize()
    {
        // The empty path stands for the page's canvas itself; the component is searched in it and
        // its children, inactive ones included.
        m_quest_hard = QuestChild<HardkeyCursolEntry>("");
        if (m_quest_hard.IsAlive())
            m_quest_hard.Initialize();
        // Both objects must be registered before the three calls below, which look them up by
        // index to hide them.
        SetObjectToIndex(QUEST_GET_WINDOW_TAG, O_QUEST_GET_WINDOW);
        SetObjectToIndex(QUEST_GET_BUTTON_TAG, O_QUEST_GET_BUTTON);
        Quest_SetRewardWindowActive(false, true);
        Quest_SetCheckWindowActive(false, -1);
        Quest_SetGetButtonActive(false);
        // A story flag set on the field since the last check would leave its met quest listed as open.
        var save = SaveDataManager.Instance;
        if (save.IsAlive())
            save.Quest_AllUpdate();
        // Comes after the update above, since the list picks its quests by the flags that update
        // may change.
        Quest_SetList(QUEST_TAB_RELEASE, false, true);
    }

    /// <summary>The page's step: an open window alone, else the collect button, the list, the tabs and back.</summary>
    void Quest_MainProc()
    {
        if (m_quest_reward_proc || m_quest_check_proc)
        {
            Quest_WindowProc();
            return;
        }
        // Pad keys are turned into clicks on the real buttons, so pad and touch end in the same
        // events and need one handler.
        if (GamePadController.PUSH_CIRCLE_ONE())
            UIManager.RequestBtnClick(GetObjectToIndex(O_QUEST_GET_BUTTON));
        if (m_quest_hard.IsAlive())
            m_quest_hard.RequestListPorc(QUEST_CUR_KIND_LIST, QUEST_CUR_KIND_LIST, Quest_GetList, false);
        if (!UI.IsAlive())
            return;
        int quest = UI.GetButtonEvent(eButtonActionType.List, false);
        // Choosing another quest ends the step, so a press that moved the selection cannot also
        // collect, change tab or leave.
        if (quest >= 0 && Quest_ListEvent(quest))
            return;
        // At most one of these keys counts in a step, with back ahead of the arrows.
        if (GamePadController.PUSH_CROSS_ONE())
            UIManager.RequestBtnClick(QuestChild(QUEST_BACK_BUTTON_PATH));
        else if (GamePadController.PUSH_L1_ONE())
            UIManager.RequestBtnClick(QuestChild(QUEST_LEFT_ARROW_PATH));
        else if (GamePadController.PUSH_R1_ONE())
            UIManager.RequestBtnClick(QuestChild(QUEST_RIGHT_ARROW_PATH));
        Quest_UniqueProc((eButtonUniqueType)UI.GetButtonEvent(eButtonActionType.Unique, false));
    }

    /// <summary>Selects and shows another quest and clears the record (true); the selected one only loses its new mark.</summary>
    /// <remarks>Confirm on the selected row also presses the collect button, whose event must survive that row's.</remarks>
    bool Quest_ListEvent(int _quest)
    {
        // Done before the comparison, so the quest already selected when the tab opened loses its
        // mark as well.
        QuestScrollList.ClearNewFlag(_quest);
        if (_quest == m_quest_list_index)
            return false;
        Top_PlaySE(ConstantName.GetSE_Cursor(true));
        m_quest_list_index = _quest;
        var list = Quest_GetList();
        // Passing false keeps the collect button as the tab set it. Without a list the length is
        // 0, which shows the empty view.
        Quest_SetViewData(_quest, false, list.IsAlive() ? list.GetListLength() : 0);
        UI!.ResetButtonData();
        return true;
    }

    void Quest_UniqueProc(eButtonUniqueType _event)
    {
        switch (_event)
        {
            case eButtonUniqueType.Menu_Back:
            // With no window open the common yes also leaves the page; an open window never lets
            // the event get here.
            case eButtonUniqueType.Menu_Common_Yse:
                RequestChangeMenu(MENU_TOP);
                break;
            case eButtonUniqueType.Menu_Quest_Get:
                Quest_GetProc();
                break;
            case eButtonUniqueType.Menu_Common_Next:
                // The step of 1 or -1 goes along with the first and last tab as limits; the arrow
                // buttons do not name a tab themselves.
                RequestChangeTab(QUEST_TAB_SPACE_TAG, m_quest_tab_kind, 1, QUEST_TAB_RELEASE, QUEST_TAB_REWARD);
                break;
            case eButtonUniqueType.Menu_Common_Prev:
                RequestChangeTab(QUEST_TAB_SPACE_TAG, m_quest_tab_kind, -1, QUEST_TAB_RELEASE, QUEST_TAB_REWARD);
                break;
            case >= eButtonUniqueType.Menu_Common_Tab_0 and <= eButtonUniqueType.Menu_Common_Tab_2:
                // The three tab events must stay consecutive and in the order of the QUEST_TAB
                // values: Menu_Common_Tab_1 gives 1, the achieved tab.
                int tab = _event - eButtonUniqueType.Menu_Common_Tab_0;
                // Pressing the tab already shown is ignored, which keeps the selection.
                if (tab != m_quest_tab_kind)
                    Quest_SetList(tab, true, false);
                break;
        }
    }

    void Quest_GetProc()
    {
        // Only a cleared quest whose reward is still to take pays, whatever pressed the button.
        var save = SaveDataManager.Instance;
        if (m_quest_list_index < 0 || !save.IsAlive() || !QuestScrollList.Listed(save, m_quest_list_index, QUEST_TAB_CLEAR))
            return;
        // False means this call really pays when there is room; the windows below only report what
        // has already happened.
        int kind = Quest_CheckGetReward(false);
        if (kind == -1)
            Quest_SetRewardWindowActive(true, false);
        else
            Quest_SetCheckWindowActive(true, kind);
    }

    /// <summary>The reward or no-room window's step: back or OK closes it.</summary>
    void Quest_WindowProc()
    {
        // The same cursor kind is passed as both limits, which keeps the pad cursor on the open
        // window's own button.
        int cursor = m_quest_reward_proc ? QUEST_CUR_KIND_REWARD_CLOSE : QUEST_CUR_KIND_CHECK;
        if (m_quest_hard.IsAlive())
            m_quest_hard.RequestProc(cursor, cursor, false, false);
        // The page's back button serves the windows too: its Menu_Back event is accepted below as
        // a close and does not leave the page.
        if (GamePadController.PUSH_CROSS_ONE())
            UIManager.RequestBtnClick(QuestChild(QUEST_BACK_BUTTON_PATH));
        if (!UI.IsAlive())
            return;
        if (UI.GetButtonEvent(eButtonActionType.Unique, false) is not ((int)eButtonUniqueType.Menu_Common_Yse or (int)eButtonUniqueType.Menu_Back))
            return;
        // Quest_GetProc opens one window or the other, so when the reward flag is not set the
        // no-room window is the one to close.
        if (m_quest_reward_proc)
            Quest_SetRewardWindowActive(false, false);
        else
            Quest_SetCheckWindowActive(false, -1);
    }

    /// <summary>
    /// Looked up by tag on each call and not kept, so callers must handle null when the list is not
    /// there.
    /// </summary>
    QuestScrollList? Quest_GetList()
    {
        var go = World.FindWithTag(QUEST_LIST_TAG);
        return go.IsAlive() ? go.GetComponent<QuestScrollList>() : null;
    }

    void Quest_SetGetButtonActive(bool _active)
    {
        var button = GetObjectToIndex(O_QUEST_GET_BUTTON);
        if (button.IsAlive())
            button.SetActive(_active);
    }

    /// <summary>
    /// Null when the page's canvas is gone or the path is not found; callers test the result before
    /// using it.
    /// </summary>
    GameObject? QuestChild(string _path)
    {
        var canvas = m_canvas_list[GetCanvasLayer(MENU_QUEST)];
        if (!canvas.IsAlive())
            return null;
        return _path.Length == 0 ? canvas : canvas.Find(_path);
    }

    T? QuestChild<T>(string _path)
        where T : Component
    {
        var go = QuestChild(_path);
        return go.IsAlive() ? go.GetComponentInChildren<T>(true) : null;
    }
}
