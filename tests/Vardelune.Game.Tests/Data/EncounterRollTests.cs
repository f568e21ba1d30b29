/*
 * Fills a one-row encounter table, calls Encount_GetEnemyIDs and reads the five resulting ids from
 * a plain cache object. The roll is random, so certain outcomes are repeated many times and likely
 * ones are counted.
 */
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game.Tests.Data;

/// <summary>The encounter roll of five enemy slots into the scene cache.</summary>
public sealed class EncounterRollTests : IDisposable
{
    sealed class Cache : ITableCache
    {
        public bool m_encount_enemy_id_use { get; set; }
        public int[]? m_encount_enemy_ids { get; set; }
        public int m_encountTableIndex { get; set; }
        public int m_mapDataIndex { get; set; }
        public int m_encount_last_menu_bg { get; set; }
    }

    readonly TableWorld _w = new();
    readonly Cache _cache = new();
    readonly LoadDataManager _d;

    public EncounterRollTests()
    {
        _d = _w.Data;
        _d.Cache = _cache;
        _d.m_encount_enemy = new int[1, ENCOUNT_ENEMY_LENGTH, ENCOUNT_ENEMY_KIND_LENGTH];
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Writes all the slots, closing those not given with id -1 and rate 0, so nothing is left at
    /// the array's default id 0.
    /// </summary>
    void Slots(params (int Id, int Rate)[] slots)
    {
        for (int s = 0; s < ENCOUNT_ENEMY_LENGTH; s++)
        {
            var (id, rate) = s < slots.Length ? slots[s] : (-1, 0);
            _d.m_encount_enemy![0, s, ENCOUNT_ENEMY_ID] = id;
            _d.m_encount_enemy[0, s, ENCOUNT_ENEMY_RATE] = rate;
        }
    }

    /// <summary>
    /// Rates at or below 0 never come and those of 100 or more always do. Enemies keep their slot:
    /// 14 stays third although the second is empty.
    /// </summary>
    [Fact]
    public void Sure_slots_always_come_and_closed_slots_never()
    {
        Slots((12, 100), (13, 0), (14, 250), (15, -5), (-1, 100));
        for (int roll = 0; roll < 50; roll++)
        {
            _d.Encount_GetEnemyIDs(0);
            Assert.Equal([12, -1, 14, -1, -1], _cache.m_encount_enemy_ids!);
        }
    }

    /// <summary>
    /// With rates of 1 in 100, both open slots miss in about 98 of 100 rolls, and enemy 5 is then
    /// put in. Slot 0 is passed over because its rate is 0. About 198 of 200 rolls should match, so
    /// 150 leaves wide room for chance.
    /// </summary>
    [Fact]
    public void When_every_slot_rolls_empty_the_first_slot_left_to_chance_comes()
    {
        Slots((3, 0), (5, 1), (6, 1));
        int forced = 0;
        for (int roll = 0; roll < 200; roll++)
        {
            _d.Encount_GetEnemyIDs(0);
            var ids = _cache.m_encount_enemy_ids!;
            Assert.Contains(ids, id => id != -1);
            if (ids.SequenceEqual([-1, 5, -1, -1, -1]))
                forced++;
        }
        Assert.True(forced > 150, $"only {forced} of 200 rolls needed the forced slot");
    }

    /// <summary>
    /// The flag protects the list for a single call, which clears it; the next call rolls from the
    /// table again.
    /// </summary>
    [Fact]
    public void A_list_filled_by_an_event_is_kept_once()
    {
        Slots((12, 100));
        _cache.m_encount_enemy_ids = [7, 7, -1, -1, -1];
        _cache.m_encount_enemy_id_use = true;

        _d.Encount_GetEnemyIDs(0);
        Assert.Equal([7, 7, -1, -1, -1], _cache.m_encount_enemy_ids);
        Assert.False(_cache.m_encount_enemy_id_use);

        _d.Encount_GetEnemyIDs(0);
        Assert.Equal([12, -1, -1, -1, -1], _cache.m_encount_enemy_ids);
    }
}
