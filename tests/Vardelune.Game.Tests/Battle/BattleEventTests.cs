/*
 * Runs small byte-coded scripts against a running battle and checks what they do to the scene, the
 * combatants and the event flags. Scripts are registered by name through BattleEvents and start in
 * one of two ways: EventPassive ties one to a passive, which Passive_Check or the passive queue
 * then sets off, while Run plays a list of commands directly. Flags set by EV_EF_ON show how far a
 * script got, and the recorded banners and views show what was drawn. PassiveWorld holds the
 * scene, the data and the event manager that the tests share.
 */
using static Vardelune.Game.BattleScene;
using static Vardelune.Game.BattleScene.ePassiveTiming;
using static Vardelune.Game.EventManager;
using static Vardelune.Game.EventNames;
using static Vardelune.Game.Tests.Events.EventBytes;

namespace Vardelune.Game.Tests.Battle;

/// <summary>Battle events: started by passives and run within their frame, and the script commands that act on a battle.</summary>
public sealed class BattleEventTests : IDisposable
{
    readonly PassiveWorld _p = new();

    public BattleEventTests()
    {
        _p.Running();
        Events.UseStoryCommands();
    }

    public void Dispose() => _p.Dispose();

    BattleScene Scene => _p.Scene;

    EventManager Events => _p.W.State.Events;

    /// <summary>Runs one battle eventer to its end, as a battle's event would.</summary>
    void Run(params object[] _code)
    {
        // EV_FINISH is added here, so callers pass only the commands under test.
        _p.BattleEvents(("cmd", Code([.. _code, EV_FINISH])));
        int slot = Events.SetEventer(BATTLE_EVENT_FILE, "cmd");
        // Ten passes bound a script that does not finish. Run does not report that case, so the
        // caller's own assertions have to show it.
        for (int pass = 0; pass < 10 && Events.m_isEventActive[slot]; pass++)
            Events.Play(slot);
    }

    /// <summary>
    /// The passive's id picks the script by name: passive 0 starts "ev0a" and passive 1 starts
    /// "ev1a". The passive goes to party member 0, at timing Always.
    /// </summary>
    void EventPassive(int _slot, int _id, eSkillEff _kind = eSkillEff.B_Event)
    {
        _p.Passive(_id, Always).Effect(_id, 0, _kind);
        _p.Party[0].Passive_SetID(_slot, _id);
    }

    [Theory]
    [InlineData(EV_BATTLE_WIN, TURN_PARTY_DEAD)]
    [InlineData(EV_BATTLE_LOSE, TURN_ENEMY_DEAD)]
    public void An_end_asked_by_a_passives_event_survives_the_rest_of_the_queue(int _command, int _end)
    {
        _p.BattleEvents(("ev0a", Code(_command, EV_FINISH)));
        EventPassive(0, 0);
        // A second passive, on an enemy, waits in the same queue; its buff would show if the queue
        // went on after the end was asked for.
        _p.Passive(1, Always).Effect(1, 0, eSkillEff.A_Attack_Buff);
        _p.Enemies[0].Passive_SetID(0, 1);

        Scene.TurnCommandInitPrev();
        _p.RunQueue();

        Assert.Equal(_end, Scene.m_turn_state);
        Assert.Empty(Scene.m_passive_proc_list);
        // Both the list and the pending turn must be cleared, or the rest of the queue could
        // replace the end state.
        Assert.Equal(-1, Scene.m_passive_next_turn);
        Assert.False(_p.Enemies[0].Buff_CheckActive(eBuffKind.Attack_Buff), "nothing after the end runs");
    }

