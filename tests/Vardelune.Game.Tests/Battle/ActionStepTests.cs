/*
 * Runs TurnCalc_Proc_Main for a single acting party member and checks the banner shown, the
 * targets hit and the SP spent. The constructor defines one attack skill, swaps in a seeded random
 * source and a view that records banners, and marks order row 0 as the actor. Each test then sets
 * statuses, SP or standing enemies, calls Aim to choose the action, and only then runs the step.
 * Results are read back from the view and from the scene's m_calc_temp.
 */
using static Vardelune.Game.BattleScene;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game.Tests.Battle;

/// <summary>One action worked out: stop statuses, Silence and SP turn it into a banner; a fallen target is replaced; all-target skills skip the fallen.</summary>
public sealed class ActionStepTests : IDisposable
{
    const int SKILL = 3;
    const int SP = 10;

    sealed class BannerView(List<string> _log) : BattleWorld.ViewLog(_log)
    {
        public readonly List<(int Kind, int Id)> Banners = [];

        public override void TurnView_Add_ActionView(bool _target_player, int _target_index, int _kind, int _id, float _add_delay)
        {
            // The base call keeps the shared view log complete, which the drawing count in the
            // last test relies on.
            base.TurnView_Add_ActionView(_target_player, _target_index, _kind, _id, _add_delay);
            Banners.Add((_kind, _id));
        }
    }

    readonly BattleWorld _w = new();
    readonly BannerView _view;
    readonly PlayerData _p;
    readonly EnemyData[] _e;

