/*
 * Keeps the totals of a party member's item effects and turns some of them into statuses during
 * battle. Status_SetItemEffValue overwrites the totals with the party-wide values and then lets
 * the save add the member's own equipment. Status_GetItemEffValue serves the single, tribe and
 * element totals to the damage and stat calculations. The status chances are read only by the two
 * RunEffProc methods, which roll them for each status kind. BuffChances links an effect to its
 * array for both filling and adding.
 */
using Eff = Vardelune.Game.ItemEffData.eItemEffKind;

namespace Vardelune.Game;

public partial class BattleScene
{
    public partial class PlayerData
    {
        /// <summary>Status value of an item-given status: a fifth of maximum HP for a shield, a full group of stacks otherwise.</summary>
        public const int ITEM_BUFF_SHIELD_VALUE = 20;
        public const int ITEM_BUFF_VALUE = 100;

        /// <summary>The party-wide totals of the items held, then this member's weapon, armour and ring on top.</summary>
        public override void Status_SetItemEffValue(SaveDataManager _save)
        {
            // Values are assigned, not added, so calling this again starts afresh instead of
            // doubling the totals.
            m_item_eff_recovary_up = _save.ItemEff_GetValue((int)Eff.RecovaryUp, -1);
            m_item_eff_dispel = _save.ItemEff_GetValue((int)Eff.Dispel, -1);
            m_item_eff_blood = _save.ItemEff_GetValue((int)Eff.Blood, -1);
            m_item_eff_auto_recovary = _save.ItemEff_GetValue((int)Eff.AutoRecovary, -1);
            m_item_eff_reflect = _save.ItemEff_GetValue((int)Eff.Reflect, -1);
            m_item_eff_btl_power = _save.ItemEff_GetValue((int)Eff.BattlePower, -1);
            m_item_eff_boss_up = _save.ItemEff_GetValue((int)Eff.BossUp, -1);
            // Experience and gold take no party-wide value here; they start at 0 and grow only
            // through Status_AddItemEffValue.
            m_item_eff_exp = 0;
            m_item_eff_gold = 0;
            // Walks the enum by number, so the effects between these two must be consecutive and
            // each needs an array in BuffChances. One placed between them without an array would
            // give null and throw on Length.
            for (var e = Eff.Buf_Attack_Self; e <= Eff.Buf_Damage_Enemy_2; e++)
            {
                var chances = BuffChances(e)!;
                for (int kind = 0; kind < chances.Length; kind++)
                    chances[kind] = _save.ItemEff_GetValue((int)e, kind);
            }
            for (int tribe = 0; tribe < m_item_eff_tribe_up.Length; tribe++)
                m_item_eff_tribe_up[tribe] = _save.ItemEff_GetValue((int)Eff.TribeUp, tribe);
            for (int element = 0; element < m_item_eff_element_up.Length; element++)
                m_item_eff_element_up[element] = _save.ItemEff_GetValue((int)Eff.ElementUp, element);
            // Must stay last: the assignments above would wipe out whatever the equipment had
            // added.
            _save.ItemEff_SetEquipData(this, m_self_id);
        }

        /// <summary>
        /// Adds to a total, so several pieces with the same effect accumulate. The kind picks the
        /// entry in the status, tribe and element arrays and is ignored for the single totals. An
        /// effect not listed is dropped silently, but a kind outside its array throws, unlike the
        /// lookup through Entry.
        /// </summary>
        public void Status_AddItemEffValue(Eff _e, int _kind, int _value)
        {
            // BuffChances returns the array itself, so adding to an entry changes the member's
            // stored chance.
            if (BuffChances(_e) is { } chances)
                chances[_kind] += _value;
            else if (_e == Eff.TribeUp)
                m_item_eff_tribe_up[_kind] += _value;
            else if (_e == Eff.ElementUp)
                m_item_eff_element_up[_kind] += _value;
            else
                switch (_e)
                {
                    case Eff.Exp:
                        m_item_eff_exp += _value;
                        break;
                    case Eff.Gold:
                        m_item_eff_gold += _value;
                        break;
                    case Eff.RecovaryUp:
                        m_item_eff_recovary_up += _value;
                        break;
                    case Eff.Dispel:
                        m_item_eff_dispel += _value;
                        break;
                    case Eff.Blood:
                        m_item_eff_blood += _value;
                        break;
                    case Eff.AutoRecovary:
                        m_item_eff_auto_recovary += _value;
                        break;
                    case Eff.Reflect:
                        m_item_eff_reflect += _value;
                        break;
                    case Eff.BattlePower:
                        m_item_eff_btl_power += _value;
                        break;
                    case Eff.BossUp:
                        m_item_eff_boss_up += _value;
                        break;
                }
        }

