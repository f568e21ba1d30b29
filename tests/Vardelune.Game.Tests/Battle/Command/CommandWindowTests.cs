/*
 * Plays the real game through a GameDriver and checks what the command window and the battle
 * panels show and refuse. Most tests reach the command list through the opening, send pad, axis or
 * pointer input, step frames, and then read the scene's state and its UI objects. Animated values
 * need frames to pass before they are read, so the steps between an input and its assertion are
 * part of each test. The driver is shared by the helpers and disposed after each test, while the
 * flash, event, audio and UI managers are reached through their static instances.
 */
using System.Numerics;
using Vardelune.Engine;
using Vardelune.Game.Tests.Events;
using Vardelune.Testing;
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle.Command;

/// <summary>The command window's look through a first turn: the chosen command flashes and swells, the rest darken while a target is chosen, the picture lifts, the panels slide in.</summary>
public sealed class CommandWindowTests : IDisposable
{
    readonly GameDriver _game = new("en");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Holds the axis for one frame and centres it for another, so each call is one complete push
    /// and a following call starts from rest. Two frames have passed on return.
    /// </summary>
    void TapAxis(string _axis, float _value = 1f)
    {
        _game.Input.SetAxis(_axis, _value);
        _game.Step();
        _game.Input.SetAxis(_axis, 0f);
        _game.Step();
    }

    /// <summary>
    /// The tests rely on the order of this list: attack at 0, skill at 1, guard at 2.
    /// </summary>
    static Button[] Commands(BattleScene _battle) => [.. _battle.CommandButtons.Select(b => b!)];

    /// <summary>
    /// The flash list is shared with other buttons, so it is narrowed to the commands; an empty
    /// result means only that no command flashes.
    /// </summary>
    static List<Button> Flashing(BattleScene _battle) => [.. FlashManager.Instance!.ButtonList.Where(b => Commands(_battle).Contains(b))];

    static int DarkOf(Component _button) => _button.GetComponent<ButtonDarkState>()!.SelfType;

    /// <summary>
    /// Reads the X scale alone, where about 1 is the resting size. The tests take above 1.01 as
    /// swollen and below 1.001 as pulled back.
    /// </summary>
    static float Swell(Button _button) => _button.Transform.LocalScale.X;

    [Fact]
    public void The_chosen_command_alone_flashes_and_swells_and_the_others_darken_while_its_target_is_chosen()
    {
        var battle = _game.StartBattleAfterOpening();
        var (attack, skill, guard) = (Commands(battle)[0], Commands(battle)[1], Commands(battle)[2]);
        _game.Step(20);
        Assert.Equal([attack], Flashing(battle));
        Assert.True(Swell(attack) > 1.01f && Swell(skill) < 1.001f, "the chosen command stands swollen");

        TapAxis("6thAxis", 1f);
        _game.Step(20);
        Assert.Equal(COMMAND_SKILL, battle.exInt[I_SELECT_COMMAND_KIND]);
        Assert.Equal([skill], Flashing(battle));
        Assert.True(Swell(skill) > 1.01f && Swell(attack) < 1.001f, "the pushed command swells and the last one is pulled back");

        // The push back to attack matters, since Circle confirms whichever command is selected and
        // the darkening below is checked with attack as the chosen one.
        TapAxis("6thAxis", -1f);
        _game.StepUntil(() => battle.exInt[I_SELECT_COMMAND_KIND] == COMMAND_ATTACK, 60, "attack chosen again");
        _game.Press(Pad.Circle);
        _game.StepUntil(() => battle.m_turn_state == TURN_TARGET_SELECT, 120, "target choice");
        Assert.Equal((0, 1, 1), (DarkOf(attack), DarkOf(skill), DarkOf(guard)));
        Assert.False(skill.Interactable || guard.Interactable);
        // The dark state of the auto option sits on the parent of the auto object, so the parent
        // is what gets read.
        var auto = battle.m_option_ui_auto!.Transform.Parent!.GameObject;
        Assert.Equal(1, DarkOf(auto.Transform));

        // Cross backs out of the target choice, which must undo both the darkening and the loss of
        // interaction.
        _game.Press(Pad.Cross);
        _game.StepUntil(() => battle.m_turn_state == TURN_COMMAND, 120, "back to the list");
        Assert.Equal((0, 0, 0, 0), (DarkOf(attack), DarkOf(skill), DarkOf(guard), DarkOf(auto.Transform)));
        Assert.True(skill.Interactable && guard.Interactable);
    }

