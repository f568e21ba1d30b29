namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    const int RATE_ALWAYS = 100;

    /// <summary>
    /// Rolls the row's five enemy slots into the scene cache, unless an event or a retry filled them already.
    /// When every slot comes out empty, the first slot left to chance is kept, so no battle starts without enemies.
    /// </summary>
    public void Encount_GetEnemyIDs(int _row)
    {
        var cache = RequireCache();
        if (cache.m_encount_enemy_id_use)
        {
            cache.m_encount_enemy_id_use = false;
            return;
        }
        var ids = cache.m_encount_enemy_ids ??= new int[ENCOUNT_ENEMY_LENGTH];
        int firstChance = -1;
        for (int slot = 0; slot < ENCOUNT_ENEMY_LENGTH; slot++)
        {
            int rate = m_encount_enemy![_row, slot, ENCOUNT_ENEMY_RATE];
            int id = m_encount_enemy[_row, slot, ENCOUNT_ENEMY_ID];
            if (id != -1 && rate is > 0 and < RATE_ALWAYS && firstChance < 0)
                firstChance = slot;
            ids[slot] = id == -1 ? -1 : RollSlot(id, rate);
        }
        if (firstChance >= 0 && Array.TrueForAll(ids, id => id == -1))
            ids[firstChance] = m_encount_enemy![_row, firstChance, ENCOUNT_ENEMY_ID];
    }

    int RollSlot(int _id, int _rate) =>
        _rate switch
        {
            >= RATE_ALWAYS => _id,
            <= 0 => -1,
            _ => World.Random.Range(0, RATE_ALWAYS) < _rate ? _id : -1,
        };

    /// <summary>The first encounter row of a table number and id, for battles that events start; -1 when none.</summary>
    public int Encount_GetEventBattleIndex(int _ctrl, int _id)
    {
        for (int row = 0; row < m_encount_i!.GetLength(0); row++)
            if (m_encount_i[row, ENCOUNT_I_CTRL] == _ctrl && m_encount_i[row, ENCOUNT_I_ID] == _id)
                return row;
        return -1;
    }

    /// <summary>Plays the music of the coming battle's encounter row.</summary>
    public void Encount_PlayBattleBGM() => Music?.BGM_Play(m_encount_i![RequireCache().m_encountTableIndex, ENCOUNT_I_BGM]);

    public bool Encount_CheckEscDisable(int _row) => m_encount_i![_row, ENCOUNT_I_ESC_KIND] == ENCOUNT_ESC_KIND_DISABLE;

    public bool Encount_CheckEscSuccess(int _row) => m_encount_i![_row, ENCOUNT_I_ESC_KIND] == ENCOUNT_ESC_KIND_SUCCESS;
}
