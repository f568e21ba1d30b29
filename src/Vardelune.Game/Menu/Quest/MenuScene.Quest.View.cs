/*
 * Fills the detail side of the quest page and draws reward icons for both that side and the reward
 * window. Quest_SetViewData is the entry point: it writes the title, then the condition, the gauge
 * and the rewards, and on a fresh tab also decides whether the collect button shows.
 * Quest_SetGauge takes progress from the save data and leaves the width to Quest_GaugeWidth, which
 * depends on its arguments alone. Quest_SetRewardIcon asks Quest_RewardLook for each slot's icon
 * and name. Objects that are missing from the canvas are skipped, so a partial layout shows less
 * instead of failing.
 */
using System.Globalization;

namespace Vardelune.Game;

public sealed partial class MenuScene
{
    public const string QUEST_VIEW_TITLE_PATH = "Title/text";
    public const string QUEST_DATA_PATH = "quest_data";
    public const string QUEST_FLAG_TEXT_PATH = "quest_data/flag_title/flag_text";
    public const string QUEST_GAUGE_BG_PATH = "quest_data/gauge_bg";
    public const string QUEST_GAUGE_PATH = "quest_data/gauge_bg/gauge";
    public const string QUEST_GAUGE_TEXT_PATH = "quest_data/gauge_bg/frame/text";
    public const string QUEST_REWARD_SPACE_PATH = "quest_data/reward_space";

    /// <summary>Units the gauge shows at least once started, and stays short of full until the goal is met.</summary>
    public const float QUEST_GAUGE_EDGE = 5f;

    public const int QUEST_ICON_GOLD = 84;
    public const int QUEST_ICON_GEM = 85;

    /// <summary>Shows a quest's title, condition, progress and rewards; an empty list shows only the "none" title.</summary>
    public void Quest_SetViewData(int _index, bool _init, int _length)
    {
        // Stored before the view is looked up, so the length is right even when there is no view
        // to draw.
        m_quest_list_length = _length;
        var view = QuestChild(QUEST_VIEW_PATH);
        if (!view.IsAlive())
            return;
        SetChildText(
            view,
            QUEST_VIEW_TITLE_PATH,
            _length > 0 ? QuestScrollList.QuestTitle(_index) : QuestScrollList.GetListEmptyWhenText(m_quest_tab_kind)
        );
        var data = view.Find(QUEST_DATA_PATH);
        if (data.IsAlive())
            data.SetActive(_length > 0);
        // An empty tab must leave here, because its index can be the placeholder's -1 and the
        // tables below are read with it directly.
        if (_length <= 0)
        {
            // The tab emptied by the last collection keeps no button, nor the key cursor that stood on it.
            if (_init)
                Quest_SetCollectShown(false);
            return;
        }
        var master = LoadDataManager.Instance;
        var condition = master.IsAlive() ? master.m_quset_s![_index, LoadDataManager.QUEST_S_TEXT] : "";
        // The table writes a line break as "%r"; it becomes a real one only for display.
        SetChildText(view, QUEST_FLAG_TEXT_PATH, condition.Replace("%r", "\n", StringComparison.Ordinal));
        Quest_SetGauge(view, _index);
        var rewards = view.Find(QUEST_REWARD_SPACE_PATH);
        if (rewards.IsAlive())
            Quest_SetRewardIcon(rewards, _index);
        // The button depends on the tab alone, so moving between quests of one tab, which passes
        // false, leaves it as it is.
        if (_init)
            Quest_SetCollectShown(m_quest_tab_kind == QUEST_TAB_CLEAR);
    }

    /// <summary>Shows or hides the collect button; Circle presses it for the quest under the list cursor, so it wears no cursor of its own.</summary>
    void Quest_SetCollectShown(bool _shown)
    {
        Quest_SetGetButtonActive(_shown);
        if (m_quest_hard.IsAlive())
            m_quest_hard.SetCursolActive(QUEST_CUR_KIND_REWARD_GET, false);
    }

