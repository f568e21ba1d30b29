/*
 * Checks the script commands that pick a battle from the encounter table, start it and wait for
 * its opening effect. The constructor fills a three-row table and builds the cache, scene and
 * field objects around it; Frame then assembles a one-eventer script and plays its slot once. Flag
 * 500 is set right behind the tested commands, so it tells a command that yields from one that
 * goes on.
 */
using Vardelune.Engine;
using Vardelune.Game.Tests.State;
using static Vardelune.Game.EventNames;
using static Vardelune.Game.LoadDataManager;
using static Vardelune.Game.Tests.Events.EventBytes;

namespace Vardelune.Game.Tests.Events;

/// <summary>Scripts on the field choose the next battle's encounter, start it with or without its effect, and wait for the effect.</summary>
public sealed class BattleStartCommandTests : IDisposable
{
    readonly StateWorld _s = new();
    readonly CacheManager _cache;
    readonly MapScene _field;

    public BattleStartCommandTests()
    {
        // Rows 0, 1 and 2 share control value 2 and carry ids 4, 5 and 6, so a script asking for
        // (2, 5) must find row 1 and one asking for (2, 9) finds none.
        _s.Data.m_encount_i = new int[3, ENCOUNT_I_LENGTH];
        for (int row = 0; row < 3; row++)
            (_s.Data.m_encount_i[row, ENCOUNT_I_CTRL], _s.Data.m_encount_i[row, ENCOUNT_I_ID]) = (2, 4 + row);
        _cache = new GameObject(_s.World, "Cache").AddComponent<CacheManager>();
        new GameObject(_s.World, "Scenes").AddComponent<UserSceneManager>();
        _field = new GameObject(_s.World, "Field").AddComponent<MapScene>(m => m.Enabled = false);
        _s.Events.UseStoryCommands();
    }

    public void Dispose()
    {
        _s.Dispose();
    }

    /// <summary>Runs the script once, as one frame of the field does; the flag after it shows whether the slot went on.</summary>
    int Frame(params object[] _code)
    {
        _s.EventWorld.Resources["Bin/ev_s"] = File(("main", [], Code([.. _code, EV_EF_ON, 500, EV_FINISH])));
        // The same empty string table is stored for both languages, so the start does not depend
        // on which one is active.
        _s.EventWorld.Resources["Bin/ev_str_ev_s_jp"] = Strings();
        _s.EventWorld.Resources["Bin/ev_str_ev_s_en"] = Strings();
        int slot = _s.Events.SetEventer("ev_s", "main");
        _s.Events.Play(slot);
        return slot;
    }

    [Theory]
    [InlineData(EV_BATTLE_ENCOUNT, 5, 1, MapScene.TURN_BATTLE_INIT, false)]
    [InlineData(EV_BATTLE_ENCOUNT, 9, -1, 0, false)]
    [InlineData(EV_BATTLE_SET_ONLY, 6, 2, 0, true)]
    [InlineData(EV_BATTLE_SET_ONLY, 9, -1, 0, true)]
    public void An_encounter_command_sets_the_next_battles_row_and_only_the_first_starts_it(
        int _command,
        int _id,
        int _row,
        int _state,
        bool _goes_on
    )
    {
        // No case expects 0, so a passing row, or the -1 for an absent id, must have been written
        // by the command.
        _cache.m_encountTableIndex = 0;

        Frame(_command, 2, _id);

        Assert.Equal(_row, _cache.m_encountTableIndex);
        Assert.Equal(_state, _field.m_turn_state);
        Assert.Equal(_goes_on, _s.Events.CheckFlag(500));
        Assert.False(_field.encount_eff_skip);
    }

    [Fact]
    public void The_battle_set_before_starts_without_its_effect()
    {
        Frame(EV_BATTLE_SET_ONLY, 2, 4, EV_BATTLE_ENC_USE_PREV_SET);

        Assert.Equal((0, MapScene.TURN_BATTLE_INIT), (_cache.m_encountTableIndex, _field.m_turn_state));
        Assert.True(_field.encount_eff_skip);
        Assert.True(_s.Events.CheckFlag(500));
    }

    [Fact]
    public void The_encounter_effect_takes_a_map_effect_entry_of_its_kind_and_with_nothing_playing_its_wait_goes_on()
    {
        _s.Events.Map_Effect_Initialize();

        int slot = Frame(EV_BATTLE_SHOW_ENC_EFF, EV_BATTLE_WAIT_ENC_EFF);
        // Both commands yield, so the wait runs in the second frame and the flag after it in the third.
        _s.Events.Play(slot);
        _s.Events.Play(slot);

        // The show command leaves the index of the entry it took here; straight after
        // initialising, that is entry 0.
        int entry = _s.Events.m_evt_btl_enc_temp_1;
        Assert.Equal(0, entry);
        Assert.Equal(20, _s.Events.m_map_eff_kinds[entry]);
        Assert.True(_s.Events.CheckFlag(500));
    }
}