    [Fact]
    public void A_passives_event_runs_to_its_end_at_once_and_a_silent_one_shows_no_banner()
    {
        _p.BattleEvents(("ev0a", Code(EV_WAIT, 3, EV_EF_ON, 301, EV_FINISH)), ("ev1a", Code(EV_EF_ON, 302, EV_FINISH)));
        EventPassive(0, 0);
        EventPassive(1, 1, eSkillEff.B_Event_NonView);

        Scene.Passive_Check(Always, 0, true, 0, _p.Data);
        // Read between the two checks: the wait of 3 has to pass inside the first call, as no
        // frame is stepped here.
        bool first = Events.CheckFlag(301);
        Scene.Passive_Check(Always, 0, true, 0, _p.Data);

        Assert.True(first);
        Assert.True(Events.CheckFlag(302));
        // Only passive 0 shows a banner; B_Event_NonView runs its script without one.
        Assert.Equal(["banner True 0 kind 3 id 0"], _p.Banners);
        Assert.Equal(0, Events.GetPlayingCount());
    }

    [Fact]
    public void A_passives_event_that_keeps_waiting_is_ended_and_logged_and_field_scripts_do_not_run_with_it()
    {
        _p.BattleEvents(("ev0a", Code(EV_WAIT, 1000, EV_EF_ON, 301, EV_FINISH)), ("field", Code(EV_EF_ON, 303, EV_FINISH)));
        // Started before the passive's script, so it is already active while that one is run to
        // its end.
        int field = Events.SetEventer(BATTLE_EVENT_FILE, "field");
        EventPassive(0, 0);
        var lines = _p.W.State.EventWorld.Lines;

        Scene.Passive_Check(Always, 0, true, 0, _p.Data);

        Assert.False(Events.CheckFlag(301));
        Assert.False(Events.CheckFlag(303), "the field's script waits for the field's own frame");
        Assert.True(Events.m_isEventActive[field]);
        // The one still playing is the field script, so "ev0a" was ended and not left waiting.
        Assert.Equal(1, Events.GetPlayingCount());
        Assert.Contains(lines, l => l.Line.Contains("\"ev0a\" still waited", StringComparison.Ordinal));
    }

    [Fact]
    public void A_missing_eventer_skips_the_effect_silently()
    {
        _p.BattleEvents(("other", Code(EV_FINISH)));
        EventPassive(0, 0);

        // The check still returns true, but shows no banner and does not count the passive as used
        // this turn.
        Assert.True(Scene.Passive_Check(Always, 0, true, 0, _p.Data));
        Assert.Empty(_p.Banners);
        Assert.False(_p.Party[0].Passive_GetNowTurnUse(0, 0));
    }

    /// <summary>
    /// Sides 0 and 1 reach the party by position, side 2 reaches enemies by encounter index, and
    /// side 3 reaches no one; target -1 takes the whole side. Mode 0 sets and mode 1 adds, and the
    /// result is kept between 0 and the maximum: 100 + 500 stays 100, and 100 - 500 gives 0.
    /// </summary>
    [Theory]
    // side, target, kind, mode, value -> HP of party 0, party 1, enemy 0, enemy 1
    [InlineData(1, 2, BTL_DATA_KIND_HP, 0, 50, "100 100 100 100")]
    [InlineData(1, 1, BTL_DATA_KIND_HP, 0, 50, "100 50 100 100")]
    [InlineData(0, 1, BTL_DATA_KIND_HP, 0, 50, "100 50 100 100")]
    [InlineData(0, -1, BTL_DATA_KIND_HP, 0, 50, "50 50 100 100")]
    [InlineData(2, 7, BTL_DATA_KIND_HP, 0, 50, "100 100 100 50")]
    [InlineData(2, -1, BTL_DATA_KIND_HP, 1, -30, "100 100 70 70")]
    [InlineData(2, 7, BTL_DATA_KIND_HP, 1, 500, "100 100 100 100")]
    [InlineData(2, 7, BTL_DATA_KIND_HP, 1, -500, "100 100 100 0")]
    [InlineData(0, 0, BTL_DATA_KIND_HP_RATE, 1, -150, "0 100 100 100")]
    [InlineData(0, 0, BTL_DATA_KIND_HP, 0, -20, "0 100 100 100")]
    [InlineData(3, -1, BTL_DATA_KIND_HP, 0, 50, "100 100 100 100")]
    public void A_combatant_change_reaches_the_combatants_its_side_and_target_choose(
        int _side,
        int _target,
        int _kind,
        int _mode,
        int _value,
        string _hp
    )
    {
        FullHp(100);
        // Differs from the enemy's list position 1, so target 7 reaches it only if enemies are
        // looked up by encounter index.
        _p.Enemies[1].m_encount_index = 7;

        Run(EV_BATTLE_SET_DATA, _side, _target, _kind, _mode, (long)_value);

        Assert.Equal(_hp, string.Join(" ", Combatants().Select(c => c.m_hp)));
    }

