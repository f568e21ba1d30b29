/*
 * Checks what the battle's set-up has done by the time it reaches TURN_COMMAND_INIT_PREV. The
 * constructor prepares an encounter with empty slots, an enemy absent at start and one sprite that
 * can't be loaded. Each scene test then adds its own state and calls StepUntil, since set-up
 * happens while the world steps. The panel test needs no stepping and calls EnemyUI_Offsets
 * directly.
 */
using Vardelune.Engine;
using static Vardelune.Game.BattleScene;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game.Tests.Battle;

/// <summary>The battle's set-up from the encounter row: packed enemies, waiting summons, sprites that load or fail, panel shifts and flags.</summary>
public sealed class BattleSetupTests : IDisposable
{
    sealed class SpriteView : HeadlessBattleView
    {
        public readonly List<(string Name, int Index, float Scale)> Created = [];

        public override int Effect_Create(GameObject _template, int _enemy_index, float _scale)
        {
            Created.Add((_template.Name, _enemy_index, _scale));
            // The handle is the count after adding, so it starts at 1 and can't be mistaken for
            // the -1 of a sprite that was given up.
            return Created.Count;
        }
    }

    /// <summary>
    /// Enemies 3, 4 and 5 stand in slots 1, 3 and 4, with gaps between them that the packing must
    /// close.
    /// </summary>
    readonly BattleFlowWorld _b = new(-1, 3, -1, 4, 5);
    readonly SpriteView _view = new();
    readonly string _root = Directory.CreateTempSubdirectory("battle-setup").FullName;

    public BattleSetupTests()
    {
        _b.Scene.m_view = _view;
        _view.Bind(_b.Scene);
        _b.Join(0);
        var d = _b.W.Data;
        d.m_encount_enemy![0, 4, ENCOUNT_ENEMY_ALIVE] = 0;
        d.m_enemy_s![3, ENEMY_S_EFFECT] = "enemy_bat";
        d.m_enemy_s[4, ENEMY_S_EFFECT] = "enemy_gone";
        d.m_enemy_i![3, ENEMY_I_SCALE] = 150;
        var store = _b.W.World.AddSystem(new AssetStore(_root));
        // Only enemy_bat gets a template. enemy_gone has neither a template nor a file in the
        // empty folder, so its load fails.
        store.RegisterTemplate(EffectManager.RES_ENEMY_PATH + "enemy_bat", parent => new GameObject(_b.W.World, "bat"));
    }

    public void Dispose()
    {
        _b.Dispose();
        Directory.Delete(_root, true);
    }

    void StepUntil(int _state)
    {
        for (int frame = 0; frame < 60 && _b.Scene.m_turn_state != _state; frame++)
            _b.W.World.Step(1f / 60f);
        Assert.Equal(_state, _b.Scene.m_turn_state);
    }

    [Fact]
    public void Enemies_are_packed_in_slot_order_and_a_slot_absent_at_start_waits_for_its_summons()
    {
        StepUntil(TURN_COMMAND_INIT_PREV);
        var s = _b.Scene;
        Assert.Equal(3, s.GetEnemyCount());
        Assert.Equal([3, 4, 5], s.EnemyDatas.Select(e => e.m_self_id));
        Assert.Equal([1, 3, 4], s.EnemyDatas.Select(e => e.m_encount_index));
        Assert.Equal([true, true, false], s.EnemyDatas.Select(e => e.m_now_alive));
        Assert.True(s.EnemyDatas[2].m_summon_active);
        // One party member and three enemies: the enemy still waiting for its summons has a place
        // in the order too.
        Assert.Equal(1 + 3, s.ActionOrders.Length);
    }

    [Fact]
    public void A_sprite_that_fails_to_load_is_given_up_and_the_battle_goes_on()
    {
        StepUntil(TURN_COMMAND_INIT_PREV);
        // The table scale of 150 is a percentage and reaches the view as 1.5.
        Assert.Equal([("bat", 0, 1.5f)], _view.Created);
        Assert.Equal([false, true, true], _b.Scene.m_enemy_eff_failed);
        Assert.Equal(-1, _b.Scene.EnemyEffs[1]);
    }

    [Fact]
    public void The_set_up_hides_the_talk_window_and_starts_with_no_line_queued()
    {
        var window = new GameObject(_b.W.World, "talk");
        _b.Scene.m_talk_canvas = window;
        _b.Scene.Talk_Entry(1, "Rook", "Hold");

        StepUntil(TURN_COMMAND_INIT_PREV);

        Assert.False(window.ActiveSelf);
        Assert.False(_b.Scene.Talk_CheckEntry());
    }

    [Fact]
    public void The_battle_clears_its_flags_and_marks_who_fights()
    {
        var ev = _b.W.State.Events;
        // Both flags are raised first, as otherwise finding them off would prove nothing.
        ev.ms_EV_EF_ON(905);
        ev.ms_EV_EF_ON(947);
        StepUntil(TURN_COMMAND_INIT_PREV);
        Assert.False(ev.CheckFlag(905));
        Assert.False(ev.CheckFlag(947));
        Assert.True(ev.CheckFlag(ConstantName.FLAG_BTL_PLAYER_ENTRY + 0));
    }

    [Theory]
    [InlineData(1, new float[] { 0, 0 })]
    [InlineData(2, new float[] { -80, 0, 80, 0 })]
    [InlineData(3, new float[] { -80, 0, 0, 0, 80, 0 })]
    [InlineData(4, new float[] { 0, 74, 0, 0, 0, 74, 0, 0 })]
    [InlineData(5, new float[] { 40, 74, 20, 0, 0, 74, -20, 0, -40, 74 })]
    public void Enemy_panels_spread_and_stagger_by_their_number(int _count, float[] _xy)
    {
        // The expected values are x and y pairs, one per panel. Up to three panels stay level and
        // spread by 80; from four on, every other panel is raised by 74, starting with the first.
        var offsets = EnemyUI_Offsets(_count, 40, 74);
        Assert.Equal(_xy, offsets.SelectMany(o => new[] { o.X, o.Y }));
    }
}
