/*
 * Drives SaveDataManager through characters joining, equipping and leaving, and through the rules
 * for the four party positions, where -1 marks a gap. Each test gets a fresh state from
 * StateWorld.Reset, sets up master data or a line-up, calls one or more operations and then reads
 * the raw tables or the getters. Join enters characters through the real call, while Line writes
 * the party column directly so that a test can start from gaps and orders of its choice. Locks,
 * the active flag and the temporary party columns all act on the same party table, so the order of
 * calls within a test matters.
 */
using static Vardelune.Game.LoadDataManager;
using static Vardelune.Game.SaveDataManager;

namespace Vardelune.Game.Tests.State;

/// <summary>Characters joining, leaving and equipping, and the party under its lock rule.</summary>
public sealed class CharaPartyTests : IDisposable
{
    readonly StateWorld _w = new();
    readonly SaveDataManager _s;

    public CharaPartyTests() => _s = _w.Reset();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Reads one column of the party table in position order. The default is the current party, and
    /// the temporary parties are other columns of the same table.
    /// </summary>
    short[] Party(int column = PARTY_KIND_SH_ID) => Enumerable.Range(0, PARTY_LENGTH).Select(p => _s.m_party_sh[p, column]).ToArray();

    void Join(params int[] ids)
    {
        foreach (int id in ids)
            _s.Chara_NewEntry(id);
    }

    /// <summary>
    /// Enters the named characters, then overwrites all positions, bypassing the rules of
    /// Party_Entry. A -1 is a gap and missing entries become gaps: Line(0, 1, 3) gives 0, 1, 3, -1.
    /// </summary>
    void Line(params int[] ids)
    {
        Join(ids.Where(id => id != -1).ToArray());
        for (int p = 0; p < PARTY_LENGTH; p++)
            _s.m_party_sh[p, PARTY_KIND_SH_ID] = (short)(p < ids.Length ? ids[p] : -1);
    }

    [Fact]
    public void A_joining_character_brings_its_starting_items_and_keeps_a_closed_slot_empty()
    {
        _w.SetChara(2, CHARA_I_LEVEL, 3);
        _w.SetChara(2, CHARA_I_WEAPON, 1);
        _w.SetChara(2, CHARA_I_ARMOR, 101);
        _w.SetChara(2, CHARA_I_SKILL_0, 2);
        _w.SetChara(2, CHARA_I_SKILL_1, 3);
        // These are the levels at which the two passive slots open. At level 3 the first (5) is
        // closed and the second (1) is open.
        _w.SetChara(2, CHARA_I_SLOT_1, 5);
        _w.SetChara(2, CHARA_I_SLOT_2, 1);
        // Leftover experience, which joining must set back to 0.
        _s.m_chara_i[2, CHARA_KIND_I_EXP] = 40;

        _s.Chara_NewEntry(2);

        Assert.Equal(3, _s.Chara_GetLevel(2));
        Assert.True(_s.Chara_CheckEntry(2) && _s.Chara_CheckActive(2));
        Assert.Equal(0, _s.m_chara_i[2, CHARA_KIND_I_EXP]);
        Assert.Equal(1, _s.Chara_GetEquipID(2, CHARA_KIND_SH_WEAPON));
        Assert.Equal(101, _s.Chara_GetEquipID(2, CHARA_KIND_SH_ARMOR));
        Assert.False(_s.Chara_CheckEquip(2, CHARA_KIND_SH_RING));
        // Slot 0 opens at level 5: its passive waits in the inventory.
        Assert.Equal(-1, _s.m_chara_sh[2, CHARA_KIND_SH_SKILL_0]);
        Assert.Equal(2, _s.Item_GetID(ITEM_KIND_SKILL, 0));
        Assert.Equal(3, _s.Chara_GetEquipID(2, CHARA_KIND_SH_SKILL_1));
        // Passives brought along by a joining character are not recorded as obtained.
        Assert.Equal(0, _s.Achieve_GetBitCount(ACHIEVE_KIND_BIT_GET_PASSIVE, 999));
        // A closed passive slot and an empty ring slot give different texts, so a player can tell
        // them apart.
        Assert.Equal("#55", _s.Chara_GetEquipName(2, CHARA_KIND_SH_SKILL_0));
        Assert.Equal("#54", _s.Chara_GetEquipName(2, CHARA_KIND_SH_RING));
        Assert.Equal("W1", _s.Chara_GetEquipName(2, CHARA_KIND_SH_WEAPON));

        // Entering someone who is already in must change nothing: level 9 is not reset to the
        // starting 3, and no second weapon is added.
        _s.m_chara_sh[2, CHARA_KIND_SH_LEVEL] = 9;
        _s.Chara_NewEntry(2);
        Assert.Equal(9, _s.Chara_GetLevel(2));
        Assert.Equal(-1, _s.Item_GetID(ITEM_KIND_WEAPON, 1));
    }

