/*
 * Resolves one hit in two stages: the avoid roll, then the damage for the calc type, worked out
 * through a Hit object. A miss returns before the Hit exists, so it raises the avoid passives on
 * both sides but is not recorded as a hit. Callers must test for MISS_DAMAGE before using the
 * result as a number.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>The damage value of a hit that missed.</summary>
    public const int MISS_DAMAGE = -9999;

    public partial class BaseData
    {
        /// <summary>One hit of an attacker on a target: the damage, or <see cref="MISS_DAMAGE"/>; the three flags are only ever raised, so a hit series can share them.</summary>
        public static int Calc_AttackDamage(
            BattleScene _scene,
            BaseData _self,
            BaseData _target,
            bool _normal_attack,
            bool _skill_attack,
            eSkillCalcType _calc,
            int _power,
            eElementKind _attack_element,
            int _add_critical,
            bool _passive_attack_flag,
            bool _avoid_cancel,
            ref bool _critical,
            ref bool _avoid,
            ref bool _good_element
        )
        {
            // Comes before the avoid roll, so a skill that misses still registers its element.
            if (_skill_attack)
                _self.Passive_SetUseSkillElement(_attack_element);
            int kind = (_normal_attack ? ATTACK_KIND_NORMAL : 0) | (_skill_attack ? ATTACK_KIND_SKILL : 0);
            // Avoid value and miss rate add up as percent: 20 and 10 miss on rolls 0 to 29. With
            // _avoid_cancel set nothing is rolled.
            if (!_avoid_cancel && _scene.RandomInt(0, 100) < _target.Status_GetAvoidValue(_scene) + _self.GetMissRate())
            {
                _avoid = true;
                _target.Passive_SetAvoid_Set(kind);
                _self.Passive_SetAvoid_Get(kind);
                return MISS_DAMAGE;
            }
            var hit = new Hit(_scene, _self, _target, _calc, _attack_element);
            float v;
            // Leaves the target at 1 HP and bypasses Finish, which could change the exact amount.
            if (_calc == eSkillCalcType.Damage_FixHP)
                v = _target.m_hp - 1;
            else
            {
                // A power of 25 against 800 maximum HP gives 200. Unlike the fixed case, this
                // still passes through Finish.
                v = _calc == eSkillCalcType.DamageRate ? Product(_power, _target.m_hp_max) / 100f : hit.Ordinary(_power, _add_critical);
                v = hit.Finish(v);
            }
            _critical |= hit.Critical;
            _good_element |= hit.Good;
            hit.Record(_normal_attack, _skill_attack, _passive_attack_flag);
            // The cast drops the fraction, so 12.9 becomes 12.
            return (int)v;
        }
    }
}
