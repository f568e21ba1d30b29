namespace Vardelune.Game;

public partial class BattleScene
{
    public const int ABSORB_KIND_ELMENT_FIRE = 0;
    public const int ABSORB_KIND_ELMENT_NORMAL = 5;
    public const int ABSORB_KIND_NORMAL_ATTACK = 6;
    public const int ABSORB_KIND_SKILL_ATTACK = 7;
    public const int ABSORB_KIND_ALL = 8;

    public partial class BaseData
    {
        /// <summary>Whether a passive turns this damage into healing.</summary>
        public bool CheckDamageAbsorb(BattleScene _scene, bool _normal_attack, bool _skill_attack, eElementKind _attack_element) =>
            PassiveActive(_scene, eSkillEff.C_DamageAbsorb, ABSORB_KIND_ALL)
            || (_normal_attack && PassiveActive(_scene, eSkillEff.C_DamageAbsorb, ABSORB_KIND_NORMAL_ATTACK))
            || (_skill_attack && PassiveActive(_scene, eSkillEff.C_DamageAbsorb, ABSORB_KIND_SKILL_ATTACK))
            || (_attack_element != eElementKind.None && PassiveActive(_scene, eSkillEff.C_DamageAbsorb, (int)_attack_element));

        /// <summary>The damage left after Invincible, Runaway and Shield; a broken shield lets the rest through.</summary>
        public int CalcDamageBuff(int _damage)
        {
            if (Buff_CheckActive(eBuffKind.Invincible) || Buff_CheckActive(eBuffKind.Runaway))
                return 0;
            if (_damage <= 0 || !Buff_CheckActive(eBuffKind.Shield))
                return _damage;
            m_buff_shieldValue -= _damage;
            if (m_buff_shieldValue > 0)
                return 0;
            Buff_Release(eBuffKind.Shield);
            return -m_buff_shieldValue;
        }

        /// <summary>Takes damage; a hit wakes a sleeper unless it missed, and a fall ends every status. True while still standing.</summary>
        public bool CalcDamage(BattleScene _scene, int _damage, bool _avoid, ref bool _revival, bool _sleep_skip)
        {
            if (Buff_CheckActive(eBuffKind.Sleep) && !_avoid && !_sleep_skip)
                Buff_Release(eBuffKind.Sleep);
            bool wasOut = !m_now_alive;
            recive_damage = _damage;
            m_hp_prev = m_hp;
            m_hp = ClampWide((long)m_hp - _damage, m_hp_max);
            if (m_hp == 0)
            {
                if (!m_self_player && m_first_dead)
                {
                    m_first_dead = false;
                    _scene.AddEnemyDeadCount(m_self_id);
                }
                m_now_alive = false;
            }
            if (m_hp == 0 || wasOut)
            {
                if (Buff_CheckActive(eBuffKind.AutoRevival))
                    _revival = true;
                Buff_AllRelease();
            }
            _scene.TurnView_Add_CharaDamage(m_self_player, m_ctrl_index, _revival);
            _scene.TurnView_Add_HpUI(m_self_player, m_ctrl_index);
            return m_now_alive;
        }

        /// <summary>The HP a heal of some power gives the target; Curse takes three quarters of it.</summary>
        public static int Calc_HpRecovaryValue(BattleScene _scene, BaseData _self, BaseData _target, int _power, bool _passive_use)
        {
            float v = Product(_power, _target.m_hp_max) / 100f;
            if (_target.Buff_CheckActive(eBuffKind.Curse))
                v = Percent(v, -75);
            if (!_passive_use)
                _target.Passive_SetHpRevovary();
            return (int)v;
        }

        /// <summary>Heals; whether the combatant stands is for the caller to test.</summary>
        public void CalcRecovary(BattleScene _scene, int _recovary)
        {
            recive_recovery = _recovary;
            m_hp_prev = m_hp;
            m_hp = ClampWide((long)_recovary + m_hp, m_hp_max);
            _scene.TurnView_Add_HpUI(m_self_player, m_ctrl_index);
        }

        /// <summary>Gains (or loses) SP; at a turn's end Fight raises the stamina and Freeze halves it. Returns the change.</summary>
        public int Calc_SpRecovary(int _value, bool _turn_end_recovary, bool _recovary)
        {
            float v = _value;
            if (_turn_end_recovary)
            {
                if (Buff_CheckActive(eBuffKind.Fight))
                    v = v * 30f / 100f + v;
                if (Buff_CheckActive(eBuffKind.Freeze))
                    v = Percent(v, -50);
            }
            m_sp_prev = m_sp;
            int r = (int)v;
            m_sp = ClampWide((long)r + m_sp, m_sp_max);
            if (_recovary && !_turn_end_recovary)
                Passive_SetSpRevovary();
            return r;
        }

        public int Calc_SpRecovaryTurnEnd(BattleScene _scene) => Calc_SpRecovary(Status_GetStaminaValue(_scene), true, true);

        /// <summary>A sum taken wide, so extreme values cannot wrap, then held within 0 and the maximum.</summary>
        static int ClampWide(long _value, int _max) => (int)Math.Clamp(_value, 0, Math.Max(_max, 0));

        /// <summary>Whether an instant death lands: battle power decides the chance, then the target's resistance.</summary>
        public static bool Calc_Death(BattleScene _scene, BaseData _self, BaseData _target)
        {
            float a = _self.GetBattlePower();
            float b = _target.GetBattlePower();
            float x = a / b * 50f;
            if (a < b)
                x *= 0.5f;
            if (_scene.RandomInt(0, 100) >= (int)x)
                return false;
            if (_target.Buff_CheckActive(eBuffKind.Immune) || _target.Buff_CheckActive(eBuffKind.Runaway))
                return false;
            int resist = _target.PassiveValue(_scene, eSkillEff.C_ResistDeath);
            if (!_target.m_self_player)
                resist += Master().Enemy_GetDeathResist(_target.m_self_id);
            return resist < 1 || _scene.RandomInt(0, 100) >= resist;
        }

        public int GetPoisonDamage() => CalcDamageBuff((int)(Product(m_guard_default, 90) / 100f));

        public int GetCurseDamage() => CalcDamageBuff((int)(Product(m_guard_default, 70) / 100f));

        /// <summary>What AutoCure and the equipment heal after the combatant's action; Curse takes three quarters.</summary>
        public int GetAutoCureRecovary()
        {
            float v = 0f;
            if (Buff_CheckActive(eBuffKind.AutoCure))
                v = Product(m_hp_max, 15) / 100f;
            if (Status_GetItemEffValue(ItemEffData.eItemEffKind.AutoRecovary, -1) is var u and >= 1)
                v += Product(u, m_hp_max) / 100f;
            if (v > 0f && Buff_CheckActive(eBuffKind.Curse))
                v = Percent(v, -75);
            return (int)v;
        }
    }
}