    public ActionStepTests()
    {
        _w.Skill(SKILL, eSkillType.Attack, _sp: SP);
        _w.Data.m_skill_i![SKILL, SKILL_I_POWER] = 100;
        _w.Data.m_skill_i[SKILL, SKILL_I_TARGET_KIND] = SKILL_I_TARGET_ENEMY;
        _w.Data.m_skill_i[SKILL, SKILL_I_EFF_ID] = 5;
        // The fixed seed makes the rolls the same on each run; the tests here compare targets,
        // banners and SP, not damage amounts.
        _w.Scene.m_random = new RuleSoakTests.SeededRolls(new Engine.GameRandom(3));
        _view = new BannerView(_w.Views);
        // The view is bound to the scene before the scene starts using it.
        _view.Bind(_w.Scene);
        _w.Scene.m_view = _view;
        _p = _w.Player(0, 0);
        _p.m_skill_ids[0] = SKILL;
        _e = [_w.Enemy(0, 0), _w.Enemy(1, 1), _w.Enemy(2, 2)];
        _w.Fielded([_p], _e);
        _w.Scene.ActionOrders =
        [
            new sActionOrder
            {
                m_index = 0,
                m_player = true,
                m_actionKind = COMMAND_ATTACK,
            },
        ];
        // TurnCalc_Proc_Main takes its actor from this index, here row 0, which stands for party
        // member 0.
        _w.Scene.exInt[I_ACTION_ORDER_INDEX] = 0;
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Sets the member's next action. The target is an enemy index, and may be out of range or -1
    /// on purpose.
    /// </summary>
    void Aim(int _skill, bool _normal, int _target, bool _all = false) =>
        _p.Action_Set(new sBattleActionData(COMMAND_ATTACK, _skill, _normal, false, false, _all, _target, 100, eSkillCalcType.Damage, false));

    /// <summary>
    /// Enemy indexes in the order the step listed them; empty when the action was stopped.
    /// </summary>
    int[] Targets() => _w.Scene.m_calc_temp.m_list.Select(t => t.m_targetIndex).ToArray();

    [Theory]
    // silenced, sp, normal attack: the banner, whether the skill hit, the SP left
    [InlineData(false, 50, false, ACTION_VIEW_KIND_SKILL, true, 40)]
    [InlineData(true, 50, false, ACTION_VIEW_KIND_SILENCE, false, 50)]
    [InlineData(false, 9, false, ACTION_VIEW_KIND_SP_SHORT, false, 9)]
    [InlineData(true, 0, true, ACTION_VIEW_KIND_ATTACK, true, 0)]
    public void Silence_and_short_sp_stop_a_skill_but_not_the_normal_attack(
        bool _silenced,
        int _sp,
        bool _normal,
        int _banner,
        bool _hit,
        int _sp_left
    )
    {
        if (_silenced)
        {
            _w.Rolls.Then(0, 0);
            Assert.True(_p.Buff_SetActive(_w.Scene, eBuffKind.Silence, 2, 0, false, false, 0));
        }
        _p.m_sp_max = 100;
        _p.m_sp = _sp;
        Aim(_normal ? _p.m_normal_id : SKILL, _normal, 1);
        _w.Scene.TurnCalc_Proc_Main();
        Assert.Equal(_banner, _view.Banners[0].Kind);
        Assert.Equal(_hit ? [1] : [], Targets());
        Assert.Equal(_sp_left, _p.m_sp);
        // The turn moves on to the same next state whether the action ran or was stopped.
        Assert.Equal(TURN_CALC_PROC_BUFF, _w.Scene.m_turn_next_state);
    }

    [Fact]
    public void A_sleeping_actor_loses_its_action_to_the_status_banner()
    {
        _w.Rolls.Then(0, 0);
        Assert.True(_p.Buff_SetActive(_w.Scene, eBuffKind.Sleep, 2, 0, false, false, 0));
        Aim(SKILL, false, 0);
        _w.Scene.TurnCalc_Proc_Main();
        // The whole list is compared, so the skill's own banner must be absent, and the id names
        // the status that stopped the action.
        Assert.Equal([(ACTION_VIEW_KIND_BUFF, (int)eBuffKind.Sleep)], _view.Banners);
        Assert.Equal(eBuffKind.Sleep, _w.Scene.m_calc_temp.m_buff);
        Assert.Equal(CALC_ACTION_KIND_PASSIVE, _w.Scene.m_calc_temp.m_selfActionKind);
    }

    /// <summary>
    /// An aim at a standing enemy is kept. Otherwise the lowest standing index is taken, not the
    /// nearest: aiming at a fallen 2 hits 0, not 1. Indexes outside the field, such as 3, 7 and -1,
    /// are handled like a fallen target, and with nobody standing the list is empty.
    /// </summary>
    [Theory]
    [InlineData(new[] { true, true, true }, 2, new[] { 2 })]
    [InlineData(new[] { true, true, false }, 2, new[] { 0 })]
    [InlineData(new[] { false, true, false }, 2, new[] { 1 })]
    [InlineData(new[] { false, false, false }, 0, new int[0])]
    [InlineData(new[] { true, true, true }, 3, new[] { 0 })]
    [InlineData(new[] { false, true, true }, 7, new[] { 1 })]
    [InlineData(new[] { false, false, true }, -1, new[] { 2 })]
    public void A_fallen_target_is_replaced_by_the_lowest_standing_enemy(bool[] _standing, int _aim, int[] _hit)
    {
        for (int i = 0; i < 3; i++)
            _e[i].m_now_alive = _standing[i];
        // Enough for the cost of 10, so a lack of SP cannot be what empties the target list.
        _p.m_sp = 50;
        Aim(SKILL, false, _aim);
        _w.Scene.TurnCalc_Proc_Main();
        Assert.Equal(_hit, Targets());
    }

    [Fact]
    public void An_all_target_skill_that_draws_once_skips_the_fallen_and_shares_its_drawing()
    {
        _w.Data.m_skill_b![SKILL, SKILL_B_ONE_DRAW] = true;
        _e[1].m_now_alive = false;
        _p.m_sp = 50;
        Aim(SKILL, false, -1, _all: true);
        _w.Scene.TurnCalc_Proc_Main();
        Assert.Equal([0, 2], Targets());
        // Two enemies are hit but only one effect line is logged, because SKILL_B_ONE_DRAW is set.
        Assert.Single(_w.Views, v => v.StartsWith("effect", StringComparison.Ordinal));
    }
}