    [Fact]
    public void The_picture_lifts_while_orders_are_given_and_settles_as_the_actions_play()
    {
        _game.PlayOpening();
        _game.RequestBattle();
        BattleScene? battle = null;
        float? rest = null;
        _game.StepUntil(
            () =>
            {
                battle = _game.Battle();
                // The resting height can only be read before the lift, so it is sampled while
                // stepping, in the states ahead of the command list. The null check keeps the
                // first sample from being overwritten by a later, partly lifted one.
                if (battle is { m_turn_state: TURN_CMD_PREV or TURN_COMMAND_INIT } && rest is null)
                    rest = battle.PinchiCtrl!.TargetRects[0].Position.Y;
                return battle is { m_turn_state: TURN_COMMAND };
            },
            3000,
            "the command list"
        );
        _game.Step(30);
        var picture = battle!.PinchiCtrl!.TargetRects[0];
        // The settings hold view-port fractions, and 1080 scales their difference to position
        // units: a difference of 0.1 would be a lift of 108.
        float lift = (battle.SelfData.UpZoomCenterViewPort.Y - battle.SelfData.DefaultZoomCenterViewPort.Y) * 1080f;
        Assert.True(lift > 0f, "the settings raise the view-port centre");
        Assert.Equal(rest!.Value + lift, picture.Position.Y, 1f);

        bool settled = false;
        // Circle accepts the offered command and target whenever the battle asks, and other states
        // just run on. The pass limit and the IsAlive check end the loop if the picture never
        // settles or the battle closes first.
        for (int i = 0; i < 1500 && !settled && battle.IsAlive(); i++)
        {
            if (battle.m_turn_state is TURN_COMMAND or TURN_TARGET_SELECT)
                _game.Press(Pad.Circle);
            else
                _game.Step();
            // Both halves are needed: the state alone turns true while the picture may still be
            // up, and the height alone would not show that actions are playing.
            settled = Cmd_CheckNowCalcTurn(battle.m_turn_state) && Math.Abs(picture.Position.Y - rest.Value) < 1f;
        }
        Assert.True(settled, "the picture came back down while the actions played");
    }

    [Fact]
    public void The_party_panels_wait_beside_the_screen_until_the_first_orders_slide_them_in()
    {
        _game.PlayOpening();
        _game.RequestBattle();
        float? waitingX = null;
        BattleScene? battle = null;
        _game.StepUntil(
            () =>
            {
                battle = _game.Battle();
                // Takes the first position seen in the initial command state, before the slide can
                // move the panel. The null check protects that sample on later frames.
                if (battle is { m_turn_state: TURN_COMMAND_INIT } && battle.PlayerUIs[0] is { } panel && waitingX is null)
                    waitingX = panel.GetPosition().X;
                return battle is { m_turn_state: TURN_COMMAND };
            },
            3000,
            "the command list"
        );
        var first = battle!.PlayerUIs[0]!;
        float width = first.GameObject.Rect().Rect.Width;
        // The limit is half a panel's width left of zero: a panel 400 wide must wait below x -200.
        Assert.True(waitingX!.Value < -width / 2, $"the panel waited out of sight at x {waitingX}");
        Assert.Equal(first.InitPosition.X, first.GetPosition().X, 0.5f);
        Assert.Equal(first.InitPosition.Y, first.GetPosition().Y, 0.5f);
    }

    [Fact]
    public void Leaving_the_battle_takes_the_commands_off_the_flashes()
    {
        var battle = _game.StartBattleAfterOpening();
        // The buttons are collected while the battle is running, so the last check compares the
        // flash list with these same objects after the battle is left.
        var commands = Commands(battle);
        // Without a command flashing at this point, the final check would pass without proving any
        // removal.
        Assert.NotEmpty(Flashing(battle));
        _game.Fight();
        Assert.DoesNotContain(FlashManager.Instance!.ButtonList, b => commands.Contains(b));
    }

    /// <summary>Runs a battle script of <paramref name="_code"/> in one of the game's own script slots until it ends.</summary>
    void RunScript(params object[] _code)
    {
        var library = SystemLibrary.Instance!;
        var real = library.ResourceLoader;
        byte[] file = EventBytes.File(("cmd", [], EventBytes.Code([.. _code, EventNames.EV_FINISH])));
        // The loader is swapped so that the test script and its string tables come from memory,
        // while other paths still go to the real loader. The real one is put back once the script
        // has ended.
        library.ResourceLoader = path =>
            path == "Bin/ev_hp_test" ? file
            : path.StartsWith("Bin/ev_str_ev_hp_test", StringComparison.Ordinal) ? EventBytes.Strings()
            : real(path);
        var events = EventManager.Instance!;
        // A negative slot means that the script was not started.
        int slot = events.SetEventer("ev_hp_test", "cmd");
        Assert.True(slot >= 0, "the script started");
        // As a passive's event does, the script runs to its end within the frame.
        for (int pass = 0; pass < 10 && events.m_isEventActive[slot]; pass++)
            events.Play(slot);
        Assert.False(events.m_isEventActive[slot], "the script ended");
        library.ResourceLoader = real;
        // One more frame lets the panels take up the values the script wrote.
        _game.Step();
    }

