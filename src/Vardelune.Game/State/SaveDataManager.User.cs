using System.Numerics;

namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    /// <summary>Saved positions are kept as hundredths.</summary>
    const float POSITION_SCALE = 100f;

    public int User_GetGold() => m_user_i[USER_GOLD];

    /// <summary>Negative values spend; the total stays within 0 and the cap.</summary>
    public void User_AddGold(int _value) => m_user_i[USER_GOLD] = ClampAdd(m_user_i[USER_GOLD], _value, ConstantName.GOLD_MAX);

    public void User_SetGold(int _value) => m_user_i[USER_GOLD] = Math.Clamp(_value, 0, ConstantName.GOLD_MAX);

    public int User_GetPlayTime() => m_user_i[USER_PLAY_TIME];

    public void User_AddPlayTime(int _seconds) => m_user_i[USER_PLAY_TIME] = ClampAdd(m_user_i[USER_PLAY_TIME], _seconds, ConstantName.PLAY_TIME_MAX);

    public void User_SetPlayTime(int _seconds) => m_user_i[USER_PLAY_TIME] = Math.Clamp(_seconds, 0, ConstantName.PLAY_TIME_MAX);

    static int ClampAdd(int _value, int _add, int _max) => (int)Math.Clamp((long)_value + _add, 0, _max);

    /// <summary>Keeps the map, the leader's position in hundredths (truncated toward zero) and facing; z is not kept.</summary>
    public void User_SetMainPlayerData(string _mapName, float _x, float _y, float _z, int _direction)
    {
        var data = LoadDataManager.Instance;
        m_user_i[USER_MAP_ID] = data.IsAlive() ? data.Map_GetID(_mapName) : -1;
        m_user_i[USER_PLAYER_POS_X] = (int)(_x * POSITION_SCALE);
        m_user_i[USER_PLAYER_POS_Y] = (int)(_y * POSITION_SCALE);
        m_user_i[USER_PLAYER_DIR] = _direction;
    }

    public Vector2 User_GetMainPlayerPosition() => new(m_user_i[USER_PLAYER_POS_X] / POSITION_SCALE, m_user_i[USER_PLAYER_POS_Y] / POSITION_SCALE);

    public int User_GetMainPlayerDirection() => m_user_i[USER_PLAYER_DIR];

    public void User_SetSampleData(int _tribe0, int _tribe1, bool _boss)
    {
        m_user_i[USER_SAMPLE_TRIBE_0] = _tribe0;
        m_user_i[USER_SAMPLE_TRIBE_1] = _tribe1;
        m_user_i[USER_SAMPLE_BOSS] = _boss ? 1 : 0;
    }

    /// <summary>Whether an enemy's tribes match the sample; the boss word counts only with <paramref name="_bossCheck"/>.</summary>
    public bool User_CheckSampleDataEqual(int _tribe0, int _tribe1, bool _bossCheck, bool _boss) =>
        _tribe0 == m_user_i[USER_SAMPLE_TRIBE_0]
        && _tribe1 == m_user_i[USER_SAMPLE_TRIBE_1]
        && (!_bossCheck || _boss == (m_user_i[USER_SAMPLE_BOSS] == 1));

    /// <summary>The new-game player words; word 0 is kept, and the play time too when asked.</summary>
    public void User_Initialize(bool _keepPlayTime)
    {
        User_SetSampleData(-1, -1, false);
        if (!_keepPlayTime)
            m_user_i[USER_PLAY_TIME] = 0;
        m_user_i[USER_GOLD] = 0;
        m_user_i[USER_MAP_ID] = -1;
        m_user_i[USER_PLAYER_POS_X] = 0;
        m_user_i[USER_PLAYER_POS_Y] = 0;
        m_user_i[USER_PLAYER_DIR] = 0;
    }

    public void User_Reset() => User_Initialize(false);
}
