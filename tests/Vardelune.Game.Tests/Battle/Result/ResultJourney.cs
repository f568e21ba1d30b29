using Vardelune.Engine;
using Vardelune.Testing;
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle.Result;

/// <summary>A new game played to its first battle, with the tables the test changes before the fight, and the fight given by the pad.</summary>
public sealed class ResultJourney : IDisposable
{
    public GameDriver Game { get; } = new("en");

    public void Dispose() => Game.Dispose();

    public BattleScene? Battle() => Game.Battle();

    public LoadDataManager Data => LoadDataManager.Instance!;

    public SaveDataManager Save => SaveDataManager.Instance!;

    public void Opening() => Game.PlayOpening();

    /// <summary>Starts encounter row 0 from the field and waits for the command list.</summary>
    public BattleScene StartBattle() => Game.StartBattle();

    /// <summary>Every enemy the encounter row can roll.</summary>
    public int[] EncounterEnemies()
    {
        var rows = Data.m_encount_enemy!;
        return Enumerable
            .Range(0, LoadDataManager.ENCOUNT_ENEMY_LENGTH)
            .Select(slot => rows[0, slot, LoadDataManager.ENCOUNT_ENEMY_ID])
            .Where(id => id >= 0)
            .Distinct()
            .ToArray();
    }

    /// <summary>Presses Circle whenever the battle waits for an order, until it reaches a state or ends.</summary>
    public void FightUntil(int _state)
    {
        for (int i = 0; i < 6000 && Battle() is { } battle && battle.IsAlive() && battle.m_turn_state != _state; i++)
        {
            if (battle.m_turn_state is TURN_COMMAND or TURN_TARGET_SELECT)
                Game.Press(Pad.Circle);
            else
                Game.Step();
        }
        Assert.True(Battle() is { } b && b.m_turn_state == _state, $"the battle never reached state {_state}");
    }

    public void WaitFor(Func<bool> _done, string _what, int _steps = 3000) => Game.StepUntil(_done, _steps, _what);

    /// <summary>Steps until the battle has handed back to the field.</summary>
    public void WaitForField() =>
        WaitFor(() => !Battle().IsAlive() && Game.World.FindObjectOfType<MapScene>() is { } map && map.IsAlive(), "the field again", 4000);
}
