/*
 * Checks how item effects reach a combatant and what they do in attack and defence. Some tests
 * write materials and equipment into the saved state and then build members from it, while others
 * add effect values straight to a member. Values are read back through Status_GetItemEffValue, and
 * the two RunEffProc methods apply the statuses given on attacking or being hit. Queued rolls
 * settle the chances, so each result is exact.
 */
using Vardelune.Game.Tests.State;
using static Vardelune.Game.BattleScene;
using static Vardelune.Game.LoadDataManager;
using static Vardelune.Game.SaveDataManager;
using Eff = Vardelune.Game.ItemEffData.eItemEffKind;

namespace Vardelune.Game.Tests.Battle;

/// <summary>The item effects a party member takes into battle, and the statuses they give by chance.</summary>
public sealed class EquipmentEffectTests : IDisposable
{
    readonly BattleWorld _w = new();

    public void Dispose() => _w.Dispose();

    [Fact]
    public void Every_member_carries_the_party_s_items_and_only_the_bearer_its_equipment()
    {
        _w.State.SetMaterial(0, 99, Eff.BossUp, 0, 10);
        _w.State.SetMaterial(1, 99, Eff.Exp, 0, 50);
        _w.State.SetMaterial(2, 99, Eff.ElementUp, (int)eElementKind.Light, 4);
        // The value counts once per item held: two of this material at 10 each give every member
        // 20.
        _w.Save.Item_NewAdd(ITEM_KIND_MATERIAL, 0, 2, false);
        _w.Save.Item_NewAdd(ITEM_KIND_MATERIAL, 1, 1, false);
        _w.Save.Item_NewAdd(ITEM_KIND_MATERIAL, 2, 1, false);
        // The sword's own 5 goes only to member 0, who wears it, making 25 against the other's 20.
        var sword = _w.State.Equip(StateWorld.WEAPON);
        (sword[EQUIP_I_EFF], sword[EQUIP_I_EFF_VALUE_1], sword[EQUIP_I_EFF_VALUE_2]) = ((int)Eff.BossUp, 0, 5);
        _w.Save.Chara_NewEntry(1);
        _w.Save.Chara_SetEquip(0, CHARA_KIND_SH_WEAPON, _w.Save.Item_NewAdd(ITEM_KIND_WEAPON, StateWorld.WEAPON, 1, false));

        // The members are built only after the items, the second character and the equipment are
        // in the save, because that is where their effects come from.
        var bearer = _w.Player(0, 0);
        var other = _w.Player(1, 1);

        Assert.Equal((25, 20), (bearer.Status_GetItemEffValue(Eff.BossUp, -1), other.Status_GetItemEffValue(Eff.BossUp, -1)));
        // Element bonuses are kept per element, so the 4 for Light must not appear under element
        // 0.
        Assert.Equal((4, 0), (other.Status_GetItemEffValue(Eff.ElementUp, (int)eElementKind.Light), other.Status_GetItemEffValue(Eff.ElementUp, 0)));
        // The party-wide experience bonus is added at the results, not carried by each member.
        Assert.Equal(0, other.Status_GetItemEffValue(Eff.Exp, -1));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 33)]
    [InlineData(5, 55)]
    public void A_strengthened_ring_adds_the_value_of_its_level(int level, int reflect)
    {
        var ring = _w.State.Equip(StateWorld.RING);
        (ring[EQUIP_I_STR_EFF_KIND], ring[EQUIP_I_STR_EFF_VALUE_TYPE]) = ((int)Eff.Reflect, 0);
        // The five levels hold 11, 22, 33, 44 and 55. The value of the current level is used
        // alone: level 3 gives 33, not the sum 66, and level 0 gives nothing.
        for (int l = 0; l < 5; l++)
            ring[EQUIP_I_STR_EFF_VALUE_1 + l] = 11 * (l + 1);
        int row = _w.Save.Item_NewAdd(ITEM_KIND_RING, StateWorld.RING, 1, false);
        _w.Save.Chara_SetEquip(0, CHARA_KIND_SH_RING, row);
        if (level > 0)
            _w.Save.Item_AddStrengthLevel(ITEM_KIND_RING, row, level);

        // Building the member comes last, so that it sees the ring at its final level.
        Assert.Equal(reflect, _w.Player(0).Status_GetItemEffValue(Eff.Reflect, -1));
    }

    [Fact]
    public void Each_kind_adds_to_its_own_field_and_the_rest_are_ignored()
    {
        var m = _w.Player(0);
        Eff[] plain = [Eff.Exp, Eff.Gold, Eff.RecovaryUp, Eff.Dispel, Eff.Blood, Eff.AutoRecovary, Eff.Reflect, Eff.BattlePower, Eff.BossUp];
        // Each kind gets a different number, from 1 to 9, so a value stored in the wrong field
        // would show up.
        for (int i = 0; i < plain.Length; i++)
            m.Status_AddItemEffValue(plain[i], -1, i + 1);
        m.Status_AddItemEffValue(Eff.TribeUp, (int)eTribeKind.God, 7);
        m.Status_AddItemEffValue(Eff.Attack, -1, 99);
        // Chances to give a status are stored by status and read from their own array; the general
        // getter answers 0 for this kind.
        m.Status_AddItemEffValue(Eff.Buf_Attack_Enemy, (int)eBuffKind.Poison, 30);

        Assert.Equal(Enumerable.Range(1, plain.Length), plain.Select(e => m.Status_GetItemEffValue(e, -1)));
        Assert.Equal(
            (7, 0, 0),
            (
                m.Status_GetItemEffValue(Eff.TribeUp, (int)eTribeKind.God),
                m.Status_GetItemEffValue(Eff.Attack, -1),
                m.Status_GetItemEffValue(Eff.Buf_Attack_Enemy, -1)
            )
        );
        Assert.Equal(30, m.m_item_eff_buf_attack_enemy[(int)eBuffKind.Poison]);
    }

    [Fact]
    public void A_target_changed_into_an_element_no_item_names_takes_plain_damage_from_a_member()
    {
        var m = _w.Player(0);
        (m.m_attack_default, m.m_critical_rate_default) = (100, 0);
        // A bonus for Normal is present, so falling back to that element by mistake would raise
        // the damage.
        m.Status_AddItemEffValue(Eff.ElementUp, (int)eElementKind.Normal, 50);
        var e = _w.Enemy();
        _w.Fielded([m], [e]);
        // Changes the enemy to element 150, a number for which no item bonus was given.
        _w.Scene.CalcSkill_EffProc(true, 0, [e], false, eSkillEff.B_ElementChange, 1, 150, 0, -1, -1, false, -1, 0f, 0f);
        _w.Rolls.Then(99, 100, 99);
        bool critical = false,
            avoid = false,
            good = false;

        int damage = BaseData.Calc_AttackDamage(
            _w.Scene,
            m,
            e,
            true,
            false,
            eSkillCalcType.Damage,
            100,
            eElementKind.Fire,
            0,
            true,
            false,
            ref critical,
            ref avoid,
            ref good
        );

        // The damage stays at the base attack of 100 at a rate of 100, and the element is kept as
        // 150 rather than replaced by a known one.
        Assert.Equal((150, 100), ((int)e.Status_GetElement(), damage));
        Assert.Equal(0, m.Status_GetItemEffValue(Eff.TribeUp, 11));
    }

    [Fact]
    public void A_sure_chance_gives_its_status_on_every_attack_without_a_roll_and_others_roll_once()
    {
        var m = _w.Player(0);
        var target = _w.Enemy();
        m.Status_AddItemEffValue(Eff.Buf_Attack_Self, (int)eBuffKind.Fight, 100);
        // A chance of 30 succeeds on rolls below it, so 29 gives the debuff and 30 does not.
        m.Status_AddItemEffValue(Eff.Buf_Attack_Enemy_2, (int)eBuffKind.Guard_Debuff, 30);

        // Fight needs no roll; the debuff rolls 29 (given, then its resistance roll) and then 30 (not given).
        _w.Rolls.Then(29, 99);
        m.Status_AttackRunEffProc(_w.Scene, m, target);
        _w.Rolls.Then(30);
        m.Status_AttackRunEffProc(_w.Scene, m, target);

        // No queued roll may be left over, which confirms that the debuff was rolled on both
        // attacks.
        Assert.Equal(0, _w.Rolls.Left);
        // Fight is given on both attacks yet stands at one turn, so the second does not add to the
        // first. Its skip mark for the turn update is set.
        Assert.Equal((1, true), (m.Buff_GetTurn(eBuffKind.Fight), m.m_buff_turn_update_skip[(int)eBuffKind.Fight]));
        Assert.Equal(2, target.Buff_GetTurn(eBuffKind.Guard_Debuff));
    }

    [Fact]
    public void Item_given_shields_take_a_fifth_of_maximum_hp_and_stacks_fill_their_group()
    {
        var m = _w.Player(0);
        var attacker = _w.Enemy();
        // A fifth of 300 is the shield of 60 expected below.
        m.m_hp_max = 300;
        m.Status_AddItemEffValue(Eff.Buf_Damage_Self_2, (int)eBuffKind.Shield, 100);
        m.Status_AddItemEffValue(Eff.Buf_Damage_Self, (int)eBuffKind.AntiBody, 100);
        m.Status_AddItemEffValue(Eff.Buf_Damage_Enemy, (int)eBuffKind.Miasma, 100);

        // The member is the one being hit here: its shield and antibodies go to itself, and the
        // miasma goes to the attacker.
        m.Status_DamageRunEffProc(_w.Scene, m, attacker);

        // Unlike the status gained by attacking, this one lasts two turns and has no skip mark.
        Assert.Equal((60, 2, false), (m.m_buff_shieldValue, m.Buff_GetTurn(eBuffKind.Shield), m.m_buff_turn_update_skip[(int)eBuffKind.Shield]));
        Assert.Equal(
            (BUFF_ANTI_LENGTH, BUFF_MIASMA_LENGTH),
            (m.Buff_GetStackCount(eBuffKind.AntiBody), attacker.Buff_GetStackCount(eBuffKind.Miasma))
        );
    }

    [Fact]
    public void An_enemy_carries_no_item_effects()
    {
        var e = _w.Enemy();
        var target = _w.Enemy(1, 1);
        // Both procedures are run on the enemy without queueing a roll, and neither may leave a
        // status on either side.
        e.Status_AttackRunEffProc(_w.Scene, e, target);
        e.Status_DamageRunEffProc(_w.Scene, e, target);

        Assert.All(Enum.GetValues<Eff>(), k => Assert.Equal(0, e.Status_GetItemEffValue(k, 0)));
        Assert.Equal(0, e.Buff_GetStrengthCount() + e.Buff_GetWeakCount() + target.Buff_GetWeakCount());
    }
}
