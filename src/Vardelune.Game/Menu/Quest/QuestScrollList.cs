/*
 * Chooses which quests a tab lists and fills the rows that show them. SetNodeCreateLength stores
 * the tab and collects matching ids through Listed; SetNodeUnique later maps a row position to an
 * id in that list, so the list must be built first. Rows report the quest id through their button,
 * and the page works with ids from then on. Listed is also the page's test before paying a reward,
 * so a change to its rules changes both what is shown and what can be collected.
 */
namespace Vardelune.Game;

/// <summary>The quest page's recycling list: the quests of one tab in id order, or a single "none" row.</summary>
public sealed class QuestScrollList : ScrollListController
{
    public const string NAME_PATH = "name";
    public const string ICON_PATH = "icon";
    public const string QUEST_ICON_PATH = "quest_icon";

    public const int QUEST_ICON_STROY = 88;
    public const int QUEST_ICON_OTHER = 89;
    public const int QUEST_ICON_ENEMY = 90;

    /// <summary>
    /// The tab of the last build; rows filled later need it for the empty text and the new mark.
    /// </summary>
    public int m_self_kind;

    /// <summary>Quest ids in display order; the lone -1 stands for an empty tab.</summary>
    public readonly List<int> m_index_list = new();

    /// <summary>
    /// Rebuilds from nothing on each call. If only quests 0, 3 and 7 match, the list is 0, 3, 7 and
    /// row 1 shows quest 3.
    /// </summary>
    public override void SetNodeCreateLength(int _id)
    {
        m_self_kind = _id;
        m_index_list.Clear();
        var save = SaveDataManager.Instance;
        if (save.IsAlive())
            for (int id = 0; id < SaveDataManager.QUEST_LENGTH; id++)
                if (Listed(save, id, _id))
                    m_index_list.Add(id);
        // One row is needed to carry the "none" text, so the size below is never zero;
        // GetListLength takes this row out of the count again.
        if (m_index_list.Count == 0)
            m_index_list.Add(-1);
        SkillUseScrollList.SizeFor(this, m_index_list.Count);
    }

    /// <summary>Open: released and neither cleared nor collected; achieved: cleared, not collected; completed: collected.</summary>
    public static bool Listed(SaveDataManager _save, int _id, int _tab)
    {
        bool released = _save.m_quest_by[_id, SaveDataManager.QUEST_KIND_BY_RELEASE] == 1;
        bool cleared = _save.m_quest_by[_id, SaveDataManager.QUEST_KIND_BY_CLEAR] == 1;
        bool taken = _save.m_quest_by[_id, SaveDataManager.QUEST_KIND_BY_REWARD] == 1;
        // The tests exclude one another, so a quest is in one tab at most, and in none before it
        // is released, cleared or taken. Clearing does not require the release flag: a quest
        // cleared early still appears as achieved.
        return _tab switch
        {
            MenuScene.QUEST_TAB_RELEASE => released && !cleared && !taken,
            MenuScene.QUEST_TAB_CLEAR => cleared && !taken,
            MenuScene.QUEST_TAB_REWARD => taken,
            _ => false,
        };
    }

    public override void SetNodeUnique(int _index, GameObject _obj)
    {
        // The unsigned casts reject a negative row as well as one past the end, so a leftover row
        // keeps what it had.
        if ((uint)_index >= (uint)m_index_list.Count)
            return;
        int id = m_index_list[_index];
        var button = _obj.GetComponentInChildren<ButtonController>(includeInactive: true);
        if (button.IsAlive())
        {
            // The placeholder row reports -1, which the page's check for an id of at least 0
            // ignores, so it cannot be selected.
            button.SelectIndex = id;
            if (button is IInitializeDragHandOver drag)
                SetDragEvent(drag);
        }
        var name = SkillUseScrollList.Child<Label>(_obj, NAME_PATH);
        if (name.IsAlive())
            name.Text = id < 0 ? GetListEmptyWhenText(m_self_kind) : QuestTitle(id);
        var save = SaveDataManager.Instance;
        var mark = _obj.Find(ICON_PATH);
        // The id is tested first because -1 would be outside the flag table; completed quests show
        // no mark even if their flag is still set.
        if (mark.IsAlive())
            mark.SetActive(
                id >= 0 && m_self_kind != MenuScene.QUEST_TAB_REWARD && save.IsAlive() && save.m_quest_by[id, SaveDataManager.QUEST_KIND_BY_NEW] == 1
            );
        SetQuestIcon(_obj.Find(QUEST_ICON_PATH), id);
    }

    static void SetQuestIcon(GameObject? _icon, int _id)
    {
        if (!_icon.IsAlive())
            return;
        // Switched both ways because rows are recycled: one that held the placeholder may next
        // hold a quest.
        _icon.SetActive(_id >= 0);
        var image = _icon.GetComponent<RawImage>();
        if (_id < 0 || !image.IsAlive())
            return;
        var data = LoadDataManager.Instance;
        // Without data or a row for this quest the kind is -1, which falls to the general icon
        // below.
        int kind = data.IsAlive() && data.m_quset_i is { } rows && _id < rows.GetLength(0) ? rows[_id, LoadDataManager.QUEST_I_CLEAR_KIND] : -1;
        int icon = kind switch
        {
            LoadDataManager.QUEST_CLEAR_KIND_FLAG => QUEST_ICON_STROY,
            LoadDataManager.QUEST_CLEAR_KIND_ENEMY_KILL => QUEST_ICON_ENEMY,
            _ => QUEST_ICON_OTHER,
        };
        ItemUIDataView.SetIconDataAtTexture(image, icon, Color.White);
    }

    /// <summary>The list title of a quest: its number and name.</summary>
    public static string QuestTitle(int _id)
    {
        var data = LoadDataManager.Instance;
        return data.IsAlive() ? data.Quest_GetName(_id) : "";
    }

    /// <summary>"No quests in" the tab's label; an empty label for a tab outside 0-2.</summary>
    public static string GetListEmptyWhenText(int _tab)
    {
        string label = _tab is >= 0 and <= 2 ? LocaleTextNames.GetLocaleText(LocaleTextNames.QUEST_TAB_RELEASE_ID + _tab) : "";
        return LocaleTextNames.GetLocaleText(LocaleTextNames.QUEST_NON_LIST_ID).Replace("【タブ名】", label, StringComparison.Ordinal);
    }

    /// <summary>
    /// Gives -1 for a list not yet built as well as for the placeholder, so callers need one test
    /// for nothing to select.
    /// </summary>
    public int GetFirstIndex() => m_index_list.Count > 0 ? m_index_list[0] : -1;

    /// <summary>The quests listed; 0 for the placeholder alone.</summary>
    public int GetListLength() => m_index_list.Count == 1 && m_index_list[0] == -1 ? 0 : m_index_list.Count;

    public static void ClearNewFlag(int _index)
    {
        var save = SaveDataManager.Instance;
        // An id outside the table, such as the placeholder's -1, is ignored. Only the flag changes
        // here; a row already drawn keeps its mark until it is filled again.
        if (save.IsAlive() && (uint)_index < SaveDataManager.QUEST_LENGTH)
            save.m_quest_by[_index, SaveDataManager.QUEST_KIND_BY_NEW] = 0;
    }
}
