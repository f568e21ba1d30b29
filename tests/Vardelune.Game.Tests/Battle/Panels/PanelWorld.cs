using Vardelune.Engine;
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle.Panels;

/// <summary>A battle scene over small tables with its screen built in code and one panel per combatant.</summary>
public sealed class PanelWorld : IDisposable
{
    public readonly BattleWorld Battle = new();

    public PanelWorld(int _party = 2, int _enemies = 3)
    {
        BattleCanvasLayout.Build(World, Scene);
        // The scene starts, then its flow is parked, so the panels are driven by hand alone.
        Steps(1);
        Scene.m_turn_state = -1;
        var party = new PlayerData[_party];
        for (int i = 0; i < _party; i++)
            party[i] = Battle.Player(i, i);
        var enemies = new EnemyData[_enemies];
        int[] ids = [.. Enumerable.Range(0, _enemies)];
        for (int i = 0; i < _enemies; i++)
            enemies[i] = new EnemyData(false, i, i, ids, i);
        Battle.Fielded(party, enemies);
        Scene.ActionOrders = new sActionOrder[_party + _enemies];
        Scene.TurnCreateUI_Panels();
        Steps(2);
    }

    public BattleScene Scene => Battle.Scene;

    public World World => Battle.World;

    public BattleSceneObject Settings => Scene.SelfData;

    public void Steps(int _count, float _dt = 1f / 60f)
    {
        for (int i = 0; i < _count; i++)
            World.Step(_dt);
    }

    public void Dispose() => Battle.Dispose();
}
