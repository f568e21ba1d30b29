using Vardelune.Engine;
using Vardelune.Game.Tests.Events;
using Vardelune.Testing;
using static Vardelune.Game.BattleScene;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game.Tests.Battle;

/// <summary>Hundreds of seeded automatic battles over the shipped tables and over made-up encounter rows, at every battle speed: each ends, and HP and SP stay in range.</summary>
public sealed class BattleSoakTests : IDisposable
{
    const int MAX_FRAMES = 20000;

    readonly EventWorld _events = new();
    readonly LoadDataManager _data;
    readonly SaveDataManager _save;
    readonly BattleFlowWorld.Cache _cache = new();

    public BattleSoakTests()
    {
        (_data, _save) = ShippedData.Load(_events, _cache);
        foreach (int id in new[] { 1, 2, 3 })
        {
            _save.Chara_NewEntry(id);
            _save.Party_Entry(id, false);
        }
        for (int id = 0; id < SaveDataManager.CHARA_LENGTH; id++)
            _level[id] = _save.Chara_GetLevel(id);
    }

    int _battles;
    int _wins;
    readonly int[] _level = new int[SaveDataManager.CHARA_LENGTH];
    readonly int[] _speedBattles = new int[3];

    public void Dispose() => _events.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_shipped_encounter_row_fights_to_an_end(int _seed_block)
    {
        int rows = _data.m_encount_i!.GetLength(0);
        Assert.True(rows > 0);
        for (int seed = 0; seed < 25; seed++)
        for (int row = 0; row < rows; row++)
            Fight(row, _seed_block * 1000 + seed * rows + row);
        Assert.All(_speedBattles, n => Assert.True(n >= 25, $"only {n} battles at one of the speeds"));
    }

    [Fact]
    public void Made_up_encounter_rows_fight_to_an_end()
    {
        var g = new GameRandom(77);
        // Ids left between the story's ranges are rows of zeros, not enemies.
        int[] enemies = [.. Enumerable.Range(0, _data.m_enemy_i!.GetLength(0)).Where(id => _data.m_enemy_i[id, ENEMY_I_HP] > 0)];
        for (int n = 0; n < 200; n++)
        {
            int row = g.Range(0, _data.m_encount_i!.GetLength(0));
            int count = g.Range(1, ENCOUNT_ENEMY_LENGTH + 1);
            for (int slot = 0; slot < ENCOUNT_ENEMY_LENGTH; slot++)
            {
                _data.m_encount_enemy![row, slot, ENCOUNT_ENEMY_ID] = slot < count ? enemies[g.Range(0, enemies.Length)] : -1;
                _data.m_encount_enemy[row, slot, ENCOUNT_ENEMY_RATE] = 100;
                _data.m_encount_enemy[row, slot, ENCOUNT_ENEMY_ALIVE] = slot == 0 || g.Range(0, 4) > 0 ? 1 : 0;
            }
            Fight(row, 5000 + n);
        }
        // Both ends are soaked: most made-up rows are won, the strongest enemies win some.
        Assert.InRange(_wins, 1, _battles - 1);
        Assert.All(_speedBattles, n => Assert.True(n >= 50, $"only {n} battles at one of the speeds"));
    }

    void Fight(int _row, int _seed)
    {
        _cache.m_encountTableIndex = _row;
        // The speed rides on the seed, so each speed gets its third of the battles without adding any.
        int speed = _seed % 3;
        _save.Sys_SetBattleSpeed(speed);
        var scene = new GameObject(_events.World, "Battle").AddComponent<BattleScene>();
        scene.m_random = new RuleSoakTests.SeededRolls(new GameRandom(_seed));
        int frame = 0;
        for (; frame < MAX_FRAMES && scene.m_turn_state != TURN_BATTLE_END_AFTER; frame++)
        {
            _events.World.Step(1f / 60f);
            foreach (var c in scene.PlayerDatas.Cast<BaseData>().Concat(scene.EnemyDatas))
            {
                Assert.InRange(c.m_hp, 0, c.m_hp_max);
                Assert.InRange(c.m_sp, 0, Math.Max(c.m_sp_max, 0));
                Assert.Equal(c.m_hp > 0, c.m_now_alive);
            }
        }
        Assert.Equal(speed, scene.m_battle_speed);
        _battles++;
        _speedBattles[speed]++;
        _wins += scene.EnemyDatas.All(e => !e.m_now_alive) ? 1 : 0;
        // Won battles now pay their experience; every fight starts from the same party, so levels are put back.
        foreach (int id in new[] { 0, 1, 2, 3 })
        {
            _save.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_LEVEL] = (short)_level[id];
            _save.m_chara_i[id, SaveDataManager.CHARA_KIND_I_EXP] = 0;
        }
        Assert.True(frame < MAX_FRAMES, $"row {_row} seed {_seed} never ended, in state {scene.m_turn_state} at turn {scene.GetTurnCount()}");
        _events.World.Destroy(scene.GameObject);
        _events.World.Step(1f / 60f);
    }
}
