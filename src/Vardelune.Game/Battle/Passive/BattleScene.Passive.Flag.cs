/*
 * Decides whether a passive's condition holds, from the kind, value and target set in its table
 * row. PassiveFlag_Check fills the shared target list, tests its members with PassiveFlag_Test,
 * and on success has PassiveFlag_ClearRecord use up the events that were read. After a true result
 * the list stays filled, so an effect aimed at the condition's own set can work on it; building
 * any other set replaces it. Event records are looked up by observer and passive slot, so the test
 * and the clear must be given the same pair.
 */
using static Vardelune.Game.BattleScene.ePassiveFlagKind;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>The passive's condition on its set; an effect on the condition's own set keeps only the members that met it.</summary>
    public bool PassiveFlag_Check(int _id, LoadDataManager _data, bool _player, int _player_index, int _passive_count)
    {
        var k = (ePassiveFlagKind)_data.m_passive_sh![_id, PASSIVE_SH_FLG_KIND];
        int n = _data.m_passive_sh[_id, PASSIVE_SH_FLG_VALUE];
        var s = (ePassiveFlagTarget)_data.m_passive_sh[_id, PASSIVE_SH_FLG_TARGET];
        if (k == ePassiveFlagKind.None)
            return false;
        // PassiveFlag_GetTargetData returns before its own clear for kinds from FlagTarget up, so
        // without this the previous passive's members would stay in the list.
        ClearPassiveTargets();
        // Passing false makes Friend and Enemy the whole side, fallen members included, instead of
        // one random living member. The set can still be empty, as with FriendDead when nobody has
        // fallen, and the condition then fails.
        if (!PassiveFlag_GetTargetData(s, _player_index, _player, false) || m_passive_Targets.Count == 0)
            return false;
        // An event flag belongs to no member, so it is answered without the loop. The set is built
        // by then and is left whole, even for an effect on FlagTarget.
        if (k == ePassiveFlagKind.Flag)
            return EventFlag(n);
        int observer = PassiveObserver(_player, _player_index);
        bool all = s is ePassiveFlagTarget.FriendAll or ePassiveFlagTarget.EnemyAll;
        bool narrow = !all && _data.m_passive_i![_id, 0, PASSIVE_I_EFF_TARGET] == (int)ePassiveFlagTarget.FlagTarget;
        // Holds positions in m_passive_Targets, not slots on a side, because
        // PassiveFlag_TargetEffCorrect picks members by position.
        var met = new List<int>();
        for (int i = 0; i < m_passive_Targets.Count; i++)
        {
            if (PassiveFlag_Test(k, n, m_passive_Targets[i], observer, _passive_count))
                met.Add(i);
            else if (all)
                return false;
            // One hit settles the condition unless the set must be narrowed, which needs every
            // hit. If members 0 and 2 of three pass, the loop stops with [0], but with narrow it
            // goes on to [0, 2].
            if (met.Count > 0 && !all && !narrow)
                break;
        }
        if (met.Count == 0)
            return false;
        if (narrow)
            PassiveFlag_TargetEffCorrect(met);
        // Goes over the list as it now stands: the met members after narrowing, otherwise the
        // whole set, including members the loop did not reach.
        foreach (var member in m_passive_Targets)
            PassiveFlag_ClearRecord(k, n, member, observer, _passive_count);
        return true;
    }

    /// <summary>Whose copy of the observed events a passive reads: a party slot, or 4 past it for an enemy.</summary>
    public static int PassiveObserver(bool _player, int _index) => _player ? _index : PASSIVE_OBSERVER_ENEMY_BASE + _index;

    /// <summary>
    /// Enemy 0 becomes observer 4 and enemy 2 becomes 6, so the two sides stay apart as long as
    /// party slots are 0 to 3.
    /// </summary>
    const int PASSIVE_OBSERVER_ENEMY_BASE = 4;

    /// <summary>
    /// Tests one member. Health values are percentages: 30 makes Hp_Up hold from a rate of 0.3
    /// upwards and Hp_Down from 0.3 downwards, so both hold at exactly 0.3. The Status_Str and
    /// Status_Weak counts need at least one effect even when the value is 0. Kinds without a case
    /// answer false.
    /// </summary>
    static bool PassiveFlag_Test(ePassiveFlagKind _k, int _n, BaseData _m, int _o, int _s) =>
        _k switch
        {
            Always => true,
            Hp_Up => _m.Status_GetHpRate() >= _n / 100f,
            Hp_Down => _m.Status_GetHpRate() <= _n / 100f,
            Sp_Up => _m.m_sp >= _n,
            Sp_Down => _m.m_sp <= _n,
            Satus => IsBuffKind(_n) && _m.Buff_CheckActive((eBuffKind)_n),
            Kill => _m.Passive_GetKillTarget(_n, _o, _s),
            Attack_Set => _m.Passive_GetAttack_Set(_n, _o, _s),
            Attack_Get => _m.Passive_GetAttack_Get(_n, _o, _s),
            Dead => _m.Passive_GetDead(_o, _s),
            ePassiveFlagKind.Guard => _m.Passive_GetGuard(_o, _s),
            Critical_Set => _m.Passive_GetCritical_Set(_n, _o, _s),
            Critical_Get => _m.Passive_GetCritical_Get(_n, _o, _s),
            Avoid_Set => _m.Passive_GetAvoid_Set(_n, _o, _s),
            Avoid_Get => _m.Passive_GetAvoid_Get(_n, _o, _s),
            Element => (int)_m.m_element_default == _n,
            Tribe => _m.Status_CheckTribe((eTribeKind)_n),
            ElementSkill_Use => (int)_m.Passive_GetUseSkillElement(_o, _s) == _n,
            State_Attack_Get => IsBuffKind(_n) && _m.Passive_GetAttackGetBuffs(_n, _o, _s),
            Hp_Recovary => _m.Passive_GetHpRevovary(_o, _s),
            Sp_Recovary => _m.Passive_GetSpRevovary(_o, _s),
            Revival => _m.Passive_GetRevival(_o, _s),
            Status_Str => _m.Buff_GetStrengthCount() >= Math.Max(_n, 1),
            Status_Weak => _m.Buff_GetWeakCount() >= Math.Max(_n, 1),
            _ => false,
        };

    // A table value that names no status kind can only fail, never reach past the status arrays.
    static bool IsBuffKind(int _n) => _n >= 0 && _n < (int)eBuffKind.None;

    /// <summary>A met condition consumes the observed event, for this owner's slot only.</summary>
    static void PassiveFlag_ClearRecord(ePassiveFlagKind _k, int _n, BaseData _m, int _o, int _s)
    {
        // Kinds that read a present state, such as health, element or tribe, have no record to use
        // up and match no case.
        switch (_k)
        {
            case Kill:
                _m.Passive_ClearKillTarget(_o, _s);
                break;
            case Attack_Set:
                _m.Passive_ClearAttack_Set(_o, _s);
                break;
            case Attack_Get:
                _m.Passive_ClearAttack_Get(_o, _s);
                break;
            case Dead:
                _m.Passive_ClearDead(_o, _s);
                break;
            case ePassiveFlagKind.Guard:
                _m.Passive_ClearGuard(_o, _s);
                break;
            case Critical_Set:
                _m.Passive_ClearCritical_Set(_o, _s);
                break;
            case Critical_Get:
                _m.Passive_ClearCritical_Get(_o, _s);
                break;
            case Avoid_Set:
                _m.Passive_ClearAvoid_Set(_o, _s);
                break;
            case Avoid_Get:
                _m.Passive_ClearAvoid_Get(_o, _s);
                break;
            case ElementSkill_Use:
                _m.Passive_ClearUseSkillElement(_o, _s);
                break;
            case State_Attack_Get:
                // This clear also takes the value, since the record is kept per status kind. The
                // value is in range here, because some member has already passed IsBuffKind with
                // it.
                _m.Passive_ClearAttackGetBuffs(_n, _o, _s);
                break;
            case Hp_Recovary:
                _m.Passive_ClearHpRevovary(_o, _s);
                break;
            case Sp_Recovary:
                _m.Passive_ClearSpRevovary(_o, _s);
                break;
            case Revival:
                _m.Passive_ClearRevival(_o, _s);
                break;
        }
    }
}
