namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>Revives the strongest fallen ally other than the actor; the lowest slot wins ties.</summary>
    public bool Auto_UseRevivalSkill(int _index, int _use_id)
    {
        int skill = _use_id == -1 ? Auto_GetUseSkillID(_index, eSkillType.Revival) : _use_id;
        if (skill == -1)
            return false;
        int best = -99999;
        int target = -1;
        foreach (var c in FallenAllies(_index))
            if (c.GetBattlePower() > best)
                (best, target) = (c.GetBattlePower(), c.m_ctrl_index);
        if (target == -1)
            return false;
        Choose(skill, target, false);
        return true;
    }

    /// <summary>Heals the actor with a self-only skill, else the most wounded standing ally at 70 % HP or less.</summary>
    public bool Auto_UseRecoverySkill(int _index, int _use_id)
    {
        int skill = _use_id == -1 ? Auto_GetUseSkillID(_index, eSkillType.Recovary) : _use_id;
        if (skill == -1)
            return false;
        if (Tables().Skill_CheckTargetSelfOnly(skill))
            return ChooseSelf(_index, skill);
        bool side = ActionOrders[_index].m_player;
        float best = 100f;
        int target = -1;
        for (int i = 0; i < SideCount(side); i++)
        {
            var c = Combatant(side, i);
            float rate = c.Status_GetHpRate();
            if (c.m_now_alive && rate <= 0.7f && rate < best)
                (best, target) = (rate, i);
        }
        if (target == -1)
            return false;
        Choose(skill, target, false);
        return true;
    }

    /// <summary>Cures the ally, fallen or not, with the most ailments; the lowest slot wins ties.</summary>
    public bool Auto_UseCureSkill(int _index, int _use_id)
    {
        int skill = _use_id == -1 ? Auto_GetUseSkillID(_index, eSkillType.Cure) : _use_id;
        if (skill == -1)
            return false;
        bool side = ActionOrders[_index].m_player;
        int best = -1;
        int target = -1;
        for (int i = 0; i < SideCount(side); i++)
            if (Combatant(side, i).Buff_GetWeakCount() > best)
                (best, target) = (Combatant(side, i).Buff_GetWeakCount(), i);
        if (target == -1)
            return false;
        Choose(skill, target, false);
        return true;
    }

    /// <summary>Strengthens the actor with a self-only skill, else the strongest ally, fallen or not.</summary>
    public bool Auto_UseBufSkill(int _index, int _use_id)
    {
        int skill = _use_id == -1 ? Auto_GetUseSkillID(_index, eSkillType.Buff) : _use_id;
        if (skill == -1)
            return false;
        if (Tables().Skill_CheckTargetSelfOnly(skill))
            return ChooseSelf(_index, skill);
        bool side = ActionOrders[_index].m_player;
        int best = -9999;
        int target = -1;
        for (int i = 0; i < SideCount(side); i++)
            if (Combatant(side, i).GetBattlePower() > best)
                (best, target) = (Combatant(side, i).GetBattlePower(), i);
        if (target == -1)
            return false;
        Choose(skill, target, false);
        return true;
    }

    public bool Auto_UseDispelSkill(int _index) => UseOnTarget(_index, eSkillType.Dispel);

    public bool Auto_UseDisturbSkill(int _index) => UseOnTarget(_index, eSkillType.Jamning);

    /// <summary>An attack skill other than the normal attack, at the chosen target, or at the actor for a self-only skill.</summary>
    public bool Auto_UseAttackSkill(int _index)
    {
        int skill = Auto_GetUseSkillID(_index, eSkillType.Attack);
        if (skill == -1 || skill == Actor(_index).m_normal_id)
            return false;
        if (Tables().Skill_CheckTargetSelfOnly(skill))
            return ChooseSelf(_index, skill);
        Choose(skill, m_auto_target, false);
        return true;
    }

    bool UseOnTarget(int _index, eSkillType _type)
    {
        int skill = Auto_GetUseSkillID(_index, _type);
        if (skill == -1)
            return false;
        Choose(skill, m_auto_target, false);
        return true;
    }

    bool ChooseSelf(int _index, int _skill)
    {
        Choose(_skill, ActionOrders[_index].m_index, false);
        return true;
    }
}
