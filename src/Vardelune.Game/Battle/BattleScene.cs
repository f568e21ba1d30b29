namespace Vardelune.Game;

/// <summary>The battle scene's controller: its combatants, its counters and the services its rules draw on.</summary>
public partial class BattleScene : BaseScene
{
    public const int I_ENEMY_COUNT = 7;
    public const int I_PLAYER_COUNT = 9;
    public const int I_TURN_COUNT = 10;

    public PlayerData[] PlayerDatas = [];
    public EnemyData[] EnemyDatas = [];

    /// <summary>Enemy ids defeated in this battle, in order of defeat, duplicates kept.</summary>
    public List<int> m_dead_enemy_ids = new();

    public PlayerData GetPlayerData(int _index) => PlayerDatas[_index];

    public EnemyData GetEnemyData(int _index) => EnemyDatas[_index];

    public int GetPlayerCount() => exInt[I_PLAYER_COUNT];

    public int GetEnemyCount() => exInt[I_ENEMY_COUNT];

    public int GetTurnCount() => exInt[I_TURN_COUNT];

    public int GetEnemyDeadCount() => m_dead_enemy_ids.Count;

    public void AddEnemyDeadCount(int _id) => m_dead_enemy_ids.Add(_id);

    /// <summary>A revived enemy no longer counts as fallen.</summary>
    public void RemoveEnemyDeadCount(int _id) => m_dead_enemy_ids.Remove(_id);

    /// <summary>Two whole numbers multiplied before they become a float, wide enough that large tables cannot wrap.</summary>
    static float Product(int _a, int _b) => (long)_a * _b;

    public static int Buf_GetArrayLength(int _index) =>
        _index switch
        {
            BUFF_KIND_NORMAL => BUFF_NORMAL_LENGTH,
            BUFF_KIND_BAD => BUFF_BAD_LENGTH,
            BUFF_KIND_GOOD => BUFF_GOOD_LENGTH,
            BUFF_KIND_ANTI => BUFF_ANTI_LENGTH,
            BUFF_KIND_MIND_EYE => BUFF_MIND_EYE_LENGTH,
            BUFF_KIND_MIASMA => BUFF_MIASMA_LENGTH,
            _ => 0,
        };
}
