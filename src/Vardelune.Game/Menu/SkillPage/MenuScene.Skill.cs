/*
 * Opens the menu's skill page for one character and fills it tab by tab. Skill_Initialize picks
 * the character and calls Skill_SetList, which gathers ids through Skill_ListIds, builds the rows,
 * describes the first entry and leaves the cursor work to Skill_ListSettled one frame later. The
 * chosen tab and entry live in exInt and the list's length in m_skill_list_length, which
 * Skill_Main reads when another row is tapped. Scene objects are looked up by tag or path, and
 * steps whose object is absent are skipped.
 */
namespace Vardelune.Game;

public sealed partial class MenuScene
{
    /// <summary>
    /// The tab numbers equal the list kinds of SkillUseScrollList, and Skill_UniqueEvent gets them
    /// by subtracting Menu_Common_Tab_0 from the button event, so all three have to stay aligned.
    /// </summary>
    public const int SKILL_LIST_TAB_SKILL = 0;
    public const int SKILL_LIST_TAB_GODS = 1;
    public const int SKILL_CUR_KIND_LIST = 0;
    public const int SKILL_BTN_KIND_LIST = SKILL_CUR_KIND_LIST;

    public const string SKILL_LIST_TAG = "Menu/Skill/ListContent";
    public const string SKILL_VIEW_TAG = "Menu/Skill/ViewSpace";
    public const string SKILL_TAB_TAG = "Menu/Skill/TabSpace";
    public const string SKILL_BACK_BTN_PATH = "Panel/BackButton";
    public const string SKILL_TAB_L_BTN_PATH = "Panel/DataListSpace/ArrowSpace/Left";
    public const string SKILL_TAB_R_BTN_PATH = "Panel/DataListSpace/ArrowSpace/Right";

    /// <summary>The two slots of a character's own passives, after those it has learnt.</summary>
    static readonly int[] s_skillPassiveSlots = [SaveDataManager.CHARA_KIND_SH_SKILL_0, SaveDataManager.CHARA_KIND_SH_SKILL_1];

    public HardkeyCursolEntry? m_skill_hard;
    public int m_skill_chara_id;
    public int m_skill_list_length;

    /// <summary>Opens the page on the character shown on the character page, with its skills.</summary>
    void Skill_Initialize()
    {
        var canvas = Skill_Canvas();
        m_skill_hard = canvas.IsAlive() ? canvas.GetComponent<HardkeyCursolEntry>() : null;
        if (m_skill_hard.IsAlive())
            m_skill_hard.Initialize();
        var save = SaveDataManager.Instance;
        // Without save data the id is -1, for which Skill_ListIds returns no ids.
        m_skill_chara_id = save.IsAlive() ? save.Chara_GetEntryIDAtIndex(m_chara_select_index, true) : -1;
        Skill_SetList(SKILL_LIST_TAB_SKILL, false);
    }

    /// <summary>Builds one tab's list for the character, highlights its first entry and describes it.</summary>
    public void Skill_SetList(int _tab, bool _remove)
    {
        // Stored before anything else because Skill_SetListViewData reads the tab from here to
        // tell passives from skills.
        exInt[I_SKILL_TAB_COUNT] = _tab;
        var list = Skill_GetList();
        if (!list.IsAlive())
            return;
        var cursor = list.GetComponent<ButtonItemListControll>();
        // Opening the page passes false; a switch of tab passes true to clear the rows of the tab
        // before.
        if (_remove)
        {
            list.RemoveList();
            if (cursor.IsAlive())
                cursor.RequestStopCoroutine();
        }
        // With the first argument false, CheckCanUse lets every entry through, so no row is greyed
        // and the -1 SP is not compared.
        list.ClearIndexs(false, -1, false);
        foreach (int id in Skill_ListIds(_tab == SKILL_LIST_TAB_GODS))
            list.SetIndexs(id);
        // Has to come before GetListLength, which is right only for a built list: with no ids the
        // list then holds the lone -1, giving a first index of -1 and a length of 0.
        list.CreateList(_tab);
        exInt[I_SKILL_LIST_INDEX] = list.GetFirstIndex();
        StartRoutine(Util.DelayMethodFrame(1, () => Skill_ListSettled(list, cursor)));
        Skill_SetListViewData(exInt[I_SKILL_LIST_INDEX], list.GetListLength(), true);
        if (m_skill_hard.IsAlive())
            m_skill_hard.SetBtns(SKILL_CUR_KIND_LIST, SKILL_BTN_KIND_LIST, list.GetAllButtons());
        Skill_ShowTab(_tab);
        if (list.SelfScrollRect is ScrollRectCustom view && view.IsAlive())
            view.SetVerticalScrollBarActive();
    }

