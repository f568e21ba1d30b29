/*
 * Works the battle's option buttons through the game driver with clicks, pad buttons and trigger
 * axes, then reads the scene's state and the sprite frame each button shows. The option buttons
 * sit in a fan that has to be opened before they take clicks, so click tests go through OpenFan,
 * while the pad keys work without it. Tests that need a finished battle switch automatic battle on
 * and let WaitThroughResults play it out.
 */
using Vardelune.Engine;
using Vardelune.Testing;
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle.Option;

/// <summary>Automatic battle, battle speed and escape from the option buttons, by mouse and by the pad's shoulder and trigger keys.</summary>
public sealed class BattleOptionTests : IDisposable
{
    readonly GameDriver _game = new("en");

    public void Dispose() => _game.Dispose();

    BattleScene? Battle() => _game.Battle();

    BattleScene StartBattle() => _game.StartBattleAfterOpening();

    void TapAxis(string _axis)
    {
        // Holds the axis for one frame and releases it for the next, so that each call counts as a
        // new press.
        _game.Input.SetAxis(_axis, 1f);
        _game.Step();
        _game.Input.SetAxis(_axis, 0f);
        _game.Step();
    }

    /// <summary>
    /// The left edge of the texture window tells which picture of the strip is shown: 0 or 0.5 for
    /// automatic battle, and steps of 0.25 for speed.
    /// </summary>
    static float Frame(BattleScene _battle, string _tag) => _battle.World.FindWithTag(_tag)!.GetComponent<RawImage>()!.UvRect.X;

    ButtonBtlOptAnimation OpenFan(BattleScene _battle)
    {
        var fan = _game.World.FindObjectOfType<ButtonBtlOptAnimation>()!;
        _game.Click(fan.GameObject);
        // CanOutProc turns true when the fan is fully open; clicking an option before that would
        // meet a button still on its way.
        _game.StepUntil(() => fan.CanOutProc, 120, "the fan to open");
        return fan;
    }

    [Fact]
    public void The_fan_opens_from_the_moon_and_a_second_tap_folds_it()
    {
        var battle = StartBattle();
        var fan = _game.World.FindObjectOfType<ButtonBtlOptAnimation>()!;
        var speed = battle.Option_GetSpeedBtn()!;
        Assert.False(speed.GetComponent<Button>()!.Interactable);
        // Kept before the fan opens, to show later that folding brings the button back to exactly
        // this place.
        var rest = speed.Transform.Position;
        OpenFan(battle);
        Assert.True(speed.GetComponent<Button>()!.Interactable);
        Assert.False(fan.SelfButton!.Interactable);
        var edge = fan.EdgeGuide!.Position;
        Assert.Equal(edge.X, speed.Transform.Position.X, 0.01f);
        Assert.Equal(1f, speed.Transform.LocalScale.X, 0.001f);
        _game.Click(fan.GameObject);
        // Folding is animated, so position and scale are compared only after the routine has
        // ended.
        _game.StepUntil(() => !fan.CheckRoutine(), 120, "the fan to fold");
        Assert.False(fan.CanOutProc);
        Assert.True(fan.SelfButton!.Interactable);
        Assert.Equal(rest, speed.Transform.Position);
        Assert.Equal(fan.AnimData.MinScale.X, speed.Transform.LocalScale.X, 0.001f);

        // While a target is chosen the options refuse input and the picture behind dims.
        var group = battle.World.FindWithTag(TAG_BUTTON_OPTION_2)!.GetComponent<CanvasGroup>()!;
        Assert.True(group.Interactable);
        _game.Press(Pad.Circle);
        _game.StepUntil(() => battle.m_turn_state == TURN_TARGET_SELECT, 120, "target choice");
        Assert.False(group.Interactable);
        // The dimming object is looked up by tag and exists only while a target is being chosen.
        Assert.NotNull(battle.World.FindWithTag(TAG_BG_BACK_HIDE));
        _game.Press(Pad.Cross);
        _game.StepUntil(() => battle.m_turn_state == TURN_COMMAND, 120, "the command list");
        Assert.True(group.Interactable);
        Assert.Null(battle.World.FindWithTag(TAG_BG_BACK_HIDE));
    }

