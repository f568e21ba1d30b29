/*
 * Covers the inventory tables of SaveDataManager, which come in two forms. Weapons, armour, rings
 * and passives fill the first free row, and an id of -1 marks a row as empty. Materials have one
 * fixed row each, holding a count and a get flag that tells unknown, new and already seen apart.
 * The tests go mostly through the Item_ methods and read or write the raw tables where a test
 * needs an exact starting state or has to see what was stored.
 */
using static Vardelune.Game.LoadDataManager;
using static Vardelune.Game.SaveDataManager;

namespace Vardelune.Game.Tests.State;

/// <summary>Adding, removing, strengthening and marking inventory rows, and the material counts.</summary>
public sealed class InventoryTests : IDisposable
{
    readonly StateWorld _w = new();
    readonly SaveDataManager _s;

    public InventoryTests() => _s = _w.Reset();

    public void Dispose() => _w.Dispose();

    [Fact]
    public void A_full_kind_takes_no_more_and_changes_nothing()
    {
        // Each add returns the row it used, and rows are filled from 0 upwards.
        for (int i = 0; i < WEAPON_SIZE; i++)
            Assert.Equal(i, _s.Item_NewAdd(ITEM_KIND_WEAPON, i % 3, 1, false));
        // A copy is needed, because comparing the table with itself would always pass.
        var before = (short[,])_s.m_weapon_sh.Clone();

        Assert.Equal(-1, _s.Item_NewAdd(ITEM_KIND_WEAPON, 1, 1, false));
        Assert.Equal(before, _s.m_weapon_sh);
        // A full kind answers false even when no space is asked for.
        Assert.False(_s.Item_CheckEquipFreeSpace(ITEM_KIND_WEAPON, 0));
        Assert.Equal(-1, _s.Item_SerachFreeSpace(ITEM_KIND_WEAPON));
        // An unknown kind gives -1, just as a full one does.
        Assert.Equal(-1, _s.Item_NewAdd(7, 1, 1, false));
    }

    [Fact]
    public void Free_space_is_counted_until_enough_rows_are_found()
    {
        // Leaves exactly one ring row free, so asking for one succeeds and asking for two fails.
        for (int i = 0; i < RING_SIZE - 1; i++)
            _s.Item_NewAdd(ITEM_KIND_RING, StateWorld.RING, 1, false);

        Assert.True(_s.Item_CheckEquipFreeSpace(ITEM_KIND_RING, 1));
        Assert.False(_s.Item_CheckEquipFreeSpace(ITEM_KIND_RING, 2));
        // Materials only raise a count and use up no rows, so even 500 fit.
        Assert.True(_s.Item_CheckEquipFreeSpace(ITEM_KIND_MATERIAL, 500));
    }

    [Fact]
    public void A_new_row_keeps_the_released_strength_and_is_marked_new_until_seen()
    {
        int row = _s.Item_NewAdd(ITEM_KIND_ARMOR, StateWorld.ARMOR + 2, 5, false);

        // The three columns are id, strength level and new flag. The level of a new row is -1, not
        // 0, and the amount of 5 passed in is not stored.
        Assert.Equal(new short[] { 102, -1, 1 }, new[] { _s.m_armor_sh[row, 0], _s.m_armor_sh[row, 1], _s.m_armor_sh[row, 2] });
        Assert.Equal(102, _s.Item_GetID(ITEM_KIND_ARMOR, row));
        // The list index counts from the first armour id: 102 - 100 = 2.
        Assert.Equal(2, _s.Item_GetDataListIndex(ITEM_KIND_ARMOR, row));
        Assert.Equal(-1, _s.Item_GetID(ITEM_KIND_ARMOR, row + 1));
        Assert.True(_s.Item_GetNewFlag(ITEM_KIND_ARMOR, row));

        _s.Item_ClearNewFlag(ITEM_KIND_ARMOR, row);
        Assert.False(_s.Item_GetNewFlag(ITEM_KIND_ARMOR, row));

        _s.Item_Release(ITEM_KIND_ARMOR, row, 1, false);
        Assert.Equal(-1, _s.Item_GetID(ITEM_KIND_ARMOR, row));
    }

    [Fact]
    public void Weapon_5_and_passive_5_are_told_apart_only_by_the_kind()
    {
        // Both kinds use the id 2 and land in row 0 of their own tables, so only the kind argument
        // decides which name comes back.
        _s.Item_NewAdd(ITEM_KIND_WEAPON, 2, 1, false);
        _s.Item_NewAdd(ITEM_KIND_SKILL, 2, 1, true);

        Assert.Equal("W2", _s.Item_GetName(ITEM_KIND_WEAPON, 0));
        Assert.Equal("P2", _s.Item_GetName(ITEM_KIND_SKILL, 0));
        Assert.Equal("", _s.Item_GetName(ITEM_KIND_SKILL, 1));
        Assert.Equal(-1, _s.Item_GetID(ITEM_KIND_MATERIAL + 1, 0));
    }

