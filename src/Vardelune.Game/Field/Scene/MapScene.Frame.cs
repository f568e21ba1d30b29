/*
 * Drives the field scene between loads, with Step as the centre. While a load or scene change runs
 * Step does nothing; afterwards Load_AfterEventPlaying can still hold the frame for the map's init
 * event, and only then do the shop, interpreter, turn and characters move on. TurnStep dispatches
 * on m_turn_state, which starts at TURN_INIT and passes to TURN_MAIN through TurnInit. The scene
 * also registers itself as the save manager's auto save host and supplies the leader's place
 * through SaveDataCreate.
 */
namespace Vardelune.Game;

public sealed partial class MapScene : IFieldWindowHost, IAutoSaveHost
{
    protected override void OnStart()
    {
        BaseInitialize(0, 0, 0, 2);
        m_turn_state = TURN_INIT;
        m_chara_ctrl = CharacterManager.Instance;
        m_request_load = false;
        m_request_load_index = -1;
        m_request_title_back = false;
        m_ui_proc_canceled = false;
        m_bigmap_show = false;
        m_movement_step_se_enable = true;
        m_movement_se_prev_time = -1f;
        UI_Initialize();
        MapText_Initialize();
        Shop_Initialize();
        var save = SaveDataManager.Instance;
        if (save.IsAlive())
            save.AutoSaveHost = this;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        UI_ProcStop();
        MapText_ProcStop();
        // The queued end-of-load steps capture the map data and the leader, so they are dropped
        // with the scene.
        m_load_last_proc = null;
        var save = SaveDataManager.Instance;
        // Another scene may have registered itself as host by now; only this scene's own
        // registration is replaced.
        if (save.IsAlive() && ReferenceEquals(save.AutoSaveHost, this))
            save.AutoSaveHost = new LoggingAutoSaveHost();
    }

    /// <summary>The field's frame: entry events, the interpreter, the turn state, the characters, the minimap, in that order.</summary>
    protected override void Step()
    {
        if (IsNowSceneChange() || m_load_proc)
            return;
        var ev = EventManager.Instance;
        if (ev.IsAlive() ? Load_AfterEventPlaying(ev) : UncoverWithoutEvents())
            return;
        bool player_stop = false,
            npc_stop = false;
        Shop_MainProc();
        if (ev.IsAlive())
        {
            ev.MainProc();
            ev.PlayEventAll();
            player_stop = ev.CheckPlayerStop();
            // Both stops are read after the interpreter has run, so the characters below get the
            // state it left in this frame.
            npc_stop = ev.CheckNpcStop();
        }
        // With no interpreter nothing can block input, so the turn steps on.
        if (!ev.IsAlive() || !ev.CheckInputStop())
            TurnStep();
        var chara = CharacterManagerOrNull();
        if (chara.IsAlive())
            chara.DoUpdate(this, player_stop, npc_stop);
        // TurnStep may have changed the state just above: the frame in which TurnInit reaches
        // TURN_MAIN already updates the minimap.
        if (m_turn_state == TURN_MAIN && !player_stop)
            Minimap_SetPlayerPosition(false);
        if (ev.IsAlive())
            ev.UpdateNextID();
    }

    bool UncoverWithoutEvents()
    {
        // Passing null lifts the cover without starting an event, and the constant false lets Step
        // carry on with the frame.
        Load_AfterEventUncover(null);
        return false;
    }

    void TurnStep()
    {
        switch (m_turn_state)
        {
            case TURN_INIT:
                TurnInit();
                break;
            case TURN_MAIN:
                TurnMain();
                break;
            case TURN_MENU_INIT:
                TurnMenuInit();
                break;
            case TURN_MENU:
                TurnMenu();
                break;
            case TURN_BATTLE_INIT:
                TurnBattleInit();
                break;
            case TURN_BATTLE:
                TurnBattle();
                break;
        }
    }

    public void TurnInit()
    {
        var scenes = UserSceneManager.Instance;
        if (m_load_proc || (scenes.IsAlive() && scenes.IsNowChange))
            return;
        m_turn_state = TURN_MAIN;
        Movement_CreateUI();
    }

    public void TurnBattleAfter() { }

    /// <summary>Copies the map and the leader's place and facing into the game state; writes no file.</summary>
    public void SaveDataCreate()
    {
        var save = SaveDataManager.Instance;
        var chara = CharacterManagerOrNull();
        var lead = chara.IsAlive() ? chara.MainPlayer_GetCtrl() : null;
        // Without a save manager or a leader the game state keeps the place it had.
        if (!save.IsAlive() || !lead.IsAlive())
            return;
        var p = lead.Transform.LocalPosition;
        int facing = lead.AnimCtrl.IsAlive() ? lead.AnimCtrl.Facing : 0;
        save.User_SetMainPlayerData(SceneCache.m_mapDataName, p.X, p.Y, p.Z, facing);
    }

    SaveWriteIconController? IAutoSaveHost.SaveWriteIcon => new LoggingAutoSaveHost().SaveWriteIcon;

    void IAutoSaveHost.SaveFieldPlayerData() => SaveDataCreate();

    // The load that failed is still covered and its entry events are to come, so the box waits for the free field.
    void IAutoSaveHost.ShowAutoSaveFailedMessage()
    {
        new LoggingAutoSaveHost().ShowAutoSaveFailedMessage();
        var save = SaveDataManager.Instance;
        if (save.IsAlive())
            save.m_auto_save_failed_pending = true;
    }
}
