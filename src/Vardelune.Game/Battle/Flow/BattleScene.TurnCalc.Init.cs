/*
 * Fixes, before anyone acts, what each row of ActionOrders stands for and what is already decided
 * about it. TurnCalcInitialize expects the party's commands to be set, clears the table, fills the
 * party's rows first and the enemies' after them, and must finish before TurnCalcOrder picks from
 * the rows. An automatic attack with default timing is left as COMMAND_AUTO, and
 * TurnCalc_Proc_Prev decides it only when its row comes up.
 */
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game;

public partial class BattleScene
{
    public static sBattleActionData UndecidedAction() => new(COMMAND_AUTO, -1, false, false, false, false, -1, -1, eSkillCalcType.None, false);

    static sBattleActionData GuardAction() => new(COMMAND_GUARD, -1, false, false, false, false, -1, -1, eSkillCalcType.None, false);

    /// <summary>The automatic choice as a skill action; it aims at the party when targeting the foe's side and being in the party differ.</summary>
    sBattleActionData AutoSkillAction(bool _actor_player)
    {
        // The skill, attack flag and target come from the m_auto_ fields, so Auto_CalcAction has
        // to run first, as it does in TurnCalcInitialize_Player and TurnCalc_Proc_Prev. For a
        // party actor, a skill aimed at the foe gives true != true, so false and the enemy side; a
        // skill for its own side gives false != true, so the party.
        var data = Tables();
        int skill = m_auto_skill_id;
        var calc = data.Skill_GetCalcType(skill);
        return new sBattleActionData(
            COMMAND_ATTACK,
            skill,
            m_auto_normal_attack,
            false,
            data.Skill_CheckTargetEnemy(skill) != _actor_player,
            data.m_skill_b![skill, SKILL_B_TARGET_ALL],
            m_auto_target,
            data.m_skill_i![skill, SKILL_I_POWER],
            calc,
            calc.CheckSelectDeadCharacter()
        );
    }

    /// <summary>Sets up a turn's order table: the party's timed or guarding automatic choices and the enemies' are fixed now.</summary>
    public void TurnCalcInitialize()
    {
        // Only the enemies are reset here; the members' actions already hold this turn's commands
        // and are read below.
        foreach (var enemy in EnemyDatas)
            enemy.Action_Set(UndecidedAction());
        for (int row = 0; row < ActionOrders.Length; row++)
            ActionOrders[row].Initialize();
        for (int i = 0; i < GetPlayerCount(); i++)
            TurnCalcInitialize_Player(i);
        for (int e = 0; e < GetEnemyCount(); e++)
            TurnCalcInitialize_Enemy(e);
    }

    void TurnCalcInitialize_Player(int _i)
    {
        var member = PlayerDatas[_i];
        member.TurnInitialize();
        ActionOrders[_i].m_index = _i;
        ActionOrders[_i].m_player = true;
        // A fallen member's row is closed at once, and no automatic choice is spent on it.
        if (!member.m_now_alive)
        {
            ActionOrders[_i].m_actionEnd = true;
            return;
        }
        if (member.GetAction() == COMMAND_AUTO)
        {
            Auto_CalcAction(_i, false, false);
            // An attack with default timing matches neither branch, so the member stays on
            // COMMAND_AUTO.
            if (m_auto_action == COMMAND_ATTACK && BaseData.Skill_GetTiming(Tables(), m_auto_skill_id) != SKILL_I_TIMING_DEFAULT)
            {
                ActionOrders[_i].m_actionKind = COMMAND_ATTACK;
                member.Action_Set(AutoSkillAction(true));
                Auto_ActionFixCommitted(_i);
            }
            else if (m_auto_action == COMMAND_GUARD)
            {
                member.Action_Set(GuardAction());
                Auto_ActionFixCommitted(_i);
            }
        }
        // Read back last, so the row gets a choice fixed just above, the player's own command, or
        // COMMAND_AUTO when still undecided.
        ActionOrders[_i].m_actionKind = member.GetAction();
    }

    void TurnCalcInitialize_Enemy(int _e)
    {
        // Enemy rows follow the party's: with 4 members, enemy 0 has row 4.
        int row = GetPlayerCount() + _e;
        var enemy = EnemyDatas[_e];
        enemy.TurnInitialize();
        ActionOrders[row].m_index = _e;
        ActionOrders[row].m_player = false;
        if (enemy.m_now_alive)
            Enemy_AutoActionSetting(_e, row, false);
        else
            ActionOrders[row].m_actionEnd = true;
    }
}
