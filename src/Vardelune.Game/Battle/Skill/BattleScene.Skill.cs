namespace Vardelune.Game;

public partial class BattleScene
{
    public const int SKILL_TAB_SKILL = 0;
    public const int SKILL_TAB_PASSIVE = 1;
    public const int PASSIVE_LIST_LENGTH = 5;
    public const string TAG_SKILL_CANVAS = "Battle/Skill/Canvas";
    public const string TAG_SKILL_LIST_CONTENT = "Battle/Option/Skill/ListContent";
    public const string TAG_SKILL_TAB_SPACE = "Battle/Option/Skill/TabSpace";
    public const string TAG_SKILL_VIEW_SPACE = "Battle/Skill/ViewSpace";
    public const string SKILL_BACK_BTN_PATH = "Panel/BackButton";
    public const string SKILL_TAB_L_BTN_PATH = "Panel/DataListSpace/ArrowSpace/Left";
    public const string SKILL_TAB_R_BTN_PATH = "Panel/DataListSpace/ArrowSpace/Right";

    /// <summary>The skill list's canvas, found by its tag when the scene builds its UI.</summary>
    public GameObject? m_skillCanvas;
    public int m_skill_list_length;
    public int m_skill_tab_kind;
    public HardkeyCursolEntry? m_skill_hard;

    /// <summary>Finds the list's canvas and key cursor once, and leaves the list closed on the skill tab.</summary>
    public void Skill_Initialize()
    {
        if (!m_skillCanvas.IsAlive())
            m_skillCanvas = World.FindWithTag(TAG_SKILL_CANVAS);
        if (!m_skill_hard.IsAlive() && m_skillCanvas.IsAlive())
            m_skill_hard = m_skillCanvas.GetComponent<HardkeyCursolEntry>();
        if (m_skill_hard.IsAlive())
            m_skill_hard.Initialize();
        Skill_SetCanvasActive(false);
        m_skill_tab_kind = SKILL_TAB_SKILL;
        m_skill_list_active = false;
    }

    /// <summary>Opens or closes the list; a fresh opening starts again on the skill tab with the member's skills.</summary>
    public void Skill_SetActive(bool _active, bool _new_create)
    {
        m_skill_list_active = _active;
        Skill_SetCanvasActive(_active);
        // The window stands above the enemies' plates and would leave the command list's foot showing, so the list steps aside.
        Command_SetAlpha(_active ? 0f : 1f);
        if (!_active || !_new_create)
            return;
        if (m_skill_tab_kind != SKILL_TAB_SKILL)
            Skill_ChangeTab(SKILL_TAB_SKILL, true);
        Skill_SetList(SKILL_TAB_SKILL, true);
    }

    public bool Skill_CheckListActive() => m_skill_list_active;

    void Skill_SetCanvasActive(bool _active)
    {
        if (m_skillCanvas.IsAlive())
            m_skillCanvas.SetActive(_active);
    }

    /// <summary>The member giving orders, whose skills the list shows.</summary>
    BaseData Skill_Member() => PlayerDatas[exInt[I_SELECT_COMMAND_PLAYER]];

    SkillUseScrollList? Skill_GetList()
    {
        var content = World.FindWithTag(TAG_SKILL_LIST_CONTENT);
        return content.IsAlive() ? content.GetComponent<SkillUseScrollList>() : null;
    }

    GameObject? Skill_Child(string _path) => m_skillCanvas.IsAlive() ? m_skillCanvas.Find(_path) : null;
}