    /// <summary>
    /// Each block of a hundred ids is one kind, and -1 falls into the weapon block. Passive ids
    /// overlap those of weapons, so an id alone can never reveal a passive.
    /// </summary>
    [Theory]
    [InlineData(-1, ITEM_KIND_WEAPON)]
    [InlineData(99, ITEM_KIND_WEAPON)]
    [InlineData(100, ITEM_KIND_ARMOR)]
    [InlineData(299, ITEM_KIND_RING)]
    [InlineData(300, ITEM_KIND_MATERIAL)]
    public void An_id_tells_its_kind_but_never_a_passive(int id, int kind) => Assert.Equal(kind, Item_GetKindAtID(id));

    /// <summary>
    /// Passive 1 has an album entry and passive 4 has none, so 4 is not recorded even without the
    /// cancel argument.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(true, 1, 0)]
    [InlineData(false, 4, 0)]
    public void A_new_passive_with_an_album_entry_is_recorded_unless_cancelled(bool cancel, int passive, int bits)
    {
        _s.Item_NewAdd(ITEM_KIND_SKILL, passive, 1, cancel);
        Assert.Equal(bits, _s.Achieve_GetBitCount(ACHIEVE_KIND_BIT_GET_PASSIVE, 999));
        Assert.Equal(bits == 1, _s.Achieve_CheckBit(ACHIEVE_KIND_BIT_GET_PASSIVE, passive));
    }

    /// <summary>
    /// The count is held between 0 and 99: 97 + 5 stops at 99, and 10 - 20 stops at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 97, 5, 99)]
    [InlineData(0, 10, -20, 0)]
    [InlineData(2, 0, 3, 3)]
    public void Materials_add_up_to_their_carry_limit_and_stay_seen(int flag, int held, int add, int count)
    {
        _s.m_material_sh[1, MATERIAL_SH_COUNT] = (short)held;
        _s.m_material_sh[1, MATERIAL_SH_GET_FLAG] = (short)flag;

        // For a material the result is its fixed row, not a newly taken one.
        Assert.Equal(1, _s.Item_NewAdd(ITEM_KIND_MATERIAL, 1, add, false));

        Assert.Equal(count, _s.m_material_sh[1, MATERIAL_SH_COUNT]);
        // The flag goes from 0 to 1 on the first pickup, but 2, already seen, must not fall back
        // to new.
        Assert.Equal(flag == 2 ? 2 : 1, _s.m_material_sh[1, MATERIAL_SH_GET_FLAG]);
    }

