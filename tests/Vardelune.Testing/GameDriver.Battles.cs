using Vardelune.Game;

namespace Vardelune.Testing;

public sealed partial class GameDriver
{
    readonly List<(string Foes, int Turns, float Seconds)> _battleTimes = [];
    BattleScene? _battle;
    int _battleTurns;
    float _battleStart;

    /// <summary>Each battle finished so far: the names of its foes, its turns, and how many game seconds it held the screen.</summary>
    public IReadOnlyList<(string Foes, int Turns, float Seconds)> BattleTimes => _battleTimes;

    void RecordBattle()
    {
        var battle = UserSceneManager.Instance?.GetScene<BattleScene>();
        if (ReferenceEquals(battle, _battle))
        {
            if (battle is not null)
                _battleTurns = battle.GetTurnCount();
            return;
        }
        float now = World.Clocks.UnscaledTime;
        if (_battle is not null)
            _battleTimes.Add((string.Join(" ", _battle.EnemyDatas.Select(e => e.m_self_name)), _battleTurns, now - _battleStart));
        _battle = battle;
        _battleTurns = 0;
        _battleStart = now;
    }
}
