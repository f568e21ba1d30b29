/*
 * Pays the selected quest's rewards all or nothing and runs the two windows that report the
 * outcome. Quest_CheckGetReward first asks Quest_RoomCheck whether the equipment and passives fit;
 * Quest_Grant then hands out the slots one by one. Quest_GetProc turns the result into a window:
 * -1 opens the reward window, a kind from 0 to 3 opens the no-room window. Both window methods set
 * a flag that Quest_MainProc reads, so while one is open the list, tabs and collect button get no
 * step. Closing the reward window rebuilds the tab.
 */
namespace Vardelune.Game;

public sealed partial class MenuScene
{
    public const string QUEST_GET_REWARD_SPACE_PATH = "Window/reward_space";

    /// <summary>
    /// The item kind without room for the selected quest's rewards (0 weapon, 1 armor, 2 ring, 3 passive), or -1;
    /// unless only checking, room for all grants them and marks the reward taken.
    /// </summary>
    public int Quest_CheckGetReward(bool _free_check_only)
    {
        var data = LoadDataManager.Instance;
        var save = SaveDataManager.Instance;
        int quest = m_quest_list_index;
        // The unsigned cast lets one comparison reject both ends: with nothing selected, -1
        // becomes 4294967295 and fails like an id past the last row.
        if (!data.IsAlive() || !save.IsAlive() || data.m_quset_reward is not { } rewards || (uint)quest >= rewards.GetLength(0))
            return -1;
        // The check covers all the slots before the first grant; checking slot by slot while
        // granting could leave a quest half paid when a later item has no room.
        int full = Quest_RoomCheck(save, rewards, quest);
        if (full != -1 || _free_check_only)
            return full;
        for (int r = 0; r < LoadDataManager.QUEST_REWARD_LENGTH; r++)
            Quest_Grant(save, rewards[quest, r, LoadDataManager.QUEST_REWARD_KIND], rewards[quest, r, LoadDataManager.QUEST_REWARD_VALUE]);
        // Quest_GetProc pays only quests that are cleared and not yet taken, so this mark keeps a
        // second press from paying again.
        save.Quest_SetRewardActive(quest, true);
        m_data_changed = true;
        return -1;
    }

    /// <summary>Each equipment or passive reward needs one more free row than those before it; weapons and armor count together.</summary>
    static int Quest_RoomCheck(SaveDataManager _save, int[,,] _rewards, int _quest)
    {
        // Each counter is the number of free rows the next reward of that group needs, itself
        // included. For a weapon, a ring and an armor in that order, the calls ask for 1, 1 and 2
        // rows.
        int equip = 1,
            ring = 1,
            passive = 1;
        for (int r = 0; r < LoadDataManager.QUEST_REWARD_LENGTH; r++)
        {
            int kind = _rewards[_quest, r, LoadDataManager.QUEST_REWARD_KIND];
            int value = _rewards[_quest, r, LoadDataManager.QUEST_REWARD_VALUE];
            // Materials, gold and gems are not checked for room; a negative item value counts as
            // no item and takes no row.
            if (kind == LoadDataManager.QUEST_REWARD_KIND_ITEM && value is >= 0 and < LoadDataManager.MATERIAL_ID_SUB)
            {
                int item = SaveDataManager.Item_GetKindAtID(value);
                bool isRing = item == SaveDataManager.ITEM_KIND_RING;
                // The first kind that fails is returned, in slot order, so the player is told of
                // one full kind at a time.
                if (!_save.Item_CheckEquipFreeSpace(item, isRing ? ring : equip))
                    return item;
                if (isRing)
                    ring++;
                else
                    equip++;
            }
            else if (kind == LoadDataManager.QUEST_REWARD_KIND_PASSIVE)
            {
                if (!_save.Item_CheckEquipFreeSpace(SaveDataManager.ITEM_KIND_SKILL, passive))
                    return SaveDataManager.ITEM_KIND_SKILL;
                passive++;
            }
        }
        return -1;
    }

