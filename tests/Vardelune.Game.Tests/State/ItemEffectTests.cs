/*
 * Checks two ways in which items affect play, and the texts that describe them. Held materials add
 * up to party-wide totals, which SaveDataManager caches and computes again only after they are
 * marked stale. Worn equipment is not part of those totals: ItemEff_SetEquipData hands its effects
 * one by one to an IItemEffTarget. Most tests first write master data through StateWorld, then add
 * items, and read a total or text last, because reading a total is what fills the cache.
 */
using static Vardelune.Game.LoadDataManager;
using static Vardelune.Game.SaveDataManager;
using Eff = Vardelune.Game.ItemEffData.eItemEffKind;

namespace Vardelune.Game.Tests.State;

/// <summary>The party-wide totals of the materials held, the equipment effects a combatant takes, and the item texts.</summary>
public sealed class ItemEffectTests : IDisposable
{
    readonly StateWorld _w = new();
    readonly SaveDataManager _s;

    public ItemEffectTests() => _s = _w.Reset();

    public void Dispose() => _w.Dispose();

    [Fact]
    public void A_slot_load_recomputes_the_totals_so_the_last_game_keeps_no_bonus()
    {
        _w.SetMaterial(0, 99, Eff.Attack, 0, 4);
        // A game just begun: character 0 leads on map 0 and no material is held.
        _s.m_user_i[USER_FIRST_PLAY] = 1;
        _s.m_user_i[USER_MAP_ID] = 0;
        _s.Chara_NewEntry(0);
        _s.Party_Entry(0, 0, -1);
        var empty = new byte[PRIVATE_FILE_SIZE];
        // Stores the state without materials in the buffer, for loading back later. The first
        // argument chooses writing (true) or reading (false).
        Assert.True(_s.DataReadWrite(true, 1, empty));
        _s.Item_NewAdd(ITEM_KIND_MATERIAL, 0, 3, false);
        // Three held at 4 each. Reading the total also fills the cache, so the load below has an
        // outdated value to get rid of.
        Assert.Equal(12, _s.ItemEff_GetValue((int)Eff.Attack, -1));

        Assert.True(_s.DataReadWrite(false, 1, empty));

        Assert.Equal(0, _s.ItemEff_GetValue((int)Eff.Attack, -1));
    }

    [Fact]
    public void Materials_add_count_times_value_to_their_kind_and_sub_kind()
    {
        // Two materials share a kind here and must be summed: 3 × 4 + 1 × 10 = 22.
        _w.SetMaterial(0, 99, Eff.Attack, 0, 4);
        _w.SetMaterial(1, 99, Eff.Attack, 0, 10);
        _w.SetMaterial(2, 99, Eff.Buf_Damage_Self, 6, 5);
        _w.SetMaterial(3, 99, Eff.TribeUp, 10, 2);
        _w.SetMaterial(4, 99, Eff.ElementUp, 3, 1);
        _s.Item_NewAdd(ITEM_KIND_MATERIAL, 0, 3, false);
        _s.Item_NewAdd(ITEM_KIND_MATERIAL, 1, 1, false);
        _s.Item_NewAdd(ITEM_KIND_MATERIAL, 2, 2, false);
        _s.Item_NewAdd(ITEM_KIND_MATERIAL, 3, 4, false);
        // Adding none leaves the count at 0, so the material adds nothing to its total.
        _s.Item_NewAdd(ITEM_KIND_MATERIAL, 4, 0, false);

        Assert.Equal(22, _s.ItemEff_GetValue((int)Eff.Attack, -1));
        Assert.Equal(10, _s.ItemEff_GetValue((int)Eff.Buf_Damage_Self, 6));
        // The same sub-kind of the enemy's table must stay at 0, since the two damage kinds are
        // kept apart.
        Assert.Equal(0, _s.ItemEff_GetValue((int)Eff.Buf_Damage_Enemy, 6));
        Assert.Equal(8, _s.ItemEff_GetValue((int)Eff.TribeUp, 10));
        Assert.Equal(0, _s.ItemEff_GetValue((int)Eff.ElementUp, 3));
        // Kinds outside 0 to 32 give 0 instead of an index error.
        Assert.Equal(0, _s.ItemEff_GetValue(-1, 0));
        Assert.Equal(0, _s.ItemEff_GetValue(33, 0));
        Assert.Equal(33, _s.m_item_eff_values!.Length);
        Assert.Equal(new[] { 8, 34 }, new[] { _s.m_item_eff_buf_values!.GetLength(0), _s.m_item_eff_buf_values.GetLength(1) });
        Assert.Equal(11, _s.m_item_eff_element_values!.GetLength(1));
    }

