namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>Enters or leaves target choice: the rule, the first target, cursors, tap buttons, dimmed commands and enemies, the back button.</summary>
    public void TargetSelect_UISetting(
        bool _end,
        bool _active,
        bool _target_enemy,
        bool _target_self_only,
        bool _target_all,
        bool _target_dead_only,
        int _command_skip_index,
        int _option_skip_index
    )
    {
        if (_active)
        {
            (m_target_sel_enemy, m_target_sel_self_only, m_target_sel_all, m_target_sel_dead_only) = (
                _target_enemy,
                _target_self_only,
                _target_all,
                _target_dead_only
            );
            TargetSelect_SetFirstIndex();
        }
        Target_Relabel(_active);
        exInt[I_PREV_SELECT_COMMAND] = _command_skip_index;
        exInt[I_PREC_SELECT_OPTION] = _option_skip_index;
        Command_SetDarkState(_active ? ButtonDarkState.STATE_DARK : ButtonDarkState.STATE_DEFAULT, _active ? _command_skip_index : -1);
        Command_CursolAnimationCancel(_active);
        Option_SetDarkState(_active ? ButtonDarkState.STATE_DARK : ButtonDarkState.STATE_DEFAULT, _option_skip_index);
        BG_BackHide_SetActive(_active);
        Command_BackSetActive(!_end && (_active || !exBool[B_SELECT_FIRST]));
        Target_PanelsProc(_end, _active);
        Target_TapButtons(_active);
        if (_active && m_target_sel_enemy)
            View.EnemyUI_RequestOrder();
        Target_ShowSelection(_active);
        if (_active && m_target_sel_enemy && !m_target_sel_all && (uint)m_target_sel_index < (uint)EnemyDatas.Length)
            Target_PushPanel(m_target_sel_index);
    }

    void TargetSelect_Leave(bool _end) =>
        TargetSelect_UISetting(
            _end,
            false,
            m_target_sel_enemy,
            m_target_sel_self_only,
            m_target_sel_all,
            m_target_sel_dead_only,
            exInt[I_PREV_SELECT_COMMAND],
            exInt[I_PREC_SELECT_OPTION]
        );

    /// <summary>The first valid target: a fallen one under the dead-only rule, else the first standing enemy or the actor itself.</summary>
    public void TargetSelect_SetFirstIndex()
    {
        if (m_target_sel_all)
            return;
        int count = m_target_sel_enemy ? EnemyDatas.Length : PlayerDatas.Length;
        if (!m_target_sel_enemy && !m_target_sel_dead_only)
        {
            m_target_sel_index = exInt[I_SELECT_COMMAND_PLAYER];
            Target_PushPanel(m_target_sel_index);
            return;
        }
        for (int i = 0; i < count; i++)
            if (Target_IsValid(i) && (m_target_sel_enemy ? !EnemyDatas[i].m_summon_active || !m_target_sel_dead_only : true))
            {
                m_target_sel_index = i;
                if (!m_target_sel_enemy)
                    Target_PushPanel(i);
                return;
            }
    }

    /// <summary>
    /// Shows a target's panel pushed, which puts the single arrow on it at once. The push reports the panel's button, and the
    /// state change that follows every caller clears that report, so it never counts as the player's choice.
    /// </summary>
    void Target_PushPanel(int _index)
    {
        CharacterUIController? panel = m_target_sel_enemy ? EnemyUI_GetController(_index) : PlayerUI_GetController(_index);
        if (panel.IsAlive())
            panel.RequestButtonPush(true);
    }

    /// <summary>The pending command's button reads "Confirm" while its target is chosen.</summary>
    void Target_Relabel(bool _active)
    {
        int kind = exInt[I_SELECT_COMMAND_KIND];
        if (kind is not (COMMAND_ATTACK or COMMAND_SKILL))
            return;
        var label = World.FindWithTag(kind == COMMAND_ATTACK ? TAG_COMMAND_ATTACK_TEXT : TAG_COMMAND_SKILL_TEXT);
        var text = label.IsAlive() ? label.GetComponent<Label>() : null;
        if (text.IsAlive())
            text.Text = Text(
                _active ? LocaleTextNames.BATTLE_COMMAND_CONFIRM_ID
                : kind == COMMAND_ATTACK ? LocaleTextNames.BATTLE_COMMAND_ATTACK_ID
                : LocaleTextNames.BATTLE_COMMAND_SKILL_ID
            );
    }

    /// <summary>A single target has the one gliding arrow of its side; a whole side has an arrow over each of its members.</summary>
    public void TargetSelect_SetCursolActive(bool _active)
    {
        bool enemy = _active && m_target_sel_enemy,
            player = _active && !m_target_sel_enemy;
        UI_Enemy_SetCursolActive(enemy && !m_target_sel_all);
        UI_Enemy_SetAllCursolActive(enemy && m_target_sel_all);
        UI_Player_SetCursolActive(player && !m_target_sel_all);
        UI_Player_SetAllCursolActive(player && m_target_sel_all, m_target_sel_dead_only);
    }

    /// <summary>Only valid targets take taps while a target is chosen; none otherwise.</summary>
    void Target_TapButtons(bool _active)
    {
        for (int i = 0; i < EnemyUIs.Length; i++)
            if (EnemyUIs[i].IsAlive())
                EnemyUIs[i]!.SetEnemyButtonActive(_active && m_target_sel_enemy && Target_IsValid(i));
        for (int i = 0; i < PlayerUIs.Length; i++)
            if (PlayerUIs[i].IsAlive())
                PlayerUIs[i]!.SetPlayerButtonActive(_active && !m_target_sel_enemy && Target_IsValid(i));
    }

    /// <summary>The chosen enemy stands bright and in front; the others darken while enemies are targeted.</summary>
    void Target_ShowSelection(bool choosing)
    {
        for (int i = 0; i < EnemyEffs.Length; i++)
        {
            bool lit = !choosing || (m_target_sel_enemy && (m_target_sel_all || i == m_target_sel_index));
            if (lit)
                Effect_ColorOff(EnemyEffs[i]);
            else
                Effect_DarkOn(EnemyEffs[i], ENEMY_SELECT_OTHER_DARK_ALPHA);
            if (choosing && i == m_target_sel_index && m_target_sel_enemy)
                Effect_OrderSet(EnemyEffs[i], 0);
        }
        TargetSelect_SetCursolActive(choosing);
    }
}