    [Fact]
    public void A_release_can_take_the_worn_items_out_of_the_inventory_and_leaves_a_gap_in_the_party()
    {
        _w.SetChara(1, CHARA_I_WEAPON, 2);
        Line(0, 1, 3);
        // The lock is set to show that it does not hold a character who is released altogether,
        // and that it is cleared on the way out.
        _s.Chara_SetPartyLock(1, true);

        _s.Chara_Release(1, false, true);

        // The others do not move up: the gap stays where character 1 stood.
        Assert.Equal(new short[] { 0, -1, 3, -1 }, Party());
        Assert.Equal(-1, _s.Item_GetID(ITEM_KIND_WEAPON, 0));
        Assert.False(_s.Chara_CheckEntry(1) || _s.Chara_CheckPartyLock(1));
        Assert.Equal(-1, _s.m_chara_sh[1, CHARA_KIND_SH_WEAPON]);

        // With the second argument true, the released character keeps its party position.
        _s.Chara_Release(0, true, false);
        Assert.Equal(0, _s.Party_GetID(0, -1));
    }

    [Theory]
    [InlineData(false, false, new short[] { 0, 1, 2, 3 })]
    [InlineData(true, false, new short[] { 0, 1, 2, 5 })]
    [InlineData(true, true, new short[] { 0, 1, 2, 3 })]
    public void A_full_party_gives_up_position_3_only_to_an_overwrite_of_an_unlocked_member(bool overwrite, bool locked, short[] party)
    {
        Line(0, 1, 2, 3);
        // Character 5 has joined but stands outside the full party, so it can only get in by
        // replacing someone.
        Join(5);
        _s.Chara_SetPartyLock(3, locked);

        // Only position 3 is ever given up, and only if overwriting is allowed and character 3 is
        // unlocked. Otherwise the party stays as it was.
        _s.Party_Entry(5, overwrite);

        Assert.Equal(party, Party());
    }

    [Fact]
    public void Adding_by_id_fills_the_first_gap_and_never_twice_while_the_position_form_may_duplicate()
    {
        Line(-1, 1, -1, -1);
        Join(4);
        // Character 4 takes position 0, the first gap. The next two calls ask for members already
        // present and do nothing, even with overwrite on.
        _s.Party_Entry(4, false);
        _s.Party_Entry(4, true);
        _s.Party_Entry(1, true);
        Assert.Equal(new short[] { 4, 1, -1, -1 }, Party());

        // Naming the position skips the check for duplicates, so character 4 now stands at both 0
        // and 3.
        _s.Party_Entry(3, 4, -1);
        Assert.Equal(new short[] { 4, 1, -1, 4 }, Party());

        // An inactive character leaves its first position only, and cannot be placed again.
        _s.Chara_SetActive(4, false);
        _s.Party_Entry(2, 4, -1);
        Assert.Equal(new short[] { -1, 1, -1, 4 }, Party());
    }

