using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game;

public partial class BattleScene
{
    public const string ENEMY_EFFECT_PREFIX = "enemy_";

    public bool m_unset_bg;
    public GameObject?[] m_enemy_eff_objs = [];

    /// <summary>Enemy templates that could not be loaded; the battle goes on without their sprites.</summary>
    public bool[] m_enemy_eff_failed = [];

    public int[] EnemyEffs = [];

    /// <summary>State 0: the combatants of the encounter row, and the loads of their sprites and the backdrop.</summary>
    public void TurnCreateUI()
    {
        var ui = UIManager.Instance;
        if (ui.IsAlive())
            ui.SetEventSystemEnable(false);
        var save = SaveDataManager.Instance;
        var data = Tables();
        m_battle_speed = save.IsAlive() ? save.Sys_GetBattleSpeed() : 0;
        m_encount_id = data.Cache is { } cache ? cache.m_encountTableIndex : -1;
        if ((uint)m_encount_id >= (uint)data.m_encount_i!.GetLength(0))
        {
            // An area with no eligible row hands over -1; there is nothing to fight, so the field takes back over.
            Log($"encounter row {m_encount_id} does not exist; back to the field");
            RequestTurnChange(TURN_BATTLE_END);
            return;
        }
        m_unset_bg = true;
        var bgCache = CacheManager.Instance;
        if (bgCache.IsAlive())
            bgCache.LoadBattleBG(data.m_encount_i![m_encount_id, ENCOUNT_I_BACK_IMAGE]);
        TurnCreateUI_FindSlots();
        View.TurnView_Initialize();
        Tuto_Initialize();
        UI_Player_Initialize();
        UI_Enemy_Initialize();
        UI_Option_Initialize();
        Esc_Initialize();
        GameOver_Initialize();
        Situation_Initialize();
        Talk_Initialize();
        Skill_Initialize();
        TurnCreateUI_HideSlots();
        Setup_Party(save);
        Setup_Enemies(data);
        ActionOrders = new sActionOrder[GetPlayerCount() + GetEnemyCount()];
        TurnCreateUI_Panels();
        RequestTurnChange(TURN_ENEMY_EFF_LOAD_WAIT);
    }

    void Setup_Party(SaveDataManager? _save)
    {
        int count = _save.IsAlive() ? _save.Party_GetCount(-1) : 0;
        exInt[I_PLAYER_COUNT] = count;
        PlayerDatas = new PlayerData[count];
        for (int i = 0; i < count; i++)
            PlayerDatas[i] = new PlayerData(true, i, _save!.Party_GetCharacterIDAtOrder(i, -1));
    }

    /// <summary>The row's enemies, rolled anew or kept from a retry, packed in slot order.</summary>
    void Setup_Enemies(LoadDataManager _data)
    {
        m_dead_enemy_ids.Clear();
        _data.Encount_GetEnemyIDs(m_encount_id);
        int[] ids = _data.Cache?.m_encount_enemy_ids ?? [];
        var enemies = new List<EnemyData>();
        for (int slot = 0; slot < ids.Length; slot++)
            if (ids[slot] != -1)
                enemies.Add(new EnemyData(false, enemies.Count, ids[slot], ids, slot));
        EnemyDatas = enemies.ToArray();
        exInt[I_ENEMY_COUNT] = EnemyDatas.Length;
        m_enemy_eff_objs = new GameObject?[EnemyDatas.Length];
        m_enemy_eff_failed = new bool[EnemyDatas.Length];
        for (int k = 0; k < EnemyDatas.Length; k++)
            EnemyEffLoad(k, EnemyDatas[k].m_self_id);
    }

    /// <summary>The effect asset key of a name; names of enemies take the enemy form.</summary>
    public static string Effect_GetPath(string _name) =>
        _name.StartsWith(ENEMY_EFFECT_PREFIX, StringComparison.Ordinal) ? EffectManager.GetLoadPath_AtEnemy(_name) : EffectManager.GetLoadPath(_name);

    /// <summary>Starts loading an enemy's sprite template into its slot; a name or load that fails is logged and the slot given up.</summary>
    public void EnemyEffLoad(int _index, int _id)
    {
        m_enemy_eff_objs[_index] = null;
        string? name = Tables().m_enemy_s![_id, ENEMY_S_EFFECT];
        var store = World.GetSystem<AssetStore>();
        if (string.IsNullOrEmpty(name) || store is null)
        {
            EnemyEffFail(_index, $"enemy {_id} has no sprite to load");
            return;
        }
        string key = Effect_GetPath(name);
        store.LoadKeyed<GameObject>(
            key,
            load =>
            {
                if (load.Result.IsAlive())
                    m_enemy_eff_objs[_index] = load.Result;
                else
                    EnemyEffFail(_index, $"enemy {_id}'s sprite {key} did not load: {load.Error}");
            }
        );
    }

    void EnemyEffFail(int _index, string _why)
    {
        m_enemy_eff_failed[_index] = true;
        Log(_why);
    }

    /// <summary>State 14: waits for every enemy sprite and the backdrop, each arrived or given up.</summary>
    public void Turn_EnemyEffLoadWait()
    {
        for (int i = 0; i < GetEnemyCount(); i++)
            if (!m_enemy_eff_objs[i].IsAlive() && !m_enemy_eff_failed[i])
                return;
        if (m_unset_bg)
        {
            var cache = CacheManager.Instance;
            if (cache.IsAlive() && cache.CheckLoadingBattleBG())
                return;
            m_unset_bg = false;
            View.BG_SetMain(cache.IsAlive() ? cache.GetBattleBG() : null);
        }
        RequestTurnChange(TURN_INITIALIZE);
    }
}
