namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    const int ACHIEVE_BIT_COUNT = ACHIEVE_KIND_BIT_LENGTH * 32;

    /// <summary>The counters only count once the story has switched achievements on; with no interpreter they always do.</summary>
    static bool AchieveCounting()
    {
        var ev = EventManager.Instance;
        return !ev.IsAlive() || ev.CheckFlag(ConstantName.FLAG_ACHIVE_START);
    }

    public void Achieve_UpdateEnemyKill(int _value)
    {
        if (AchieveCounting())
            m_achieve_i[ACHIEVE_KIND_I_ENEMY_KILL] = (int)
                Math.Clamp((long)m_achieve_i[ACHIEVE_KIND_I_ENEMY_KILL] + _value, 0, ACHIEVE_ENEMY_KILL_MAX_COUNT);
    }

    public void Achieve_UpdateMaxDamage(int _value)
    {
        if (AchieveCounting() && _value > m_achieve_i[ACHIEVE_KIND_I_MAX_DAMAGE])
            m_achieve_i[ACHIEVE_KIND_I_MAX_DAMAGE] = Math.Clamp(_value, 0, ACHIEVE_MAX_DAMAGE_MAX_COUNT);
    }

    static bool InBitSet(int _id) => _id >= 0 && _id < ACHIEVE_BIT_COUNT;

    bool BitOf(int _set, int _id) => Util.BitCheck(m_achieve_bit[_set, _id >> 5], _id);

    /// <summary>Sets a bit; true when it was clear. Ids outside the set's 480 bits are ignored.</summary>
    public bool Achieve_UpdateBitOn(int _set, int _id)
    {
        if (!InBitSet(_id) || BitOf(_set, _id))
            return false;
        m_achieve_bit[_set, _id >> 5] = Util.BitOn(m_achieve_bit[_set, _id >> 5], _id);
        return true;
    }

    public void Achieve_UpdateBitOff(int _set, int _id)
    {
        if (InBitSet(_id))
            m_achieve_bit[_set, _id >> 5] = Util.BitOff(m_achieve_bit[_set, _id >> 5], _id);
    }

    /// <summary>The signed test: id 1 or more asks for the bit set, 0 or less for bit -id clear.</summary>
    public bool Achieve_CheckBit(int _set, int _id)
    {
        int bit = _id >= 1 ? _id : -_id;
        if (!InBitSet(bit))
            return false;
        return _id >= 1 ? BitOf(_set, bit) : !BitOf(_set, bit);
    }

    /// <summary>Set bits counted from bit 0, stopping once the count reaches the limit.</summary>
    public int Achieve_GetBitCount(int _set, int _limit)
    {
        int count = 0;
        for (int id = 0; id < ACHIEVE_BIT_COUNT; id++)
            if (BitOf(_set, id) && ++count >= _limit)
                break;
        return count;
    }

    public void Achieve_Release(int _counter) => m_achieve_i[_counter] = 0;

    public void Achieve_ReleaseBit(int _set)
    {
        for (int word = 0; word < ACHIEVE_KIND_BIT_LENGTH; word++)
            m_achieve_bit[_set, word] = 0;
    }

    public void Achieve_Initialize()
    {
        for (int counter = 0; counter < ACHIEVE_KIND_I_LENGTH; counter++)
            Achieve_Release(counter);
        for (int set = 0; set < ACHIEVE_KIND_BIT_DATA_SIZE; set++)
            Achieve_ReleaseBit(set);
        Achieve_ReleaseEnemy();
        Achieve_ReleaseSkill();
    }

    public void Achieve_Reset() => Achieve_Initialize();
}