    /// <summary>What the character has learnt by its level, in table order; on the passive tab, then what its two slots hold.</summary>
    List<int> Skill_ListIds(bool _passive)
    {
        var ids = new List<int>();
        var data = LoadDataManager.Instance;
        var save = SaveDataManager.Instance;
        if (!data.IsAlive() || !save.IsAlive() || m_skill_chara_id < 0)
            return ids;
        int level = save.Chara_GetLevel(m_skill_chara_id);
        // Passed by ref to each call, so the search position carries over from one id to the next;
        // the first -1 ends the loop.
        int start = 0;
        for (int id = data.Learn_GetLearnID(m_skill_chara_id, _passive, level, ref start, -1); id != -1; )
        {
            ids.Add(id);
            id = data.Learn_GetLearnID(m_skill_chara_id, _passive, level, ref start, -1);
        }
        // A slot holding -1 is empty and dropped. Nothing removes duplicates, so a passive both
        // learnt and held in a slot is listed twice.
        if (_passive)
            ids.AddRange(s_skillPassiveSlots.Select(slot => save.Chara_GetEquipID(m_skill_chara_id, slot)).Where(id => id != -1));
        return ids;
    }

    // The rows have their places once a layout ran, so the cursors are laid on the first row then.
    void Skill_ListSettled(SkillUseScrollList _list, ButtonItemListControll? _cursor)
    {
        // This runs a frame after the list was built, so the list and the cursor are checked again
        // before use.
        if (!_list.IsAlive())
            return;
        if (_cursor.IsAlive())
            _cursor.ResetData();
        if (m_skill_hard.IsAlive())
        {
            m_skill_hard.SetCursolActive(SKILL_CUR_KIND_LIST, true);
            m_skill_hard.RequestRefresh(SKILL_CUR_KIND_LIST, SKILL_BTN_KIND_LIST, 0, false, false);
        }
        if (_list.SelfScrollRect is ScrollRectCustom view && view.IsAlive())
            view.SetVerticalScrollBarActive();
    }

    /// <summary>Remembers the list's length and describes the entry in the detail panel.</summary>
    public void Skill_SetListViewData(int _id, int _list_length, bool _initialize)
    {
        // Kept so that Skill_Main can describe another row of the same list without counting it
        // again.
        m_skill_list_length = _list_length;
        SkillUIDataView.SetViewData(
            _initialize,
            World.FindWithTag(SKILL_VIEW_TAG),
            exInt[I_SKILL_TAB_COUNT] == SKILL_LIST_TAB_GODS,
            _id,
            _list_length
        );
    }

    void Skill_ShowTab(int _tab)
    {
        var row = World.FindWithTag(SKILL_TAB_TAG);
        if (row.IsAlive())
            Pieces.ChooseTab(row, _tab);
    }

    SkillUseScrollList? Skill_GetList()
    {
        var content = World.FindWithTag(SKILL_LIST_TAG);
        return content.IsAlive() ? content.GetComponent<SkillUseScrollList>() : null;
    }

    GameObject? Skill_Canvas() => m_canvas_list[GetCanvasLayer(MENU_SKILL)];

    GameObject? Skill_Child(string _path)
    {
        var canvas = Skill_Canvas();
        return canvas.IsAlive() ? canvas.Find(_path) : null;
    }
}
