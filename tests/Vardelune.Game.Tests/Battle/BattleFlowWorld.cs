using Vardelune.Engine;
using static Vardelune.Game.BattleScene;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game.Tests.Battle;

/// <summary>A battle scene that sets itself up from one encounter row of the small tables and plays windowless, both sides automatic.</summary>
public sealed class BattleFlowWorld : IDisposable
{
    public sealed class Cache : ITableCache
    {
        public bool m_encount_enemy_id_use { get; set; }
        public int[]? m_encount_enemy_ids { get; set; }
        public int m_encountTableIndex { get; set; }
        public int m_mapDataIndex { get; set; }
        public int m_encount_last_menu_bg { get; set; }
    }

    public BattleWorld W { get; } = new();

    public Cache TableCache { get; } = new();

    public BattleFlowWorld(params int[] _enemy_ids)
    {
        var d = W.Data;
        d.Cache = TableCache;
        d.m_encount_i = new int[1, ENCOUNT_I_LENGTH];
        d.m_encount_enemy = new int[1, ENCOUNT_ENEMY_LENGTH, ENCOUNT_ENEMY_KIND_LENGTH];
        for (int slot = 0; slot < ENCOUNT_ENEMY_LENGTH; slot++)
        {
            bool filled = slot < _enemy_ids.Length;
            d.m_encount_enemy[0, slot, ENCOUNT_ENEMY_ID] = filled ? _enemy_ids[slot] : -1;
            d.m_encount_enemy[0, slot, ENCOUNT_ENEMY_RATE] = 100;
            d.m_encount_enemy[0, slot, ENCOUNT_ENEMY_ALIVE] = 1;
        }
        W.Scene.m_random = new RuleSoakTests.SeededRolls(new GameRandom(1));
        W.Scene.m_view = null;
    }

    public BattleScene Scene => W.Scene;

    /// <summary>The turn states the battle passed through, each change once.</summary>
    public List<int> States { get; } = [];

    /// <summary>Adds a character to the party, entered in the game state first.</summary>
    public void Join(int _chara)
    {
        W.Save.Chara_NewEntry(_chara);
        W.Save.Party_Entry(_chara, false);
    }

    /// <summary>Steps until the battle has handed over (or the frames run out); the number of frames it took.</summary>
    public int RunToEnd(int _max_frames = 5000)
    {
        for (int frame = 0; frame < _max_frames; frame++)
        {
            if (States.Count == 0 || States[^1] != Scene.m_turn_state)
                States.Add(Scene.m_turn_state);
            if (Scene.m_turn_state == TURN_BATTLE_END_AFTER)
                return frame;
            W.World.Step(1f / 60f);
        }
        return -1;
    }

    public void Dispose() => W.Dispose();
}
