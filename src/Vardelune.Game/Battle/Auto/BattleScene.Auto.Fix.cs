using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>A forced action takes the ladder's place; a forced skill that finds no target waits for a later choice.</summary>
    public bool Auto_ActionFix(int _index, bool _reset)
    {
        var actor = Actor(_index);
        if (!actor.CheckActionFix())
            return false;
        switch (actor.GetActionFixType())
        {
            case BaseData.ACTION_FIX_SKILL when !ForcedSkill(_index, actor.GetActionFixID()):
                return false;
            case BaseData.ACTION_FIX_GUARD:
                m_auto_action = COMMAND_GUARD;
                break;
            case BaseData.ACTION_FIX_NORMAL:
                Auto_SelectTarget(_index);
                Choose(actor.m_normal_id, m_auto_target, true);
                break;
        }
        if (_reset)
            actor.ActionFixReset();
        return true;
    }

    /// <summary>False only when a helping skill finds no one to help; an unknown kind is done with nothing chosen.</summary>
    bool ForcedSkill(int _index, int _skill)
    {
        switch ((eSkillType)Tables().m_skill_i![_skill, SKILL_I_KIND])
        {
            case eSkillType.Recovary:
                return Auto_UseRecoverySkill(_index, _skill);
            case eSkillType.Revival:
                return Auto_UseRevivalSkill(_index, _skill);
            case eSkillType.Cure:
                return Auto_UseCureSkill(_index, _skill);
            case eSkillType.Buff:
                return Auto_UseBufSkill(_index, _skill);
            case >= eSkillType.Attack and <= eSkillType.Other:
                Auto_SelectTarget(_index);
                Choose(_skill, m_auto_target, false);
                return true;
            default:
                return true;
        }
    }

    public void Auto_ActionFixReset(int _index) => Actor(_index).ActionFixReset();

    /// <summary>Whether the last automatic choice was the forced action rather than the ladder's.</summary>
    bool m_auto_fix_chosen;

    /// <summary>A committed choice uses up the forced action only when it was the forced action; a waiting one keeps waiting.</summary>
    void Auto_ActionFixCommitted(int _index)
    {
        if (m_auto_fix_chosen)
            Auto_ActionFixReset(_index);
    }

    /// <summary>An enemy's choice at the start of a turn: a timed skill or a guard is committed now, anything else waits.</summary>
    public void Enemy_AutoActionSetting(int _enemy_index, int _index, bool _re_setting)
    {
        var enemy = EnemyDatas[_enemy_index];
        if (_re_setting)
            enemy.Action_Set(new sBattleActionData(COMMAND_AUTO, -1, false, false, false, false, -1, -1, eSkillCalcType.None, false));
        Auto_CalcAction(_index, false, false);
        var data = Tables();
        if (m_auto_action == COMMAND_ATTACK && BaseData.Skill_GetTiming(data, m_auto_skill_id) != SKILL_I_TIMING_DEFAULT)
        {
            ActionOrders[_index].m_actionKind = COMMAND_ATTACK;
            var calc = data.Skill_GetCalcType(m_auto_skill_id);
            enemy.Action_Set(
                new sBattleActionData(
                    COMMAND_ATTACK,
                    m_auto_skill_id,
                    m_auto_normal_attack,
                    false,
                    data.Skill_CheckTargetEnemy(m_auto_skill_id),
                    data.m_skill_b![m_auto_skill_id, SKILL_B_TARGET_ALL],
                    m_auto_target,
                    data.m_skill_i![m_auto_skill_id, SKILL_I_POWER],
                    calc,
                    calc.CheckSelectDeadCharacter()
                )
            );
            Auto_ActionFixCommitted(_index);
        }
        else if (m_auto_action == COMMAND_GUARD)
        {
            enemy.Action_Set(GuardAction());
            Auto_ActionFixCommitted(_index);
        }
        ActionOrders[_index].m_actionKind = enemy.GetAction();
    }
}
