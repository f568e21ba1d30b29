/*
 * Checks the game's own tables for gear a character could not use. Both tests go from an item id
 * to its row with Equip_GetIndex and then read m_equip_user, indexed by kind, row and character,
 * so a new character or item is covered without changing the tests.
 */
using Vardelune.Game.Tests.Battle;
using Vardelune.Game.Tests.Events;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game.Tests.Data;

/// <summary>The shipped companions against the shipped armoury and shops: what each starts with, and what it can buy later.</summary>
public sealed class CastGearTests : IDisposable
{
    const int HARLOW_INN = 0;
    const int MARIVELLE_SMITHY = 1;

    readonly EventWorld _events = new();
    readonly LoadDataManager _data;

    public CastGearTests() => (_data, _) = ShippedData.Load(_events);

    public void Dispose() => _events.Dispose();

    /// <summary>
    /// The character table holds item ids, not rows, so each must be converted before it can index
    /// the wearer table. Column and kind are paired because each kind has a table of its own.
    /// </summary>
    [Theory]
    [InlineData(CHARA_I_WEAPON, EQUIP_KIND_WEAPON)]
    [InlineData(CHARA_I_ARMOR, EQUIP_KIND_ARMOR)]
    public void Every_companion_can_wear_what_it_starts_with(int _column, int _kind)
    {
        for (int chara = 0; chara < _data.m_chara_i!.GetLength(0); chara++)
        {
            int index = _data.Equip_GetIndex(_kind, _data.m_chara_i[chara, _column]);
            Assert.True(
                _data.m_equip_user![_kind][index][chara],
                $"character {chara} cannot wear its starting {_data.m_equip_s![_kind][index][EQUIP_S_NAME]}"
            );
        }
    }

    /// <summary>
    /// Except compares kind and row together, so a weapon and an armour with the same row number
    /// stay distinct. Rings are left out and cannot satisfy the check.
    /// </summary>
    [Fact]
    public void The_smithy_sells_a_weapon_or_armour_for_every_companion_that_the_inn_does_not()
    {
        for (int chara = 0; chara < _data.m_chara_i!.GetLength(0); chara++)
        {
            var later = Goods(MARIVELLE_SMITHY).Except(Goods(HARLOW_INN)).Where(g => g.Kind != EQUIP_KIND_RING);
            Assert.Contains(later, g => _data.m_equip_user![g.Kind][g.Index][chara]);
        }
    }

    List<(int Kind, int Index)> Goods(int _shop)
    {
        var goods = new List<(int, int)>();
        foreach (int kind in new[] { EQUIP_KIND_WEAPON, EQUIP_KIND_ARMOR, EQUIP_KIND_RING })
        {
            // A new list for each kind keeps its ids from being looked up in another kind's table.
            var ids = new List<int>();
            _data.Shop_GetItemIDs(_shop, kind, ids);
            goods.AddRange(ids.Select(id => (kind, _data.Equip_GetIndex(kind, id))));
        }
        return goods;
    }
}