    [Fact]
    public void Every_material_change_makes_the_totals_recomputed()
    {
        _w.SetMaterial(0, 99, Eff.Gold, 0, 5);
        _s.Item_NewAdd(ITEM_KIND_MATERIAL, 0, 2, false);
        Assert.Equal(10, _s.ItemEff_GetValue((int)Eff.Gold, -1));

        // Releasing one of two must mark the totals stale, taking 10 down to 5.
        _s.Item_Release(ITEM_KIND_MATERIAL, 0, 1, false);
        Assert.Equal(5, _s.ItemEff_GetValue((int)Eff.Gold, -1));

        // Equipment never changes the totals, so a raw write is not seen until the totals are marked stale.
        _s.m_material_sh[0, MATERIAL_SH_COUNT] = 9;
        Assert.Equal(5, _s.ItemEff_GetValue((int)Eff.Gold, -1));
        // Code that writes the material table directly has to make this call itself. Only then
        // does the total become 9 × 5 = 45.
        _s.ItemEff_SetNeedUpdate();
        Assert.Equal(45, _s.ItemEff_GetValue((int)Eff.Gold, -1));
    }

    /// <summary>
    /// With carry the nine materials survive the reset and still give 45. Without it the total must
    /// drop to 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 45)]
    public void A_slot_that_replaces_the_materials_after_a_reset_is_not_read_with_old_totals(bool carry, int gold)
    {
        _w.SetMaterial(0, 99, Eff.Gold, 0, 5);
        _s.Item_NewAdd(ITEM_KIND_MATERIAL, 0, 9, false);
        Assert.Equal(45, _s.ItemEff_GetValue((int)Eff.Gold, -1));

        _s.Private_AllInitialize(carry);
        // This read caches the total again, so the change below is only seen if the stale mark
        // works after a reset too.
        Assert.Equal(gold, _s.ItemEff_GetValue((int)Eff.Gold, -1));

        // What a slot load does to the record: new materials, then the totals marked stale.
        _s.m_material_sh[0, MATERIAL_SH_COUNT] = 2;
        _s.ItemEff_SetNeedUpdate();
        Assert.Equal(10, _s.ItemEff_GetValue((int)Eff.Gold, -1));
    }

    sealed class Combatant : IItemEffTarget
    {
        /// <summary>
        /// A list keeps the order in which the effects arrive, which the test compares as well as
        /// the values.
        /// </summary>
        public readonly List<(Eff, int, int)> Added = [];

        public void Status_AddItemEffValue(Eff _e, int _kind, int _value) => Added.Add((_e, _kind, _value));
    }

    [Fact]
    public void A_combatant_takes_each_worn_item_s_effect_then_its_strengthening_effect()
    {
        _s.Chara_NewEntry(0);
        // The sword gets a fixed effect of 20 and a strengthening effect with one value per level,
        // 100 to 104 for levels 1 to 5.
        var sword = _w.Equip(1);
        (sword[EQUIP_I_EFF], sword[EQUIP_I_EFF_VALUE_1], sword[EQUIP_I_EFF_VALUE_2]) = ((int)Eff.Exp, 0, 20);
        (sword[EQUIP_I_STR_EFF_KIND], sword[EQUIP_I_STR_EFF_VALUE_TYPE]) = ((int)Eff.TribeUp, 4);
        for (int l = 0; l < 5; l++)
            sword[EQUIP_I_STR_EFF_VALUE_1 + l] = 100 + l;
        // The ring has only a fixed effect and is never strengthened, so it must add a single
        // entry.
        var ring = _w.Equip(StateWorld.RING);
        (ring[EQUIP_I_EFF], ring[EQUIP_I_EFF_VALUE_2]) = ((int)Eff.Gold, 7);
        _s.Chara_SetEquip(0, CHARA_KIND_SH_WEAPON, _s.Item_NewAdd(ITEM_KIND_WEAPON, 1, 1, false));
        _s.Chara_SetEquip(0, CHARA_KIND_SH_RING, _s.Item_NewAdd(ITEM_KIND_RING, StateWorld.RING, 1, false));
        // Level 3 picks the third value, 102. Row 0 is the sword, the first weapon added.
        _s.Item_AddStrengthLevel(ITEM_KIND_WEAPON, 0, 3);
        var target = new Combatant();

        _s.ItemEff_SetEquipData(target, 0);

        Assert.Equal([(Eff.Exp, 0, 20), (Eff.TribeUp, 4, 102), (Eff.Gold, 0, 7)], target.Added);
    }