    static float Width(Image? _gauge) => _gauge!.RectTransform.Rect.Width;

    [Fact]
    public void A_scripted_hp_change_shows_on_the_party_and_enemy_panels()
    {
        var battle = _game.StartBattleAfterOpening();
        var member = battle.PlayerDatas[0];
        var panel = battle.PlayerUI_GetController(member.m_ctrl_index)!;
        // The gauge's parent gives the width of a full bar, against which the filled part is
        // measured.
        float full = ((RectTransform)panel.m_hpGauge!.RectTransform.Parent!).Rect.Width;
        int max = member.Status_GetHPMax();

        // The cast boxes the value as a long, so the script encoder receives a long and not an
        // int. With a maximum of 100, the first script makes it 200 and the second sets HP to 50,
        // which gives "50/200" and a quarter of the bar.
        RunScript(EventNames.EV_BATTLE_SET_DATA, 1, 0, EventManager.BTL_DATA_KIND_HP_MAX, 0, (long)(max * 2));
        Assert.Equal($"{member.m_hp}/{max * 2}", panel.m_hpText!.Text);
        RunScript(EventNames.EV_BATTLE_SET_DATA, 1, 0, EventManager.BTL_DATA_KIND_HP, 0, (long)(max / 2));
        Assert.Equal($"{max / 2}/{max * 2}", panel.m_hpText.Text);
        Assert.Equal(full / 4, Width(panel.m_hpGauge), 1f);

        var enemy = battle.EnemyDatas[0];
        var bar = battle.EnemyUI_GetController(0)!;
        // The mask's width is read as the full length before the HP changes.
        float whole = bar.HitPointMask!.Rect.Width;
        // The enemy is addressed with 2 and its encounter index, where the member above used 1 and
        // 0. The rate is a percentage, so 25 leaves a quarter of maximum HP, rounded down.
        RunScript(EventNames.EV_BATTLE_SET_DATA, 2, enemy.m_encount_index, EventManager.BTL_DATA_KIND_HP_RATE, 0, 25L);
        Assert.Equal(enemy.Status_GetHPMax() / 4, enemy.m_hp);
        Assert.Equal(whole * enemy.m_hp / enemy.Status_GetHPMax(), Width(bar.HitPointGauge), 1f);
    }

    [Fact]
    public void While_the_first_turns_tutorial_holds_input_the_speed_and_auto_keys_change_nothing()
    {
        _game.ClickNewGame();
        // A new game is tapped through until the tutorial state, because this test needs the turn
        // in which input is held.
        _game.TapUntil(() => _game.Battle() is { m_turn_state: TURN_TUTORIAL }, "the tutorial", taps: 1500);
        var battle = _game.Battle()!;
        int speed = battle.m_battle_speed;
        _game.Press(Pad.L1);
        TapAxis("7thAxis");
        _game.Step(5);
        Assert.Equal(TURN_TUTORIAL, battle.m_turn_state);
        Assert.Equal((speed, false), (battle.m_battle_speed, battle.exBool[B_AUTO_MODE]));

        _game.TapUntil(() => battle.m_turn_state == TURN_COMMAND, "the command list", taps: 200);
        _game.Press(Pad.L1);
        // The same key works once the list is open, which shows that the tutorial was what blocked
        // it. Speed runs 0, 1, 2 and back to 0.
        Assert.Equal(speed == 2 ? 0 : speed + 1, battle.m_battle_speed);
    }

    [Fact]
    public void Each_command_is_found_by_the_id_its_button_sends_not_by_its_place()
    {
        var battle = _game.StartBattleAfterOpening();
        var (attack, guard) = (Commands(battle)[0], Commands(battle)[2]);
        var (attackId, guardId) = (attack.GetComponent<ButtonController>()!, guard.GetComponent<ButtonController>()!);
        (attackId.UniqueType, guardId.UniqueType) = (guardId.UniqueType, attackId.UniqueType);
        // Exchanging the ids of the first and third buttons must exchange the indexes found:
        // attack is now at 2 and guard at 0.
        Assert.Equal((2, 0), (battle.Command_GetIndex(COMMAND_ATTACK), battle.Command_GetIndex(COMMAND_GUARD)));

        TapAxis("6thAxis", -1f);
        _game.Step(20);
        Assert.Equal(COMMAND_GUARD, battle.exInt[I_SELECT_COMMAND_KIND]);
        // The variable still names the button in the first place, which now sends the guard id, so
        // it must be the one flashing.
        Assert.Equal([attack], Flashing(battle));
    }