    [Fact]
    public void Locks_stop_releases_but_not_swaps_and_an_inactive_member_always_leaves()
    {
        Line(0, 1, 2);
        // Locks whoever is in the party at this moment.
        _s.Party_NowEntryCharaLock();

        _s.Party_Release(2, false, -1);
        Assert.Equal(new short[] { 0, 1, 2, -1 }, Party());

        // A swap keeps everybody in the party, so locks do not prevent it.
        _s.Party_ChangeNumber(0, 2, -1);
        Assert.Equal(new short[] { 2, 1, 0, -1 }, Party());

        // Going inactive beats the lock: the member leaves its position and the lock is cleared
        // with it.
        _s.Chara_SetActive(1, false);
        Assert.Equal(new short[] { 2, -1, 0, -1 }, Party());
        Assert.False(_s.Chara_CheckPartyLock(1));

        // The second argument forces the release of a locked member, which was refused above when
        // it was false.
        _s.Party_Release(0, true, -1);
        Assert.Equal(-1, _s.Party_GetID(0, -1));
    }

    [Fact]
    public void The_party_reads_in_order_and_packs_forward()
    {
        Line(-1, 3, -1, 1);

        Assert.Equal(2, _s.Party_GetCount(-1));
        // Order counts members and skips gaps, so order 0 is character 3 although position 0 is
        // empty. Asking past the last member gives -1.
        Assert.Equal(3, _s.Party_GetCharacterIDAtOrder(0, -1));
        Assert.Equal(1, _s.Party_GetCharacterIDAtOrder(1, -1));
        Assert.Equal(-1, _s.Party_GetCharacterIDAtOrder(2, -1));
        // This 3 is the position of character 1, not a character id. Passing 2 as the second
        // argument gives -1, since character 1 does not stand there.
        Assert.Equal(3, _s.Party_CheckEntryChara(1, -1, -1));
        Assert.Equal(-1, _s.Party_CheckEntryChara(1, 2, -1));

        _s.Party_RequestAlign(-1);
        Assert.Equal(new short[] { 3, 1, -1, -1 }, Party());
    }

    [Fact]
    public void A_temporary_party_stops_at_its_first_gap_and_copies_into_the_current_one()
    {
        var view = new PartyView();
        _s.PartyAnimation = view;
        Join(5, 6);
        // Written by hand before the initialisation, to show that Party_TempInitialize sets
        // position 0 and leaves position 1 alone.
        _s.m_party_sh[1, PARTY_KIND_SH_ID_TEMP_A] = 5;

        _s.Party_TempInitialize(PARTY_KIND_SH_ID_TEMP_A, 5);
        _s.Party_TempInitialize(PARTY_KIND_SH_ID_TEMP_B, 6);

        Assert.Equal(new short[] { 5, 5, -1, -1 }, Party(PARTY_KIND_SH_ID_TEMP_A));
        // Placing a character in a temporary party also locks it, and Party_ResetTemp has to undo
        // that.
        Assert.True(_s.Chara_CheckPartyLock(5));
        // Looks only at the temporary parties other than the one named: 6 is in B, so asking from
        // A finds it and asking from B does not. With -1 the answer is false.
        Assert.True(_s.Party_CheckUseOtherTemp(6, PARTY_KIND_SH_ID_TEMP_A));
        Assert.False(_s.Party_CheckUseOtherTemp(6, PARTY_KIND_SH_ID_TEMP_B));
        Assert.False(_s.Party_CheckUseOtherTemp(6, -1));

        _s.Party_TempCopy(PARTY_KIND_SH_ID_TEMP_A);
        Assert.Equal(new short[] { 5, 5, -1, -1 }, Party());
        Assert.Equal(1, view.Calls);

        _s.Party_ResetTemp();
        Assert.Equal(new short[] { -1, -1, -1, -1 }, Party(PARTY_KIND_SH_ID_TEMP_A));
        Assert.False(_s.Chara_CheckPartyLock(5));
    }

    sealed class PartyView : IPartyAnimation
    {
        public int Calls;

        /// <summary>
        /// A call with both flags false counts 1 and any other counts 100, so a total of 1 proves
        /// both the number of calls and their arguments.
        /// </summary>
        public void Player_AllAnimationSetting(bool _use_sub_show_flag, bool _sub_player_show_cancel) =>
            Calls += !_use_sub_show_flag && !_sub_player_show_cancel ? 1 : 100;
    }

