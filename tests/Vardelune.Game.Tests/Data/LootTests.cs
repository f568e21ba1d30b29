/*
 * Looks for dead ends in the shipped tables: gear or passives that no source gives, and companions
 * whose weapon cannot be improved. Helpers gather the ids offered by shops, chests, quest rewards
 * and starting gear into a set, and each test subtracts that set from the full table. The tables
 * are loaded anew for each test and are only read. A failure therefore points at the game data as
 * readily as at the code that loads it.
 */
using Vardelune.Game.Tests.Battle;
using Vardelune.Game.Tests.Events;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game.Tests.Data;

/// <summary>The shipped tables against themselves: every piece of gear and every companion's passive can be had somewhere.</summary>
public sealed class LootTests : IDisposable
{
    readonly EventWorld _events = new();
    readonly LoadDataManager _data;

    public LootTests() => (_data, _) = ShippedData.Load(_events);

    public void Dispose() => _events.Dispose();

    /// <summary>Item ids sold in any shop, or held by a chest's item content.</summary>
    HashSet<int> BuyableOrFound()
    {
        var ids = _data.m_shop_item_id!.SelectMany(goods => goods).ToHashSet();
        ids.UnionWith(Contents(TREASURE_ITEM_KIND_ITEM));
        return ids;
    }

    /// <summary>
    /// A chest's id column is shared by several kinds of content, so an id means an item or a
    /// passive only together with its kind; without the filter, a passive's number could pass for
    /// an item's.
    /// </summary>
    IEnumerable<int> Contents(int _kind)
    {
        var chests = _data.m_treasure_item!;
        for (int row = 0; row < chests.GetLength(0); row++)
        for (int k = 0; k < TREASURE_ITEM_LENGTH; k++)
            if (chests[row, k, TREASURE_ITEM_KIND] == _kind)
                yield return chests[row, k, TREASURE_ITEM_ID];
    }

    IEnumerable<int> Rewards(int _kind)
    {
        var rewards = _data.m_quset_reward!;
        for (int row = 0; row < rewards.GetLength(0); row++)
        for (int k = 0; k < QUEST_REWARD_LENGTH; k++)
            if (rewards[row, k, QUEST_REWARD_KIND] == _kind)
                yield return rewards[row, k, QUEST_REWARD_VALUE];
    }

    IEnumerable<int> Column(int[,] _table, int _column) => Enumerable.Range(0, _table.GetLength(0)).Select(r => _table[r, _column]);

    [Fact]
    public void Every_weapon_armour_and_ring_is_sold_found_rewarded_or_worn_from_the_start()
    {
        var had = BuyableOrFound();
        had.UnionWith(Rewards(QUEST_REWARD_KIND_ITEM));
        foreach (int column in new[] { CHARA_I_WEAPON, CHARA_I_ARMOR, CHARA_I_RING })
            had.UnionWith(Column(_data.m_chara_i!, column));

        // The number and name tables run in parallel by kind and row, so one index serves both.
        // Names are what is collected, so that a failed check lists the missing gear in readable
        // form.
        var missing = Enumerable
            .Range(0, EQUIP_KIND_LENGTH)
            .SelectMany(kind => _data.m_equip_i![kind].Select((row, index) => (row[EQUIP_I_ID], _data.m_equip_s![kind][index][EQUIP_S_NAME])))
            .Where(item => !had.Contains(item.Item1))
            .Select(item => item.Item2);
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_passive_no_enemy_carries_is_learnt_found_or_rewarded()
    {
        var had = Column(_data.m_learn_passive!, LEARN_ID).ToHashSet();
        had.UnionWith(Contents(TREASURE_ITEM_KIND_PASSIVE));
        had.UnionWith(Rewards(QUEST_REWARD_KIND_PASSIVE));
        var enemies = Enumerable.Range(0, ENEMY_PASSIVE_LENGTH).SelectMany(k => Column(_data.m_enemy_passive!, k)).ToHashSet();

        // The row number is the passive's id here. Rows with no name are skipped as unused ids,
        // and passives that enemies carry are excused from having a source.
        var names = _data.m_passive_s!;
        var missing = Enumerable
            .Range(0, names.GetLength(0))
            .Where(id => !string.IsNullOrEmpty(names[id, PASSIVE_S_NAME]) && !enemies.Contains(id) && !had.Contains(id))
            .Select(id => names[id, PASSIVE_S_NAME]);
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_companion_can_buy_or_find_a_stronger_weapon_than_the_one_it_starts_with()
    {
        var had = BuyableOrFound();
        var weapons = _data.m_equip_i![EQUIP_KIND_WEAPON];
        for (int chara = 0; chara < _data.m_chara_i!.GetLength(0); chara++)
        {
            // Starting gear is stored as an id, which has to be turned into a row number before
            // its value can be read. The weapon that beats it must be strictly stronger, usable by
            // this character, and sold or found in a chest; quest rewards do not count here.
            int start = weapons[_data.Equip_GetIndex(EQUIP_KIND_WEAPON, _data.m_chara_i[chara, CHARA_I_WEAPON])][EQUIP_I_VALUE];
            int who = chara;
            Assert.True(
                weapons
                    .Where((row, index) => had.Contains(row[EQUIP_I_ID]) && _data.m_equip_user![EQUIP_KIND_WEAPON][index][who])
                    .Any(row => row[EQUIP_I_VALUE] > start),
                $"character {chara} never finds a weapon above its first"
            );
        }
    }
}
