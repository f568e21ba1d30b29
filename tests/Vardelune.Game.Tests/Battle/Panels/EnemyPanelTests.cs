/*
 * Checks the enemy side of the battle screen: draw order, the first look of the HP bar, effects
 * that wait for an enemy motion, and the blinking quest mark. The tests build a PanelWorld with as
 * many enemies as they need, except for the blink, which is a pure step function and runs without
 * a world.
 */
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle.Panels;

public sealed class EnemyPanelTests
{
    [Theory]
    [InlineData(1, new[] { 0 })]
    [InlineData(2, new[] { 0, 1 })]
    [InlineData(3, new[] { 1, 0, 2 })]
    [InlineData(4, new[] { 0, 2, 1, 3 })]
    [InlineData(5, new[] { 2, 0, 4, 1, 3 })]
    public void The_middle_enemy_draws_in_front_then_outwards(int _count, int[] _front_first)
    {
        using var w = new PanelWorld(1, _count);
        // Entry i of the expected array is the result for argument i, so with five enemies
        // argument 0 gives 2 and argument 1 gives 0.
        Assert.Equal(_front_first, Enumerable.Range(0, _count).Select(w.Scene.EnemyUI_GetOrderCount));
    }

    [Fact]
    public void A_new_enemy_panel_shows_a_full_bar_before_its_first_HP_change()
    {
        using var w = new PanelWorld(1, 1);
        var panel = w.Scene.EnemyUI_GetController(0)!;
        float full = panel.HitPointMask!.Rect.Width;
        // The mask's width is the full length of the bar, and the gauge must match it before any
        // Hp_SetNowImage call.
        Assert.Equal(full, panel.HitPointGauge!.RectTransform.SizeDelta.X);
        panel.Hp_SetNowImage(panel.m_hp_now_value, panel.m_hp_now_value, panel.m_hp_now_value);
        Assert.Equal(full, panel.HitPointGauge.RectTransform.SizeDelta.X);
    }

    [Fact]
    public void An_enemy_motion_starts_its_waiting_effects_once()
    {
        using var w = new PanelWorld(1, 1);
        w.Scene.m_turn_view_eff_dic[3] = [7, 8];
        w.Scene.EffectView_EnemyMotionPlay(3);
        Assert.Empty(w.Scene.m_turn_view_eff_dic[3]);
        // The first call emptied the list, so a repeat finds nothing to start. The keys -1 and 99
        // must likewise pass without an exception.
        w.Scene.EffectView_EnemyMotionPlay(3);
        w.Scene.EffectView_EnemyMotionPlay(-1);
        w.Scene.EffectView_EnemyMotionPlay(99);
        Assert.Empty(w.Scene.m_turn_view_eff_dic[3]);
    }

    [Fact]
    public void The_quest_mark_blinks_as_a_triangle_wave()
    {
        float alpha = 0f;
        bool rising = true;
        var seen = new List<float>();
        // The step function keeps no state, so alpha and direction are fed back in each frame. The
        // first maximum falls on frame 32, and the remaining 31 frames bring the value back almost
        // to zero.
        for (int frame = 1; frame <= 63; frame++)
        {
            (alpha, rising) = EnemyUIController.QuestBlinkStep(alpha, rising, EnemyUIController.QUEST_EFF_ALPHA_SPEED / 60f);
            seen.Add(alpha);
        }
        Assert.Equal(32, seen.IndexOf(seen.Max()) + 1);
        Assert.InRange(seen.Max(), 0.97f, 1f);
        Assert.InRange(seen[^1], 0f, 0.03f);
        Assert.All(seen, a => Assert.InRange(a, 0f, 1f));
    }

    [Fact]
    public void The_quest_mark_hides_when_its_time_is_up()
    {
        using var w = new PanelWorld(1, 1);
        var panel = w.Scene.EnemyUI_GetController(0)!;
        var mark = panel.Transform.Find(EnemyUIController.QUEST_ICON)!.GameObject;
        panel.RequestStartQuestEff(1f);
        w.Steps(20);
        Assert.True(mark.ActiveSelf);
        // Together with the earlier 20 steps this makes 70 frames, about 1.17 seconds, which is
        // past the requested one second.
        w.Steps(50);
        Assert.False(mark.ActiveSelf);
    }
}
