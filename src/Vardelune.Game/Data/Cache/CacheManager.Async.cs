namespace Vardelune.Game;

public sealed partial class CacheManager
{
    /// <summary>One picture or template loaded by key: what is held, and whether its last load failed.</summary>
    sealed class KeyedSlot<T>
        where T : EngineObject
    {
        public T? Held;
        public bool Failed;

        /// <summary>A load that fails is logged and ends the wait; the caller goes on without it.</summary>
        public bool Waiting => !Held.IsAlive() && !Failed;
    }

    readonly KeyedSlot<Sprite> m_menu_bg = new();
    readonly KeyedSlot<Sprite> m_battle_bg = new();
    readonly KeyedSlot<GameObject> m_encount_eff_obj = new();
    readonly KeyedSlot<GameObject> m_reward_eff_obj = new();

    /// <summary>The number of the menu background held or on its way; -1 when none was asked for.</summary>
    public int m_menu_bg_prev_index = -1;

    /// <summary>The number of the battle background held or on its way; -1 when none was asked for.</summary>
    public int m_battle_bg_now_number = -1;

    /// <summary>Starts the menu background of the current map, or of the last encounter area, or the default one.</summary>
    public void LoadMenuBG()
    {
        var tables = LoadDataManager.Instance;
        int number = tables.IsAlive() ? tables.Map_GetMenuBGID() : -1;
        if (number == -1)
            number = MENU_BG_DEFAULT;
        if (m_menu_bg.Held.IsAlive() && m_menu_bg_prev_index == number)
            return;
        Drop(m_menu_bg);
        m_menu_bg_prev_index = number;
        StartLoad(m_menu_bg, MENU_BG_PATH + TwoDigits(number));
    }

    public bool CheckLoadingMenuBG() => m_menu_bg.Waiting;

    public Sprite? GetMenuBG() => m_menu_bg.Held;

    void ReleaseMenuBG()
    {
        Drop(m_menu_bg);
        m_menu_bg_prev_index = -1;
    }

    /// <summary>Gives the held picture or template back to the store, which unloads it at its next sweep unless another holder keeps it.</summary>
    void Drop<T>(KeyedSlot<T> _slot)
        where T : EngineObject
    {
        if (_slot.Held.IsAlive())
            Assets?.Release(_slot.Held);
        _slot.Held = null;
    }

    /// <summary>Starts the battle background of that number unless it is the one held.</summary>
    public void LoadBattleBG(int _number)
    {
        if (m_battle_bg.Held.IsAlive() && m_battle_bg_now_number != _number)
            Drop(m_battle_bg);
        if (m_battle_bg.Held.IsAlive())
            return;
        m_battle_bg_now_number = _number;
        StartLoad(m_battle_bg, BATTLE_BG_PATH + TwoDigits(_number));
    }

    public bool CheckLoadingBattleBG() => m_battle_bg.Waiting;

    public Sprite? GetBattleBG() => m_battle_bg.Held;

    /// <summary>Starts the encounter effect's template ahead of need.</summary>
    public void RequestEffLoad() => StartEffectLoad(m_encount_eff_obj, ConstantName.EFF_ENCOUNT_ID);

    public bool CheckEffLoad() => m_encount_eff_obj.Waiting;

    public bool CheckEffLoadWait() => m_encount_eff_obj.Waiting;

    public GameObject? GetEncountEffect() => m_encount_eff_obj.Held;

    public void RequestRewardEffLoad() => StartEffectLoad(m_reward_eff_obj, ConstantName.EFF_REWARD_ID);

    public bool CheckRewardEffLoad() => m_reward_eff_obj.Waiting;

    public bool CheckRewardEffLoadWait() => m_reward_eff_obj.Waiting;

    public GameObject? GetRewardEffect() => m_reward_eff_obj.Held;

    void StartEffectLoad(KeyedSlot<GameObject> _slot, int _row)
    {
        var tables = LoadDataManager.Instance;
        var names = tables.IsAlive() ? tables.m_effect_s : null;
        if (names is null || (uint)_row >= names.GetLength(0) || string.IsNullOrEmpty(names[_row, LoadDataManager.EFFECT_S_PREFAB]))
        {
            Log($"effect row {_row} names no template");
            _slot.Failed = true;
            return;
        }
        // The effect table holds each template's whole key.
        StartLoad(_slot, names[_row, LoadDataManager.EFFECT_S_PREFAB]);
    }

    // A second request before the first completes starts a second load; whichever completes last is kept.
    void StartLoad<T>(KeyedSlot<T> _slot, string _key)
        where T : EngineObject
    {
        _slot.Failed = false;
        var store = Assets;
        if (store is null)
        {
            Fail(_slot, _key, "there is no asset store");
            return;
        }
        store.LoadKeyed<T>(
            _key,
            load =>
            {
                if (load.Result.IsAlive())
                {
                    // The load that completes last is kept, and the one it replaces is given back.
                    Drop(_slot);
                    _slot.Held = load.Result;
                    _slot.Failed = false;
                }
                else if (!_slot.Held.IsAlive())
                    Fail(_slot, _key, load.Error ?? "it did not load");
            }
        );
    }

    static void Fail<T>(KeyedSlot<T> _slot, string _key, string _why)
        where T : EngineObject
    {
        _slot.Failed = true;
        Engine.Log.Warning($"CacheManager: \"{_key}\" could not be loaded ({_why}); going on without it");
    }
}