    [Fact]
    public void A_material_is_known_by_its_get_flag_not_by_its_count()
    {
        _s.Item_NewAdd(ITEM_KIND_MATERIAL, 3, 2, false);
        // Releases 3 of the 2 held. The count stops at 0 and the material stays known, with its id
        // 300 + 3 and its new mark.
        _s.Item_Release(ITEM_KIND_MATERIAL, 3, 3, false);
        Assert.Equal(0, _s.m_material_sh[3, MATERIAL_SH_COUNT]);
        Assert.Equal(303, _s.Item_GetID(ITEM_KIND_MATERIAL, 3));
        Assert.True(_s.Item_GetNewFlag(ITEM_KIND_MATERIAL, 3));

        _s.Item_ClearNewFlag(ITEM_KIND_MATERIAL, 3);
        Assert.Equal(MAT_SH_GET_FLG_TYPE_OLD, _s.m_material_sh[3, MATERIAL_SH_GET_FLAG]);
        // Clearing twice must leave the flag at the old mark and not push it any further.
        _s.Item_ClearNewFlag(ITEM_KIND_MATERIAL, 3);
        Assert.Equal(MAT_SH_GET_FLG_TYPE_OLD, _s.m_material_sh[3, MATERIAL_SH_GET_FLAG]);

        // A count without a get flag: the material counts as unknown and has neither id nor name.
        _s.m_material_sh[2, MATERIAL_SH_COUNT] = 4;
        Assert.Equal(-1, _s.Item_GetID(ITEM_KIND_MATERIAL, 2));
        Assert.Equal("", _s.Item_GetName(ITEM_KIND_MATERIAL, 2));
    }

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 7, 2)]
    public void The_inventory_reset_keeps_materials_only_when_asked(bool keep, int count, int flag)
    {
        _s.Item_NewAdd(ITEM_KIND_WEAPON, 1, 1, false);
        _s.Item_NewAdd(ITEM_KIND_SKILL, 1, 1, false);
        _s.Item_NewAdd(ITEM_KIND_MATERIAL, 0, 7, false);
        // Marks the material as seen, so that keeping it can be told from adding it afresh: the
        // flag must still be 2.
        _s.Item_ClearNewFlag(ITEM_KIND_MATERIAL, 0);

        _s.Item_Initialize(keep);

        // Weapons and passives are emptied in both cases; the argument only spares materials.
        Assert.Equal(-1, _s.Item_GetID(ITEM_KIND_WEAPON, 0));
        Assert.Equal(-1, _s.Item_GetID(ITEM_KIND_SKILL, 0));
        Assert.Equal(count, _s.m_material_sh[0, MATERIAL_SH_COUNT]);
        Assert.Equal(flag, _s.m_material_sh[0, MATERIAL_SH_GET_FLAG]);
    }

    /// <summary>
    /// A level of -1 counts as 0 before the addition, so -1 + 1 gives 1 and not 0. The result stays
    /// between 0 and 5: 2 - 9 gives 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 1, false)]
    [InlineData(0, 2, 2, false)]
    [InlineData(3, 1, 4, false)]
    [InlineData(4, 1, 5, true)]
    [InlineData(5, 1, 5, true)]
    [InlineData(2, -9, 0, false)]
    public void Strengthening_counts_from_0_and_stops_at_5(int level, int add, int after, bool top)
    {
        int row = _s.Item_NewAdd(ITEM_KIND_WEAPON, 0, 1, false);
        _s.m_weapon_sh[row, EQUIP_SH_STR_LEVEL] = (short)level;

        // The return value says whether the item is at the top level now, so it is also true for
        // one that was already at 5.
        Assert.Equal(top, _s.Item_AddStrengthLevel(ITEM_KIND_WEAPON, row, add));

        Assert.Equal(after, _s.Item_GetStrengthLevel(ITEM_KIND_WEAPON, row, false));
        Assert.Equal(top, _s.Item_CheckStrengthMax(ITEM_KIND_WEAPON, row));
        Assert.Equal(after <= 0, _s.Item_CheckNotStrength(ITEM_KIND_WEAPON, row));
    }

    /// <summary>
    /// The next level of an unstrengthened item is 1 whether -1 or 0 is stored, and at 5 it stays
    /// 5.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    [InlineData(5, 5)]
    public void The_next_level_is_at_least_1_and_at_most_5(int level, int next)
    {
        _s.m_ring_sh[0, EQUIP_SH_ID] = StateWorld.RING;
        _s.m_ring_sh[0, EQUIP_SH_STR_LEVEL] = (short)level;
        Assert.Equal(next, _s.Item_GetStrengthLevel(ITEM_KIND_RING, 0, true));
    }

    [Fact]
    public void Passives_and_materials_have_no_strength_level()
    {
        int row = _s.Item_NewAdd(ITEM_KIND_SKILL, 1, 1, true);
        Assert.Equal(-1, _s.Item_GetStrengthLevel(ITEM_KIND_SKILL, row, false));
        Assert.False(_s.Item_AddStrengthLevel(ITEM_KIND_SKILL, row, 1));
        // The refused strengthening must not write into the passive's row, so its new flag is
        // still set.
        Assert.Equal(1, _s.m_skill_sh[row, SKILL_SH_NEW_FLAG]);
        Assert.Equal(-1, _s.Item_GetOptionKind(ITEM_KIND_SKILL, row));
    }

    [Fact]
    public void Only_a_sell_price_of_minus_1_keeps_an_item()
    {
        int sword = _s.Item_NewAdd(ITEM_KIND_WEAPON, 1, 1, false);
        int passive = _s.Item_NewAdd(ITEM_KIND_SKILL, 1, 1, true);
        _s.Item_NewAdd(ITEM_KIND_MATERIAL, 2, 1, false);
        // Changes the master data of weapon 1, so every weapon with that id becomes unsellable,
        // not just this row.
        _w.Equip(1)[EQUIP_I_SELL] = -1;
        // A price of 0 is still a price; only -1 forbids selling or dumping.
        _w.Data.m_material_i![2, MATERIAL_I_SELL] = 0;

        Assert.False(_s.Item_CheckCanDumpOrSell(ITEM_KIND_WEAPON, sword));
        Assert.True(_s.Item_CheckCanDumpOrSell(ITEM_KIND_SKILL, passive));
        Assert.True(_s.Item_CheckCanDumpOrSell(ITEM_KIND_MATERIAL, 2));
        // Material 1 was never obtained and the row after the sword is empty, so there is nothing
        // to sell in either case.
        Assert.False(_s.Item_CheckCanDumpOrSell(ITEM_KIND_MATERIAL, 1));
        Assert.False(_s.Item_CheckCanDumpOrSell(ITEM_KIND_WEAPON, sword + 1));
    }
}
