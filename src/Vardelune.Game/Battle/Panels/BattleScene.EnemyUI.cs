namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>Which enemy each draw position holds, front first, by the number of enemies.</summary>
    static readonly int[][] s_enemyOrders =
    [
        [0, 1],
        [0, 1],
        [1, 0, 2],
        [0, 2, 1, 3],
        [2, 0, 4, 1, 3],
    ];

    public EnemyUIController? EnemyUI_GetController(int _index) => (uint)_index < (uint)EnemyUIs.Length ? EnemyUIs[_index] : null;

    public float EnemyUI_GetAlpha() => exCanvas[CANVAS_ENEMY_UI].IsAlive() ? exCanvas[CANVAS_ENEMY_UI]!.Alpha : 0f;

    public void EnemyUI_SetAlpha(float _alpha)
    {
        if (exCanvas[CANVAS_ENEMY_UI].IsAlive())
            exCanvas[CANVAS_ENEMY_UI]!.Alpha = _alpha;
    }

    /// <summary>The enemy at draw position <paramref name="_index"/>: the middle one in front, then outwards.</summary>
    public int EnemyUI_GetOrderCount(int _index)
    {
        int count = exInt[I_ENEMY_COUNT];
        if (count < 1 || count > s_enemyOrders.Length)
            return 0;
        var order = s_enemyOrders[count - 1];
        return (uint)_index < (uint)order.Length ? order[_index] : 0;
    }

    /// <summary>Gives each enemy sprite its drawing order, n for the front position down to 1.</summary>
    public void EnemyUI_RequestOrder()
    {
        int n = exInt[I_ENEMY_COUNT];
        for (int i = 0; i < n; i++)
        {
            int enemy = EnemyUI_GetOrderCount(i);
            if ((uint)enemy < (uint)EnemyEffs.Length)
                Effect_OrderSet(EnemyEffs[enemy], n - i);
        }
    }

    /// <summary>Every enemy sprite plays at the battle speed plus one.</summary>
    public void EnemyUI_ChangePlayScale()
    {
        foreach (int handle in EnemyEffs)
            Effect_SetPlayScale(handle, m_battle_speed + 1);
    }
}
