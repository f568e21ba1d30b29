/*
 * Drives the download scene as a state machine: each frame Step acts on m_turn_state, and the
 * methods it calls set the next turn. Timed turns share m_end_time, which must be set before a
 * fade turn begins. Two turns start routines: NeedCheckAsync sets the next turn itself, while
 * LoadProcAsync answers through m_load_state. The scene ends in HandOver, which passes a
 * scene-change routine to the loading manager, or in quitting the application.
 */
namespace Vardelune.Game;

public sealed partial class DLScene
{
    protected override void Step()
    {
        // No turn advances while the scene change or a load is still running.
        if (IsNowSceneChange())
            return;
        switch (m_turn_state)
        {
            case TURN_NEED_CHECK:
                // Changed before the routine starts, so it starts only once and its own choice of
                // turn isn't overwritten. Step has no case for the waiting turn and idles until
                // then.
                m_turn_state = TURN_NEED_CHECK_WAIT;
                StartRoutine(NeedCheckAsync());
                break;
            case TURN_CHECK_WAIT:
                if (Now >= m_end_time)
                    ShowCheck();
                break;
            case TURN_CHECK_SHOW:
                if (FadeGroup(m_check_space, CHECK_SHOW_TIME, true))
                    Ready(m_check_space, TURN_CHECK_PROC);
                break;
            case TURN_CHECK_PROC:
                CheckProc();
                break;
            case TURN_CHECK_HIDE:
                if (FadeGroup(m_check_space, CHECK_HIDE_TIME, false))
                    ShowLoading();
                break;
            case TURN_LOAD_SHOW:
                if (FadeGroup(m_loading_space, LOAD_SHOW_TIME, true))
                {
                    // Cleared before the routine starts, so the load turn can't take an earlier
                    // result for this one.
                    m_load_state = LOAD_STATE_NONE;
                    StartRoutine(LoadProcAsync());
                    m_turn_state = TURN_LOAD_PROC;
                }
                break;
            case TURN_LOAD_PROC:
                Updae_LoadProc();
                break;
            case TURN_LOAD_HIDE:
                if (FadeGroup(m_loading_space, LOAD_HIDE_TIME, false))
                    AfterLoading();
                break;
            case TURN_FAILED_SHOW:
                if (FadeGroup(m_failed_space, FAILED_SHOW_TIME, true))
                    Ready(m_failed_space, TURN_FAILED_PROC);
                break;
            case TURN_FAILED_PROC:
                FailedProc();
                break;
            case TURN_FAILED_HIDE:
                if (FadeGroup(m_failed_space, FAILED_HIDE_TIME, false))
                {
                    // TURN_AFTER has no case in Step, so the quit is requested only once.
                    m_turn_state = TURN_AFTER;
                    Util.ApplicationQuit();
                }
                break;
            case TURN_BACK_LOGO:
                HandOver(ChangeLogoScene, false);
                break;
            case TURN_NEXT_SCENE:
                HandOver(ChangeNextScene, true);
                break;
        }
    }

    /// <summary>Waits for the content store, then finds nothing to fetch and goes on, or asks first when something must be fetched.</summary>
    IEnumerator<object?> NeedCheckAsync()
    {
        var store = World.GetSystem<AssetStore>();
        // Looks once a frame until the store is ready; a null store is not waited for.
        while (store is not null && !store.IsReady)
            yield return null;
        m_dl_index_list.Clear();
        if (m_dl_index_list.Count == 0)
        {
            m_turn_state = TURN_NEXT_SCENE;
            yield break;
        }
        ShowPanel(m_check_space, false);
        ShowPanel(m_failed_space, false);
        ShowPanel(m_loading_space, false);
        SetCanvasActive(true);
        m_end_time = Now + WAIT_TIME;
        m_turn_state = TURN_CHECK_WAIT;
    }

    void HandOver(Func<IEnumerator<float>> _action, bool _keepScreen)
    {
        // Set first, so the next frame can't hand over a second time.
        m_turn_state = TURN_AFTER;
        SetCanvasActive(false);
        var loading = Util.GetSingletonObjectComponent<LoadingManager>();
        if (!loading.IsAlive())
        {
            Log("no loading manager on the persistent root; the next scene cannot follow");
            return;
        }
        // The manager is initialised and given its routine before it is started. The screen is
        // kept for the init scene but not for the return to the logo.
        loading.InitAction(false, _keepScreen);
        loading.SetAction(_action, 1);
        loading.LoadStart(-1, -1);
    }

    /// <summary>Fades a panel linearly towards shown or hidden; true once the fade has ended.</summary>
    bool FadeGroup(CanvasGroup? _group, float _time, bool _show)
    {
        // Fraction of the fade still to go. With 0.2 s left of 0.5 s it is 0.4, so a panel coming
        // in has opacity 0.6 and one going out 0.4. Time runs on without a panel, so a missing one
        // can't stall the turns.
        float left = Math.Clamp((m_end_time - Now) / _time, 0f, 1f);
        if (_group.IsAlive())
            _group.Alpha = _show ? 1f - left : left;
        return left <= 0f;
    }

    void Ready(CanvasGroup? _group, int _next)
    {
        // Input is enabled only after the fade in, and the UI's button data is reset before the
        // next turn starts reading it.
        if (_group.IsAlive())
            _group.Interactable = true;
        var ui = UIManager.Instance;
        if (ui.IsAlive())
            ui.ResetButtonData();
        m_turn_state = _next;
    }

    /// <summary>Shows a panel at opacity 0, not yet interactable, and starts the fade that brings it in.</summary>
    void ShowPanel(CanvasGroup? _group, bool _show)
    {
        if (!_group.IsAlive())
            return;
        // With _show false the object is switched off, yet opacity and input are reset all the
        // same. The fade itself depends on the caller setting m_end_time and a show turn.
        _group.GameObject.SetActive(_show);
        _group.Alpha = 0f;
        _group.Interactable = false;
    }

    public void Updae_LoadProc()
    {
        // Both results take the same fade out; AfterLoading tells them apart afterwards.
        if (m_load_state is LOAD_STATE_SUCCESS or LOAD_STATE_FAILED)
        {
            m_end_time = Now + LOAD_HIDE_TIME;
            m_turn_state = TURN_LOAD_HIDE;
        }
    }
}
