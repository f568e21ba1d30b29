namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    /// <summary>The values each settings word may hold; the reserved words hold anything.</summary>
    static readonly (int Word, int Min, int Max)[] s_sysRanges =
    [
        (SYS_FIRST_PLAY, 0, 1),
        (SYS_INPUT_TYPE, SYS_INPUT_KIND_PAD, SYS_INPUT_KIND_TOUCH),
        (SYS_PAD_FIXED, SYS_PAD_KIND_FIXED, SYS_PAD_KIND_FLOAT),
        (SYS_TOUCH_HOLD, SYS_TOUCH_KIND_HOLD, SYS_TOUCH_KIND_CLICK),
        (SYS_LOCALE, (int)eLocaleLanguage.JP, (int)eLocaleLanguage.EN),
        (SYS_POINT, 0, ConstantName.GEM_MAX),
        (SYS_BGM_MUTE, 0, 1),
        (SYS_SE_MUTE, 0, 1),
        (SYS_BGM_VOLUME, 0, 100),
        (SYS_SE_VOLUME, 0, 100),
        (SYS_BATTLE_SPEED, 0, 2),
        (SYS_TALK_SPEED, 0, 2),
        (SYS_MINIMAP_SIZE, SYS_MINIMAP_SIZE_SMALL, SYS_MINIMAP_SIZE_BIG),
        (SYS_MINIMAP_ALPHA, 0, 100),
        (SYS_PAD_ALPHA, 0, 100),
        (SYS_PAD_SIZE, SYS_PAD_SIZE_SMALL, SYS_PAD_SIZE_EX),
        (SYS_LOW_MODE, SYS_LOW_MODE_ON, SYS_LOW_MODE_OFF),
        (SYS_BOOST_EXP_ACTIVE, SYS_BOOST_ON, SYS_BOOST_OFF),
        (SYS_BOOST_GOLD_ACTIVE, SYS_BOOST_ON, SYS_BOOST_OFF),
        (SYS_BOOST_ENCOUNT_ACTIVE, SYS_BOOST_ON, SYS_BOOST_OFF),
        (SYS_BOOST_DAMAGE_ACTIVE, SYS_BOOST_ON, SYS_BOOST_OFF),
        (SYS_REVIEW_USED, 0, 1),
        (SYS_LOCALE_INIT, 0, 1),
        (SYS_LOCALE_NEXT_PLAY_SET, 0, (int)eLocaleLanguage.EN + 1),
    ];

    /// <summary>Whether the shared half holds only values the game can use: settings in their ranges, summaries naming real maps and characters.</summary>
    public bool Share_CheckRange(SaveDataLimits _limits)
    {
        foreach (var (word, min, max) in s_sysRanges)
            if (!InRange(m_sys_i[word], min, max))
                return false;
        for (int slot = 0; slot < m_slot_i.GetLength(0); slot++)
            if (!CheckSlotSummary(slot, _limits))
                return false;
        return true;
    }

    bool CheckSlotSummary(int _slot, SaveDataLimits _limits)
    {
        int active = m_slot_i[_slot, SLOT_I_ACTIVE];
        // An unused summary names no map, so only a live one's map has to exist.
        if (
            !InRange(active, 0, 1)
            || (active == 1 && !_limits.CheckMapID(m_slot_i[_slot, SLOT_I_MAP_ID]))
            || !InRange(m_slot_i[_slot, SLOT_I_GOLD], 0, ConstantName.GOLD_MAX)
            || !InRange(m_slot_i[_slot, SLOT_I_GEM], 0, ConstantName.GEM_MAX)
            || !InRange(m_slot_i[_slot, SLOT_I_TIME], 0, ConstantName.PLAY_TIME_MAX)
            || !InRange(m_slot_i[_slot, SLOT_I_CLEAR], SLOT_CLEAR_KIND_NONE, SLOT_CLEAR_KIND_CLEAR_2)
        )
            return false;
        for (int entry = 0; entry < SLOT_CHARA_LENGTH; entry++)
        {
            // An empty entry keeps the level of whoever held it before, so only a named character's level counts.
            int id = m_slot_chara[_slot, entry, SLOT_CHARA_ID];
            if (
                id != -1
                && (!InRange(id, 0, CHARA_LENGTH - 1) || !InRange(m_slot_chara[_slot, entry, SLOT_CHARA_LEVEL], 0, ConstantName.PLAYER_LEVEL_MAX))
            )
                return false;
        }
        return true;
    }

    static bool InRange(int _value, int _min, int _max) => _value >= _min && _value <= _max;
}
