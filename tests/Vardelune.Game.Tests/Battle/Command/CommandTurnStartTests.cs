/*
 * Checks two rules of command input: a command turn that opens with one side down must end the
 * battle, and the target walk must pass over the fallen. The constructor fields two members
 * against three enemies in a BattleWorld, and each test then edits the living flags before calling
 * the scene directly. Dispose releases that world after each case.
 */
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle.Command;

/// <summary>The command turn's start when a side is already down, and the target walk over a side.</summary>
public sealed class CommandTurnStartTests : IDisposable
{
    readonly BattleWorld _w = new();
    readonly PlayerData[] _p;
    readonly EnemyData[] _e;

    public CommandTurnStartTests()
    {
        _p = [_w.Player(0, 0), _w.Player(1, 1)];
        _e = [_w.Enemy(0, 0), _w.Enemy(1, 1), _w.Enemy(2, 2)];
        _w.Fielded(_p, _e);
    }

    public void Dispose() => _w.Dispose();

    [Theory]
    [InlineData(true, true, TURN_PARTY_DEAD)]
    [InlineData(true, false, TURN_ENEMY_DEAD)]
    [InlineData(false, true, TURN_PARTY_DEAD)]
    [InlineData(false, false, TURN_ENEMY_DEAD)]
    public void A_side_already_down_ends_the_battle_instead_of_asking_for_orders(bool _first, bool _party_down, int _state)
    {
        foreach (var c in _party_down ? (BaseData[])_p : _e)
            c.m_now_alive = false;
        // Set both ways across the rows, because the early end must leave this flag cleared
        // whichever value it began with.
        _w.Scene.exBool[B_COMMAND_FIRST_PROC] = _first;

        _w.Scene.TurnCommandInit();

        Assert.Equal(_state, _w.Scene.m_turn_state);
        Assert.False(_w.Scene.exBool[B_COMMAND_FIRST_PROC]);
    }

    [Theory]
    // standing enemies, selection, step -> the slot walked to, or -1 for none
    [InlineData(new[] { true, true, true }, 0, 1, 1)]
    [InlineData(new[] { true, true, true }, 0, -1, 2)]
    [InlineData(new[] { true, false, true }, 0, 1, 2)]
    [InlineData(new[] { false, true, false }, 1, 1, 1)]
    [InlineData(new[] { false, false, false }, 0, 1, -1)]
    [InlineData(new[] { false, false, false }, -1, -1, -1)]
    public void The_target_walk_skips_the_fallen_and_stops_after_one_lap(bool[] _standing, int _from, int _step, int _to)
    {
        for (int i = 0; i < _e.Length; i++)
            _e[i].m_now_alive = _standing[i];
        (_w.Scene.m_target_sel_enemy, _w.Scene.m_target_sel_index) = (true, _from);

        // A null result is mapped to -1. With only slot 1 standing, a step from 1 passes 2 and 0
        // and comes back to 1.
        Assert.Equal(_to, _w.Scene.Target_Walk(_step) ?? -1);
    }
}
