/*
 * Checks what the save manager holds after a new game, a carry-over of a cleared save and the very
 * first start. The constructor seeds a small set of tables, and PlayedSave then dirties the state
 * so that leftovers show. The tests call Private_AllInitialize before Private_FirstPlaySetting,
 * because the second lays the opening party and items on a cleared state.
 */
using static Vardelune.Game.LoadDataManager;
using static Vardelune.Game.SaveDataManager;

namespace Vardelune.Game.Tests.State;

/// <summary>The new-game reset, the very first start, the opening state and the carry-over of a cleared save.</summary>
public sealed class NewGameTests : IDisposable
{
    readonly StateWorld _w = new();
    readonly SaveDataManager _s;

    public NewGameTests()
    {
        _s = _w.Save;
        // Character 0 starts at level 2 with weapon 1 and ring 202; character 3 gets a weapon of
        // its own, so a party reset has a second equipped member to remove.
        _w.SetChara(0, CHARA_I_LEVEL, 2);
        _w.SetChara(0, CHARA_I_WEAPON, 1);
        _w.SetChara(0, CHARA_I_RING, StateWorld.RING + 2);
        _w.SetChara(3, CHARA_I_WEAPON, 2);
        _w.Data.m_warp_i = new int[2, WARP_I_LENGTH];
        // Only warp row 0 names a flag. A new game must switch it on, which is why 600 appears
        // among the opening flags below.
        _w.Data.m_warp_i[0, WARP_I_FLAG] = 600;
        _w.Quests([0, 0, 0, 0, 0, 0, 0]);
    }

    public void Dispose() => _w.Dispose();

    /// <summary>A playthrough well under way: gold, time, a second character, items, a quest, a chest, records and flags.</summary>
    void PlayedSave()
    {
        // Leaves word 0 of the player record at 1, and the resets keep it; the record compared
        // after a new game therefore starts with 1.
        _s.Private_FirstPlayCheck();
        _s.Private_FirstPlaySetting();
        _s.Chara_NewEntry(3);
        _s.Party_Entry(3, false);
        _s.m_user_i[USER_PLAY_TIME] = 12345;
        _s.m_user_i[USER_GOLD] = 500;
        _s.m_user_i[USER_MAP_ID] = 4;
        _s.Item_NewAdd(ITEM_KIND_WEAPON, 0, 1, false);
        _s.Item_NewAdd(ITEM_KIND_SKILL, 2, 1, false);
        _s.Item_NewAdd(ITEM_KIND_MATERIAL, 0, 7, false);
        _s.Quest_AllUpdate();
        _s.Treasure_SetOpen(12);
        _s.Achieve_UpdateEnemy(5, 2);
        _w.Events.ms_EV_EF_ON(ConstantName.FLAG_GAME_CLEAR_2);
    }

    short[] Party() => Enumerable.Range(0, PARTY_LENGTH).Select(p => _s.m_party_sh[p, PARTY_KIND_SH_ID]).ToArray();

    [Fact]
    public void A_new_game_holds_character_0_alone_with_its_starting_items_and_the_opening_flags()
    {
        PlayedSave();
        // Switched off after PlayedSave, whose own first-play setting may have raised it, so
        // finding 600 on later proves the new game set it.
        _w.Events.ms_EV_EF_OFF(600);

        _s.Private_AllInitialize(false);
        _s.Private_FirstPlaySetting();

        Assert.Equal(new short[] { 0, -1, -1, -1 }, Party());
        Assert.Equal(1, _s.Party_GetCount(-1));
        Assert.Equal(1, _s.Chara_GetEntryCount(false));
        Assert.Equal(2, _s.Chara_GetLevel(0));
        Assert.Equal(1, _s.Chara_GetEquipID(0, CHARA_KIND_SH_WEAPON));
        Assert.Equal(202, _s.Chara_GetEquipID(0, CHARA_KIND_SH_RING));
        Assert.Equal(-1, _s.Item_GetID(ITEM_KIND_WEAPON, 1));
        Assert.Equal(-1, _s.Item_GetID(ITEM_KIND_SKILL, 0));
        Assert.Equal(-1, _s.Item_GetID(ITEM_KIND_MATERIAL, 0));
        // The scan lists the raised flags in ascending order, so one flag left over from the
        // played save breaks the equality.
        Assert.Equal(new[] { 1, 261, 262, 600 }, Enumerable.Range(1, 959).Where(_w.Flag));
        Assert.Equal(new[] { 1, -1, -1, 0, 0, 0, -1, 0, 0, 0 }, _s.m_user_i);
        Assert.Equal(new byte[4], new[] { _s.m_quest_by[0, 0], _s.m_quest_by[0, 1], _s.m_quest_by[0, 2], _s.m_quest_by[0, 3] });
        Assert.False(_s.Treasure_CheckOpen(12));
        Assert.Equal(-1, _s.Achieve_GetEnemyValue(5));
    }

    [Fact]
    public void A_carry_over_keeps_the_play_time_and_the_materials_only()
    {
        PlayedSave();

        _s.Private_AllInitialize(true);
        _s.Private_FirstPlaySetting();

        Assert.Equal(12345, _s.m_user_i[USER_PLAY_TIME]);
        Assert.Equal(0, _s.m_user_i[USER_GOLD]);
        Assert.Equal(7, _s.m_material_sh[0, MATERIAL_SH_COUNT]);
        // The material at index 0 reads back as id 300, so the carried row keeps its identity as
        // well as its count of 7.
        Assert.Equal(300, _s.Item_GetID(ITEM_KIND_MATERIAL, 0));
        Assert.Equal(new short[] { 0, -1, -1, -1 }, Party());
        // Row 0 holds the starting weapon, granted afresh; the empty row 1 shows the weapon added
        // during play is gone.
        Assert.Equal([1, -1], new[] { _s.Item_GetID(ITEM_KIND_WEAPON, 0), _s.Item_GetID(ITEM_KIND_WEAPON, 1) });
        Assert.False(_w.Flag(ConstantName.FLAG_GAME_CLEAR_2));
    }

    [Fact]
    public void The_first_start_is_detected_once_and_survives_the_resets_but_not_the_full_reset()
    {
        Assert.True(_s.Private_FirstPlayCheck());
        Assert.False(_s.Private_FirstPlayCheck());
        // Detecting the first start places nobody in the party; that is left to
        // Private_FirstPlaySetting.
        Assert.Equal(-1, _s.m_party_sh[0, PARTY_KIND_SH_ID]);

        _s.Private_AllInitialize(false);
        Assert.Equal(1, _s.m_user_i[USER_FIRST_PLAY]);

        _w.Events.ms_EV_EF_ON(77);
        _s.m_private_size_temp[5] = 99;
        _s.Private_AllReset();
        Assert.Equal(0, _s.m_user_i[USER_FIRST_PLAY]);
        Assert.All(_s.m_private_size_temp, v => Assert.Equal(0, v));
        // The full reset clears the player record and the size scratch array but leaves the event
        // flags alone, unlike the new-game path.
        Assert.True(_w.Flag(77));
        Assert.True(_s.Private_FirstPlayCheck());
    }
}
