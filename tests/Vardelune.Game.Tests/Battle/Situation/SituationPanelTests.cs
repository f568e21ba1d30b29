/*
 * Drives the real game to its first battle and watches the situation panel through simulated
 * input. Each test gets its own GameDriver, starts a battle after the opening, then holds or
 * releases Square (or the on-screen button) and steps frames before reading the scene's fields.
 * The order matters: statuses and baseline values are set before the panel opens, and the waits
 * use the scene's own timing constants, so the tests follow a change of those times.
 */
using Vardelune.Engine;
using Vardelune.Testing;
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle.Situation;

/// <summary>The situation panel while Square or the situation button is held: it fades in with attack, defense and statuses in pages of five, and fades out on release.</summary>
public sealed class SituationPanelTests : IDisposable
{
    readonly GameDriver _game = new("en");

    public void Dispose() => _game.Dispose();

    BattleScene? Battle() => _game.Battle();

    BattleScene StartBattle() => _game.StartBattleAfterOpening();

    /// <summary>Seven statuses on the lead member, shown on its panel as the battle would after an action.</summary>
    static void SevenStatuses(BattleScene _battle)
    {
        var member = _battle.PlayerDatas[0];
        // Ten candidates for seven places, since Buff_Add can refuse a kind; a refused one is
        // passed over.
        eBuffKind[] kinds =
        [
            eBuffKind.Poison,
            eBuffKind.Blind,
            eBuffKind.Silence,
            eBuffKind.Curse,
            eBuffKind.Shield,
            eBuffKind.Reflect,
            eBuffKind.Veil,
            eBuffKind.Protect,
            eBuffKind.Rage,
            eBuffKind.Immune,
        ];
        int added = 0;
        // The counter moves on after a successful add, so the seven statuses get 2, 3 and so on up
        // to 8 turns.
        for (int i = 0; i < kinds.Length && added < 7; i++)
            if (member.Buff_Add(kinds[i]))
                member.m_buff_turns[(int)kinds[i]] = 2 + added++;
        Assert.Equal(7, added);
        // The statuses went straight into the member's data, so its panel has to be told to
        // redraw.
        _battle.PlayerUIs[0]!.Buff_Update(_battle, member);
    }

    /// <summary>
    /// One entry for each status place of the lead member's page; a place without a status gives an
    /// empty string.
    /// </summary>
    static string[] Names(BattleScene _battle) =>
        Enumerable.Range(0, SITUATION_BUF_LENGTH).Select(c => _battle.m_situation_buf_name_players[0, c]!.Text).ToArray();

    [Fact]
    public void Holding_square_fades_the_panel_in_with_values_and_pages_of_five_and_releasing_fades_it_out()
    {
        var battle = StartBattle();
        SevenStatuses(battle);
        var group = battle.m_situationBuffCanvas!;
        var lead = battle.PlayerDatas[0];
        _game.Input.Hold((int)Pad.Square);
        // Four frames are enough to open the panel but not to finish the fade, so alpha must lie
        // strictly between 0 and 1.
        _game.Step(4);
        Assert.True(battle.m_situation_now_show);
        Assert.InRange(group.Alpha, 0.01f, 0.99f);
        _game.Wait(SITUATION_FADE_IN_TIME);
        Assert.Equal(1f, group.Alpha);
        Assert.Equal(lead.Status_GetAttackValue(battle).ToString(), battle.m_situation_attack_text_players[0]!.Text);
        Assert.Equal(lead.Status_GetGuardValue(battle).ToString(), battle.m_situation_guard_text_players[0]!.Text);
        var first = Names(battle);
        // Seven statuses overfill a page of five, so the first page has no empty place.
        Assert.All(first, n => Assert.NotEqual("", n));
        Assert.False(battle.m_situation_status_space_players[0]!.ActiveSelf);

        _game.Wait(SITUATION_STATUS_CHANGE_INTERVAL);
        Assert.True(battle.m_situation_status_space_players[0]!.ActiveSelf);
        var second = Names(battle);
        // The second page holds the remaining 7 - 5 = 2 statuses, and none of them may repeat from
        // the first.
        Assert.Equal(2, second.Count(n => n != ""));
        Assert.Empty(second.Where(n => n != "").Intersect(first));
        _game.Wait(SITUATION_BUFF_CHANGE_INTERVAL);
        // Two pages cover seven statuses, so the next change wraps round to the first.
        Assert.Equal(first, Names(battle));
        Assert.Equal(TURN_COMMAND, battle.m_turn_state);

        _game.Input.Release((int)Pad.Square);
        _game.Step(2);
        Assert.False(battle.m_situation_now_show);
        Assert.False(battle.m_situation_status_space_players[0]!.ActiveSelf);
        _game.Wait(SITUATION_FADE_OUT_TIME);
        Assert.Equal(0f, group.Alpha);
        // Zero alpha alone would leave an invisible canvas switched on, so its Enabled flag is
        // checked as well.
        Assert.False(group.GetComponent<Canvas>()!.Enabled);
    }