    void Quest_SetGauge(GameObject _view, int _index)
    {
        // Both stay 0 when there is no save data, which then shows as 0 of 1.
        int now = 0,
            goal = 0;
        var save = SaveDataManager.Instance;
        if (save.IsAlive())
            save.Quest_CheckClearProgress(_index, ref now, ref goal);
        now = Math.Max(now, 0);
        // A goal of 0 or less becomes 1, because Quest_GaugeWidth divides by it and 0 of 0 would
        // not give a number.
        goal = goal <= 0 ? 1 : goal;
        var bg = _view.Find(QUEST_GAUGE_BG_PATH);
        var gauge = _view.Find(QUEST_GAUGE_PATH);
        if (bg.IsAlive() && gauge.IsAlive())
        {
            var rect = gauge.Rect();
            // The width follows the background's current width, and the height is kept. Resizing
            // the background therefore needs no change here.
            rect.SizeDelta = new(Quest_GaugeWidth(now, goal, bg.Rect().Rect.Width), rect.SizeDelta.Y);
        }
        // The wording is borrowed from the character experience text, so its two placeholders,
        // current and required experience, take the quest's progress and goal. Changing that text
        // changes this gauge too.
        string text = LocaleTextNames
            .GetLocaleText(LocaleTextNames.MENU_CHARA_EXP_ID)
            .Replace("【現在の経験値】", now.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("【必要経験値】", goal.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        SetChildText(_view, QUEST_GAUGE_TEXT_PATH, text);
    }

    /// <summary>The gauge's share of the background, at least a sliver once started and never full before the goal.</summary>
    public static float Quest_GaugeWidth(int _now, int _goal, float _width)
    {
        // The cast keeps the division from dropping to whole numbers. With a width of 200, 0 of 10
        // gives 0, 1 of 100 gives 2 and is raised to 5, 99 of 100 gives 198 and is cut to 195, and
        // 10 of 10 gives 200.
        float w = Math.Clamp(_now / (float)_goal, 0f, 1f) * _width;
        if (_now > 0)
            w = MathF.Max(w, QUEST_GAUGE_EDGE);
        // This limit comes after the minimum and so wins on a very narrow gauge: at width 8, 1 of
        // 2 goes from 4 to 5 and then down to 3.
        if (_now < _goal)
            w = MathF.Min(w, _width - QUEST_GAUGE_EDGE);
        return w;
    }

    /// <summary>Draws the quest's three rewards into "icon_1" to "icon_3", hiding those of no kind that shows.</summary>
    public void Quest_SetRewardIcon(GameObject _parent, int _index)
    {
        var data = LoadDataManager.Instance;
        // Icon objects are numbered from 1 and reward slots from 0, hence the r - 1 below.
        for (int r = 1; r <= LoadDataManager.QUEST_REWARD_LENGTH; r++)
        {
            var icon = _parent.Find("icon_" + r.ToString(CultureInfo.InvariantCulture));
            if (!icon.IsAlive())
                continue;
            var shown = data.IsAlive() ? Quest_RewardLook(data, _index, r - 1) : null;
            // Set on both outcomes, because the same icon objects are reused and one hidden for
            // the last quest must come back for the next.
            icon.SetActive(shown is not null);
            var image = icon.GetComponent<RawImage>();
            if (shown is not { } look || !image.IsAlive())
                continue;
            // Keeps the image's own tint and only makes it opaque.
            ItemUIDataView.SetIconDataAtTexture(image, look.Icon, image.Color.WithAlpha(1f));
            SetChildText(icon, ItemUIDataView.ICON_NAME_PATH, look.Name);
            ItemUIDataView.SetIconAlign(icon.Rect(), _parent.Rect());
        }
    }

    /// <summary>Icon and name of one reward; null for a kind that shows nothing.</summary>
    static (int Icon, string Name)? Quest_RewardLook(LoadDataManager _data, int _quest, int _slot)
    {
        int kind = _data.m_quset_reward![_quest, _slot, LoadDataManager.QUEST_REWARD_KIND];
        int value = _data.m_quset_reward[_quest, _slot, LoadDataManager.QUEST_REWARD_VALUE];
        // Only gold and gems use this; 12000 reads "12,000" whatever the system's language.
        string amount = value.ToString("N0", CultureInfo.InvariantCulture);
        // As in Quest_Grant, the guarded material arm has to come before the plain item arm, which
        // would otherwise look up a material among the equipment.
        return kind switch
        {
            LoadDataManager.QUEST_REWARD_KIND_ITEM when value >= LoadDataManager.MATERIAL_ID_SUB => (
                _data.m_material_i![value - LoadDataManager.MATERIAL_ID_SUB, LoadDataManager.MATERIAL_I_ICON_ID],
                _data.Item_GetName(value)
            ),
            LoadDataManager.QUEST_REWARD_KIND_ITEM => (Quest_EquipIcon(_data, value), _data.Item_GetName(value)),
            LoadDataManager.QUEST_REWARD_KIND_GOLD => (QUEST_ICON_GOLD, amount),
            LoadDataManager.QUEST_REWARD_KIND_GEM => (QUEST_ICON_GEM, amount),
            LoadDataManager.QUEST_REWARD_KIND_PASSIVE => (
                _data.m_passive_sh![value, LoadDataManager.PASSIVE_SH_ICON_ID],
                _data.m_passive_s![value, LoadDataManager.PASSIVE_S_NAME]
            ),
            _ => null,
        };
    }

    /// <summary>
    /// Equipment tables are split by kind, so the id is turned into a kind and then a row within
    /// that kind before the icon column is read.
    /// </summary>
    static int Quest_EquipIcon(LoadDataManager _data, int _id) =>
        _data.m_equip_i![SaveDataManager.Item_GetKindAtID(_id)][_data.Item_GetID(_id)][LoadDataManager.EQUIP_I_ICON_ID];

    /// <summary>
    /// Returns the label it wrote to, or null when the path or its label is missing, in which case
    /// the text is dropped.
    /// </summary>
    static Label? SetChildText(GameObject _parent, string _path, string _text)
    {
        var go = _parent.Find(_path);
        var label = go.IsAlive() ? go.GetComponent<Label>() : null;
        if (label.IsAlive())
            label.Text = _text;
        return label;
    }
}
