using static Vardelune.Game.GamePadController;

namespace Vardelune.Game;

public partial class BattleScene
{
    public const float AUTO_TARGET_ICON_FLASH_SPEED = 1.9f;
    public const float AUTO_TARGET_ICON_ANIM_SPEED = 110f;
    public const float AUTO_TARGET_ICON_ANIM_RANGE = 20f;

    /// <summary>The focus walk gives up after this many steps, when no enemy stands.</summary>
    const int AUTO_TARGET_WALK_LIMIT = 51;

    public bool m_cmd_auto_target_enemy_icon_flash_sign = true;
    public bool m_cmd_auto_target_enemy_icon_anim_init = true;
    public float m_cmd_auto_target_enemy_icon_anim_init_pos;
    public float m_cmd_auto_target_enemy_icon_anim_prev_pos;
    public bool m_cmd_auto_target_enemy_icon_anim_sign = true;

    /// <summary>The focus of automatic attacks may change only while actions are worked out, or while passives run between them.</summary>
    bool Focus_CheckChangeAllowed() =>
        IsActionState(m_turn_state)
        || IsActionState(m_turn_prev_state)
        || m_passive_next_turn == TURN_COMMAND_INIT
        || IsActionState(m_passive_next_turn);

    static bool IsActionState(int _state) => _state is TURN_CALC_ORDER or (>= TURN_CALC_PROC_PREV and <= TURN_CALC_PROC_AFTER);

    /// <summary>Keys walk a highlight over the standing enemies; Circle makes it the focus, Cross lets it go. False ends the frame's option handling.</summary>
    bool Focus_KeyProc()
    {
        bool left = PUSH_LEFT_ONE();
        if (left || PUSH_RIGHT_ONE())
        {
            int from = m_cmd_auto_target_enemy_index_select != -1 ? m_cmd_auto_target_enemy_index_select : m_cmd_auto_target_enemy_index;
            Focus_HideAllIcons();
            m_cmd_auto_target_enemy_index = -1;
            int found = Focus_Walk(from, from == -1 || !left ? 1 : -1);
            if (found == -1)
                return false;
            m_cmd_auto_target_enemy_index_select = found;
            Focus_SetIconActive(found, true);
            PlaySE(SE_CURSOR_MOVE);
        }
        int select = m_cmd_auto_target_enemy_index_select;
        if (select == -1)
            return true;
        Focus_Flash(select);
        if (PUSH_CIRCLE_ONE())
        {
            var ui = EnemyUI_GetController(select);
            if (ui.IsAlive())
                ui.RequestButtonPush(false);
            m_cmd_auto_target_enemy_index_select = -1;
        }
        else if (PUSH_CROSS_ONE())
        {
            Focus_SetIconActive(select, false);
            PlaySE(SE_CANCEL);
            m_cmd_auto_target_enemy_index_select = -1;
        }
        return true;
    }

    /// <summary>The next standing enemy from <paramref name="_from"/> in <paramref name="_step"/>'s direction, wrapping at both ends; -1 when none stands.</summary>
    int Focus_Walk(int _from, int _step)
    {
        int count = exInt[I_ENEMY_COUNT];
        if (count <= 0)
            return -1;
        int index = _from;
        for (int i = 0; i < AUTO_TARGET_WALK_LIMIT; i++)
        {
            index = ((index + _step) % count + count) % count;
            if (index < EnemyDatas.Length && EnemyDatas[index].m_now_alive)
                return index;
        }
        return -1;
    }

    /// <summary>The highlighted enemy's icon fades in and out, turning at full and at none.</summary>
    void Focus_Flash(int _index)
    {
        var ui = EnemyUI_GetController(_index);
        if (!ui.IsAlive())
            return;
        float alpha =
            ui.GetAutoTargetIconGetAlpha()
            + (m_cmd_auto_target_enemy_icon_flash_sign ? 1f : -1f) * AUTO_TARGET_ICON_FLASH_SPEED * World.Clocks.DeltaTime;
        if (alpha > 1f || alpha < 0f)
        {
            alpha = alpha > 1f ? 2f - alpha : -alpha;
            m_cmd_auto_target_enemy_icon_flash_sign = !m_cmd_auto_target_enemy_icon_flash_sign;
        }
        ui.SetAutoTargetIconSetAlpha(Math.Clamp(alpha, 0f, 1f));
    }

