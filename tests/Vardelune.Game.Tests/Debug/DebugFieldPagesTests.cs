using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The audio, flag, item, character and party pages on the field, by pad and touch; every edit lands in the live game state.</summary>
public sealed class DebugFieldPagesTests : DebugOverlayGameTests
{
    DebugManager OnTheField()
    {
        _game.PlayOpening();
        _game.Click(DebugOverlayDriver.DebugButton).Step();
        var overlay = _game.Overlay();
        Assert.Equal(DebugManager.TURN_DEBUG_ON, overlay.GUIState);
        return overlay;
    }

    [Fact]
    public void The_audio_page_mutes_sets_the_volume_and_plays_music_and_sound_effects()
    {
        OnTheField();
        var audio = AudioManager.Instance!;
        _game.Choose(101, DebugManager.TURN_DEBUG_AUDIO);

        float volume = audio.BGM_GetVolume();
        _game.MoveTo(201).Press(Pad.L1).Step(2);
        Assert.Equal(Math.Max(0f, volume - 0.1f), audio.BGM_GetVolume(), 4);

        _game.Choose(1);
        Assert.True(audio.BGM_CheckMute());
        _game.Choose(1);
        Assert.False(audio.BGM_CheckMute());

        _game.Choose(101).Choose(3);
        Assert.Contains("bgm02", (string[])[audio.m_bgm_now_play_name, audio.m_bgm_next_play_name]);
        _game.ClickBack().Choose(102).Choose(1);
        Assert.Equal("se00", audio.m_se_next_play_name);
        _game.ClickBack().ClickBack();
        Assert.Equal(DebugManager.TURN_DEBUG_ON, _game.Overlay().GUIState);
        _failures.AssertNone();
    }

    [Fact]
    public void The_flag_and_item_pages_flip_flags_and_fill_the_inventory()
    {
        var overlay = OnTheField();
        var events = EventManager.Instance!;
        var save = SaveDataManager.Instance!;

        // Flag 15 is the sixth button of the second grid row, below the page buttons; page 1 shows 115 in the same place.
        _game.Choose(2, DebugManager.TURN_DEBUG_FLAG);
        foreach (int flag in (int[])[15, 115])
        {
            bool was = events.CheckFlag(flag);
            _game.Choose(206);
            Assert.NotEqual(was, events.CheckFlag(flag));
            _game.Choose(2);
        }
        Assert.Equal(2, overlay.m_flag_page_count);
        _game.Choose(1).Choose(1).Choose(1);
        Assert.Equal(9, overlay.m_flag_page_count);
        _game.ClickBack();

        int Held(int kind) => Enumerable.Range(0, SaveDataManager.Item_GetArraySize(kind)).Count(r => save.Item_GetID(kind, r) != -1);
        int weapons = Held(SaveDataManager.ITEM_KIND_WEAPON);
        _game.Choose(301, DebugManager.TURN_DEBUG_ITEM).Choose(1).Choose(2);
        Assert.True(Held(SaveDataManager.ITEM_KIND_WEAPON) > weapons);

        // The enemy-only passive switch lists them by catalogue number and, pressed again, restores the table as loaded.
        var album = LoadDataManager.Instance!.m_passive_sh!;
        var loaded = (int[,])album.Clone();
        _game.ClickBack().Choose(102).Choose(201);
        Assert.True(overlay.m_passive_all_show);
        Assert.DoesNotContain(-1, Enumerable.Range(0, album.GetLength(0)).Select(r => album[r, LoadDataManager.PASSIVE_SH_ALBUM_ID]));
        _game.Choose(201);
        Assert.Equal(loaded, album);

        // Materials: the slider's pad step gives ten (1 + 9.9, whole part), then "all materials" adds ten of each.
        _game.ClickBack().Choose(201).Choose(1);
        Assert.Equal(DebugManager.ITEM_PROC_MATERIAL, overlay.m_item_proc);
        _game.MoveTo(1).Press(Pad.R1).Step(2);
        Assert.Equal(10, overlay.m_item_material_count);
        int before = save.m_material_sh[0, SaveDataManager.MATERIAL_SH_COUNT];
        _game.Choose(2);
        int limit = LoadDataManager.Instance!.Material_GetLimitCount(0);
        Assert.Equal(Math.Min(limit, before + 10), save.m_material_sh[0, SaveDataManager.MATERIAL_SH_COUNT]);
        _failures.AssertNone();
    }

    [Fact]
    public void The_character_and_party_pages_enter_level_reorder_and_lock_but_never_empty_the_party()
    {
        OnTheField();
        var save = SaveDataManager.Instance!;
        int leader = save.m_party_sh[0, SaveDataManager.PARTY_KIND_SH_ID];
        int Member(int position) => save.m_party_sh[position, SaveDataManager.PARTY_KIND_SH_ID];

        // Everyone unlocked in the lock sub-page, then everyone but the leader taken out in the entry sub-page.
        _game.Choose(202, DebugManager.TURN_DEBUG_PARTY).Choose(2);
        for (int p = 0; p < SaveDataManager.PARTY_LENGTH; p++)
            if (Member(p) != -1 && save.Chara_CheckPartyLock(Member(p)))
                _game.Choose(p * 100 + 1);
        _game.ClickBack().Choose(1);
        for (int p = 1; p < SaveDataManager.PARTY_LENGTH; p++)
            if (Member(p) != -1)
                _game.Choose(p * 100 + 1).Choose(1);
        Assert.Equal(1, save.Party_GetCount(-1));
        _game.ClickBack().ClickBack();
        Assert.Equal(DebugManager.TURN_DEBUG_ON, _game.Overlay().GUIState);

        int newcomer = Enumerable.Range(0, SaveDataManager.CHARA_LENGTH).First(id => !save.Chara_CheckEntry(id));

        _game.Choose(201, DebugManager.TURN_DEBUG_CHARA).Choose(DebugPageWalk.GridWidget(newcomer, 2)).Choose(1);
        Assert.True(save.Chara_CheckEntry(newcomer) && save.Chara_CheckActive(newcomer));
        int level = save.Chara_GetLevel(newcomer);
        _game.Choose(105);
        Assert.Equal(Math.Min(99, level + 10), save.Chara_GetLevel(newcomer));

        // Switching off the party's only member is refused: the party keeps its leader.
        _game.ClickBack().Choose(DebugPageWalk.GridWidget(leader, 2)).Choose(2);
        Assert.True(save.Chara_CheckActive(leader));
        Assert.Equal(leader, Member(0));
        _game.ClickBack().ClickBack();

        // The newcomer joins at position 1, then is chosen for position 0, which swaps the two.
        _game.Choose(202, DebugManager.TURN_DEBUG_PARTY).Choose(1).Choose(101).Choose(DebugPageWalk.GridWidget(newcomer, 2));
        Assert.Equal(newcomer, Member(1));
        _game.Choose(1).Choose(DebugPageWalk.GridWidget(newcomer + 1, 2));
        Assert.Equal((newcomer, leader), (Member(0), Member(1)));

        // Locked in the lock sub-page, the new leader can no longer be chosen in the entry sub-page.
        _game.ClickBack().Choose(2).Choose(1);
        Assert.True(save.Chara_CheckPartyLock(newcomer));
        _game.ClickBack().Choose(1).Choose(1);
        Assert.Equal(DebugManager.PARTY_PROC_ENTRY, _game.Overlay().m_party_proc);
        _failures.AssertNone();
    }
}
