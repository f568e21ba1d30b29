namespace Vardelune.Game;

public partial class BattleScene
{
    public const int AUTO_PROC_BTL_SITUATION = 0;
    public const int AUTO_PROC_REVIVAL_CHECK_DEAD = 1;
    public const int AUTO_PROC_REVIVAL_HAVE_SKILL = 2;
    public const int AUTO_PROC_REVIVAL_USE_SKILL = 3;
    public const int AUTO_PROC_RECOVARY_HAVE_SKILL = 4;
    public const int AUTO_PROC_RECOVARY_CHECK_INTEND = 5;
    public const int AUTO_PROC_RECOVARY_USE_SKILL = 6;
    public const int AUTO_PROC_CURE_CHECK_BAD = 7;
    public const int AUTO_PROC_CURE_HAVE_SKILL = 8;
    public const int AUTO_PROC_CURE_USE_SKILL = 9;
    public const int AUTO_PROC_GUARD = 10;
    public const int AUTO_PROC_BUF_INTEND = 11;
    public const int AUTO_PROC_BUF_HAVE_SKILL = 12;
    public const int AUTO_PROC_BUF_USE_SKILL = 13;
    public const int AUTO_PROC_TARGET = 14;
    public const int AUTO_PROC_DISPEL_CHECK_BUF = 15;
    public const int AUTO_PROC_DISPEL_HAVE_SKILL = 16;
    public const int AUTO_PROC_DISPEL_USE_SKILL = 17;
    public const int AUTO_PROC_DISTURB_INTEND = 18;
    public const int AUTO_PROC_DISTURB_HAVE_SKILL = 19;
    public const int AUTO_PROC_DISTURB_USE_SKILL = 20;
    public const int AUTO_PROC_ATTACK = 21;
    public const int AUTO_PROC_OTHER = 22;

    // The ladder: each rung's steps in order; the first rung whose steps all pass decides, except the target rung, which only aims.
    static readonly int[][] s_auto_rungs =
    [
        [AUTO_PROC_REVIVAL_CHECK_DEAD, AUTO_PROC_REVIVAL_HAVE_SKILL, AUTO_PROC_REVIVAL_USE_SKILL],
        [AUTO_PROC_RECOVARY_HAVE_SKILL, AUTO_PROC_RECOVARY_CHECK_INTEND, AUTO_PROC_RECOVARY_USE_SKILL],
        [AUTO_PROC_CURE_CHECK_BAD, AUTO_PROC_CURE_HAVE_SKILL, AUTO_PROC_CURE_USE_SKILL],
        [AUTO_PROC_GUARD],
        [AUTO_PROC_BUF_INTEND, AUTO_PROC_BUF_HAVE_SKILL, AUTO_PROC_BUF_USE_SKILL],
        [AUTO_PROC_TARGET],
        [AUTO_PROC_DISPEL_CHECK_BUF, AUTO_PROC_DISPEL_HAVE_SKILL, AUTO_PROC_DISPEL_USE_SKILL],
        [AUTO_PROC_DISTURB_INTEND, AUTO_PROC_DISTURB_HAVE_SKILL, AUTO_PROC_DISTURB_USE_SKILL],
        [AUTO_PROC_ATTACK],
        [AUTO_PROC_OTHER],
    ];

    /// <summary>The rows of a turn's action order: the party's slots first, then the enemies'.</summary>
    public sActionOrder[] ActionOrders = [];

    /// <summary>The enemy the player tapped as the target of automatic attacks; -1 for none.</summary>
    public int m_cmd_auto_target_enemy_index = -1;

    public int m_auto_battleSituation;
    public List<int> m_auto_attackTargets = new(10);
    public int m_auto_action;
    public int m_auto_target;
    public bool m_auto_normal_attack;
    public int m_auto_skill_id = -1;
    public bool m_speed_add_ac_cancel;

    /// <summary>Chooses the action of order row <paramref name="_index"/>: a forced action, else the first rung of the ladder that holds.</summary>
    public void Auto_CalcAction(int _index, bool _speed_add_ac_cancel, bool _fix_reset)
    {
        m_speed_add_ac_cancel = _speed_add_ac_cancel;
        m_auto_fix_chosen = Auto_ActionFix(_index, _fix_reset);
        if (m_auto_fix_chosen)
            return;
        m_auto_battleSituation = 0;
        Auto_CalcSituation(_index, 0.3f, 3);
        if (m_auto_battleSituation == 0)
            Auto_CalcSituation(_index, 0.5f, 2);
        if (m_auto_battleSituation == 0)
            Auto_CalcSituation(_index, 0.7f, 1);
        foreach (var rung in s_auto_rungs)
            if (rung.All(step => Auto_Step(step, _index)) && rung[0] != AUTO_PROC_TARGET)
                return;
    }

    /// <summary>Situation of the actor's side: the count when a standing member is at or below the HP rate.</summary>
    public void Auto_CalcSituation(int _index, float _rate, int _situation_count)
    {
        bool side = ActionOrders[_index].m_player;
        for (int i = 0; i < SideCount(side); i++)
            if (Combatant(side, i) is var c && c.m_now_alive && c.Status_GetHpRate() <= _rate)
            {
                m_auto_battleSituation = _situation_count;
                return;
            }
    }

    public int Auto_GetAction() => m_auto_action;

    public int Auto_GetTarget() => m_auto_target;

    public int Auto_GetSkillID() => m_auto_skill_id;

    public bool Auto_GetNormalAttack() => m_auto_normal_attack;

    /// <summary>Sets the choice from a command kind: the skill command counts as using a skill.</summary>
    public void Auto_SetAutoAction(int _action, int _target_index, int _skill_id)
    {
        m_auto_skill_id = _skill_id;
        m_auto_action = _action == 1 ? COMMAND_ATTACK : _action;
        m_auto_target = _target_index;
        m_auto_normal_attack = _action == COMMAND_ATTACK;
    }

    BaseData Actor(int _index) => Combatant(ActionOrders[_index].m_player, ActionOrders[_index].m_index);

    int SideCount(bool _player) => _player ? GetPlayerCount() : GetEnemyCount();

    void Choose(int _skill_id, int _target, bool _normal)
    {
        m_auto_action = COMMAND_ATTACK;
        m_auto_normal_attack = _normal;
        m_auto_skill_id = _skill_id;
        m_auto_target = _target;
    }
}