    [Fact]
    public void The_next_member_s_list_slides_in_with_no_command_flashing_and_every_button_pulled_back()
    {
        var battle = _game.StartBattleAfterOpening();
        Assert.True(battle.GetPlayerCount() >= 2, "the fight needs two members");
        // A push back from attack, the first command, wraps round to guard.
        TapAxis("6thAxis", -1f);
        _game.Step(20);
        Assert.NotEmpty(Flashing(battle));
        _game.Press(Pad.Circle);
        Assert.Equal(1, battle.exInt[I_SELECT_COMMAND_PLAYER]);
        var attack = Commands(battle)[0].GameObject.Rect();
        float rest = attack.AnchoredPosition.X;
        var guard = Commands(battle)[2];
        // Waiting until the list is far to the right catches the moment between two members, when
        // no command may flash.
        _game.StepUntil(() => attack.AnchoredPosition.X > rest + 300f, 120, "the list slid out to the right");
        // The size is sampled while the list is out, so the check two frames later sees the
        // shrinking itself and not just its end.
        float swollen = Swell(guard);
        Assert.Empty(Flashing(battle));
        _game.Step(2);
        Assert.True(Swell(guard) < swollen - 0.005f, "the guard given a moment ago shrinks back as the list comes in");

        _game.StepUntil(() => battle.m_turn_state == TURN_COMMAND && Flashing(battle).Count > 0, 300, "the list back in");
        // The next member starts on attack, although the member before chose guard.
        Assert.Equal([Commands(battle)[0]], Flashing(battle));
        _game.Step(30);
        Assert.True(Swell(Commands(battle)[2]) < 1.001f, "the last member's guard was pulled back");
    }

    [Fact]
    public void While_the_first_turn_slides_in_a_click_on_escape_is_refused_without_a_sound_and_a_held_situation_button_shows_nothing()
    {
        _game.PlayOpening();
        _game.RequestBattle();
        _game.StepUntil(() => _game.Battle() is { m_turn_state: TURN_CMD_PREV }, 3000, "the first orders");
        var battle = _game.Battle()!;
        var audio = AudioManager.Instance!;
        // The name is reset before the click, so the check after it sees only a sound requested by
        // that click.
        audio.m_se_next_play_name = "";
        _game.Click(battle.m_option_ui_escape!.GameObject);
        Assert.Equal("", audio.m_se_next_play_name);
        _game.Input.Pointer = Centre(battle.m_option_ui_situation!.GameObject);
        _game.Input.TouchHeld = true;
        _game.Step(3);
        // Confirms that the hold was tried before the command list opened; otherwise the next
        // check would say nothing about the slide-in.
        Assert.NotEqual(TURN_COMMAND, battle.m_turn_state);
        Assert.False(battle.m_situation_now_show, "the situation panel stays shut while held");
        _game.Input.TouchHeld = false;
        var caption = battle.m_option_ui_situation.GameObject.Find("text")!.GetComponent<Label>()!;
        Assert.Equal(ButtonLook.Command.DisabledText, caption.Color);

        _game.StepUntil(() => battle.m_turn_state == TURN_COMMAND, 600, "the command list");
        _game.Step(5);
        // Checked again after the list has opened, so a click refused earlier must not have been
        // kept and acted on late.
        Assert.False(battle.m_esc_proc, "the escape window stays shut");
        Assert.False(battle.m_situation_now_show);
    }

    /// <summary>
    /// Averages two opposite corners: (0, 0) and (100, 40) give (50, 20).
    /// </summary>
    static Vector2 Centre(GameObject _go)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        _go.Rect().GetWorldCorners(corners);
        return (corners[0] + corners[2]) / 2;
    }

    [Fact]
    public void During_the_opening_a_tap_where_the_moon_will_stand_finds_nothing()
    {
        _game.PlayOpening();
        _game.RequestBattle();
        _game.StepUntil(() => _game.Battle() is { m_turn_state: TURN_INITIALIZE or TURN_ENEMY_EFF_LOAD_WAIT }, 3000, "the set-up");
        var battle = _game.Battle()!;
        var moon = battle.OptionParentButton!.GameObject;
        Assert.False(moon.ActiveInHierarchy, "the options wait hidden");
        Assert.False(battle.HeaderMessage_GetActive(), "the header waits hidden");
        // The place is computed while the object is still hidden, so the tap lands where the
        // button will later stand.
        var at = Centre(moon);
        _game.Click(at);
        _game.StepUntil(() => battle.m_turn_state == TURN_COMMAND, 3000, "the command list");
        Assert.True(moon.ActiveInHierarchy, "the options came in with the list");
        // The early tap must not be waiting as a button event once the options are visible; -1
        // means that none was found.
        Assert.Equal(-1, UIManager.Instance!.GetButtonEvent(eButtonActionType.Unique, true));
    }
}
