/*
 * Drives TurnCalcOrder on a battle of one party member and three enemies. The constructor
 * registers two skills that differ in timing and builds the order rows; Picks then asks for actors
 * repeatedly, as the turn loop would, and returns the row numbers. xUnit makes a new instance for
 * each case, so rows closed by one case never reach another. The remaining tests call the
 * end-of-turn and fallen-side steps directly.
 */
using static Vardelune.Game.BattleScene;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game.Tests.Battle;

/// <summary>Who acts next in a turn: order values from speed, guard and skill timing, ties to the earlier row, fallen rows closed.</summary>
public sealed class ActionOrderTests : IDisposable
{
    const int FIRST = 1;
    const int LAST = 2;

    readonly BattleWorld _w = new();
    readonly PlayerData _p;
    readonly EnemyData[] _e;

    public ActionOrderTests()
    {
        _w.Skill(FIRST, eSkillType.Attack, _timing: SKILL_I_TIMING_FIRST);
        _w.Skill(LAST, eSkillType.Attack, _timing: SKILL_I_TIMING_LAST);
        _p = _w.Player(0, 0);
        _e = [_w.Enemy(0, 0), _w.Enemy(1, 1), _w.Enemy(2, 2)];
        _w.Fielded([_p], _e);
        // Row 0 is the party member and rows 1 to 3 are enemies 0 to 2, so an expected row number
        // is the enemy's index plus one.
        _w.Scene.ActionOrders = Enumerable.Range(0, 4).Select(r => new sActionOrder { m_index = r == 0 ? 0 : r - 1, m_player = r == 0 }).ToArray();
    }

    public void Dispose() => _w.Dispose();

    static sBattleActionData Act(int _kind, int _skill = 0) => new(_kind, _skill, false, false, false, false, 0, 0, eSkillCalcType.Damage, false);

    /// <summary>The rows in the order they are picked until none is left.</summary>
    List<int> Picks()
    {
        var picks = new List<int>();
        // Eight rounds exceed the four rows plus one extra action, so the list ends by itself, and
        // a row that never closed would show up as surplus picks instead of hanging the test.
        for (int n = 0; n < 8; n++)
        {
            _w.Scene.m_turn_state = TURN_CALC_ORDER;
            _w.Scene.TurnCalcOrder();
            // A found actor moves the state on to TURN_CALC_PROC_PREV and leaves its row in exInt;
            // any other state means that nobody is left.
            if (_w.Scene.m_turn_state != TURN_CALC_PROC_PREV)
                break;
            picks.Add(_w.Scene.exInt[I_ACTION_ORDER_INDEX]);
        }
        return picks;
    }

    [Theory]
    // speeds of the three enemies relative to the party member's, each enemy's action and skill: the rows picked
    [InlineData(new[] { -1, -2, -3 }, new[] { COMMAND_AUTO, COMMAND_AUTO, COMMAND_AUTO }, new[] { 0, 0, 0 }, new[] { 0, 1, 2, 3 })]
    [InlineData(new[] { 1, 0, 5 }, new[] { COMMAND_AUTO, COMMAND_AUTO, COMMAND_AUTO }, new[] { 0, 0, 0 }, new[] { 3, 1, 0, 2 })]
    [InlineData(new[] { 0, 0, 0 }, new[] { COMMAND_AUTO, COMMAND_AUTO, COMMAND_AUTO }, new[] { 0, 0, 0 }, new[] { 0, 1, 2, 3 })]
    [InlineData(new[] { -50, 0, 50 }, new[] { COMMAND_GUARD, COMMAND_ATTACK, COMMAND_ATTACK }, new[] { 0, LAST, 0 }, new[] { 1, 3, 0, 2 })]
    [InlineData(new[] { -50, 0, 900 }, new[] { COMMAND_ATTACK, COMMAND_ATTACK, COMMAND_GUARD }, new[] { FIRST, LAST, 0 }, new[] { 3, 1, 0, 2 })]
    public void Order_values_pick_the_actors(int[] _speeds, int[] _kinds, int[] _skills, int[] _expected)
    {
        // Enemy speeds are set around the member's own value, so the cases hold whatever that
        // value is. With 1, 0 and 5, row 3 leads, row 1 follows, and row 0 beats row 2 on the tie.
        // A guard at -50 still goes ahead of an attacker at +50.
        int speed = _p.Status_GetSpeedValue(_w.Scene);
        for (int i = 0; i < 3; i++)
        {
            _w.EnemyStats(i, 100, _speed: speed + _speeds[i]);
            // The enemy is built again after its stats change, and Fielded must then run again to
            // put the new objects into the battle.
            _e[i] = _w.Enemy(i, i);
            _e[i].Action_Set(Act(_kinds[i], _skills[i]));
        }
        _w.Fielded([_p], _e);
        Assert.Equal(_expected, Picks());
    }

    [Fact]
    public void A_fallen_combatant_is_passed_over_and_an_extra_action_competes_again()
    {
        _e[1].m_now_alive = false;
        _p.SetActionReCount(1);
        _e[0].Action_Set(Act(COMMAND_GUARD));
        // The guarding enemy in row 1 goes first. The member's row stays open for its extra action
        // and beats row 3 a second time; row 2 has fallen and is closed without being picked.
        Assert.Equal([1, 0, 0, 3], Picks());
        Assert.True(_w.Scene.ActionOrders[2].m_actionEnd);
    }

    [Fact]
    public void When_every_row_has_acted_standing_members_regain_sp_and_a_new_turn_begins()
    {
        _p.m_sp = 0;
        _p.m_sp_max = 50;
        _p.m_stamina_default = 7;
        var enemy = _e[0];
        enemy.m_sp = 0;
        enemy.m_sp_max = 50;
        // The ref variable is the array element itself, so the flag is written into ActionOrders.
        foreach (ref var row in _w.Scene.ActionOrders.AsSpan())
            row.m_actionEnd = true;
        _w.Scene.TurnCalcOrder();
        Assert.Equal(TURN_COMMAND_INIT_PREV, _w.Scene.m_turn_next_state);
        // SP rises from 0 by the stamina of 7; the enemy has room for SP too but gains none.
        Assert.Equal(7, _p.m_sp);
        Assert.Equal(0, enemy.m_sp);
        Assert.Contains(_w.Scene.ViewList, v => v.SelfKind == VIEW_KIND_PLAYER_UI_SP_GAUGE && v.exInt_0 == 0);
    }

    /// <summary>
    /// The last case has both sides down, and the party's defeat takes precedence.
    /// </summary>
    [Theory]
    [InlineData(true, false, TURN_ENEMY_DEAD)]
    [InlineData(false, true, TURN_PARTY_DEAD)]
    [InlineData(false, false, TURN_PARTY_DEAD)]
    public void A_wholly_fallen_side_ends_the_battle_and_both_fallen_is_a_defeat(bool _party_stands, bool _enemies_stand, int _state)
    {
        _p.m_now_alive = _party_stands;
        foreach (var e in _e)
            e.m_now_alive = _enemies_stand;
        Assert.True(_w.Scene.TurnCalc_DeadCheck(false));
        Assert.Equal(_state, _w.Scene.m_turn_state);
    }
}