    /// <summary>
    /// 30 percent of 1234 is 370.2, cut to 370. Mode 0 sets that, and mode 1 adds it: 400 + 370 =
    /// 770, while 1000 + 370 = 1370 is held at 1234.
    /// </summary>
    [Theory]
    [InlineData(0, 400, 370)]
    [InlineData(1, 400, 770)]
    [InlineData(1, 1000, 1234)]
    public void A_rate_change_takes_a_share_of_the_maximum(int _mode, int _hp, int _expected)
    {
        var member = _p.Party[0];
        // The maximum can only be added to, so the difference is passed to bring it to exactly
        // 1234.
        member.Status_AddHPMax(1234 - member.Status_GetHPMax());
        member.m_hp = _hp;

        Run(EV_BATTLE_SET_DATA, 1, 0, BTL_DATA_KIND_HP_RATE, _mode, 30L);

        Assert.Equal(_expected, member.m_hp);
    }

    [Fact]
    public void Lowering_the_maximum_brings_the_hp_down_and_redraws_the_panel_and_an_unchanged_hp_redraws_nothing()
    {
        var member = _p.Party[0];
        member.Status_AddHPMax(1000 - member.Status_GetHPMax());
        member.m_hp = 800;

        Run(EV_BATTLE_SET_DATA, 1, 0, BTL_DATA_KIND_HP_MAX, 0, 500L);
        // HP is already 500 after the maximum came down, so this command must not draw a second
        // panel.
        Run(EV_BATTLE_SET_DATA, 1, 0, BTL_DATA_KIND_HP, 0, 500L);

        Assert.Equal((500, 500), (member.m_hp, member.Status_GetHPMax()));
        Assert.Equal(["panel True 0 500/500"], _p.Views.Where(v => v.StartsWith("panel", StringComparison.Ordinal)));
    }

    [Fact]
    public void Stats_are_set_or_added_and_the_element_comes_in_the_mode()
    {
        var enemy = _p.Enemies[0];
        enemy.m_attack_default = 40;

        // Starting from 40, a result of 25 shows that mode 0 replaces the stat; adding would give
        // 65.
        Run(EV_BATTLE_SET_DATA, 2, 0, BTL_DATA_KIND_ATTACK, 0, 25L);
        int set = enemy.m_attack_default;
        Run(EV_BATTLE_SET_DATA, 2, 0, BTL_DATA_KIND_ATTACK, 1, 5L);
        Run(EV_BATTLE_SET_DATA, 2, 0, BTL_DATA_KIND_ELEMENT_CHANGE, (int)eElementKind.Water, 0L);
        // The repeat changes nothing, so only one element view is expected.
        Run(EV_BATTLE_SET_DATA, 2, 0, BTL_DATA_KIND_ELEMENT_CHANGE, (int)eElementKind.Water, 0L);

        Assert.Equal((25, 30), (set, enemy.m_attack_default));
        Assert.Equal(eElementKind.Water, enemy.m_element_default);
        Assert.Single(_p.Views, "element False 0");
    }