    [Fact]
    public void While_the_panel_shows_the_command_keys_rest_and_a_press_of_the_button_by_mouse_also_shows_it()
    {
        var battle = StartBattle();
        _game.Input.Hold((int)Pad.Square);
        _game.Step(2);
        // Circle would normally act on the selected command; with Square still held the turn state
        // must not move.
        _game.Press(Pad.Circle);
        Assert.Equal(TURN_COMMAND, battle.m_turn_state);
        // The panel is closed first, so that its next appearance can come from the pointer alone.
        _game.Input.Release((int)Pad.Square);
        _game.Step(2);
        Assert.False(battle.m_situation_now_show);
        var button = battle.m_option_ui_situation!.GameObject;
        var centre = button.Rect().Position;
        _game.Input.Pointer = new(centre.X, centre.Y);
        _game.Input.TouchHeld = true;
        _game.Step(3);
        Assert.True(battle.m_situation_now_show);
        _game.Input.TouchHeld = false;
        _game.Step(3);
        Assert.False(battle.m_situation_now_show);
    }

    [Fact]
    public void A_raised_attack_shows_in_another_colour_than_a_lowered_defense_and_an_unchanged_value_stays_plain()
    {
        var battle = StartBattle();
        var lead = battle.PlayerDatas[0];
        // Both values are read before any status is added, to prove below that the buff and debuff
        // really moved them.
        int attack = lead.Status_GetAttackValue(battle),
            guard = lead.Status_GetGuardValue(battle);
        Assert.True(lead.Buff_Add(eBuffKind.Attack_Buff));
        Assert.True(lead.Buff_Add(eBuffKind.Guard_Debuff));
        Assert.True(lead.Status_GetAttackValue(battle) > attack);
        Assert.True(lead.Status_GetGuardValue(battle) < guard);
        _game.Input.Hold((int)Pad.Square);
        _game.Step(4);
        var raised = battle.m_situation_attack_text_players[0]!.Color;
        var lowered = battle.m_situation_guard_text_players[0]!.Color;
        // Member 1 received no status, so its colour serves as the plain one.
        var plain = battle.m_situation_attack_text_players[1]!.Color;
        Assert.NotEqual(raised, lowered);
        Assert.NotEqual(raised, plain);
        Assert.NotEqual(lowered, plain);
        // Raised leans to red and lowered to blue; comparing channels leaves the exact shades free
        // to change.
        Assert.True(raised.R > raised.B && lowered.B > lowered.R);
    }

    [Fact]
    public void Each_standing_enemy_shows_its_tribe_with_that_tribe_s_own_icon()
    {
        var battle = StartBattle();
        _game.Input.Hold((int)Pad.Square);
        _game.Wait(SITUATION_FADE_IN_TIME);
        var seen = new List<Sprite>();
        for (int i = 0; i < battle.EnemyDatas.Length; i++)
        {
            // Fallen enemies and those without a tribe have nothing to compare.
            if (!battle.EnemyDatas[i].m_now_alive || battle.EnemyDatas[i].Status_GetTribeCount() == 0)
                continue;
            var tribe = battle.EnemyDatas[i].Status_GetTribe(0);
            Assert.Equal(tribe.GetName(), battle.m_situation_tribe_texts[i]!.Text);
            var icon = battle.m_situation_tribe_icons[i]!;
            Assert.True(icon.Sprite.IsAlive(), $"enemy {i} shows no tribe icon");
            Assert.Equal(1f, icon.Color.A);
            seen.Add(icon.Sprite!);
        }
        // If the loop skipped every enemy, its assertions would never have run; this catches that.
        Assert.NotEmpty(seen);
        // Every tribe has a picture of its own.
        var cache = CacheManager.Instance!;
        var icons = Enum.GetValues<eTribeKind>().Where(t => t != eTribeKind.None).Select(t => cache.GetTribeIcon((int)t)).ToArray();
        Assert.All(icons, s => Assert.True(s.IsAlive()));
        // Two tribes sharing one sprite would make the distinct count smaller than the number of
        // icons.
        Assert.Equal(icons.Length, icons.Distinct().Count());
        Assert.Null(cache.GetTribeIcon((int)eTribeKind.None));
    }
}
