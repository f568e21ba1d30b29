using static Vardelune.Game.GamePadController;

namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>Reads the pending command's target: Left and Right walk the valid targets, a second choice of the same one or the command button confirms.</summary>
    public void TurnTargetSelect()
    {
        if (!Situation_ButtonProc(false))
            Target_Keys();
        var ui = UIManager.Instance;
        int unique = ui.IsAlive() ? ui.GetButtonEvent(eButtonActionType.Unique, false) : -1;
        if (unique == (int)eButtonUniqueType.Menu_Back)
        {
            TargetSelect_Leave(false);
            RequestTurnChange(TURN_COMMAND);
            if (exInt[I_PREV_SELECT_COMMAND] == COMMAND_SKILL)
                Skill_SetActive(true, false);
            return;
        }
        if (Target_Candidate(unique) is not int candidate)
            return;
        if (m_target_sel_all)
        {
            PlaySE(SE_CHANGE);
            TurnTarget_PlayerChange(true, exInt[I_PREV_SELECT_COMMAND], -1, false);
            return;
        }
        PlaySE(candidate == m_target_sel_index ? SE_CHANGE : SE_CURSOR_MOVE);
        if (candidate == m_target_sel_index)
        {
            TurnTarget_PlayerChange(true, exInt[I_PREV_SELECT_COMMAND], m_target_sel_index, false);
            return;
        }
        m_target_sel_index = candidate;
        if (m_target_sel_enemy)
            View.EnemyUI_RequestOrder();
        Target_ShowSelection(true);
    }

    /// <summary>Keys act by clicks: Left and Right click the next valid target's panel, Circle the command button, Cross the back button.</summary>
    void Target_Keys()
    {
        int step =
            PUSH_LEFT() ? -1
            : PUSH_RIGHT() ? 1
            : 0;
        if (step != 0 && !m_target_sel_all && Target_Walk(step) is int next)
        {
            if (next == m_target_sel_index)
                m_target_sel_index = -1;
            UIManager.RequestBtnClick(Target_Button(next));
        }
        else if (GetKeyDown(Key.Circle))
            UIManager.RequestBtnClick(Command_Button(exInt[I_PREV_SELECT_COMMAND]));
        else if (GetKeyDown(Key.Cross))
            UIManager.RequestBtnClick(m_cmd_back);
    }

    Button? Target_Button(int _index)
    {
        CharacterUIController? panel = m_target_sel_enemy ? EnemyUI_GetController(_index) : PlayerUI_GetController(_index);
        return panel switch
        {
            EnemyUIController e when e.IsAlive() => e.GetBtn(),
            PlayerUIController p when p.IsAlive() => p.GetBtn(),
            _ => null,
        };
    }

    /// <summary>The next valid slot from the selection in a direction, wrapping; null on a side with none.</summary>
    internal int? Target_Walk(int _step)
    {
        int count = m_target_sel_enemy ? EnemyDatas.Length : PlayerDatas.Length;
        int index = m_target_sel_index;
        for (int tries = 0; tries < count; tries++)
        {
            index = ((index + _step) % count + count) % count;
            if (Target_IsValid(index))
                return index;
        }
        return null;
    }

    bool Target_IsValid(int _index)
    {
        BaseData who = m_target_sel_enemy ? EnemyDatas[_index] : PlayerDatas[_index];
        if (!m_target_sel_enemy && m_target_sel_self_only && _index != exInt[I_SELECT_COMMAND_PLAYER])
            return false;
        return m_target_sel_dead_only ? !who.m_now_alive : who.m_now_alive;
    }

    /// <summary>The slot a button event names, when it fits the pending command; null for anything else.</summary>
    int? Target_Candidate(int _unique)
    {
        int command = exInt[I_PREV_SELECT_COMMAND];
        if (_unique == (int)eButtonUniqueType.Battle_Command_Attack + command && command is COMMAND_ATTACK or COMMAND_SKILL)
            return m_target_sel_index;
        int enemy = _unique - (int)eButtonUniqueType.Battle_Enemy_0;
        if (m_target_sel_enemy && (uint)enemy < (uint)EnemyDatas.Length && Target_IsValid(enemy))
            return enemy;
        int player = _unique - (int)eButtonUniqueType.Battle_Player_0;
        if (!m_target_sel_enemy && (uint)player < (uint)PlayerDatas.Length && Target_IsValid(player))
            return player;
        return null;
    }
}