    [Fact]
    public void A_forced_action_gets_its_kind_skill_repeat_and_fixed_targets()
    {
        var enemy = _p.Enemies[0];

        // For the action, the mode carries the kind and the value the skill id; for the repeat
        // count only the value matters. For the targets, the mode is the side and the value the
        // position, so SUB_1 with 0 and 1 means party position 1, and MAIN with 2 and -1 means the
        // enemy side.
        Run(
            EV_BATTLE_SET_DATA,
            2,
            0,
            BTL_DATA_ACTION,
            BTL_DATA_ACTION_KIND_SKILL,
            9L,
            EV_BATTLE_SET_DATA,
            2,
            0,
            BTL_DATA_REACTION,
            0,
            2L,
            EV_BATTLE_SET_DATA,
            2,
            0,
            BTL_DATA_ACTION_TARGET_SUB_1,
            0,
            1L,
            EV_BATTLE_SET_DATA,
            2,
            0,
            BTL_DATA_ACTION_TARGET_MAIN,
            2,
            -1L,
            EV_BATTLE_SET_DATA,
            2,
            0,
            BTL_DATA_ACTION_TARGET_SUB_2,
            1,
            2L
        );

        Assert.True(enemy.CheckActionFix());
        Assert.Equal((BTL_DATA_ACTION_KIND_SKILL, 9, 2), (enemy.GetActionFixType(), enemy.GetActionFixID(), enemy.m_action_re_count));
        Assert.True(enemy.CheckActionFixTarget(1) && enemy.GetActionFixTargetPlayer(1));
        Assert.True(enemy.CheckActionFixTarget(0) && !enemy.GetActionFixTargetPlayer(0));
        // The party has two members, positions 0 and 1, so the target is left unset.
        Assert.False(enemy.CheckActionFixTarget(2), "party position 2 is past the party");
    }

    [Fact]
    public void Talk_and_a_wait_reach_the_battle_the_wait_growing_with_the_battle_speed()
    {
        Scene.m_battle_speed = 2;

        Run(EV_BATTLE_TALK, 4, 1, 2, EV_BATTLE_SET_WAIT, 100);

        Assert.Equal([4], Scene.m_talk_image_list);
        Assert.Equal(["Rook_Hold the line"], Scene.m_talk_text_list);
        // A wait of 100 is one second, doubled by battle speed 2.
        Assert.Equal([(VIEW_KIND_WAIT, 2f)], Scene.ViewList.Select(v => (v.SelfKind, v.exFloat_0)));
    }

    [Fact]
    public void Battle_commands_outside_a_battle_read_their_operands_and_change_nothing()
    {
        var scenes = UserSceneManager.Instance!;
        // The event commands find the battle through this list, so taking the scene out puts them
        // outside a battle, though the test can still inspect it.
        scenes.RemoveList(Scene);
        FullHp(100);

        // Each command must still read past its own operands; otherwise the leftover bytes would
        // be taken for commands and flag 304 would not be set.
        Run(EV_BATTLE_SET_DATA, 1, -1, BTL_DATA_KIND_HP, 0, 5L, EV_BATTLE_TALK, 4, 1, 2, EV_BATTLE_WIN, EV_EF_ON, 304);

        Assert.True(Events.CheckFlag(304));
        Assert.Equal(100, _p.Party[0].m_hp);
        Assert.Empty(Scene.m_talk_text_list);
        Assert.Equal(0, Scene.m_turn_state);
    }

    /// <summary>
    /// Party first, then enemies: the HP strings in the test cases rely on this order.
    /// </summary>
    IEnumerable<BaseData> Combatants() => _p.Party.Cast<BaseData>().Concat(_p.Enemies);

    void FullHp(int _hp)
    {
        foreach (var c in Combatants())
        {
            // Sets the maximum too, since HP changes are capped by it; a negative difference
            // lowers it.
            c.Status_AddHPMax(_hp - c.Status_GetHPMax());
            c.m_hp = _hp;
        }
    }
}