    [Fact]
    public void Equipping_takes_the_row_off_whoever_wore_it_in_either_passive_slot()
    {
        Join(0, 1);
        // Returns the inventory row. Equipment slots store rows, not item ids, and therefore one
        // row can have only one wearer.
        int passive = _s.Item_NewAdd(ITEM_KIND_SKILL, 2, 1, true);
        _s.Chara_SetEquip(1, CHARA_KIND_SH_SKILL_1, passive);
        Assert.Equal(1, _s.Chara_CheckOtherCharacterEquip(0, CHARA_KIND_SH_SKILL_0, passive));
        Assert.Equal(1, _s.Item_GetEquipUserID(ITEM_KIND_SKILL, passive));

        // Taking the row for slot 0 must clear it from slot 1 of the other character: both slots
        // draw on the same passive inventory.
        _s.Chara_SetEquip(0, CHARA_KIND_SH_SKILL_0, passive);

        Assert.Equal(-1, _s.m_chara_sh[1, CHARA_KIND_SH_SKILL_1]);
        Assert.Equal(passive, _s.m_chara_sh[0, CHARA_KIND_SH_SKILL_0]);
        // The asking character is left out of the search, so its own use of the row in the other
        // slot is not reported.
        Assert.Equal(-1, _s.Chara_CheckOtherCharacterEquip(0, CHARA_KIND_SH_SKILL_1, passive));
        Assert.True(_s.Item_CheckNowEquipUser(ITEM_KIND_SKILL, passive));

        // A row of -1 takes the item off and leaves it without a wearer.
        _s.Chara_SetEquip(0, CHARA_KIND_SH_SKILL_0, -1);
        Assert.False(_s.Item_CheckNowEquipUser(ITEM_KIND_SKILL, passive));
    }

    [Fact]
    public void The_last_character_or_the_lone_member_cannot_be_deleted()
    {
        Line(0);
        // Nobody else has joined, so deleting character 0 would leave no one.
        Assert.False(_s.Chara_CheckCanDelete(0));
        Join(1);
        // Character 1 exists now but is not in the party, so character 0 is still its only member.
        // Character 1 itself may go.
        Assert.False(_s.Chara_CheckCanDelete(0));
        Assert.True(_s.Chara_CheckCanDelete(1));
        _s.Party_Entry(1, false);
        Assert.True(_s.Chara_CheckCanDelete(0));
    }

    [Fact]
    public void Entered_characters_are_counted_and_indexed_in_id_order()
    {
        // Joined out of order on purpose: lookups go by id, giving 2, 4, 7, or 4, 7 when only
        // active ones count.
        Join(7, 2, 4);
        _s.Chara_SetActive(2, false);

        Assert.Equal(3, _s.Chara_GetEntryCount(false));
        Assert.Equal(2, _s.Chara_GetEntryCount(true));
        Assert.Equal(4, _s.Chara_GetEntryIDAtIndex(0, true));
        // This lookup includes the inactive character 2, so order 1 is character 4. Order 3 lies
        // past the three entries and gives -1.
        Assert.Equal(4, _s.Chara_GetCharacterIDAtOrder(1));
        Assert.Equal(-1, _s.Chara_GetCharacterIDAtOrder(3));
    }

    [Fact]
    public void Columns_map_to_item_kinds_and_ids_to_sprite_sets()
    {
        // Of these ten columns only 3 to 7 hold equipment, and 6 and 7 share kind 3 because both
        // are passive slots.
        Assert.Equal(new[] { -1, -1, -1, 0, 1, 2, 3, 3, -1, -1 }, Enumerable.Range(0, 10).Select(Chara_GetSaveEquipKind));
        // Ids 0 to 9 are reordered, not shifted by a constant, and an id outside that range gives
        // -1.
        Assert.Equal(
            new[] { 4, 5, 6, 7, 8, 9, 0, 3, 1, 2, -1, -1 },
            new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, -1 }.Select(_s.Chara_GetAnimationIndex)
        );
    }
}