    /// <summary>
    /// The item cases overlap, so the material case must stay first: a material id is also at least
    /// 0 and would otherwise be added as equipment. A negative item value or an unlisted kind
    /// matches no case and grants nothing.
    /// </summary>
    void Quest_Grant(SaveDataManager _save, int _kind, int _value)
    {
        switch (_kind)
        {
            case LoadDataManager.QUEST_REWARD_KIND_ITEM when _value >= LoadDataManager.MATERIAL_ID_SUB:
                // Reward tables store materials shifted up by MATERIAL_ID_SUB to share one number
                // range with equipment; a value of MATERIAL_ID_SUB + 4 adds material 4.
                _save.Item_NewAdd(SaveDataManager.ITEM_KIND_MATERIAL, _value - LoadDataManager.MATERIAL_ID_SUB, 1, false);
                break;
            case LoadDataManager.QUEST_REWARD_KIND_ITEM when _value >= 0:
                _save.Item_NewAdd(SaveDataManager.Item_GetKindAtID(_value), _value, 1, false);
                break;
            case LoadDataManager.QUEST_REWARD_KIND_GOLD:
                _save.User_AddGold(_value);
                break;
            case LoadDataManager.QUEST_REWARD_KIND_GEM:
                _save.Sys_AddGem(_value);
                break;
            case LoadDataManager.QUEST_REWARD_KIND_PASSIVE:
                m_quest_update = true;
                _save.Item_NewAdd(SaveDataManager.ITEM_KIND_SKILL, _value, 1, false);
                break;
        }
    }

    /// <summary>Opens or closes the collected-reward window; closing rebuilds the tab, and both play or clear the field's reward effect.</summary>
    public void Quest_SetRewardWindowActive(bool _active, bool _init)
    {
        m_quest_reward_proc = _active;
        var window = GetObjectToIndex(O_QUEST_GET_WINDOW);
        if (window.IsAlive())
            window.SetActive(_active);
        // While the page is being opened only the flag and the window are reset; Quest_Initialize
        // fills the list itself afterwards, and the field's effect is left alone.
        if (_init)
            return;
        var side = QuestChild(QUEST_LIST_SIDE_PATH);
        if (side.IsAlive())
            side.SetActive(!_active);
        if (!_active)
        {
            // Rebuilding the same tab drops the quest just collected from the achieved list.
            Quest_SetList(m_quest_tab_kind, true, false);
            Menu_RewardEffHide();
            return;
        }
        Menu_RewardEffShow(MapScene.REWARD_KIND_TREASURE);
        var rewards = window.IsAlive() ? window.Find(QUEST_GET_REWARD_SPACE_PATH) : null;
        // The selection has not moved since the payment, so the same index still names the quest
        // whose rewards were granted.
        if (rewards.IsAlive())
            Quest_SetRewardIcon(rewards, m_quest_list_index);
        if (m_quest_hard.IsAlive())
            m_quest_hard.StartCursor(QUEST_CUR_KIND_REWARD_CLOSE, false);
    }

    /// <summary>Opens the window that says which kind has no room left, or closes it.</summary>
    public void Quest_SetCheckWindowActive(bool _active, int _kind)
    {
        m_quest_check_proc = _active;
        var space = QuestChild(QUEST_CHECK_PATH);
        if (space.IsAlive())
            space.SetActive(_active);
        if (!_active)
            return;
        // The kind is added to the first text id, so the four name texts must stay consecutive in
        // the order weapon, armor, ring, passive; kind 2 reads UTIL_WEAPON_ID + 2. Another kind
        // leaves the name empty.
        string name = _kind is >= 0 and <= 3 ? LocaleTextNames.GetLocaleText(LocaleTextNames.UTIL_WEAPON_ID + _kind) : "";
        var canvas = QuestChild("");
        // The placeholder is matched exactly, so the locale text must hold these same characters
        // for the name to appear.
        if (canvas.IsAlive())
            SetChildText(
                canvas,
                QUEST_CHECK_TEXT_PATH,
                LocaleTextNames.GetLocaleText(LocaleTextNames.QUEST_REWARD_CANT_GET_ID).Replace("【アイテム】", name, StringComparison.Ordinal)
            );
        if (m_quest_hard.IsAlive())
            m_quest_hard.StartCursor(QUEST_CUR_KIND_CHECK, false);
    }
}
