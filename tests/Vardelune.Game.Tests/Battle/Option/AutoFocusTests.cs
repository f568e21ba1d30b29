/*
 * Plays a real battle through the game driver and checks two indices of the scene: the highlighted
 * enemy and the enemy in focus, each -1 when there is none. AutoBattle prepares every test, and it
 * only returns once the actions are being worked out. From there key presses and clicks change the
 * indices, and the icon over each enemy has to agree with them.
 */
using Vardelune.Game.Tests.Battle.Result;
using Vardelune.Testing;
using static Vardelune.Game.BattleScene;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game.Tests.Battle.Option;

/// <summary>While automatic battle runs, the enemy its attacks focus on is walked to by keys, chosen and dropped by Circle, Cross and taps.</summary>
public sealed class AutoFocusTests : IDisposable
{
    readonly ResultJourney _j = new();

    public void Dispose() => _j.Dispose();

    GameDriver Game => _j.Game;

    /// <summary>A battle against enemies that outlast the test, with automatic battle switched on by the trigger and the actions under way.</summary>
    BattleScene AutoBattle()
    {
        _j.Opening();
        // The table is changed before the battle starts, so its enemies are made with this HP and
        // the automatic attacks do not fell them while the test is looking.
        foreach (int enemy in _j.EncounterEnemies())
            _j.Data.m_enemy_i![enemy, ENEMY_I_HP] = 99999;
        var battle = _j.StartBattle();
        TapAxis("7thAxis", 1f);
        Assert.True(battle.exBool[B_AUTO_MODE]);
        // Switching on is not enough: the tests need the turn to have left the command state.
        _j.WaitFor(() => Cmd_CheckNowCalcTurn(battle.m_turn_state), "the actions");
        return battle;
    }

    void TapAxis(string _axis, float _value)
    {
        // One frame with the axis held and one with it released make a single press; without the
        // release a second tap would look like the same hold.
        Game.Input.SetAxis(_axis, _value);
        Game.Step();
        Game.Input.SetAxis(_axis, 0f);
        Game.Step();
    }

    static bool IconShown(BattleScene _battle, int _index) => _battle.EnemyUIs[_index]!.m_autoTargetIcon!.GameObject.ActiveSelf;

    /// <summary>
    /// Gives positions in EnemyDatas in rising order, so the first and last entries are the ends of
    /// the walk.
    /// </summary>
    static int[] Standing(BattleScene _battle) =>
        Enumerable.Range(0, _battle.EnemyDatas.Length).Where(i => _battle.EnemyDatas[i].m_now_alive).ToArray();

    [Fact]
    public void Right_and_left_walk_the_highlight_over_standing_enemies_and_circle_makes_it_the_focus()
    {
        var battle = AutoBattle();
        int[] standing = Standing(battle);
        // With nothing highlighted yet, a step to the right begins at the first standing enemy.
        TapAxis("5thAxis", 1f);
        Assert.Equal(standing[0], battle.m_cmd_auto_target_enemy_index_select);
        Assert.True(IconShown(battle, standing[0]));
        // Left from the first standing enemy wraps round to the last.
        TapAxis("5thAxis", -1f);
        Assert.Equal(standing[^1], battle.m_cmd_auto_target_enemy_index_select);
        // Only one icon may show at a time; with a single standing enemy this range is empty and
        // the check passes.
        Assert.All(standing[..^1], i => Assert.False(IconShown(battle, i)));

        Game.Press(Pad.Circle);
        Game.Step();
        // Circle moves the index from the highlight to the focus, so the highlight is empty again
        // while the icon stays on.
        Assert.Equal(standing[^1], battle.m_cmd_auto_target_enemy_index);
        Assert.Equal(-1, battle.m_cmd_auto_target_enemy_index_select);
        Assert.True(IconShown(battle, standing[^1]));

        // Walking again starts from the focus and drops it; Cross lets the new highlight go.
        TapAxis("5thAxis", 1f);
        Assert.Equal(-1, battle.m_cmd_auto_target_enemy_index);
        // The focus was on the last enemy, so a step to the right wraps round to the first.
        Assert.Equal(standing[0], battle.m_cmd_auto_target_enemy_index_select);
        Game.Press(Pad.Cross);
        Assert.Equal(-1, battle.m_cmd_auto_target_enemy_index_select);
        Assert.False(IconShown(battle, standing[0]));
    }

    [Fact]
    public void The_highlighted_icon_flashes_and_bobs_within_its_range()
    {
        var battle = AutoBattle();
        TapAxis("5thAxis", 1f);
        int index = battle.m_cmd_auto_target_enemy_index_select;
        var ui = battle.EnemyUIs[index]!;
        // The resting height is read from the scene, since the icon may already have moved by now.
        float base_y = battle.m_cmd_auto_target_enemy_icon_anim_init_pos;
        var alphas = new List<float>();
        var heights = new List<float>();
        // Stops early if the highlight leaves this enemy, because later samples would belong to an
        // icon no longer animated.
        for (int i = 0; i < 90 && battle.m_cmd_auto_target_enemy_index_select == index; i++)
        {
            Game.Step();
            alphas.Add(ui.GetAutoTargetIconGetAlpha());
            heights.Add(ui.GetAutoTargetIconPosY());
        }
        Assert.True(alphas.Min() < 0.5f, "the icon never faded");
        // The icon only rises from its resting height and never dips below it.
        Assert.All(heights, y => Assert.InRange(y, base_y, base_y + AUTO_TARGET_ICON_ANIM_RANGE));
        // The range check alone would pass for an icon that stands still, so the samples must also
        // spread over more than half of it.
        Assert.True(heights.Max() - heights.Min() > AUTO_TARGET_ICON_ANIM_RANGE / 2, "the icon never bobbed");
    }

    [Fact]
    public void A_tap_focuses_an_enemy_a_second_tap_drops_it_and_switching_auto_off_clears_the_taps()
    {
        var battle = AutoBattle();
        int[] standing = Standing(battle);
        var first = battle.EnemyUIs[standing[0]]!;
        // The enemies take taps once the actions' order is worked out.
        _j.WaitFor(() => first.GetBtn()!.Interactable, "the enemies' tap buttons");
        Game.Click(first.GetBtn()!.GameObject);
        Assert.Equal(standing[0], battle.m_cmd_auto_target_enemy_index);
        Assert.True(IconShown(battle, standing[0]));
        Game.Click(first.GetBtn()!.GameObject);
        Assert.Equal(-1, battle.m_cmd_auto_target_enemy_index);
        Assert.False(IconShown(battle, standing[0]));

        // Focuses the enemy once more, so that switching automatic battle off has a focus to
        // clear.
        Game.Click(first.GetBtn()!.GameObject);
        TapAxis("7thAxis", 1f);
        Assert.False(battle.exBool[B_AUTO_MODE]);
        Assert.Equal(-1, battle.m_cmd_auto_target_enemy_index);
        Assert.False(IconShown(battle, standing[0]));
        // The enemy stops taking taps too, so no focus can be set by tapping while automatic
        // battle is off.
        Assert.False(first.GetBtn()!.Interactable);
    }
}
