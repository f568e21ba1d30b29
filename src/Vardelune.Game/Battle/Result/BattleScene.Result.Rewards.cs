using static Vardelune.Game.LoadDataManager;
using Eff = Vardelune.Game.ItemEffData.eItemEffKind;

namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>Kill counts, gold, experience and drops of every enemy defeated here; gold goes into the purse at once.</summary>
    public void TurnResult_Rewards()
    {
        var save = ResultSave();
        var data = Tables();
        m_result_get_gold = m_result_get_exp = 0;
        m_result_get_item_ids.Clear();
        m_result_get_item_counts.Clear();
        int bonus = save.ItemEff_GetValue((int)Eff.Drop, -1);
        foreach (int id in m_dead_enemy_ids)
        {
            save.Achieve_UpdateEnemyKill(1);
            if (data.m_enemy_b is { } b && b[id, ENEMY_B_QUEST])
                save.Achieve_UpdateEnemy(id, 1);
            m_result_get_gold += data.m_enemy_i![id, ENEMY_I_GOLD];
            m_result_get_exp += data.m_enemy_i[id, ENEMY_I_EXP];
            for (int slot = 0; slot < ENEMY_DROP_LENGTH; slot++)
                TurnResult_RollDrop(data, save, id, slot, bonus);
        }
        var ev = EventManager.Instance;
        if (ev.IsAlive() && ev.CheckFlag(ConstantName.FLAG_NON_EDIT))
        {
            m_result_get_gold = m_result_get_exp = 0;
            m_result_get_item_ids.Clear();
            m_result_get_item_counts.Clear();
        }
        m_result_get_gold = WithBonus(m_result_get_gold, ResultBonus(save, Eff.Gold));
        if (save.Sys_CheckCanUseBoost(SaveDataManager.SYS_BOOST_GOLD))
            m_result_get_gold = Grown(m_result_get_gold, 2);
        m_result_get_exp = WithBonus(m_result_get_exp, ResultBonus(save, Eff.Exp));
        if (save.Sys_CheckCanUseBoost(SaveDataManager.SYS_BOOST_EXP))
            m_result_get_exp = Grown(m_result_get_exp, 3);
        m_result_get_backup_exp = (int)(m_result_get_exp * BACK_UP_PLAYER_GET_EXP_RATE);
        save.User_AddGold(m_result_get_gold);
    }

    void TurnResult_RollDrop(LoadDataManager _data, SaveDataManager _save, int _enemy, int _slot, int _bonus)
    {
        // Tables without drops drop nothing.
        if (_data.m_enemy_drop is not { } drop)
            return;
        int item = drop[_enemy, _slot, ENEMY_DROP_ID];
        int rate = drop[_enemy, _slot, ENEMY_DROP_RATE];
        if (item == -1 || rate <= 0)
            return;
        if (rate < 100)
        {
            if (_bonus > 0)
                rate += (int)(Product(rate, _bonus) / 100f);
            if (RandomInt(0, 100) >= rate)
                return;
        }
        int min = drop[_enemy, _slot, ENEMY_DROP_MIN];
        int max = drop[_enemy, _slot, ENEMY_DROP_MAX];
        int count = min < max ? RandomInt(min, max + 1) : min;
        if (count <= 0)
            return;
        // Drops already won take their rows too, so a second piece is not promised a row the first one fills.
        if (item < MATERIAL_ID_SUB && !_save.Item_CheckEquipFreeSpace(SaveDataManager.Item_GetKindAtID(item), PendingEquip(item) + count))
            return;
        int at = m_result_get_item_ids.IndexOf(item);
        if (at >= 0)
            m_result_get_item_counts[at] += count;
        else
        {
            m_result_get_item_ids.Add(item);
            m_result_get_item_counts.Add(count);
        }
    }

    /// <summary>Pieces of the same equipment kind already in this battle's list that will be given a row.</summary>
    int PendingEquip(int _item)
    {
        int kind = SaveDataManager.Item_GetKindAtID(_item),
            pending = 0;
        for (int i = 0; i < m_result_get_item_ids.Count && i < RESULT_ITEM_ROW_COUNT; i++)
            if (m_result_get_item_ids[i] < MATERIAL_ID_SUB && SaveDataManager.Item_GetKindAtID(m_result_get_item_ids[i]) == kind)
                pending += m_result_get_item_counts[i];
        return pending;
    }

    /// <summary>The party's bonus percentage of one kind: each member's own equipment, plus the materials held.</summary>
    int ResultBonus(SaveDataManager _save, Eff _kind)
    {
        int total = _save.ItemEff_GetValue((int)_kind, -1);
        for (int i = 0; i < GetPlayerCount() && i < PlayerDatas.Length; i++)
            total += PlayerDatas[i].Status_GetItemEffValue(_kind, -1);
        return total;
    }

    static int WithBonus(int _value, int _percent) => _percent > 0 ? Grown(_value, 1) + (int)(Product(_value, _percent) / 100f) : _value;

    static int Grown(int _value, int _times) => (int)Math.Clamp((long)_value * _times, 0, int.MaxValue);

    /// <summary>Puts every listed item that has a row into the inventory: a material once with its count, equipment once a piece.</summary>
    public void TurnResult_GiveItems()
    {
        var save = ResultSave();
        var data = Tables();
        for (int k = 0; k < m_result_get_item_ids.Count && k < RESULT_ITEM_ROW_COUNT; k++)
        {
            int id = m_result_get_item_ids[k];
            int kind = SaveDataManager.Item_GetKindAtID(id);
            if (id >= MATERIAL_ID_SUB)
                save.Item_NewAdd(kind, data.Item_GetID(id), m_result_get_item_counts[k], false);
            else
                for (int n = 0; n < m_result_get_item_counts[k]; n++)
                    save.Item_NewAdd(kind, id, 1, false);
        }
    }
}
