/*
 * Checks a character's menu figures by building a small world of master rows and held items, then
 * comparing each getter with a number worked out by hand. xUnit makes a new instance for each
 * case, so the constructor gives every case a reset save with character 0 entered. The helpers
 * write master rows and save tables directly, and the tests then call the Chara_Get methods. Those
 * methods take a flag for counting equipment and, for previews, a row per slot or a bare master
 * row in place of the worn item.
 */
using static Vardelune.Game.LoadDataManager;
using static Vardelune.Game.SaveDataManager;
using Eff = Vardelune.Game.ItemEffData.eItemEffKind;

namespace Vardelune.Game.Tests.State;

/// <summary>A character's status values from level, growth, the materials held and, when asked, its equipment.</summary>
public sealed class StatusTests : IDisposable
{
    readonly StateWorld _w = new();
    /// <summary>
    /// This is the save that Reset hands back, so the constructor must call Reset before anything
    /// is entered or held.
    /// </summary>
    readonly SaveDataManager _s;

    public StatusTests()
    {
        _s = _w.Reset();
        _s.Chara_NewEntry(0);
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Writes the level straight into the save table, so no levelling code runs and a level of 0
    /// can be tested too.
    /// </summary>
    void Level(int level) => _s.m_chara_sh[0, CHARA_KIND_SH_LEVEL] = (short)level;

    /// <summary>Holds one of material index with an effect of that amount.</summary>
    void Material(int index, Eff effect, int value)
    {
        _w.SetMaterial(index, 99, effect, 0, value);
        _s.Item_NewAdd(ITEM_KIND_MATERIAL, index, 1, false);
    }

    /// <summary>
    /// Changes the master row, not one held item, so it applies to whatever is made from that id.
    /// The id counts through the whole equipment table, hence offsets such as StateWorld.RING + 1.
    /// </summary>
    void Effect(int id, Eff effect, int value) => (_w.Equip(id)[EQUIP_I_EFF], _w.Equip(id)[EQUIP_I_EFF_VALUE_2]) = ((int)effect, value);

    /// <summary>
    /// Adds the item to the list that belongs to the slot, strengthens it if asked, then equips it
    /// by the row Item_NewAdd returned. The default level of -1 skips strengthening altogether.
    /// </summary>
    int Wear(int column, int id, int level = -1)
    {
        int kind = Chara_GetSaveEquipKind(column);
        int row = _s.Item_NewAdd(kind, id, 1, false);
        if (level >= 0)
            _s.Item_AddStrengthLevel(kind, row, level);
        _s.Chara_SetEquip(0, column, row);
        return row;
    }

    /// <summary>
    /// Level 1 gives 121. A flat 9 makes 130, and 10% makes 133.1, shown as 133. Bonuses of -50 and
    /// -10% are ignored, so the result stays 121, and the last case stops at the cap of 99999.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 121)]
    [InlineData(1, 0, 10, 133)]
    [InlineData(0, 0, 0, 100)]
    [InlineData(1, 9, 0, 130)]
    [InlineData(1, -50, -10, 121)]
    [InlineData(99, 0, 600, 99999)]
    public void Hit_points_grow_with_level_and_take_positive_material_bonuses_in_float(int level, int plus, int rate, int hp)
    {
        Level(level);
        Material(0, Eff.HpMax, plus);
        Material(1, Eff.HpMaxRate, rate);

        Assert.Equal(hp, _s.Chara_GetHPAtMenu(0, true));
    }

    [Theory]
    [InlineData(10, 50, 231)]
    [InlineData(9, 1, 154)]
    public void A_ring_adds_its_value_and_its_rate_on_top_of_the_materials(int materialRate, int ringRate, int hp)
    {
        Level(1);
        Material(0, Eff.HpMaxRate, materialRate);
        Effect(StateWorld.RING + 1, Eff.HpMaxRate, ringRate);
        Wear(CHARA_KIND_SH_RING, StateWorld.RING + 1, 1);

        // 121 * 1.1 = 133.1, + 21 = 154.1, * 1.5 = 231.15; and 121 * 1.09 = 131.89, + 21, * 1.01 = 154.42: the fractions are kept.
        Assert.Equal(hp, _s.Chara_GetHPAtMenu(0, true));
        // The growth figure is read on its own here: neither the material's rate nor the ring
        // changes it.
        Assert.Equal(StateWorld.GROW_HP, _s.Chara_GetPhycicalAtMenu(0));
    }

    [Fact]
    public void A_ring_preview_can_drop_the_ring_or_use_a_bare_master_row()
    {
        Level(1);
        Material(0, Eff.HpMaxRate, 10);
        Effect(StateWorld.RING + 1, Eff.HpMaxRate, 50);
        Wear(CHARA_KIND_SH_RING, StateWorld.RING + 1, 1);

        // Both calls leave only 121 * 1.1 = 133.1: the first by not counting equipment, the second
        // by passing CALC_NO_ITEM in the ring's place. A -1 in a slot's place keeps what is worn.
        Assert.Equal(133, _s.Chara_GetHPAtMenu(0, false));
        Assert.Equal(133, _s.Chara_GetHPAtMenu(0, true, -1, -1, CALC_NO_ITEM));
        // A bare master row: value 30 unstrengthened, and none of the worn ring's effect.
        Assert.Equal(163, _s.Chara_GetHPAtMenu(0, true, -1, -1, -1, true, 2));
    }

    /// <summary>
    /// The columns are the attack material, whether equipment counts, the weapon row, whether to
    /// use a bare master row, that row's id and the expected attack. The negative material must be
    /// ignored: if -3 were counted, the worn weapon would give 34 * 1.1 = 37.4 instead of 40.
    /// </summary>
    public static TheoryData<int, bool, int, bool, int, int> AttackCases =>
        new()
        {
            { -1, false, -1, false, -1, 15 },
            { -1, true, -1, false, -1, 40 },
            { -1, true, CALC_NO_ITEM, false, -1, 15 },
            { -1, true, -1, true, 2, 45 },
            { -1, true, 1, false, -1, 25 },
            { -3, true, -1, false, -1, 40 },
        };

    [Theory]
    [MemberData(nameof(AttackCases))]
    public void Attack_previews_swap_the_weapon_for_another_row_none_or_a_bare_master_row(
        int material,
        bool equip,
        int weaponRow,
        bool dataOnly,
        int dataId,
        int attack
    )
    {
        Level(5);
        Material(0, Eff.Attack, material);
        Effect(1, Eff.AttackRate, 10);
        Wear(CHARA_KIND_SH_WEAPON, 1, 2);
        // The worn weapon took row 0, so this spare is row 1. Previewing it gives 15 + 10 = 25,
        // without the 10% that belongs to the worn weapon's master row. Bare row 2 gives 15 + 30 =
        // 45.
        _s.Item_NewAdd(ITEM_KIND_WEAPON, 0, 1, false);

        // Growth 15, the worn weapon 22 at level 2, its rate 10%: 37 * 1.1 = 40.7.
        Assert.Equal(attack, _s.Chara_GetAttackAtMenu(0, equip, weaponRow, -1, -1, dataOnly, dataId));
    }

    [Fact]
    public void Guard_reads_the_armour_slot_and_its_strengthening_effect()
    {
        Level(10);
        var armor = _w.Equip(StateWorld.ARMOR);
        (armor[EQUIP_I_STR_EFF_KIND], armor[EQUIP_I_STR_EFF_VALUE_3]) = ((int)Eff.Guard, 7);
        Wear(CHARA_KIND_SH_ARMOR, StateWorld.ARMOR, 3);

        // Growth gives 20 at level 10, the armour 10 plus 3 for its strengthening, and the
        // strengthening effect 7.
        Assert.Equal(20 + 13 + 7, _s.Chara_GetGuardAtMenu(0, true));
        Assert.Equal(7, _s.Chara_GetEquipOptionValue((int)Eff.Guard, -1, 0, CHARA_KIND_SH_ARMOR, -1, false, -1));
        // A bare master row has no strengthening, so the effect of 7 disappears here and the
        // armour's own value falls from 13 to 10 below. The empty ring slot counts as 0.
        Assert.Equal(0, _s.Chara_GetEquipOptionValue((int)Eff.Guard, -1, 0, CHARA_KIND_SH_ARMOR, -1, true, 0));
        Assert.Equal(13, _s.Chara_GetEquipValue(0, CHARA_KIND_SH_ARMOR, -1, false, -1));
        Assert.Equal(10, _s.Chara_GetEquipValue(0, CHARA_KIND_SH_ARMOR, -1, true, 0));
        Assert.Equal(0, _s.Chara_GetEquipValue(0, CHARA_KIND_SH_RING, -1, false, -1));
    }

    /// <summary>
    /// Level 5 gives a speed of 5. The material takes it to 2 and the armour to 1, while attack
    /// keeps its growth of 15 despite the -3.
    /// </summary>
    [Fact]
    public void Speed_takes_negative_bonuses_while_attack_ignores_them()
    {
        Level(5);
        Material(0, Eff.Speed, -3);
        Material(1, Eff.Attack, -3);
        Effect(StateWorld.ARMOR, Eff.Speed, -1);
        Wear(CHARA_KIND_SH_ARMOR, StateWorld.ARMOR);

        Assert.Equal(2, _s.Chara_GetSpeedAtMenu(0, false));
        Assert.Equal(1, _s.Chara_GetSpeedAtMenu(0, true));
        Assert.Equal(15, _s.Chara_GetAttackAtMenu(0, false));
    }

    /// <summary>
    /// A material of -5 counts, giving 10 - 5 + 3 = 8, but a ring of -3 does not, giving 10 + 5 =
    /// 15. The sum is then held between 0 and 100: 90 + 5 + 20 ends at 100, and 10 - 50 at 0.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 3, 18)]
    [InlineData(10, -5, 3, 8)]
    [InlineData(10, 5, -3, 15)]
    [InlineData(90, 5, 20, 100)]
    [InlineData(10, -50, 0, 0)]
    public void Table_values_take_every_material_bonus_but_only_positive_equipment(int table, int material, int ring, int split)
    {
        _w.SetChara(0, CHARA_I_SPLIT, table);
        Material(0, Eff.Split, material);
        Effect(StateWorld.RING, Eff.Split, ring);
        Wear(CHARA_KIND_SH_RING, StateWorld.RING);

        Assert.Equal(split, _s.Chara_GetSplitAtMenu(0, true));
    }

    [Fact]
    public void Each_table_value_has_its_own_column_effect_and_cap()
    {
        int[] columns = [CHARA_I_SP, CHARA_I_AVOID_RATE, CHARA_I_CRITICAL_RATE, CHARA_I_CRITICAL_DAMAGE, CHARA_I_STAMINA];
        foreach (int column in columns)
            _w.SetChara(0, column, 5000);
        _w.SetChara(0, CHARA_I_ELEMENT, 3);
        // The bonus must be added before the cap: 5000 - 4990 = 10, whereas capping at 100 first
        // would end at 0. Critical damage staying at 999 shows that this effect reaches the rate
        // alone.
        Material(0, Eff.Critical, -4990);

        Assert.Equal(
            [999, 100, 10, 999, 100, 3],
            new[]
            {
                _s.Chara_GetSPAtMenu(0, true),
                _s.Chara_GetAvoidAtMenu(0, true),
                _s.Chara_GetCriticalRateAtMenu(0, true),
                _s.Chara_GetCriticalDamageAtMenu(0, true),
                _s.Chara_GetStaminaAtMenu(0, true),
                _s.Chara_GetElementAtMenu(0),
            }
        );
    }
}
