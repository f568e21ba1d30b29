/*
 * Computes one hit from attacker to target. Ordinary forms the raw damage, rolls the critical and
 * passes the value through Modify, Tribes and Defences; Finish then applies the boost, the
 * target's own protection and the damage sent back. Record reports the hit to the passives of both
 * sides. Critical, Good and Bad are filled in by Ordinary and read by Record, so both must be
 * called on the same variable: this is a struct, and a copy made earlier would miss the marks.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>The working state of one hit's damage, step by step.</summary>
    struct Hit(BattleScene _scene, BaseData _self, BaseData _target, eSkillCalcType _calc, eElementKind _element)
    {
        public bool Critical;
        public bool Good;
        public bool Bad;

        /// <summary>Guard against attack with the draw of 90 to 100, the critical roll, then the modifiers.</summary>
        public float Ordinary(int _power, int _add_critical)
        {
            // A transfixing hit counts guard as 0, which removes both the divisor and the
            // subtraction below.
            float d = _calc == eSkillCalcType.DamageTransfix ? 0f : _target.Status_GetGuardValue(_scene);
            // Power is multiplied by the attacker's stacks; with none it becomes 0 and the hit
            // does no damage.
            if (_calc == eSkillCalcType.DamageMindEye)
                _power *= _self.Buff_GetStackCount(eBuffKind.MindEye);
            float p = Product(_self.Status_GetAttackValue(_scene), _power);
            float r = _scene.RandomInt(90, 101);
            // Guard works twice, as a divisor and as a third taken off. Attack 1000, power 100 and
            // guard 1200 give (1000 - 400) x 0.4 = 240, and a draw of 90 makes it 216.
            float v = 800f / (d + 800f) * 1000f * (p / 100f + d / -3f) / 1000f * r / 100f;
            // When a third of the guard exceeds the attack part the result is negative, and must
            // not turn into healing.
            v = Math.Max(v, 0f);
            // The roll is 0 to 99, so a total of 25 succeeds 25 times in 100, 0 or less fails and
            // 100 or more succeeds.
            if (_scene.RandomInt(0, 100) < _self.Status_GetCriticalRateValue(_scene) + _add_critical)
            {
                Critical = true;
                v += v * _self.Status_GetCriticalDamageValue(_scene) / 100f;
            }
            return Modify(v);
        }

        float Modify(float v)
        {
            var targetElement = _target.m_element_default;
            if (Element_CheckGood(_element, targetElement))
            {
                Good = true;
                v = Pct(v, 30);
            }
            if (Element_CheckBad(_element, targetElement))
            {
                Bad = true;
                v = Pct(v, -30);
            }
            // The cut is held to 100 so that a large resistance stops at no damage instead of
            // going below it.
            if (_element.GetResistKind() is var resist and not eSkillEff.None_0 && Value(_target, resist) is var cut and >= 1)
                v = Pct(v, -Math.Clamp(cut, 0, 100));
            // This bonus follows the element of the target, not that of the attack.
            if (
                targetElement != eElementKind.None
                && _self.Status_GetItemEffValue(ItemEffData.eItemEffKind.ElementUp, (int)targetElement) is var up and >= 1
            )
                v = Pct(v, up);
            // A negative resistance raises the damage: -20 adds 20 percent. The value has no upper
            // limit, so the result is floored at 0.
            if (!_target.m_self_player && Master().Enemy_GetElementResist(_target.m_self_id, (int)_element) is var e and not 0)
                v = Math.Max(Pct(v, -e), 0f);
            v = Tribes(v);
            if (
                _self.Status_GetItemEffValue(ItemEffData.eItemEffKind.BossUp, -1) is var boss and >= 1
                && !_target.m_self_player
                && _target.m_selfBoss
            )
                v = Pct(v, boss);
            return Defences(v);
        }

        float Tribes(float v)
        {
            foreach (var tribe in _target.m_tribe_defaults)
            {
                if (tribe == eTribeKind.None)
                    continue;
                // The passive and the item bonus compound for each tribe: 100 with 20 and 10
                // becomes 120, then 132.
                if (tribe.GetAddDamageKind() is var kind and not eSkillEff.None_0 && Value(_self, kind) is var add and >= 1)
                    v = Pct(v, add);
                if (_self.Status_GetItemEffValue(ItemEffData.eItemEffKind.TribeUp, (int)tribe) is var up and >= 1)
                    v = Pct(v, up);
            }
            return v;
        }

        float Defences(float v)
        {
            // Guard and Protect multiply, leaving a quarter when both hold.
            if (_target.m_guard)
                v *= 0.5f;
            if (_target.Buff_CheckActive(eBuffKind.Protect))
                v *= 0.5f;
            if (_target.Buff_CheckActive(eBuffKind.Veil))
            {
                // Stopping a hit costs Veil one turn. The steps after it are percentages and leave
                // the 0 as it is.
                _target.Buff_TurnAdd(eBuffKind.Veil, -1);
                v = 0f;
            }
            if (_target.Buff_CheckActive(eBuffKind.Freeze))
                v = Pct(v, 20);
            if (_target.Buff_GetStackCount(eBuffKind.AntiBody) is var n and >= 1)
                v = Pct(v, n * 10);
            if (Value(_target, eSkillEff.C_DamageCut) is var cut and >= 1)
                v = Pct(v, -Math.Clamp(cut, 0, 100));
            return v;
        }

        /// <summary>The x2 switch, the target's shield and invincibility, then what reflection and rage send back.</summary>
        public readonly float Finish(float v)
        {
            if (_self.m_self_player && !_target.m_self_player && BoostOn(SaveDataManager.SYS_BOOST_DAMAGE))
                v += v;
            v = _target.CalcDamageBuff((int)v);
            // A combatant hitting itself leaves here, so it neither reflects damage onto itself
            // nor feeds its own rage.
            if (_self.m_self_player == _target.m_self_player && _self.m_ctrl_index == _target.m_ctrl_index)
                return v;
            // The item's share is sent back without lowering the damage, unlike the status below.
            // With 200 damage and a value of 10, the attacker is set 20 and the target still faces
            // 200.
            if (_target.Status_GetItemEffValue(ItemEffData.eItemEffKind.Reflect, -1) is var u and >= 1)
                _self.Buff_ReflectSet((int)(v * u / 100f));
            if (_target.Buff_CheckActive(eBuffKind.Reflect))
            {
                int r = (int)(v * 30f / 100f);
                // A DamageRate hit keeps its full damage though the 30 percent is still sent back.
                // Otherwise 200 becomes 140 with 60 reflected, and Rage then sees the 140.
                if (_calc != eSkillCalcType.DamageRate)
                    v -= r;
                _self.Buff_ReflectSet(r);
            }
            if (_target.Buff_CheckActive(eBuffKind.Rage))
                _self.Buff_RageSet((int)v);
            return v;
        }

        /// <summary>The events of the hit, for the passives watching either side.</summary>
        public readonly void Record(bool _normal_attack, bool _skill_attack, bool _passive_attack_flag)
        {
            // The kinds are bits joined into one number. Element bits go only into the attack
            // event; the critical event carries just normal or skill.
            int kind = (_normal_attack ? ATTACK_KIND_NORMAL : 0) | (_skill_attack ? ATTACK_KIND_SKILL : 0);
            if (_passive_attack_flag)
            {
                int attack = kind | (Good ? ATTACK_KIND_EL_GOOD : 0) | (Bad ? ATTACK_KIND_EL_BAD : 0);
                _self.Passive_SetAttack_Set(attack);
                _target.Passive_SetAttack_Get(attack);
            }
            if (Critical)
            {
                _self.Passive_SetCritical_Set(kind);
                _target.Passive_SetCritical_Get(kind);
                _self.m_critical = true;
            }
            // Reported for every hit recorded, whatever the flags, so passives can look at the
            // attacker's statuses.
            _target.Passive_SetAttackGetBuffs(_self.m_buffs);
        }

        readonly int Value(BaseData _who, eSkillEff _e) => _scene.Passive_ActiveList_CheckEffValue(_e, _who.m_self_player, _who.m_ctrl_index);

        static float Pct(float _v, int _q) => _v + _v * _q / 100f;

        static LoadDataManager Master()
        {
            var data = LoadDataManager.Instance;
            return data.IsAlive() ? data : throw new InvalidOperationException("a hit on an enemy needs the master tables");
        }

        static bool BoostOn(int _kind)
        {
            var save = SaveDataManager.Instance;
            // With no live save there is no boost, and the hit goes on at normal damage.
            return save.IsAlive() && save.Sys_CheckCanUseBoost(_kind);
        }
    }
}
