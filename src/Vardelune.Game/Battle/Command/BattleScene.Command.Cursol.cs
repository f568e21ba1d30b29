namespace Vardelune.Game;

public partial class BattleScene
{
    public const string TAG_PLAYER_CURSOL = "Battle/Player/Cursol";
    public const string TAG_ENEMY_CURSOL = "Battle/EnemyUI/Cursol";

    /// <summary>The arrows that glide to the chosen party panel or enemy while a single target is chosen.</summary>
    public GameObject? m_ui_player_cursol;
    public GameObject? m_ui_enemy_cursol;

    public void UI_Player_Initialize()
    {
        m_ui_player_cursol = World.FindWithTag(TAG_PLAYER_CURSOL);
        UI_Player_SetCursolActive(false);
        UI_Player_SetAllCursolAnimActive(false);
    }

    public void UI_Enemy_Initialize()
    {
        m_ui_enemy_cursol = World.FindWithTag(TAG_ENEMY_CURSOL);
        UI_Enemy_SetCursolActive(false);
        UI_Enemy_SetAllCursolAnimActive(false);
    }

    public void UI_Player_SetCursolActive(bool _active) => Cursol_SetActive(m_ui_player_cursol, TAG_PLAYER_SPACE, _active);

    public void UI_Enemy_SetCursolActive(bool _active) => Cursol_SetActive(m_ui_enemy_cursol, TAG_ENEMY_SPACE, _active);

    public void UI_Player_SetCursolAnimActive(bool _active) => Cursol_SetAnimActive(TAG_PLAYER_SPACE, _active);

    public void UI_Enemy_SetCursolAnimActive(bool _active) => Cursol_SetAnimActive(TAG_ENEMY_SPACE, _active);

    /// <summary>Each standing member's own arrow, or every member's under the dead-only rule; the shared bob runs while any shows.</summary>
    public void UI_Player_SetAllCursolActive(bool _active, bool _dead_only)
    {
        bool any = false;
        for (int i = 0; i < PlayerUIs.Length && i < PlayerDatas.Length; i++)
        {
            bool show = _active && (_dead_only || PlayerDatas[i].m_now_alive);
            if (PlayerUIs[i].IsAlive())
                PlayerUIs[i]!.SetCursolActive(show);
            any |= show;
        }
        UI_Player_SetAllCursolAnimActive(any);
    }

    /// <summary>Each standing enemy's own arrow; the shared bob runs while any shows.</summary>
    public void UI_Enemy_SetAllCursolActive(bool _active)
    {
        bool any = false;
        for (int i = 0; i < EnemyUIs.Length && i < EnemyDatas.Length; i++)
        {
            bool show = _active && EnemyDatas[i].m_now_alive;
            if (EnemyUIs[i].IsAlive())
                EnemyUIs[i]!.SetCursolActive(show);
            any |= show;
        }
        UI_Enemy_SetAllCursolAnimActive(any);
    }

    public void UI_Player_SetAllCursolAnimActive(bool _active) => Cursol_SetAllAnimActive(TAG_PLAYER_SPACE, _active);

    public void UI_Enemy_SetAllCursolAnimActive(bool _active) => Cursol_SetAllAnimActive(TAG_ENEMY_SPACE, _active);

    void Cursol_SetActive(GameObject? _cursol, string _space, bool _active)
    {
        if (_cursol.IsAlive())
            _cursol.SetActive(_active);
        Cursol_SetAnimActive(_space, _active);
    }

    /// <summary>The single arrow's swing is the child animation of the panels' list cursor.</summary>
    void Cursol_SetAnimActive(string _space, bool _active)
    {
        var list = TaggedComponent<ButtonItemListControll>(_space);
        if (list.IsAlive())
            list.RequestChildAnimationCancel(!_active);
    }

    void Cursol_SetAllAnimActive(string _space, bool _active)
    {
        var arrows = TaggedComponent<ButtonArrowAnimation>(_space);
        if (arrows.IsAlive())
            arrows.SetProcCancelActive(!_active);
    }

    /// <summary>The shared bob collects only shown arrows, so the panels' arrows are shown while it re-reads them.</summary>
    void Cursol_ResetArrows(IEnumerable<CharacterUIController?> _panels, string _space)
    {
        foreach (var panel in _panels)
            if (panel.IsAlive())
                panel.SetCursolActive(true);
        var arrows = TaggedComponent<ButtonArrowAnimation>(_space);
        if (arrows.IsAlive())
            arrows.RequestChildDataReset();
        foreach (var panel in _panels)
            if (panel.IsAlive())
                panel.SetCursolActive(false);
    }
}
