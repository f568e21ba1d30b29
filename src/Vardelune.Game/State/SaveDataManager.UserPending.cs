namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    /// <summary>The player words of a new game; word 0 stays, and the play time too when kept.</summary>
    public void User_Initialize(bool _keep_play_time)
    {
        m_user_i[USER_SAMPLE_TRIBE_0] = -1;
        m_user_i[USER_SAMPLE_TRIBE_1] = -1;
        m_user_i[USER_SAMPLE_BOSS] = 0;
        if (!_keep_play_time)
            m_user_i[USER_PLAY_TIME] = 0;
        m_user_i[USER_GOLD] = 0;
        m_user_i[USER_MAP_ID] = -1;
        m_user_i[USER_PLAYER_POS_X] = 0;
        m_user_i[USER_PLAYER_POS_Y] = 0;
        m_user_i[USER_PLAYER_DIR] = 0;
    }
}