        /// <summary>
        /// The status chances are not served here: asking for one of those effects gives 0. Callers
        /// pass -1 as the kind for a single total, and for tribe or element -1 gives 0 as well.
        /// </summary>
        public override int Status_GetItemEffValue(Eff _e, int _kind) =>
            _e switch
            {
                Eff.Exp => m_item_eff_exp,
                Eff.Gold => m_item_eff_gold,
                Eff.RecovaryUp => m_item_eff_recovary_up,
                Eff.Dispel => m_item_eff_dispel,
                Eff.Blood => m_item_eff_blood,
                Eff.AutoRecovary => m_item_eff_auto_recovary,
                Eff.Reflect => m_item_eff_reflect,
                Eff.BattlePower => m_item_eff_btl_power,
                Eff.BossUp => m_item_eff_boss_up,
                Eff.TribeUp => Entry(m_item_eff_tribe_up, _kind),
                Eff.ElementUp => Entry(m_item_eff_element_up, _kind),
                _ => 0,
            };

        /// <summary>An element or tribe no item can name, as a skill may change a target into, is strengthened by nothing.</summary>
        static int Entry(int[] _values, int _kind) => _kind >= 0 && _kind < _values.Length ? _values[_kind] : 0;

        /// <summary>
        /// The value handed to Buff_SetActive depends only on the status kind, not on the item that
        /// gave it.
        /// </summary>
        public int Status_GetBuffValue(eBuffKind _e) => _e == eBuffKind.Shield ? ITEM_BUFF_SHIELD_VALUE : ITEM_BUFF_VALUE;

        public override void Status_AttackRunEffProc(BattleScene _scene, BaseData _self, BaseData _target)
        {
            // The loop ends before None, so it covers the real kinds only. Each kind gets up to
            // four independent chances, and both the plain and the _2 array can succeed for the
            // same status, calling Buff_SetActive twice, with 1 and then 2.
            for (var k = (eBuffKind)0; k < eBuffKind.None; k++)
            {
                int v = Status_GetBuffValue(k);
                // A status for the attacker's own side is set with true and this member's side and
                // index, while one for the target is set with false and -1. Keep the two forms
                // apart when adding a case.
                if (Chance(_scene, m_item_eff_buf_attack_self[(int)k]))
                    _self.Buff_SetActive(_scene, k, 1, v, true, m_self_player, m_ctrl_index);
                if (Chance(_scene, m_item_eff_buf_attack_self_2[(int)k]))
                    _self.Buff_SetActive(_scene, k, 2, v, true, m_self_player, m_ctrl_index);
                if (Chance(_scene, m_item_eff_buf_attack_enemy[(int)k]))
                    _target.Buff_SetActive(_scene, k, 1, v, false, false, -1);
                if (Chance(_scene, m_item_eff_buf_attack_enemy_2[(int)k]))
                    _target.Buff_SetActive(_scene, k, 2, v, false, false, -1);
            }
        }

        public override void Status_DamageRunEffProc(BattleScene _scene, BaseData _self, BaseData _target)
        {
            // Works like the attack version but from the damage arrays, and here statuses for
            // _self are also set with false and -1, without naming this member.
            for (var k = (eBuffKind)0; k < eBuffKind.None; k++)
            {
                int v = Status_GetBuffValue(k);
                if (Chance(_scene, m_item_eff_buf_damage_self[(int)k]))
                    _self.Buff_SetActive(_scene, k, 1, v, false, false, -1);
                if (Chance(_scene, m_item_eff_buf_damage_self_2[(int)k]))
                    _self.Buff_SetActive(_scene, k, 2, v, false, false, -1);
                if (Chance(_scene, m_item_eff_buf_damage_enemy[(int)k]))
                    _target.Buff_SetActive(_scene, k, 1, v, false, false, -1);
                if (Chance(_scene, m_item_eff_buf_damage_enemy_2[(int)k]))
                    _target.Buff_SetActive(_scene, k, 2, v, false, false, -1);
            }
        }

        /// <summary>No status at 0 or less, a sure one from 100 without a roll, else one roll of 0 to 99.</summary>
        static bool Chance(BattleScene _scene, int _p) => _p > 0 && (_p >= 100 || _scene.RandomInt(0, 100) < _p);

        /// <summary>
        /// Null means the effect is not a status chance, which Status_AddItemEffValue uses to go on
        /// to the other totals. A new status effect needs its line here to be filled and added to.
        /// </summary>
        int[]? BuffChances(Eff _e) =>
            _e switch
            {
                Eff.Buf_Attack_Self => m_item_eff_buf_attack_self,
                Eff.Buf_Attack_Enemy => m_item_eff_buf_attack_enemy,
                Eff.Buf_Damage_Self => m_item_eff_buf_damage_self,
                Eff.Buf_Damage_Enemy => m_item_eff_buf_damage_enemy,
                Eff.Buf_Attack_Self_2 => m_item_eff_buf_attack_self_2,
                Eff.Buf_Attack_Enemy_2 => m_item_eff_buf_attack_enemy_2,
                Eff.Buf_Damage_Self_2 => m_item_eff_buf_damage_self_2,
                Eff.Buf_Damage_Enemy_2 => m_item_eff_buf_damage_enemy_2,
                _ => null,
            };
    }
}
