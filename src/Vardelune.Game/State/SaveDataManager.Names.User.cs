namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    public const int USER_FIRST_PLAY = 0;
    public const int USER_SAMPLE_TRIBE_0 = 1;
    public const int USER_SAMPLE_TRIBE_1 = 2;
    public const int USER_SAMPLE_BOSS = 3;
    public const int USER_PLAY_TIME = 4;
    public const int USER_GOLD = 5;

    /// <summary>The map the player was saved on, -1 none.</summary>
    public const int USER_MAP_ID = 6;

    /// <summary>Leader's position times 100, truncated toward zero.</summary>
    public const int USER_PLAYER_POS_X = 7;
    public const int USER_PLAYER_POS_Y = 8;

    /// <summary>Leader's facing, 0 to 7.</summary>
    public const int USER_PLAYER_DIR = 9;
    public const int USER_DATA_SIZE = 10;
}