    /// <summary>The focused or highlighted enemy's icon bobs above its first height, taken once a battle.</summary>
    void Focus_Bob()
    {
        int index = m_cmd_auto_target_enemy_index_select != -1 ? m_cmd_auto_target_enemy_index_select : m_cmd_auto_target_enemy_index;
        var ui = EnemyUI_GetController(index);
        if (!ui.IsAlive())
            return;
        if (m_cmd_auto_target_enemy_icon_anim_init)
        {
            m_cmd_auto_target_enemy_icon_anim_init = false;
            m_cmd_auto_target_enemy_icon_anim_init_pos = m_cmd_auto_target_enemy_icon_anim_prev_pos = ui.GetAutoTargetIconPosY();
        }
        float low = m_cmd_auto_target_enemy_icon_anim_init_pos;
        float high = low + AUTO_TARGET_ICON_ANIM_RANGE;
        float y =
            m_cmd_auto_target_enemy_icon_anim_prev_pos
            + (m_cmd_auto_target_enemy_icon_anim_sign ? 1f : -1f) * AUTO_TARGET_ICON_ANIM_SPEED * World.Clocks.DeltaTime;
        if (y > high || y < low)
        {
            y = y > high ? 2f * high - y : 2f * low - y;
            m_cmd_auto_target_enemy_icon_anim_sign = !m_cmd_auto_target_enemy_icon_anim_sign;
        }
        m_cmd_auto_target_enemy_icon_anim_prev_pos = Math.Clamp(y, low, high);
        ui.SetAutoTargetIconPosY(m_cmd_auto_target_enemy_icon_anim_prev_pos);
    }

    /// <summary>A tap on a standing enemy while automatic battle runs: the focused one lets go, another one takes the focus.</summary>
    void Focus_EnemyTap(int _index, bool _allowed)
    {
        if (!exBool[B_AUTO_MODE] || !_allowed || (uint)_index >= (uint)EnemyDatas.Length || !EnemyDatas[_index].m_now_alive)
            return;
        PlaySE(SE_CHANGE);
        if (_index == m_cmd_auto_target_enemy_index)
        {
            Focus_Clear();
            Focus_SetIconActive(_index, false);
            return;
        }
        m_cmd_auto_target_enemy_index = _index;
        m_cmd_auto_target_enemy_index_select = -1;
        Focus_HideAllIcons();
        Focus_SetIconActive(_index, true);
    }

    /// <summary>Automatic battle was switched: its focus starts afresh, and the enemies take taps only while it runs.</summary>
    void Focus_AutoSwitched(bool _allowed)
    {
        if (!exBool[B_AUTO_MODE])
        {
            Focus_Clear();
            foreach (var ui in EnemyUIs)
                if (ui.IsAlive())
                {
                    ui.SetEnemyButtonActive(false);
                    ui.SetAutoTargetIconActive(false);
                }
            return;
        }
        if (!_allowed)
            return;
        Focus_Clear();
        Cmd_SetAllEnemyBtnActive();
    }

    void Focus_Clear() => m_cmd_auto_target_enemy_index = m_cmd_auto_target_enemy_index_select = -1;

    void Focus_HideAllIcons()
    {
        foreach (var ui in EnemyUIs)
            if (ui.IsAlive())
                ui.SetAutoTargetIconActive(false);
    }

    void Focus_SetIconActive(int _index, bool _active)
    {
        var ui = EnemyUI_GetController(_index);
        if (ui.IsAlive())
            ui.SetAutoTargetIconActive(_active);
    }

    /// <summary>Every enemy's tap button on, so that a tap can choose the focus of automatic attacks.</summary>
    public void Cmd_SetAllEnemyBtnActive()
    {
        foreach (var ui in EnemyUIs)
            if (ui.IsAlive())
                ui.SetEnemyButtonActive(true);
    }
}
