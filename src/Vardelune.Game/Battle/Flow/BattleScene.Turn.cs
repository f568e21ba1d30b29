/*
 * Runs the battle scene's life from start to teardown and drives its turn states. OnStart resets
 * the state to TURN_CREATE_UI and prepares the event flags; Step then advances the views and the
 * current state, or holds the state back while an action entry is awaited. The speed rates here
 * scale the durations and effects of the other battle code.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    public bool m_action_entry_wait;
    /// <summary>
    /// The state Step requests once the view stops waiting.
    /// </summary>
    public int m_action_entry_wait_after_turn = -1;
    public int m_battle_speed;
    public int m_encount_id;

    /// <summary>Where views and player input go; the headless form plays nothing and lets both sides act automatically.</summary>
    public IBattleView? m_view;

    /// <summary>
    /// The headless view is created and bound on first use if none was set; a view already in
    /// m_view is returned as it is, without binding.
    /// </summary>
    IBattleView View => m_view ??= BindView(new HeadlessBattleView());

    public BattleScene() => SelfKind = eUserSceneKind.Battle;

    IBattleView BindView(IBattleView _view)
    {
        _view.Bind(this);
        return _view;
    }

    protected override void OnStart()
    {
        var ui = UIManager.Instance;
        if (ui.IsAlive())
            ui.SetEventSystemEnable(false);
        BaseInitialize(11, 2, 0, 3);
        m_turn_state = TURN_CREATE_UI;
        m_action_entry_wait = false;
        m_action_entry_wait_after_turn = -1;
        m_end_request = -1;
        Battle_FlagsInitialize();
    }

    /// <summary>Flags 900 to 949 start every battle clear; 940 + id marks each character in the party.</summary>
    void Battle_FlagsInitialize()
    {
        var ev = EventManager.Instance;
        var save = SaveDataManager.Instance;
        if (!ev.IsAlive())
            return;
        // Clearing comes first because the party flags lie in the same range: id 3 sets flag 943,
        // which a later clear would wipe.
        for (int flag = ConstantName.FLAG_BTL_START; flag < ConstantName.FLAG_BTL_END; flag++)
            ev.ms_EV_EF_OFF(flag);
        if (!save.IsAlive())
            return;
        for (int position = 0; position < save.Party_GetCount(-1); position++)
            if (save.Party_GetCharacterIDAtOrder(position, -1) is var id and not -1)
                ev.ms_EV_EF_ON(ConstantName.FLAG_BTL_PLAYER_ENTRY + id);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        var effects = EffectManager.Instance;
        if (effects.IsAlive())
            effects.DataClear(EffectManager.SCENE_KIND_BATTLE);
        Shake_StopProc();
        Pinchi_StopProc();
        Situation_Destroy();
        Passve_ProcListClear();
    }

    protected override void Step()
    {
        if (IsNowSceneChange())
            return;
        // Runs before the wait check, so the option buttons are handled during an entry wait too.
        ButtonOptionCommandProc_2(true);
        if (!m_action_entry_wait)
        {
            View.ViewDataProc();
            TurnStep();
        }
        else if (!View.TurnView_CheckNowWait())
            RequestTurnChange(m_action_entry_wait_after_turn, false);
    }

    /// <summary>Presentation time at the chosen battle speed: 1/2, 1/3 or 1/4.</summary>
    public float GetBattleSpeedRate() => 1f / (m_battle_speed + 2);

    /// <summary>
    /// One step slower than GetBattleSpeedRate: speed 0 gives 1 here and 1/2 there.
    /// </summary>
    public float GetBattleSpeedRate_AtEnemy() => 1f / (m_battle_speed + 1);

    /// <summary>
    /// A playback rate, so it grows with the speed while the two duration rates shrink.
    /// </summary>
    public float GetEffectSpeedRate() =>
        m_battle_speed switch
        {
            1 => 1.5f,
            2 => 2f,
            _ => 1f,
        };

    public static void Log(object _message) => Engine.Log.Info($"BattleScene: {_message}");
}