    [Fact]
    public void Equipment_names_and_values_follow_the_strength_level()
    {
        int row = _s.Item_NewAdd(ITEM_KIND_WEAPON, 1, 1, false);
        Assert.Equal("W1", _s.Item_GetName(ITEM_KIND_WEAPON, row));
        // The third argument is the item id to name, and true asks for the next level instead of
        // the present one. At level 3 below, id 2 therefore gives W2+4.
        Assert.Equal("W1+1", _s.Item_GetName(ITEM_KIND_WEAPON, row, 1, true));
        Assert.Equal("　+21", _s.Item_GetValueText(ITEM_KIND_WEAPON, row, 1, true));

        _s.Item_AddStrengthLevel(ITEM_KIND_WEAPON, row, 3);
        Assert.Equal("W1+3", _s.Item_GetName(ITEM_KIND_WEAPON, row));
        Assert.Equal("W2+4", _s.Item_GetName(ITEM_KIND_WEAPON, row, 2, true));
        // The weapon's base value is 20 and each level adds one, so level 3 shows 23.
        Assert.Equal("　+23", _s.Item_GetValueText(ITEM_KIND_WEAPON, row, 1, false));
        Assert.Equal("ATK　+23", _s.Item_GetValueString(ITEM_KIND_WEAPON, row, 0));
        // The last argument is a level, where 0 means the row's own. A 9 is cut to the top level 5
        // and shows 25.
        Assert.Equal("ATK　+25", _s.Item_GetValueString(ITEM_KIND_WEAPON, row, 9));
        Assert.Equal("flavour 01\nline", _s.Item_GetFlavorText(ITEM_KIND_WEAPON, row));
    }

    [Fact]
    public void The_option_text_names_the_strengthening_effect_or_none()
    {
        var sword = _w.Equip(1);
        (sword[EQUIP_I_STR_EFF_KIND], sword[EQUIP_I_STR_EFF_VALUE_1], sword[EQUIP_I_STR_EFF_VALUE_2]) = ((int)Eff.Attack, 5, 8);
        int row = _s.Item_NewAdd(ITEM_KIND_WEAPON, 1, 1, false);

        // Before any strengthening there is no effect to show. The last argument swaps the word
        // for another text, and the one before it previews the next level's value, +5.
        Assert.Equal("None", _s.Item_GetOptionText(ITEM_KIND_WEAPON, row, false, false));
        Assert.Equal("#153", _s.Item_GetOptionText(ITEM_KIND_WEAPON, row, false, true));
        Assert.Equal("ATK +5", _s.Item_GetOptionText(ITEM_KIND_WEAPON, row, true, false));
        // The kind is reported from the master data even while the item is not strengthened.
        Assert.Equal((int)Eff.Attack, _s.Item_GetOptionKind(ITEM_KIND_WEAPON, row));

        _s.Item_AddStrengthLevel(ITEM_KIND_WEAPON, row, 1);
        // At level 1 the present value is the first one, 5, and the preview moves on to the
        // second, 8.
        Assert.Equal("ATK +5", _s.Item_GetStrengthEffText(ITEM_KIND_WEAPON, row));
        Assert.Equal("ATK +8", _s.Item_GetOptionText(ITEM_KIND_WEAPON, row, true, false));
    }

    [Fact]
    public void The_effect_text_shows_an_effect_of_kind_0_and_the_strengthening_once_strengthened()
    {
        var ring = _w.Equip(StateWorld.RING + 1);
        (ring[EQUIP_I_EFF], ring[EQUIP_I_EFF_VALUE_2]) = ((int)Eff.HpMax, 30);
        (ring[EQUIP_I_STR_EFF_KIND], ring[EQUIP_I_STR_EFF_VALUE_1]) = ((int)Eff.Attack, 5);
        int row = _s.Item_NewAdd(ITEM_KIND_RING, StateWorld.RING + 1, 1, false);
        // A ring without an effect of its own, whose text must be the value line alone.
        int plain = _s.Item_NewAdd(ITEM_KIND_RING, StateWorld.RING, 1, false);

        Assert.Equal("HP　+20\nMax. HP +30", _s.Item_GetEffText(ITEM_KIND_RING, row));
        Assert.Equal("HP　+10", _s.Item_GetEffText(ITEM_KIND_RING, plain));

        _s.Item_AddStrengthLevel(ITEM_KIND_RING, row, 1);
        // Strengthening raises the value line from 20 to 21 and adds a third line. The ring's
        // fixed effect stays at 30.
        Assert.Equal("HP　+21\nMax. HP +30\nATK +5", _s.Item_GetEffText(ITEM_KIND_RING, row));

        // The passive lands in row 0, the first free one, while material 4 is always found in row
        // 4. The empty passive row 1 gives an empty text.
        _s.Item_NewAdd(ITEM_KIND_SKILL, 3, 1, true);
        _s.Item_NewAdd(ITEM_KIND_MATERIAL, 4, 1, false);
        Assert.Equal("passive 3\nline", _s.Item_GetEffText(ITEM_KIND_SKILL, 0));
        Assert.Equal("material 4", _s.Item_GetEffText(ITEM_KIND_MATERIAL, 4));
        Assert.Equal("", _s.Item_GetEffText(ITEM_KIND_SKILL, 1));
    }
}
