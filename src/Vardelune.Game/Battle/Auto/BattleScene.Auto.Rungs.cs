/*
 * Runs the single steps of the automatic-action ladder that Auto_CalcAction walks rung by rung.
 * Auto_Step sends a step number to its rung's method, and each step answers whether the rung may
 * go on, so a false one drops the walk to the next rung. Checks only read the battle or draw a
 * roll, while the last step of a rung records the choice in the m_auto_ fields. The aiming step
 * must come before the later rungs, because NormalAttack and the dispel check read m_auto_target.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>
    /// Arms are tried from top to bottom, so the upper bounds work only while they rise in the
    /// numeric order of the constants. Step 5 fails the bound 3 and stops at the bound 6, which
    /// makes it a recovery step; a renumbered constant would land in another rung.
    /// </summary>
    bool Auto_Step(int _proc, int _index) =>
        _proc switch
        {
            <= AUTO_PROC_REVIVAL_USE_SKILL => Auto_RevivalProc(_proc, _index),
            <= AUTO_PROC_RECOVARY_USE_SKILL => Auto_RecovaryProc(_proc, _index),
            <= AUTO_PROC_CURE_USE_SKILL => Auto_CureProc(_proc, _index),
            AUTO_PROC_GUARD => !m_speed_add_ac_cancel && Auto_CheckGuard(_index) && Guard(),
            <= AUTO_PROC_BUF_USE_SKILL => Auto_BuffProc(_proc, _index),
            AUTO_PROC_TARGET => Aim(_index),
            <= AUTO_PROC_DISPEL_USE_SKILL => Auto_DispelProc(_proc, _index),
            <= AUTO_PROC_DISTURB_USE_SKILL => Auto_DisturbProc(_proc, _index),
            AUTO_PROC_ATTACK => Auto_UseAttackSkill(_index),
            _ => NormalAttack(_index),
        };

    /// <summary>
    /// Writes the command alone; target, skill id and the normal-attack flag keep the values they
    /// had before.
    /// </summary>
    bool Guard()
    {
        m_auto_action = COMMAND_GUARD;
        return true;
    }

    /// <summary>
    /// Passing here does not end the walk: Auto_CalcAction excludes this rung by its first step and
    /// carries on with the new target.
    /// </summary>
    bool Aim(int _index)
    {
        Auto_SelectTarget(_index);
        return true;
    }

    /// <summary>
    /// The last rung, with no condition, so the ladder cannot run out without a choice.
    /// </summary>
    bool NormalAttack(int _index)
    {
        Choose(Actor(_index).m_normal_id, m_auto_target, true);
        return true;
    }

    /// <summary>
    /// The default arm stands for the use step and is reached only after both checks passed, since
    /// the rung stops at its first false.
    /// </summary>
    public bool Auto_RevivalProc(int _proc, int _index) =>
        _proc switch
        {
            AUTO_PROC_REVIVAL_CHECK_DEAD => Auto_CheckDead(_index),
            AUTO_PROC_REVIVAL_HAVE_SKILL => Auto_CheckHaveSkill(_index, eSkillType.Revival),
            _ => Auto_UseRevivalSkill(_index, -1),
        };

    /// <summary>
    /// Here the skill is looked up before the leaning is weighed, the reverse of the strengthening
    /// and hindering rungs.
    /// </summary>
    public bool Auto_RecovaryProc(int _proc, int _index) =>
        _proc switch
        {
            AUTO_PROC_RECOVARY_HAVE_SKILL => Auto_CheckHaveSkill(_index, eSkillType.Recovary),
            AUTO_PROC_RECOVARY_CHECK_INTEND => Auto_CheckRecovaryIntend(_index),
            _ => Auto_UseRecoverySkill(_index, -1),
        };

    public bool Auto_CureProc(int _proc, int _index) =>
        _proc switch
        {
            AUTO_PROC_CURE_CHECK_BAD => Auto_CheckBadStatus(_index),
            AUTO_PROC_CURE_HAVE_SKILL => Auto_CheckHaveSkill(_index, eSkillType.Cure),
            _ => Auto_UseCureSkill(_index, -1),
        };

    public bool Auto_BuffProc(int _proc, int _index) =>
        _proc switch
        {
            AUTO_PROC_BUF_INTEND => Auto_CheckUseBuf(_index),
            AUTO_PROC_BUF_HAVE_SKILL => Auto_CheckHaveSkill(_index, eSkillType.Buff),
            _ => Auto_UseBufSkill(_index, -1),
        };

    public bool Auto_DispelProc(int _proc, int _index) =>
        _proc switch
        {
            AUTO_PROC_DISPEL_CHECK_BUF => Auto_CheckTargetBuf(_index),
            AUTO_PROC_DISPEL_HAVE_SKILL => Auto_CheckHaveSkill(_index, eSkillType.Dispel),
            _ => Auto_UseDispelSkill(_index),
        };

    public bool Auto_DisturbProc(int _proc, int _index) =>
        _proc switch
        {
            AUTO_PROC_DISTURB_INTEND => Auto_CheckUseDisturb(_index),
            AUTO_PROC_DISTURB_HAVE_SKILL => Auto_CheckHaveSkill(_index, eSkillType.Jamning),
            _ => Auto_UseDisturbSkill(_index),
        };

    /// <summary>Another member of the actor's side is down; an enemy's empty summon slots do not count.</summary>
    public bool Auto_CheckDead(int _index) => FallenAllies(_index).Any();

    /// <summary>The recovery leaning against the situation: 0 or 1 heal only at 3, 2 from 2, 3 from 1, 4 and others never.</summary>
    public bool Auto_CheckRecovaryIntend(int _index) =>
        Actor(_index).GetRecovaryIntend() switch
        {
            0 or 1 => m_auto_battleSituation == 3,
            2 => m_auto_battleSituation >= 2,
            3 => m_auto_battleSituation >= 1,
            _ => false,
        };

    /// <summary>Someone of the actor's side, fallen or not, has an ailment.</summary>
    public bool Auto_CheckBadStatus(int _index)
    {
        // The side comes from the order row, and the scan includes the actor's own slot.
        bool side = ActionOrders[_index].m_player;
        return Enumerable.Range(0, SideCount(side)).Any(i => Combatant(side, i).Buff_CheckActiveWeak());
    }

    /// <summary>
    /// A leaning of 2 or 3 draws a new roll at each call, so asking twice can give two answers.
    /// </summary>
    public bool Auto_CheckUseBuf(int _index) => LeaningRoll(Actor(_index).GetBufIntend());

    public bool Auto_CheckUseDisturb(int _index) => LeaningRoll(Actor(_index).GetDisturbIntend());

    /// <summary>The chosen target on the other side has a boon to dispel.</summary>
    public bool Auto_CheckTargetBuf(int _index) => Combatant(!ActionOrders[_index].m_player, m_auto_target).Buff_CheckActiveStrength();

    /// <summary>Leaning 2 guards on a roll below 20; 3 only at 15 % HP or less, then on a roll below 50.</summary>
    public bool Auto_CheckGuard(int _index)
    {
        var actor = Actor(_index);
        // The HP test stands before the roll, so an actor above 15 % draws no random number.
        return actor.GetGuardIntend() switch
        {
            2 => RandomInt(0, 100) < 20,
            3 => actor.Status_GetHpRate() <= 0.15f && RandomInt(0, 100) < 50,
            _ => false,
        };
    }

    /// <summary>
    /// Depends on m_speed_add_ac_cancel, which Auto_CalcAction stores before the first step runs.
    /// </summary>
    public bool Auto_CheckHaveSkill(int _index, eSkillType _e) => Actor(_index).Skill_CheckHaveType(this, _e, m_speed_add_ac_cancel);

    public int Auto_GetUseSkillID(int _index, eSkillType _e) => Actor(_index).Skill_GetUseSkillID(this, _e, m_speed_add_ac_cancel);

    /// <summary>Strengthening and hindering: 2 on a roll below 30, 3 below 60, 4 always, others never.</summary>
    bool LeaningRoll(int _intend) =>
        _intend switch
        {
            2 => RandomInt(0, 100) < 30,
            3 => RandomInt(0, 100) < 60,
            4 => true,
            _ => false,
        };

    /// <summary>
    /// Lazy: slots are examined only as the caller asks, and Any stops at the first fallen one.
    /// </summary>
    IEnumerable<BaseData> FallenAllies(int _index)
    {
        var row = ActionOrders[_index];
        for (int i = 0; i < SideCount(row.m_player); i++)
        {
            var c = Combatant(row.m_player, i);
            // The actor's own slot is skipped. A fallen enemy with m_summon_active set is left
            // out, while for the party that flag is not looked at.
            if (i != row.m_index && !c.m_now_alive && (row.m_player || !c.m_summon_active))
                yield return c;
        }
    }
}