    [Fact]
    public void Automatic_battle_switches_by_click_and_by_the_trigger_and_its_sprite_follows()
    {
        var battle = StartBattle();
        Assert.Equal(0f, Frame(battle, TAG_OPTION_AUTO));
        OpenFan(battle);
        // The tag sits on the picture, while the click has to go to its parent.
        _game.Click(battle.World.FindWithTag(TAG_OPTION_AUTO)!.Transform.Parent!.GameObject);
        Assert.True(battle.exBool[B_AUTO_MODE]);
        Assert.Equal(0.5f, Frame(battle, TAG_OPTION_AUTO));
        // On, every member takes the automatic action and the turn plays out without further orders.
        _game.StepUntil(() => Cmd_CheckNowCalcTurn(battle.m_turn_state) || battle.m_turn_state == TURN_VIEW, 300, "the actions");
        TapAxis("7thAxis");
        Assert.False(battle.exBool[B_AUTO_MODE]);
        Assert.Equal(0f, Frame(battle, TAG_OPTION_AUTO));
        // Switched on again, as the battle would otherwise wait for orders and never reach its
        // end.
        TapAxis("7thAxis");
        Assert.True(battle.exBool[B_AUTO_MODE]);
        WaitThroughResults(battle);
    }

    [Fact]
    public void Speed_cycles_through_three_frames_by_shoulder_and_click_and_is_saved_when_the_battle_ends()
    {
        var battle = StartBattle();
        // The starting speed is read rather than assumed, and the expected values are counted from
        // it.
        int start = battle.m_battle_speed;
        var seen = new List<(int, float)>();
        for (int i = 0; i < 3; i++)
        {
            _game.Press(Pad.L1);
            seen.Add((battle.m_battle_speed, Frame(battle, TAG_OPTION_SPEED)));
        }
        // Speeds run 0, 1, 2 and wrap: from a start of 1 the presses give 2, 0, 1 with frames at
        // 0.5, 0 and 0.25. Three presses lead back to the start.
        Assert.Equal(new[] { 1, 2, 3 }.Select(s => ((start + s) % 3, 0.25f * ((start + s) % 3))), seen);
        OpenFan(battle);
        _game.Click(battle.Option_GetSpeedBtn()!);
        _game.Click(battle.Option_GetSpeedBtn()!);
        // The speed was back at its start, so two clicks leave it two steps further on.
        int chosen = (start + 2) % 3;
        Assert.Equal(chosen, battle.m_battle_speed);
        Assert.Equal(0.25f * chosen, Frame(battle, TAG_OPTION_SPEED));
        TapAxis("7thAxis");
        WaitThroughResults(battle);
        // Read only after the battle object is gone, since saving belongs to the battle's end.
        Assert.Equal(chosen, SaveDataManager.Instance!.Sys_GetBattleSpeed());
    }

    [Fact]
    public void R1_and_the_escape_button_open_the_escape_window_while_the_options_show()
    {
        var battle = StartBattle();
        Assert.Equal(1f, battle.m_option_ui_escape!.Alpha);
        _game.Press(Pad.R1);
        Assert.True(battle.m_esc_proc);
        // Closes the window so that the click below has to open it anew; otherwise the second
        // check would pass on the first opening.
        battle.Esc_SetActive(false);
        _game.Click(battle.m_option_ui_escape.GameObject);
        Assert.True(battle.m_esc_proc);
    }

    [Fact]
    public void Under_the_escape_question_the_back_button_is_out_of_sight_and_taps_yet_Cross_still_closes_it()
    {
        var battle = StartBattle();
        _game.Press(Pad.R1);
        Assert.True(battle.m_esc_proc);
        var back = battle.m_option_back_btn!.GameObject;
        Assert.Equal(0f, back.GetComponent<CanvasGroup>()!.Alpha);
        // The click must do nothing: the window stays open although the button's object is still
        // there.
        _game.Click(back).Step();
        Assert.True(battle.m_esc_proc);
        _game.Press(Pad.Cross).Step();
        Assert.False(battle.m_esc_proc);
    }

    /// <summary>Steps until the automatic battle is over, going on through its results with Circle.</summary>
    void WaitThroughResults(BattleScene _battle)
    {
        // The limit of 6000 steps turns a stuck battle into a failed assertion instead of an
        // endless loop.
        for (int i = 0; i < 6000 && _battle.IsAlive(); i++)
        {
            // Circle is pressed only on the results, so the fighting itself gets no input from
            // here.
            if (_battle.m_turn_state == TURN_RESULT)
                _game.Press(Pad.Circle);
            _game.Step();
        }
        Assert.False(_battle.IsAlive(), "the automatic battle never ended");
    }
}
