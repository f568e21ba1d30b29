/*
 * Tests the condition that an enemy's skill table attaches to a skill. Skill_CheckCanUse finds the
 * row and passes it to EnemySkillCondition, which reads a condition kind and one operand from it
 * and compares the operand with HP, statuses, event flags, fallen enemies or the turn count.
 * Nothing is changed by the test, so it can be repeated while choosing.
 */
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>
    /// These numbers are matched against the table's ENEMY_SKILL_FLAG column, so renumbering one
    /// changes what existing rows mean. Skill_GetUseSkillID also treats any kind other than this
    /// one as conditional and favours such a skill in last place.
    /// </summary>
    public const int ENEMY_SKILL_FLAG_ALWAYS = 0;
    public const int ENEMY_SKILL_FLAG_HP_UP = 1;
    public const int ENEMY_SKILL_FLAG_HP_DOWN = 2;
    public const int ENEMY_SKILL_FLAG_BUFF = 3;
    public const int ENEMY_SKILL_FLAG_EVENT = 4;
    public const int ENEMY_SKILL_FLAG_DEAD_UP = 5;
    public const int ENEMY_SKILL_FLAG_DEAD_DOWN = 6;
    public const int ENEMY_SKILL_FLAG_TURN_EVERY = 7;
    public const int ENEMY_SKILL_FLAG_TURN_DOWN = 8;
    public const int ENEMY_SKILL_FLAG_TURN_UP = 9;
    public const int ENEMY_SKILL_FLAG_TURN_EQUAL = 10;

    public partial class BaseData
    {
        /// <summary>The condition of one row of the enemy's skill table, held now.</summary>
        bool EnemySkillCondition(BattleScene _scene, LoadDataManager _data, int _row)
        {
            // The operand's meaning depends on the kind: a percent, a status kind, a signed flag,
            // a count or a turn. With TURN_EVERY and 3, turns 3, 6 and 9 pass.
            int v = _data.m_enemy_skill![m_self_id, _row, ENEMY_SKILL_FLAG_VALUE];
            return _data.m_enemy_skill[m_self_id, _row, ENEMY_SKILL_FLAG] switch
            {
                ENEMY_SKILL_FLAG_ALWAYS => true,
                ENEMY_SKILL_FLAG_HP_UP => HpPercent() >= v,
                ENEMY_SKILL_FLAG_HP_DOWN => HpPercent() <= v,
                ENEMY_SKILL_FLAG_BUFF => v is >= 0 and < (int)eBuffKind.None && Buff_CheckActive((eBuffKind)v),
                ENEMY_SKILL_FLAG_EVENT => FlagHolds(v),
                ENEMY_SKILL_FLAG_DEAD_UP => _scene.GetEnemyDeadCount() >= v,
                ENEMY_SKILL_FLAG_DEAD_DOWN => _scene.GetEnemyDeadCount() <= v,
                // A multiple of 0 is undefined, so such a skill is always allowed rather than dividing by zero.
                ENEMY_SKILL_FLAG_TURN_EVERY => v == 0 || _scene.GetTurnCount() % v == 0,
                ENEMY_SKILL_FLAG_TURN_DOWN => _scene.GetTurnCount() <= v,
                ENEMY_SKILL_FLAG_TURN_UP => _scene.GetTurnCount() >= v,
                ENEMY_SKILL_FLAG_TURN_EQUAL => _scene.GetTurnCount() == v,
                _ => false,
            };
        }

        /// <summary>
        /// The cast drops the fraction: 299 of 1000 HP gives 29, so HP_DOWN 29 holds and HP_UP 30
        /// does not.
        /// </summary>
        int HpPercent() => (int)((float)m_hp / m_hp_max * 100f);

        /// <summary>The interpreter's signed flag test: 0 always, v set, -v clear; with no interpreter only 0 holds.</summary>
        static bool FlagHolds(int _flag)
        {
            if (_flag == 0)
                return true;
            var ev = EventManager.Instance;
            return ev.IsAlive() && ev.CheckFlag(_flag);
        }
    }
}
