using System.Numerics;
using Vardelune.Engine;
using Vardelune.Testing;
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle.Command;

/// <summary>The command window's look through a first turn: the chosen command flashes and swells, the rest darken while a target is chosen, the picture lifts, the panels slide in.</summary>
public sealed class CommandWindowTests : IDisposable
{
    readonly GameDriver _game = new("en");

    public void Dispose() => _game.Dispose();

    void TapAxis(string _axis, float _value = 1f)
    {
        _game.Input.SetAxis(_axis, _value);
        _game.Step();
        _game.Input.SetAxis(_axis, 0f);
        _game.Step();
    }

    static Button[] Commands(BattleScene _battle) => [.. _battle.CommandButtons.Select(b => b!)];

    static List<Button> Flashing(BattleScene _battle) => [.. FlashManager.Instance!.ButtonList.Where(b => Commands(_battle).Contains(b))];

    static int DarkOf(Component _button) => _button.GetComponent<ButtonDarkState>()!.SelfType;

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

        TapAxis("6thAxis", -1f);
        _game.StepUntil(() => battle.exInt[I_SELECT_COMMAND_KIND] == COMMAND_ATTACK, 60, "attack chosen again");
        _game.Press(Pad.Circle);
        _game.StepUntil(() => battle.m_turn_state == TURN_TARGET_SELECT, 120, "target choice");
        Assert.Equal((0, 1, 1), (DarkOf(attack), DarkOf(skill), DarkOf(guard)));
        Assert.False(skill.Interactable || guard.Interactable);
        var auto = battle.m_option_ui_auto!.Transform.Parent!.GameObject;
        Assert.Equal(1, DarkOf(auto.Transform));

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
                if (battle is { m_turn_state: TURN_CMD_PREV or TURN_COMMAND_INIT } && rest is null)
                    rest = battle.PinchiCtrl!.TargetRects[0].Position.Y;
                return battle is { m_turn_state: TURN_COMMAND };
            },
            3000,
            "the command list"
        );
        _game.Step(30);
        var picture = battle!.PinchiCtrl!.TargetRects[0];
        float lift = (battle.SelfData.UpZoomCenterViewPort.Y - battle.SelfData.DefaultZoomCenterViewPort.Y) * 1080f;
        Assert.True(lift > 0f, "the settings raise the view-port centre");
        Assert.Equal(rest!.Value + lift, picture.Position.Y, 1f);

        bool settled = false;
        for (int i = 0; i < 1500 && !settled && battle.IsAlive(); i++)
        {
            if (battle.m_turn_state is TURN_COMMAND or TURN_TARGET_SELECT)
                _game.Press(Pad.Circle);
            else
                _game.Step();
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
                if (battle is { m_turn_state: TURN_COMMAND_INIT } && battle.PlayerUIs[0] is { } panel && waitingX is null)
                    waitingX = panel.GetPosition().X;
                return battle is { m_turn_state: TURN_COMMAND };
            },
            3000,
            "the command list"
        );
        var first = battle!.PlayerUIs[0]!;
        float width = first.GameObject.Rect().Rect.Width;
        Assert.True(waitingX!.Value < -width / 2, $"the panel waited out of sight at x {waitingX}");
        Assert.Equal(first.InitPosition.X, first.GetPosition().X, 0.5f);
        Assert.Equal(first.InitPosition.Y, first.GetPosition().Y, 0.5f);
    }

    [Fact]
    public void Leaving_the_battle_takes_the_commands_off_the_flashes()
    {
        var battle = _game.StartBattleAfterOpening();
        var commands = Commands(battle);
        Assert.NotEmpty(Flashing(battle));
        _game.Fight();
        Assert.DoesNotContain(FlashManager.Instance!.ButtonList, b => commands.Contains(b));
    }

    [Fact]
    public void A_scripted_hp_change_shows_on_the_party_and_enemy_panels()
    {
        var battle = _game.StartBattleAfterOpening();
        var member = battle.PlayerDatas[0];
        int max = member.Status_GetHPMax();
        battle.Panel_ShowHp(true, member.m_ctrl_index, max / 2, max + 10);
        var panel = battle.PlayerUI_GetController(member.m_ctrl_index)!;
        Assert.Equal($"{max / 2}/{max + 10}", panel.m_hpText!.Text);
        var enemy = battle.EnemyUI_GetController(0)!;
        battle.Panel_ShowHp(false, 0, 1, 4);
        Assert.Equal((1, 4), (enemy.m_hp_now_value, enemy.m_hp_max_value));
    }

    [Fact]
    public void While_the_first_turns_tutorial_holds_input_the_speed_and_auto_keys_change_nothing()
    {
        _game.ClickNewGame();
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
        Assert.Equal(speed == 2 ? 0 : speed + 1, battle.m_battle_speed);
    }
}
