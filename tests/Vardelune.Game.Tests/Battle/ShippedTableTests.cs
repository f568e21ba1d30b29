/*
 * Fights with the built game's own tables and checks that their numbers hold up. The constructor
 * loads the data and a first-play save, adds two members to the party and makes a bare battle
 * scene; xUnit builds a new instance for each test, so no world is shared between them. Enemies()
 * picks the usable rows and Party() builds new members from the save. One test inspects starting
 * values, one plays seeded rounds through the helpers of RuleSoakTests, and one reads the bosses'
 * resistances.
 */
using Vardelune.Engine;
using Vardelune.Game.Tests.Events;
using Vardelune.Testing;
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle;

/// <summary>The shipped master tables: every enemy and the opening party make sound combatants, and seeded rounds among them stay in range.</summary>
public sealed class ShippedTableTests : IDisposable
{
    readonly EventWorld _events = new();
    readonly LoadDataManager _data;
    readonly SaveDataManager _save;
    readonly BattleScene _scene;

    public ShippedTableTests()
    {
        (_data, _save) = ShippedData.Load(_events);
        // Two companions join, so the party side has allies to heal and revive.
        foreach (int id in new[] { 1, 2 })
        {
            _save.Chara_NewEntry(id);
            _save.Party_Entry(id, false);
        }
        _scene = new GameObject(_events.World, "Battle").AddComponent<BattleScene>();
        _scene.BaseInitialize(11, 2, 0, 3);
    }

    public void Dispose() => _events.Dispose();

    [Fact]
    public void Every_enemy_and_the_opening_party_start_whole_with_known_skills()
    {
        int skills = _data.m_skill_i!.GetLength(0);
        foreach (int id in Enemies())
        {
            var e = new EnemyData(false, 0, id, [id, id, -1, -1, -1], 0);
            Assert.True(e.m_hp_max > 0 && e.m_hp == e.m_hp_max, $"enemy {id}");
            Assert.EndsWith("A", e.GetName());
            // -1 passes because it marks an empty skill place; any other id must be a row of the
            // skill table, or a lookup would run off its end.
            Assert.All(e.Skill_GetIDs().Append(e.Skill_GetNormalID()), s => Assert.InRange(s, -1, skills - 1));
        }
        var party = Party();
        Assert.NotEmpty(party);
        Assert.All(party, m => Assert.True(m.m_hp_max > 0 && m.m_sp_max >= 100 && m.Skill_GetNormalID() >= 0, m.GetName()));
    }

    [Fact]
    public void Seeded_rounds_among_the_shipped_enemies_keep_every_value_in_range()
    {
        for (int seed = 0; seed < 30; seed++)
        {
            // One generator feeds both the forced rolls and the choices made here, so the seed
            // given to Check is enough to replay a failing run.
            var g = new GameRandom(seed);
            _scene.m_random = new RuleSoakTests.SeededRolls(g);
            int[] kinds = Enemies();
            // The three draws are independent, so the same kind may stand in two or three slots.
            int[] ids = [kinds[g.Range(0, kinds.Length)], kinds[g.Range(0, kinds.Length)], kinds[g.Range(0, kinds.Length)]];
            var enemies = Enumerable.Range(0, 3).Select(slot => new EnemyData(false, slot, ids[slot], [.. ids, -1, -1], slot)).ToArray();
            var party = Party();
            _scene.PlayerDatas = party;
            _scene.EnemyDatas = enemies;
            (_scene.exInt[I_PLAYER_COUNT], _scene.exInt[I_ENEMY_COUNT]) = (party.Length, enemies.Length);
            // Party members come first, then enemies counted from 0 again: with a party of three,
            // r = 4 becomes enemy 1.
            _scene.ActionOrders = Enumerable
                .Range(0, party.Length + 3)
                .Select(r => new sActionOrder { m_index = r < party.Length ? r : r - party.Length, m_player = r < party.Length })
                .ToArray();
            for (int step = 0; step < 60; step++)
            {
                RuleSoakTests.Act(_scene, _data, g.Range(0, _scene.ActionOrders.Length), g);
                foreach (var c in party.Cast<BaseData>().Concat(enemies))
                    RuleSoakTests.Check(c, seed, step);
            }
        }
        Assert.Empty(_events.Errors);
    }

    /// <summary>The enemy rows in use; ids kept for enemies still to come are rows of zeros.</summary>
    [Fact]
    public void No_boss_can_be_erased_by_the_Vanishing_Mark()
    {
        // The mark takes its target three turns on whatever its HP, which would end a boss's phases early.
        var bosses = Enemies().Where(id => _data.m_enemy_b![id, LoadDataManager.ENEMY_B_BOSS]).ToList();
        // Assert.All passes on an empty list, so a filter that finds no boss must fail here.
        Assert.NotEmpty(bosses);
        Assert.All(bosses, id => Assert.True(_data.Enemy_GetWeakResist(id, (int)eBuffKind.Vanish) >= 100, $"enemy {id}"));
    }

    int[] Enemies() => [.. Enumerable.Range(0, _data.m_enemy_i!.GetLength(0)).Where(id => _data.m_enemy_i[id, LoadDataManager.ENEMY_I_HP] > 0)];

    PlayerData[] Party() =>
        Enumerable.Range(0, _save.Party_GetCount(-1)).Select(i => new PlayerData(true, i, _save.Party_GetCharacterIDAtOrder(i, -1))).ToArray();
}
